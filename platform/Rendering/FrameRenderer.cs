using Platform.Scene;

namespace Platform.Rendering;

/// <summary>Draws one frame: the world through the main camera, then the UI canvases on top.</summary>
public static class FrameRenderer
{
    public static void Draw(Engine engine, IPainter painter)
    {
        var camera = Camera.Main(engine);
        if (camera != null) WorldRenderer.Draw(engine, camera, painter);
        engine.Ui.Draw(engine, painter);
    }

    /// <summary>How many frames drew the world's still backdrop anew (the others showed the kept picture of it).</summary>
    public static long BackdropRedraws(Engine engine) => RenderRegistry.For(engine).BackdropRedraws;
}
