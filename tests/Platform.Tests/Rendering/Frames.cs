using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Rendering;

internal static class Frames
{
    private static readonly string[] FillKinds = { nameof(IPainter.FillPolygon), nameof(IPainter.FillConvex), nameof(IPainter.FillTriangles) };

    /// <summary>Draws one frame (adding a camera if there is none) and returns the colours of its filled shapes, back to front.</summary>
    public static List<Color> Fills(Engine e)
    {
        if (Camera.Main(e) == null) e.CreateObject("camera").AddComponent<Camera>();
        var painter = new RecordingPainter();
        FrameRenderer.Draw(e, painter);
        return painter.Calls.Where(c => FillKinds.Contains(c.Kind)).Select(c => c.Color).ToList();
    }
}
