using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// What a drawable draws with during one frame: the painter, the camera's world-to-screen mapping, and helpers that
/// place shapes, pictures and text given in world units. Scratch buffers are reused, so drawing does not allocate.
/// </summary>
public sealed class DrawContext
{
    private Vector2[] _points = new Vector2[64];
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
    public void DrawShape(ShapeSpec shape, in Matrix3x2 localToWorld, Color tint)
    {
        if (tint.A <= 0) return;
        var m = localToWorld * WorldToScreen;
        var mesh = shape.Mesh;
        var n = mesh.Vertices.Length;
        Grow(ref _points, n);
        for (var i = 0; i < n; i++) _points[i] = Vector2.Transform(mesh.Vertices[i], m);

        var indices = mesh.Indices;
        var gradient = shape.Gradient;
        if (indices.Length > 0 && (gradient != null || shape.Fill is { A: > 0 }))
        {
            Grow(ref _vertexColors, n);
            if (gradient != null)
                for (var i = 0; i < n; i++) _vertexColors[i] = Color.Lerp(gradient.Bottom, gradient.Top, mesh.GradientT[i]) * tint;
            else
            {
                var c = shape.Fill!.Value * tint;
                for (var i = 0; i < n; i++) _vertexColors[i] = c;
            }
            Grow(ref _triVerts, indices.Length);
            Grow(ref _triColors, indices.Length);
            for (var k = 0; k < indices.Length; k++)
            {
                _triVerts[k] = _points[indices[k]];
                _triColors[k] = _vertexColors[indices[k]];
            }
            Painter.FillTriangles(_triVerts.AsSpan(0, indices.Length), _triColors.AsSpan(0, indices.Length));
        }

        if (shape.Outline is { } outline && shape.OutlineWidth > 0 && outline.A > 0 && mesh.OutlineCount >= 2)
            Painter.Polyline(_points.AsSpan(0, mesh.OutlineCount), shape.OutlineWidth * Affine.LengthScale(m), outline * tint, mesh.Closed);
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
        Painter.Text(text, new Vector2(p.X, p.Y - px / 2f), px, color, align);
    }

    private static void Grow<T>(ref T[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new T[Math.Max(n, buffer.Length * 2)];
    }
}
