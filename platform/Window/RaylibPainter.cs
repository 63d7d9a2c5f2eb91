using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Mathx.Color;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

/// <summary>
/// The painter of the window: shapes and pictures (this file) and text (RaylibPainter.Text.cs). Fills, bands and
/// gradients go out as coloured quads through one path, which also gives turned ellipses and concave polygons.
/// </summary>
internal sealed partial class RaylibPainter : IPainter
{
    private const int EllipseSegments = 48;
    private const int QuadsPerBatch = 1000;

    private readonly List<Vector2> _triangles = new();
    private readonly List<Vector2> _scratch = new();
    private readonly List<int> _indices = new();
    private readonly List<int> _earScratch = new();
    private Color[] _colors = new Color[256];
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly Stack<RectF> _clips = new();
    private readonly List<Vector2> _left = new(), _right = new();
    private readonly TriangleBatch _screenBatch = new();
    // Where the shape calls go: the screen's batch, or for a moment the one that draws a look into the atlas.
    private TriangleBatch _batch;
    private bool _batching;
    private bool _cullingOff;

    public RaylibPainter() => _batch = _screenBatch;

    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public Vector2 KeptPictureMaxSize => KeepsLooks ? _pictures.MaxSize : Vector2.Zero;

    /// <summary>Soft edge in pixels around the world's convex shapes; set where the window has no multisampling.</summary>
    public float Feather
    {
        get => _screenBatch.Feather;
        set => _screenBatch.Feather = _lookBatch.Feather = value;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static RColor C(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    private static byte Byte(float v) => (byte)(Math.Clamp(float.IsFinite(v) ? v : 0f, 0f, 1f) * 255f + 0.5f);

    public void BeginBatch()
    {
        NoCulling();
        _batching = _batch.Available;
        if (_batching && KeepLooks) AtlasReady();
    }

    public void EndBatch()
    {
        if (_batching) _batch.Flush();
        _batching = false;
    }

    /// <summary>
    /// Before raylib draws something itself: as <see cref="Native"/>, and while a picture is drawn into the atlas,
    /// with its colour over the clear cell and alpha added up as coverage, as the batch draws there; true then, and
    /// <see cref="NativeEnd"/> ends it.
    /// </summary>
    private bool NativeBegin()
    {
        Native();
        if (!_inPicture) return false;
        BeginPremultiplied();
        return true;
    }

    private static void NativeEnd(bool picture)
    {
        if (picture) Raylib.EndBlendMode();
    }

    /// <summary>Before anything raylib draws itself: held-back shapes go first.</summary>
    private void Native()
    {
        ClearNow();
        if (_batching) _batch.Flush();
        NativeCalls++;
    }

    /// <summary>Shapes held back and sent together so far: draw calls and triangles (for the benches).</summary>
    public long BatchDraws => _screenBatch.Draws;
    public long BatchTriangles => _screenBatch.TrianglesSent;

    /// <summary>Pictures, text, clips and raylib's own shapes so far: each may end a batch of raylib's.</summary>
    public long NativeCalls { get; private set; }

    /// <summary>
    /// While set, <see cref="PixelsSent"/> adds up the screen area the window's batch and its pictures, rounded boxes and
    /// circles cover (text left out), for the benches.
    /// </summary>
    public bool CountPixels
    {
        get => _screenBatch.CountPixels;
        set => _screenBatch.CountPixels = value;
    }

    public double PixelsSent => _screenBatch.PixelsSent + _nativePixels;
    private double _nativePixels;

    private void Covers(double pixels)
    {
        if (CountPixels) _nativePixels += pixels;
    }

    private void NoCulling()
    {
        if (_cullingOff) return;
        // Mirrored units turn their shapes round; nothing drawn in 2D should be culled.
        Rlgl.DisableBackfaceCulling();
        _cullingOff = true;
    }

    // Outside a batch, fills go out as quads of the default texture, the mode raylib's own shapes use, so its batch
    // rarely switches; a quad (a, b, c, d) is the two triangles (a, b, c) and (a, c, d).
    private void BeginQuads(int vertices)
    {
        ClearNow();
        NoCulling();
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
    }

    private static void SetColor(Color c) => Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    private static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors)
    {
        ClearNow();
        if (_batching)
        {
            _batch.Triangles(vertices, colors);
            return;
        }
        var n = Math.Min(vertices.Length, colors.Length) / 3 * 3;
        if (CountPixels)
            for (var i = 0; i < n; i += 3) Covers(MathF.Abs(Cross(vertices[i + 1] - vertices[i], vertices[i + 2] - vertices[i])) / 2f);
        for (var start = 0; start < n; start += QuadsPerBatch * 3)
        {
            var end = Math.Min(n, start + QuadsPerBatch * 3);
            BeginQuads((end - start) / 3 * 4);
            for (var i = start; i < end; i += 3)
            {
                SetColor(colors[i]); Vertex(vertices[i]);
                SetColor(colors[i + 1]); Vertex(vertices[i + 1]);
                SetColor(colors[i + 2]); Vertex(vertices[i + 2]);
                Vertex(vertices[i + 2]);
            }
            Rlgl.End();
        }
    }

    /// <summary>A convex fan from the first point, two triangles per quad; <paramref name="colors"/> empty means solid <paramref name="solid"/>.</summary>
    private void Fan(ReadOnlySpan<Vector2> p, ReadOnlySpan<Color> colors, Color solid)
    {
        var n = p.Length;
        if (n < 3) return;
        ClearNow();
        if (_batching)
        {
            _batch.Fan(p, colors, TriangleBatch.Pack(solid));
            return;
        }
        if (CountPixels)
            for (var i = 1; i + 1 < n; i++) Covers(MathF.Abs(Cross(p[i] - p[0], p[i + 1] - p[0])) / 2f);
        for (var first = 1; first + 1 < n; first += QuadsPerBatch * 2)
        {
            var last = Math.Min(n - 1, first + QuadsPerBatch * 2);
            BeginQuads((last - first + 1) * 2);
            if (colors.IsEmpty) SetColor(solid);
            for (var i = first; i + 1 <= last; i += 2)
            {
                Put(p, colors, 0);
                Put(p, colors, i);
                Put(p, colors, i + 1);
                Put(p, colors, Math.Min(i + 2, last)); // past the end: the quad's second triangle has no area
            }
            Rlgl.End();
        }
    }

    private static void Put(ReadOnlySpan<Vector2> p, ReadOnlySpan<Color> colors, int i)
    {
        if (!colors.IsEmpty) SetColor(colors[i]);
        Vertex(p[i]);
    }

    public void FillConvex(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors)
    {
        if (colors.Length >= points.Length) Fan(points, colors, default);
    }

    public void FillBand(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Color color, bool closed)
    {
        ClearNow();
        if (_batching)
        {
            _batch.Band(a, b, TriangleBatch.Pack(color), closed);
            return;
        }
        var n = Math.Min(a.Length, b.Length);
        var quads = closed ? n : n - 1;
        if (quads <= 0) return;
        if (CountPixels)
            for (var i = 0; i < quads; i++)
            {
                var j = i + 1 == n ? 0 : i + 1;
                Covers((MathF.Abs(Cross(b[i] - a[i], b[j] - a[i])) + MathF.Abs(Cross(b[j] - a[i], a[j] - a[i]))) / 2f);
            }
        for (var start = 0; start < quads; start += QuadsPerBatch)
        {
            var end = Math.Min(quads, start + QuadsPerBatch);
            BeginQuads((end - start) * 4);
            SetColor(color);
            for (var i = start; i < end; i++)
            {
                var j = i + 1 == n ? 0 : i + 1;
                Vertex(a[i]); Vertex(b[i]); Vertex(b[j]); Vertex(a[j]);
            }
            Rlgl.End();
        }
    }

    private void FillCollected(Color color)
    {
        var tris = CollectionsMarshal.AsSpan(_triangles);
        if (_colors.Length < tris.Length) _colors = new Color[Math.Max(tris.Length, _colors.Length * 2)];
        var colors = _colors.AsSpan(0, tris.Length);
        colors.Fill(color);
        FillTriangles(tris, colors);
    }

    public void FillRect(RectF r, Color color)
    {
        Span<Vector2> v = stackalloc Vector2[4] { new(r.X, r.Y), new(r.X, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Y) };
        Fan(v, default, color);
    }

    public void FillScreen(Color color)
    {
        if (color.A < 1f)
        {
            FillRect(new RectF(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), color);
            return;
        }
        // An opaque fill of the screen shades every pixel; a clear costs a software rasteriser next to nothing and
        // leaves the same picture. Before anything is drawn it only changes the colour of the clear to come; else
        // what raylib holds goes out first, as the clear does not wait for it.
        if (_clearPending)
        {
            _clearColor = C(color);
            return;
        }
        Native();
        Rlgl.DrawRenderBatchActive();
        Clear(C(color), withinClip: true);
    }

    public void FillRectGradient(RectF r, Color top, Color bottom)
    {
        Span<Vector2> v = stackalloc Vector2[4] { new(r.X, r.Y), new(r.X, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Y) };
        Span<Color> c = stackalloc Color[4] { top, bottom, bottom, top };
        Fan(v, c, default);
    }

    private static float Roundness(RectF r, float radius)
    {
        var side = MathF.Min(r.Width, r.Height);
        return side <= 0 ? 0 : Math.Clamp(2f * radius / side, 0f, 1f);
    }

    public void FillRoundedRect(RectF r, float radius, Color color)
    {
        if (KeptRoundedRect(r, radius, color)) return; // its quads count their own pixels
        var picture = NativeBegin();
        Covers(r.Width * r.Height);
        Raylib.DrawRectangleRounded(new Rectangle(r.X, r.Y, r.Width, r.Height), Roundness(r, radius), 8, C(color));
        NativeEnd(picture);
    }

    public void OutlineRoundedRect(RectF r, float radius, float width, Color color)
    {
        if (KeptRoundedOutline(r, radius, width, color)) return;
        var picture = NativeBegin();
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(r.X, r.Y, r.Width, r.Height), Roundness(r, radius), 8, width, C(color));
        NativeEnd(picture);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        if (radius > 0 && KeptRing(center, 0, radius, color)) return;
        var picture = NativeBegin();
        Covers(MathF.PI * radius * radius);
        Raylib.DrawCircleV(center, radius, C(color));
        NativeEnd(picture);
    }

