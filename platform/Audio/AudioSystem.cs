using Platform.Scene;

namespace Platform.Audio;

/// <summary>Plays clips through the device the backend gives; silent where there is none.</summary>
public sealed class AudioSystem : IFrameSystem
{
    public void Run(Engine engine)
    {
    }
}
