using Platform.Scene;

namespace Platform.UI;

/// <summary>Dispatches pointer events to UI widgets before the per-frame hooks run (the input phase).</summary>
public sealed class UiSystem : IFrameSystem
{
    public void Run(Engine engine)
    {
    }

    /// <summary>Draws every canvas over the world, in canvas order.</summary>
    public void Draw(Engine engine, Rendering.IPainter painter)
    {
    }
}