    public void OutlineCircle(Vector2 center, float radius, float width, Color color)
    {
        if (width > 0 && KeptRing(center, MathF.Max(0, radius - width / 2f), radius + width / 2f, color)) return;
        var picture = NativeBegin();
        Raylib.DrawRing(center, MathF.Max(0, radius - width / 2f), radius + width / 2f, 0, 360, EllipseSegments, C(color));
        NativeEnd(picture);
    }

    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color)
    {
        var (s, c) = MathF.SinCos(rotationDeg * (MathF.PI / 180f));
        Vector2 At(int i)
        {
            var a = i * (2f * MathF.PI / EllipseSegments);
            var p = new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
            return center + new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
        }
        Span<Vector2> ring = stackalloc Vector2[EllipseSegments];
        for (var i = 0; i < EllipseSegments; i++) ring[i] = At(i);
        Fan(ring, default, color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        if (PolygonTriangulator.IsConvex(points))
        {
            Fan(points, default, color);
            return;
        }
        _triangles.Clear();
        _indices.Clear();
        PolygonTriangulator.Triangulate(points, _indices, _earScratch);
        foreach (var i in _indices) _triangles.Add(points[i]);
        FillCollected(color);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed)
    {
        StrokeBuilder.Edges(points, width / 2f, closed, _left, _right, _scratch);
        FillBand(CollectionsMarshal.AsSpan(_left), CollectionsMarshal.AsSpan(_right), color, closed);
    }

    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        var picture = NativeBegin();
        Raylib.DrawLineEx(a, b, width, C(color));
        NativeEnd(picture);
    }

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
        _triangles.Add(center);
        for (var i = 0; i <= steps; i++) _triangles.Add(At(startDeg + sweep * i / steps));
        Fan(CollectionsMarshal.AsSpan(_triangles), default, color);
    }

    private Texture2D? Texture(string path)
    {
        if (_textures.TryGetValue(path, out var cached)) return cached;
        Texture2D? result = null;
        var full = AssetFiles.Resolve(path);
        if (MemoryImages.TryGet(path, out var bytes, out var kind))
        {
            var image = Raylib.LoadImageFromMemory(kind, bytes);
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            if (Raylib.IsTextureValid(tex))
            {
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
                result = tex;
            }
            else Log.Error($"picture '{path}' (from memory) could not be read");
        }
        else if (full == null || !File.Exists(full)) Log.Error($"picture '{path}' not found under {AssetFiles.Root}");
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
        var picture = NativeBegin();
        Covers(dest.Width * dest.Height);
        var src = source ?? new RectF(0, 0, tex.Width, tex.Height);
        var half = new Vector2(dest.Width / 2f, dest.Height / 2f);
        Raylib.DrawTexturePro(tex, new Rectangle(src.X, src.Y, src.Width, src.Height),
            new Rectangle(dest.X + half.X, dest.Y + half.Y, dest.Width, dest.Height), half, rotationDeg, C(tint));
        NativeEnd(picture);
    }

    public Vector2 ImageSize(string path) => Texture(path) is { } tex ? new Vector2(tex.Width, tex.Height) : Vector2.Zero;

    public void PushClip(RectF r)
    {
        Native();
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
        Native();
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Scissor(RectF r)
        => Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
