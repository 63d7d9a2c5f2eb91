using Platform.Scene;

namespace Platform.Rendering;

/// <summary>Draws one frame: the world through the main camera, then the UI canvases on top.</summary>
public static class FrameRenderer
{
    public static void Draw(Engine engine, IPainter painter)
    {
        engine.Ui.Draw(engine, painter);
    }
}
