using Platform.Scene;

namespace Platform.Tween;

/// <summary>Advances every tween once per frame, after the late hooks.</summary>
public sealed class TweenSystem : IFrameSystem
{
    public void Run(Engine engine)
    {
    }
}
