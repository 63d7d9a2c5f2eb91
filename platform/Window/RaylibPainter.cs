using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Mathx.Color;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

/// <summary>
/// The painter of the window: shapes and pictures (this file) and text (RaylibPainter.Text.cs). Filled shapes go
/// through one coloured-triangle path, which gives gradients, turned ellipses and concave polygons for free.
/// </summary>
internal sealed partial class RaylibPainter : IPainter
{
    private const int EllipseSegments = 48;
    private const int TrianglesPerBatch = 1000;

    private readonly List<Vector2> _triangles = new();
    private readonly List<Vector2> _scratch = new();
    private readonly List<int> _indices = new();
    private readonly List<int> _earScratch = new();
    private Color[] _colors = new Color[256];
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly Stack<RectF> _clips = new();

    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private static RColor C(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    private static byte Byte(float v) => (byte)(Math.Clamp(float.IsFinite(v) ? v : 0f, 0f, 1f) * 255f + 0.5f);

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors)
    {
        var n = Math.Min(vertices.Length, colors.Length) / 3 * 3;
        if (n == 0) return;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (var start = 0; start < n; start += TrianglesPerBatch * 3)
        {
            var end = Math.Min(n, start + TrianglesPerBatch * 3);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.Begin((int)DrawMode.Triangles);
            for (var i = start; i < end; i += 3)
            {
                Vector2 a = vertices[i], b = vertices[i + 1], c = vertices[i + 2];
                Color ca = colors[i], cb = colors[i + 1], cc = colors[i + 2];
                // The window culls clockwise faces: on a y-down screen a visible triangle has a negative cross product.
                if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0)
                {
                    (b, c) = (c, b);
                    (cb, cc) = (cc, cb);
                }
                Vertex(a, ca);
                Vertex(b, cb);
                Vertex(c, cc);
            }
            Rlgl.End();
        }
    }

    private static void Vertex(Vector2 p, Color c)
    {
        Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private Span<Color> Solid(int n, Color color)
    {
        if (_colors.Length < n) _colors = new Color[Math.Max(n, _colors.Length * 2)];
        var span = _colors.AsSpan(0, n);
        span.Fill(color);
        return span;
    }

    private void FillCollected(Color color)
    {
        var tris = CollectionsMarshal.AsSpan(_triangles);
        FillTriangles(tris, Solid(tris.Length, color));
    }

    public void FillRect(RectF r, Color color) => Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), C(color));

    public void FillRectGradient(RectF r, Color top, Color bottom)
    {
        Span<Vector2> v = stackalloc Vector2[6]
        {
            new(r.X, r.Y), new(r.X, r.Bottom), new(r.Right, r.Bottom),
            new(r.X, r.Y), new(r.Right, r.Bottom), new(r.Right, r.Y),
        };
        Span<Color> c = stackalloc Color[6] { top, bottom, bottom, top, bottom, top };
        FillTriangles(v, c);
    }

    private static float Roundness(RectF r, float radius)
    {
        var side = MathF.Min(r.Width, r.Height);
        return side <= 0 ? 0 : Math.Clamp(2f * radius / side, 0f, 1f);
    }

    public void FillRoundedRect(RectF r, float radius, Color color)
        => Raylib.DrawRectangleRounded(new Rectangle(r.X, r.Y, r.Width, r.Height), Roundness(r, radius), 8, C(color));

    public void OutlineRoundedRect(RectF r, float radius, float width, Color color)
        => Raylib.DrawRectangleRoundedLinesEx(new Rectangle(r.X, r.Y, r.Width, r.Height), Roundness(r, radius), 8, width, C(color));

    public void FillCircle(Vector2 center, float radius, Color color) => Raylib.DrawCircleV(center, radius, C(color));

    public void OutlineCircle(Vector2 center, float radius, float width, Color color)
        => Raylib.DrawRing(center, MathF.Max(0, radius - width / 2f), radius + width / 2f, 0, 360, EllipseSegments, C(color));

    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color)
    {
        var (s, c) = MathF.SinCos(rotationDeg * (MathF.PI / 180f));
        Vector2 At(int i)
        {
            var a = i * (2f * MathF.PI / EllipseSegments);
            var p = new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
            return center + new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
        }
        _triangles.Clear();
        for (var i = 0; i < EllipseSegments; i++)
        {
            _triangles.Add(center);
            _triangles.Add(At(i));
            _triangles.Add(At(i + 1));
        }
        FillCollected(color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        _triangles.Clear();
        if (PolygonTriangulator.IsConvex(points))
            for (var i = 1; i + 1 < points.Length; i++)
            {
                _triangles.Add(points[0]);
                _triangles.Add(points[i]);
                _triangles.Add(points[i + 1]);
            }
        else
        {
            _indices.Clear();
            PolygonTriangulator.Triangulate(points, _indices, _earScratch);
            foreach (var i in _indices) _triangles.Add(points[i]);
        }
        FillCollected(color);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed)
    {
        _triangles.Clear();
        StrokeBuilder.Build(points, width, closed, _triangles, _scratch);
        FillCollected(color);
    }

    public void Line(Vector2 a, Vector2 b, float width, Color color) => Raylib.DrawLineEx(a, b, width, C(color));

    public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color)
    {
        var sweep = endDeg - startDeg;
        if (sweep == 0 || radius <= 0) return;
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 360f * EllipseSegments));
        // Clockwise from 12 o'clock on a y-down screen.
        Vector2 At(float deg)
        {
            var (s, c) = MathF.SinCos(deg * (MathF.PI / 180f));
            return center + new Vector2(s * radius, -c * radius);
        }
        _triangles.Clear();
        for (var i = 0; i < steps; i++)
        {
            _triangles.Add(center);
            _triangles.Add(At(startDeg + sweep * i / steps));
            _triangles.Add(At(startDeg + sweep * (i + 1) / steps));
        }
        FillCollected(color);
    }

    private Texture2D? Texture(string path)
    {
        if (_textures.TryGetValue(path, out var cached)) return cached;
        Texture2D? result = null;
        var full = AssetFiles.Resolve(path);
        if (full == null || !File.Exists(full)) Log.Error($"picture '{path}' not found under {AssetFiles.Root}");
        else
        {
            var tex = Raylib.LoadTexture(full);
            if (Raylib.IsTextureValid(tex))
            {
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
                result = tex;
            }
            else Log.Error($"picture '{path}' could not be read");
        }
        _textures[path] = result;
        return result;
    }

    public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint)
    {
        if (Texture(path) is not { } tex) return;
        var src = source ?? new RectF(0, 0, tex.Width, tex.Height);
        var half = new Vector2(dest.Width / 2f, dest.Height / 2f);
        Raylib.DrawTexturePro(tex, new Rectangle(src.X, src.Y, src.Width, src.Height),
            new Rectangle(dest.X + half.X, dest.Y + half.Y, dest.Width, dest.Height), half, rotationDeg, C(tint));
    }

    public Vector2 ImageSize(string path) => Texture(path) is { } tex ? new Vector2(tex.Width, tex.Height) : Vector2.Zero;

    public void PushClip(RectF r)
    {
        if (_clips.Count > 0)
        {
            var p = _clips.Peek();
            var x = MathF.Max(r.X, p.X);
            var y = MathF.Max(r.Y, p.Y);
            r = new RectF(x, y, MathF.Max(0, MathF.Min(r.Right, p.Right) - x), MathF.Max(0, MathF.Min(r.Bottom, p.Bottom) - y));
        }
        _clips.Push(r);
        Scissor(r);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Scissor(RectF r)
        => Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
