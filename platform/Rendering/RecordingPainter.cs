using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>A painter that draws nothing and keeps every call (a band keeps its first edge), for tests and headless runs that check what a frame shows.</summary>
public sealed class RecordingPainter : IPainter
{
    private readonly List<PaintCall> _calls = new();
    private readonly Dictionary<string, Vector2> _imageSizes = new(StringComparer.Ordinal);
    private readonly Stack<RectF> _clips = new();

    public RecordingPainter(Vector2? screenSize = null) => ScreenSize = screenSize ?? new Vector2(1280, 720);

    public Vector2 ScreenSize { get; set; }
    public IReadOnlyList<PaintCall> Calls => _calls;
    /// <summary>False keeps only the count, for runs that draw many frames.</summary>
    public bool Keep { get; set; } = true;
    public int CallCount { get; private set; }

    public void Clear()
    {
        _calls.Clear();
        CallCount = 0;
    }

    /// <summary>Gives a picture a size, as if the file existed with that many pixels.</summary>
    public void SetImageSize(string path, Vector2 pixels) => _imageSizes[path] = pixels;

    private void Add(string kind, Color color, ReadOnlySpan<Vector2> points, float width = 0, string? text = null, RectF rect = default)
    {
        CallCount++;
        if (!Keep) return;
        _calls.Add(new PaintCall(kind, color, points.ToArray(), width, text, rect, _clips.Count > 0 ? _clips.Peek() : null));
    }

    public void FillRect(RectF r, Color color) => Add(nameof(FillRect), color, default, rect: r);
    public void FillRectGradient(RectF r, Color top, Color bottom) => Add(nameof(FillRectGradient), top, default, rect: r);
    public void FillRoundedRect(RectF r, float radius, Color color) => Add(nameof(FillRoundedRect), color, default, radius, rect: r);
    public void OutlineRoundedRect(RectF r, float radius, float width, Color color) => Add(nameof(OutlineRoundedRect), color, default, width, rect: r);
    public void FillCircle(Vector2 center, float radius, Color color) => Add(nameof(FillCircle), color, new[] { center }, radius);
    public void OutlineCircle(Vector2 center, float radius, float width, Color color) => Add(nameof(OutlineCircle), color, new[] { center }, width);
    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) => Add(nameof(FillEllipse), color, new[] { center, radii });
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add(nameof(FillPolygon), color, points);
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => Add(nameof(Polyline), color, points, width);
    public void Line(Vector2 a, Vector2 b, float width, Color color) => Add(nameof(Line), color, new[] { a, b }, width);
    public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) => Add(nameof(FillSector), color, new[] { center }, radius);
    public void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors) => Add(nameof(FillTriangles), colors.Length > 0 ? colors[0] : Color.Clear, vertices);
    public void FillConvex(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors) => Add(nameof(FillConvex), colors.Length > 0 ? colors[0] : Color.Clear, points);
    public void FillBand(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Color color, bool closed) => Add(nameof(FillBand), color, a, b.Length);
    public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint) => Add(nameof(Image), tint, default, rotationDeg, path, dest);
    public Vector2 ImageSize(string path) => _imageSizes.TryGetValue(path, out var s) ? s : Vector2.Zero;
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Add(nameof(Text), color, new[] { position }, size, text);
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.6f, size);

    /// <summary>An outlined text is one call (its place, then its directions; its width the outline's), followed by its copies' and its own calls.</summary>
    public void TextOutlined(string text, Vector2 position, float size, Color color, Color outline, float outlinePx, ReadOnlySpan<Vector2> directions)
    {
        Add(nameof(TextOutlined), color, [position, .. directions], outlinePx, text);
        foreach (var d in directions) Text(text, position + d * outlinePx, size, outline);
        Text(text, position, size, color);
    }

    /// <summary>Act as a painter that keeps the backdrop's picture (the window on a software rasteriser); its calls are recorded.</summary>
    public bool KeepsLayers { get; set; }

    private Vector2? _kept;
    public bool HasKeptLayer(Vector2 screenSize) => _kept == screenSize;
    public void BeginKeptLayer() => Add(nameof(BeginKeptLayer), Color.Clear, default);
    public void EndKeptLayer()
    {
        _kept = ScreenSize;
        Add(nameof(EndKeptLayer), Color.Clear, default);
    }

    public void DrawKeptLayer() => Add(nameof(DrawKeptLayer), Color.Clear, default);

    /// <summary>Act as a painter that keeps drawings up to this size as pictures (0: none), as the window on a software rasteriser does.</summary>
    public Vector2 KeptPictureMaxSize { get; set; }

    /// <summary>Act as a painter that keeps looks: a look is then one call, its bounds' corners placed on screen.</summary>
    public bool KeepsLooks { get; set; }

    /// <summary>A kept drawing is one call, its bounds' corners placed on screen, followed by the drawing's own calls.</summary>
    public void DrawKept(IKeptDrawing drawing, in Matrix3x2 toScreen, Color tint)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCorners(drawing.Min, drawing.Max, toScreen, corners);
        Add(nameof(DrawKept), tint, corners);
        drawing.Draw(this, toScreen, tint);
    }

    public void DrawLook(KeptLook look, in Matrix3x2 toScreen, Color tint)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCorners(look.Min, look.Max, toScreen, corners);
        Add(nameof(DrawLook), tint, corners);
    }

    private static void BoxCorners(Vector2 min, Vector2 max, in Matrix3x2 toScreen, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(min, toScreen);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), toScreen);
        corners[2] = Vector2.Transform(max, toScreen);
        corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), toScreen);
    }

    public void PushClip(RectF r) => _clips.Push(r);
    public void PopClip() { if (_clips.Count > 0) _clips.Pop(); }
}
