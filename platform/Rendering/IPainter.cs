using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>A rectangle in screen pixels (origin top left, y down).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;
}

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Immediate drawing in screen pixels, which the window backend implements with the window library and tests
/// record. World drawing and the UI both end here, after the frame's update steps, and never change game state.
/// </summary>
public interface IPainter
{
    Vector2 ScreenSize { get; }

    void FillRect(RectF r, Color color);

    /// <summary>The whole screen (or the clip) in one colour, under everything drawn after it.</summary>
    void FillScreen(Color color) => FillRect(new RectF(0, 0, ScreenSize.X, ScreenSize.Y), color);
    void FillRectGradient(RectF r, Color top, Color bottom);
    void FillRoundedRect(RectF r, float radius, Color color);
    void OutlineRoundedRect(RectF r, float radius, float width, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void OutlineCircle(Vector2 center, float radius, float width, Color color);
    /// <summary>An ellipse turned clockwise by <paramref name="rotationDeg"/> (as pictures turn).</summary>
    void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color);
    /// <summary>A convex or simple polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed);
    void Line(Vector2 a, Vector2 b, float width, Color color);
    /// <summary>A pie slice from <paramref name="startDeg"/> to <paramref name="endDeg"/>, clockwise from 12 o'clock.</summary>
    void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color);
    /// <summary>
    /// A picture from assets; <paramref name="source"/> in the picture's pixels, or null for all of it (a negative
    /// source width or height mirrors). The picture turns clockwise by <paramref name="rotationDeg"/> about the centre of <paramref name="dest"/>.
    /// </summary>
    void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint);
    Vector2 ImageSize(string path);

    void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left);
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// A left-aligned text over copies of it in <paramref name="outline"/>, each moved by one of
    /// <paramref name="directions"/> times <paramref name="outlinePx"/>: an outlined label. The window on a software
    /// rasteriser keeps the whole as one picture.
    /// </summary>
    void TextOutlined(string text, Vector2 position, float size, Color color, Color outline, float outlinePx, ReadOnlySpan<Vector2> directions)
    {
        foreach (var d in directions) Text(text, position + d * outlinePx, size, outline);
        Text(text, position, size, color);
    }

    /// <summary>Changes whenever the font does (an atlas rebuilt with more characters): text measured before is stale.</summary>
    int FontVersion => 0;

    /// <summary>
    /// A list of triangles, three vertices each, with a colour per vertex (blended across the triangle); either winding.
    /// </summary>
    void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors)
    {
        Span<Vector2> tri = stackalloc Vector2[3];
        for (var i = 0; i + 2 < vertices.Length && i + 2 < colors.Length; i += 3)
        {
            tri[0] = vertices[i];
            tri[1] = vertices[i + 1];
            tri[2] = vertices[i + 2];
            FillPolygon(tri, colors[i]);
        }
    }

    /// <summary>A convex polygon with a colour per point, blended across it (gradient fills); either winding.</summary>
    void FillConvex(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors)
    {
        Span<Vector2> v = stackalloc Vector2[3];
        Span<Color> c = stackalloc Color[3];
        for (var i = 1; i + 1 < points.Length && i + 1 < colors.Length; i++)
        {
            v[0] = points[0]; v[1] = points[i]; v[2] = points[i + 1];
            c[0] = colors[0]; c[1] = colors[i]; c[2] = colors[i + 1];
            FillTriangles(v, c);
        }
    }

    /// <summary>
    /// The band between two edges of equal point count (a thick outline or line, given by its two sides), closed back
    /// to the first points when <paramref name="closed"/>. World outlines arrive this way, worked out in advance.
    /// </summary>
    void FillBand(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Color color, bool closed)
    {
        var n = Math.Min(a.Length, b.Length);
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var i = 0; i < (closed ? n : n - 1); i++)
        {
            var j = (i + 1) % n;
            quad[0] = a[i]; quad[1] = b[i]; quad[2] = b[j]; quad[3] = a[j];
            FillPolygon(quad, color);
        }
    }

    /// <summary>
    /// From here until <see cref="EndBatch"/> the painter may hold shapes back and send them together. Pictures and
    /// clips keep their order; text must come after <see cref="EndBatch"/> (the world renderer's context sees to it).
    /// </summary>
    void BeginBatch() { }
    void EndBatch() { }

    /// <summary>
    /// True where the painter can keep what is drawn between <see cref="BeginKeptLayer"/> and <see cref="EndKeptLayer"/>
    /// as a picture of the whole screen and show it again with <see cref="DrawKeptLayer"/> (the world's still backdrop).
    /// </summary>
    bool KeepsLayers => false;

    /// <summary>Whether a kept picture of this screen size is there to be shown (none before the first, or after a resize).</summary>
    bool HasKeptLayer(Vector2 screenSize) => false;

    void BeginKeptLayer() { }
    void EndKeptLayer() { }
    void DrawKeptLayer() { }

    /// <summary>The kept picture's parts within each of <paramref name="within"/> alone, over what is there (a frame drawn again in part).</summary>
    void DrawKeptLayer(ReadOnlySpan<RectF> within)
    {
        foreach (var r in within)
        {
            PushClip(r);
            DrawKeptLayer();
            PopClip();
        }
    }

    /// <summary>
    /// Calls drawn so far in a way the painter will not draw them again: a look or a text drawn as shapes while its
    /// picture waits to be kept. A caller that keeps the screen from frame to frame draws such a call again the next
    /// frame, as it will stay.
    /// </summary>
    long DrawnForNow => 0;

    /// <summary>
    /// True where the painter can show a <see cref="KeptLook"/> through <see cref="DrawLook"/> as one picture drawn once
    /// (the window on a software rasteriser); elsewhere callers send the look's shapes.
    /// </summary>
    bool KeepsLooks => false;

    /// <summary>A kept look placed by <paramref name="toScreen"/> (from its own units to screen pixels), its colours multiplied by <paramref name="tint"/>.</summary>
    void DrawLook(KeptLook look, in Matrix3x2 toScreen, Color tint) { }

    /// <summary>
    /// A drawing placed by <paramref name="toScreen"/>, its colours multiplied by <paramref name="tint"/>: the window
    /// on a software rasteriser shows it from a picture kept for that placement, any other painter gets its calls.
    /// </summary>
    void DrawKept(IKeptDrawing drawing, in Matrix3x2 toScreen, Color tint) => drawing.Draw(this, toScreen, tint);

    /// <summary>
    /// The widest and tallest drawing <see cref="DrawKept"/> keeps as one picture (the window on a software
    /// rasteriser); zero where none is kept, so a caller gains nothing by handing it drawings to keep.
    /// </summary>
    Vector2 KeptPictureMaxSize => Vector2.Zero;

    /// <summary>Clips drawing to a rectangle until <see cref="PopClip"/> (scroll views).</summary>
    void PushClip(RectF r);
    void PopClip();
}
