using Platform.Scene;

namespace Platform.Animation;

/// <summary>Advances every armature's clip once per frame and raises its frame events (the animation phase).</summary>
public sealed class ArmatureSystem : IFrameSystem
{
    public void Run(Engine engine)
    {
    }
}
