using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// What a drawable draws with during one frame: the painter, the camera's world-to-screen mapping, and helpers that
/// place shapes, pictures and text given in world units. Scratch buffers are reused, so drawing does not allocate.
/// The painter is in a batch while the world draws: text goes through <see cref="DrawText"/>, which keeps its order.
/// </summary>
public sealed class DrawContext
{
    private Vector2[] _points = new Vector2[64];
    private Vector2[] _bandPoints = new Vector2[64];
    private Color[] _vertexColors = new Color[64];
    private Vector2[] _triVerts = new Vector2[192];
    private Color[] _triColors = new Color[192];

    public IPainter Painter { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public Matrix3x2 WorldToScreen { get; private set; }
    public float PixelsPerUnit { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    internal void Begin(IPainter painter, Camera camera)
    {
        Painter = painter;
        Camera = camera;
        ScreenSize = painter.ScreenSize;
        WorldToScreen = camera.WorldToScreenMatrix(ScreenSize);
        PixelsPerUnit = camera.PixelsPerUnit(ScreenSize);
    }

    /// <summary>Draws a shape placed by <paramref name="localToWorld"/>, every colour multiplied by <paramref name="tint"/>.</summary>
    public void DrawShape(ShapeDef shape, in Matrix3x2 localToWorld, Color tint)
    {
        if (tint.A <= 0) return;
        var m = localToWorld * WorldToScreen;
        var mesh = shape.MeshAt(Affine.LengthScale(m));
        var gradient = shape.Gradient;
        var filled = gradient != null || shape.Fill is { A: > 0 };
        var outline = shape.Outline is { A: > 0 } o && mesh.BandA.Length > 1 ? o * tint : (Color?)null;

        // Under an opaque convex fill the outline can be a filled ring behind it: half the points of a band.
        var underlay = outline is { A: >= 1f } && filled && mesh.OuterRing.Length > 2 && Opaque(shape, tint);
        if (underlay)
        {
            var n = Place(mesh.OuterRing, m, ref _points);
            Painter.FillPolygon(_points.AsSpan(0, n), outline!.Value);
        }

        if (filled)
        {
            var c = gradient == null ? shape.Fill!.Value * tint : default;
            if (mesh.Convex)
            {
                var n = Place(mesh.FillRing, m, ref _points);
                if (gradient == null) Painter.FillPolygon(_points.AsSpan(0, n), c);
                else Painter.FillConvex(_points.AsSpan(0, n), Shade(gradient, mesh.GradientT, tint));
            }
            else if (mesh.Indices.Length > 0)
            {
                Place(mesh.Ring, m, ref _points);
                var colors = gradient == null ? default : Shade(gradient, mesh.GradientT, tint);
                var indices = mesh.Indices;
                Grow(ref _triVerts, indices.Length);
                Grow(ref _triColors, indices.Length);
                for (var k = 0; k < indices.Length; k++)
                {
                    _triVerts[k] = _points[indices[k]];
                    _triColors[k] = gradient == null ? c : colors[indices[k]];
                }
                Painter.FillTriangles(_triVerts.AsSpan(0, indices.Length), _triColors.AsSpan(0, indices.Length));
            }
        }

        if (outline != null && !underlay)
        {
            var n = Place(mesh.BandA, m, ref _points);
            Place(mesh.BandB, m, ref _bandPoints);
            Painter.FillBand(_points.AsSpan(0, n), _bandPoints.AsSpan(0, n), outline.Value, mesh.BandClosed);
        }
    }

    private static bool Opaque(ShapeDef s, Color tint)
        => tint.A >= 1f && (s.Gradient is { } g ? g.Top.A >= 1f && g.Bottom.A >= 1f : s.Fill is { A: >= 1f });

    private static int Place(Vector2[] local, in Matrix3x2 m, ref Vector2[] buffer)
    {
        Grow(ref buffer, local.Length);
        for (var i = 0; i < local.Length; i++) buffer[i] = Vector2.Transform(local[i], m);
        return local.Length;
    }

    private ReadOnlySpan<Color> Shade(ShapeGradient g, float[] places, Color tint)
    {
        Grow(ref _vertexColors, places.Length);
        Color top = g.Top * tint, bottom = g.Bottom * tint;
        for (var i = 0; i < places.Length; i++) _vertexColors[i] = Color.Lerp(bottom, top, places[i]);
        return _vertexColors.AsSpan(0, places.Length);
    }

    /// <summary>
    /// Draws a picture of <paramref name="size"/> world units with its <paramref name="pivot"/> (0..1, from the lower
    /// left) at the local origin; a mirroring matrix mirrors the picture.
    /// </summary>
    public void DrawPicture(string path, Vector2 size, Vector2 pivot, in Matrix3x2 localToWorld, Color tint)
    {
        if (tint.A <= 0) return;
        var m = localToWorld * WorldToScreen;
        var centre = Vector2.Transform(new Vector2((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y), m);
        var ax = Vector2.TransformNormal(new Vector2(size.X, 0), m);
        var ay = Vector2.TransformNormal(new Vector2(0, size.Y), m);
        float w = ax.Length(), h = ay.Length();
        if (w < 0.01f || h < 0.01f) return;
        var rotation = MathF.Atan2(ax.Y, ax.X) * Mathf.Rad2Deg;
        RectF? source = null;
        // On screen y points down, so an unmirrored picture has a negative cross product of its axes.
        if (ax.X * ay.Y - ax.Y * ay.X > 0)
        {
            var px = Painter.ImageSize(path);
            if (px.X <= 0 || px.Y <= 0) return;
            source = new RectF(0, 0, px.X, -px.Y);
        }
        Painter.Image(path, new RectF(centre.X - w / 2f, centre.Y - h / 2f, w, h), source, rotation, tint);
    }

    /// <summary>Text whose line is <paramref name="size"/> world units tall, vertically centred on <paramref name="world"/>.</summary>
    public void DrawText(string text, Vector2 world, float size, Color color, TextAlign align)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0) return;
        var px = size * PixelsPerUnit;
        if (px < 1f) return;
        var p = Vector2.Transform(world, WorldToScreen);
        Painter.EndBatch();
        Painter.Text(text, new Vector2(p.X, p.Y - px / 2f), px, color, align);
        Painter.BeginBatch();
    }

    private static void Grow<T>(ref T[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new T[Math.Max(n, buffer.Length * 2)];
    }
}
