using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Platform.Rendering.Shapes;
using Raylib_cs;
using Color = Platform.Mathx.Color;

namespace Platform.Window;

/// <summary>
/// Coloured, textured triangles collected in plain memory and sent to the GPU in one upload and one draw per flush,
/// with raylib's default shader and one texture (raylib's white one, or an atlas whose white texels plain shapes
/// use, so kept looks and shapes share a draw). It keeps the many small world shapes off the per-vertex native calls
/// of raylib's own batch; whatever raylib has pending is drawn first, so the order of drawing holds.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private const int MaxVertices = 65536; // indices are 16-bit
    private const int MaxIndices = MaxVertices * 3;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private const int GlTextureMinFilter = 0x2801, GlTextureMagFilter = 0x2800, GlNearest = 0x2600, GlLinear = 0x2601;

    private readonly float[] _positions = GC.AllocateUninitializedArray<float>(MaxVertices * 2, pinned: true);
    private readonly float[] _uvs = GC.AllocateUninitializedArray<float>(MaxVertices * 2, pinned: true);
    private readonly uint[] _colors = GC.AllocateUninitializedArray<uint>(MaxVertices, pinned: true);
    private readonly ushort[] _indices = GC.AllocateUninitializedArray<ushort>(MaxIndices, pinned: true);
    private uint _vao, _vboPositions, _vboUvs, _vboColors, _ebo;
    private int _vertices, _indexCount;
    private bool _failed;
    private readonly SamplingRuns _runs = new();

    /// <summary>False where the GL has no vertex arrays; the painter then draws through raylib's batch.</summary>
    public bool Available
    {
        get
        {
            if (_vao == 0 && !_failed) Create();
            return _vao != 0;
        }
    }

    private void Create()
    {
        _vao = Rlgl.LoadVertexArray();
        if (_vao == 0)
        {
            _failed = true;
            Log.Info("window: no vertex arrays; world shapes go through the immediate path");
            return;
        }
        var locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableVertexArray(_vao);
        fixed (float* p = _positions) _vboPositions = Rlgl.LoadVertexBuffer(p, _positions.Length * sizeof(float), true);
        Rlgl.SetVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexPosition], 2, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexPosition]);
        fixed (float* t = _uvs) _vboUvs = Rlgl.LoadVertexBuffer(t, _uvs.Length * sizeof(float), true);
        Rlgl.SetVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexTexcoord01]);
        fixed (uint* c = _colors) _vboColors = Rlgl.LoadVertexBuffer(c, _colors.Length * sizeof(uint), true);
        Rlgl.SetVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, 0, 0);
        Rlgl.EnableVertexAttribute((uint)locs[(int)ShaderLocationIndex.VertexColor]);
        fixed (ushort* i = _indices) _ebo = Rlgl.LoadVertexBufferElement(i, _indices.Length * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The texture the triangles sample; 0 means raylib's white one.</summary>
    public uint Texture { get; set; }

    /// <summary>Where plain shapes sample the texture: a white texel.</summary>
    public Vector2 WhiteUv { get; set; }

    /// <summary>The shader to draw with; null means raylib's default one (its vertex inputs and uniforms are the same).</summary>
    public Shader? Shader { get; set; }

    /// <summary>The shader for <see cref="Sampling.Plain"/> runs: raylib's vertex inputs and uniforms, the vertex colour alone.</summary>
    public Shader? PlainShader { get; set; }

    /// <summary>
    /// Drawing into an atlas of kept looks: colours blend as usual but alpha adds up as coverage, so the picture holds
    /// premultiplied colour over its clear background.
    /// </summary>
    public bool IntoAtlas { get; set; }

    /// <summary>
    /// Drawing to the screen from an atlas of premultiplied colour: the vertex colours go out premultiplied too and
    /// blend as premultiplied colour, so the shader only multiplies, where dividing a texel by its alpha costs a
    /// software rasteriser on every pixel; the colours it arrives at are the same.
    /// </summary>
    public bool Premultiplied { get; set; }

    /// <summary>A packed colour with its red, green and blue multiplied by its alpha, rounded.</summary>
    private static uint Premultiply(uint c)
    {
        var a = c >> 24;
        if (a == 255) return c;
        static uint M(uint v, uint a) => (v * a + 127) / 255;
        return M(c & 0xFF, a) | M(c >> 8 & 0xFF, a) << 8 | M(c >> 16 & 0xFF, a) << 16 | a << 24;
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)(Math.Clamp(float.IsFinite(v) ? v : 0f, 0f, 1f) * 255f + 0.5f);
        return B(c.R) | B(c.G) << 8 | B(c.B) << 16 | B(c.A) << 24;
    }

    /// <summary>Makes room for a shape; a shape larger than the whole buffer is refused.</summary>
    private bool Reserve(int vertices, int indices)
    {
        if (vertices > MaxVertices || indices > MaxIndices) return false;
        if (_vertices + vertices > MaxVertices || _indexCount + indices > MaxIndices) Flush();
        return true;
    }

    private void Put(Vector2 p, uint color) => Put(p, WhiteUv, color);

    private void Put(Vector2 p, Vector2 uv, uint color)
    {
        _positions[_vertices * 2] = p.X;
        _positions[_vertices * 2 + 1] = p.Y;
        _uvs[_vertices * 2] = uv.X;
        _uvs[_vertices * 2 + 1] = uv.Y;
        _colors[_vertices] = color;
        _vertices++;
    }

    /// <summary>A textured quad, corners in order round it, each with its place on the texture.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, uint color, Sampling sampling = Sampling.Filtered)
    {
        if (corners.Length < 4 || uvs.Length < 4 || !Reserve(4, 6)) return;
        _runs.Mark(sampling, _indexCount);
        var first = _vertices;
        for (var i = 0; i < 4; i++) Put(corners[i], uvs[i], color);
        Tri(first, first + 1, first + 2);
        Tri(first, first + 2, first + 3);
    }

    private void Tri(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>
    /// Pixels of soft edge around each convex shape, fading to transparent: smooth edges without multisampling.
    /// 0 (the default, for a multisampled window) draws the shape alone.
    /// </summary>
    public float Feather { get; set; }

    /// <summary>Draw calls and triangles sent so far, for the benches.</summary>
    public long Draws { get; private set; }
    public long TrianglesSent { get; private set; }

    /// <summary>While set, <see cref="PixelsSent"/> adds up the screen area of every triangle drawn (for the benches).</summary>
    public bool CountPixels { get; set; }
    public double PixelsSent { get; private set; }

    /// <summary>A convex polygon as a fan from its first point; empty <paramref name="colors"/> means all <paramref name="solid"/>.</summary>
    public void Fan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, uint solid)
    {
        var n = points.Length;
        var ring = Feather > 0 && EdgeFeather.Wanted(points);
        var feather = ring ? n : 0;
        if (n < 3 || !Reserve(n + feather, (n - 2) * 3 + feather * 6)) return;
        var first = _vertices;
        // A small shape without its ring grows by the half of the ring it would have covered, so it keeps its size.
        var grow = Feather > 0 && !ring ? Feather / 2f : 0f;
        var outward = grow > 0 ? Outward(points) : 0f;
        for (var i = 0; i < n; i++)
            Put(grow > 0 ? points[i] + Offset(points, i, outward) * grow : points[i], colors.IsEmpty ? solid : Pack(colors[i]));
        for (var i = 1; i + 1 < n; i++) Tri(first, first + i, first + i + 1);
        if (ring) FeatherRing(points, first);
    }

    /// <summary>A ring just outside the fan at <paramref name="first"/>, each point its colour with no alpha.</summary>
    private void FeatherRing(ReadOnlySpan<Vector2> points, int first)
    {
        var n = points.Length;
        var outward = Outward(points);
        var ring = _vertices;
        for (var i = 0; i < n; i++) Put(points[i] + Offset(points, i, outward) * Feather, _colors[first + i] & 0x00FFFFFFu);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Tri(first + i, ring + i, ring + j);
            Tri(first + i, ring + j, first + j);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>1 when the points wind so that edge normals (d.Y, -d.X) point out of the shape, else -1.</summary>
    private static float Outward(ReadOnlySpan<Vector2> points)
    {
        var n = points.Length;
        var area = 0f;
        for (var i = 0; i < n; i++) area += Cross(points[i], points[(i + 1) % n]);
        return area >= 0 ? 1f : -1f;
    }

    /// <summary>
    /// The move of point <paramref name="i"/> that pushes both its edges out by one pixel: along the bisector,
    /// capped at sharp corners.
    /// </summary>
    private static Vector2 Offset(ReadOnlySpan<Vector2> points, int i, float outward)
    {
        var n = points.Length;
        var a = EdgeNormal(points[(i + n - 1) % n], points[i], outward);
        var b = EdgeNormal(points[i], points[(i + 1) % n], outward);
        var miter = a + b;
        var len = miter.LengthSquared();
        return len < 1e-6f ? a : miter * (2f / Math.Max(len, 0.5f));
    }

    private static Vector2 EdgeNormal(Vector2 from, Vector2 to, float outward)
    {
        var d = to - from;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) * (outward / len);
    }

    private double Area()
    {
        var sum = 0.0;
        for (var i = 0; i + 2 < _indexCount; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            var ab = new Vector2(_positions[b * 2] - _positions[a * 2], _positions[b * 2 + 1] - _positions[a * 2 + 1]);
            var ac = new Vector2(_positions[c * 2] - _positions[a * 2], _positions[c * 2 + 1] - _positions[a * 2 + 1]);
            sum += MathF.Abs(Cross(ab, ac)) / 2f;
        }
        return sum;
    }

    public void Band(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, uint color, bool closed)
    {
        var n = Math.Min(a.Length, b.Length);
        var quads = closed ? n : n - 1;
        if (quads <= 0 || !Reserve(2 * n, quads * 6)) return;
        var first = _vertices;
        for (var i = 0; i < n; i++)
        {
            Put(a[i], color);
            Put(b[i], color);
        }
        for (var i = 0; i < quads; i++)
        {
            int a0 = first + 2 * i, b0 = a0 + 1;
            int a1 = first + 2 * ((i + 1) % n), b1 = a1 + 1;
            Tri(a0, b0, b1);
            Tri(a0, b1, a1);
        }
    }

    public void Triangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors)
    {
        var n = Math.Min(vertices.Length, colors.Length) / 3 * 3;
        for (var start = 0; start < n; start += 3 * 1024)
        {
            var count = Math.Min(n - start, 3 * 1024);
            if (!Reserve(count, count)) return;
            var first = _vertices;
            for (var i = 0; i < count; i++) Put(vertices[start + i], Pack(colors[start + i]));
            for (var i = 0; i < count; i += 3) Tri(first + i, first + i + 1, first + i + 2);
        }
    }

    /// <summary>Draws what has been collected, after whatever raylib holds.</summary>
    public void Flush()
    {
        if (_indexCount == 0)
        {
            _vertices = 0;
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (Premultiplied)
        {
            for (var i = 0; i < _vertices; i++) _colors[i] = Premultiply(_colors[i]);
            Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        else if (IntoAtlas)
        {
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        Use(Shader);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Texture != 0 ? Texture : Rlgl.GetTextureIdDefault());
        Rlgl.EnableVertexArray(_vao);
        fixed (float* p = _positions) Rlgl.UpdateVertexBuffer(_vboPositions, p, _vertices * 2 * sizeof(float), 0);
        fixed (float* t = _uvs) Rlgl.UpdateVertexBuffer(_vboUvs, t, _vertices * 2 * sizeof(float), 0);
        fixed (uint* c = _colors) Rlgl.UpdateVertexBuffer(_vboColors, c, _vertices * sizeof(uint), 0);
        fixed (ushort* i = _indices) Rlgl.UpdateVertexBufferElements(_ebo, i, _indexCount * sizeof(ushort), 0);
        if (_runs.Mixed && Texture != 0) DrawRuns();
        else
        {
            Rlgl.DrawVertexArrayElements(0, _indexCount, null);
            Draws++;
        }
        _runs.Clear();
        TrianglesSent += _indexCount / 3;
        if (CountPixels) PixelsSent += Area();
        Rlgl.DisableVertexArray();
        if (IntoAtlas || Premultiplied) Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _vertices = 0;
        _indexCount = 0;
    }

    // Each run with its filter or shader; the texture is left filtering, as it was made.
    private void DrawRuns()
    {
        var filter = GlLinear;
        var plain = false;
        for (var r = 0; r < _runs.Count; r++)
        {
            var (start, end, kind) = _runs.Run(r, _indexCount);
            if (end <= start) continue;
            var wantPlain = kind == Sampling.Plain && PlainShader != null;
            if (wantPlain != plain) Use((plain = wantPlain) ? PlainShader : Shader);
            var want = kind == Sampling.Exact ? GlNearest : GlLinear;
            if (!plain && want != filter) Filter(filter = want);
            Rlgl.DrawVertexArrayElements(start, end - start, null);
            Draws++;
        }
        if (filter != GlLinear) Filter(GlLinear);
    }

    /// <summary>Draws with <paramref name="shader"/> (null: raylib's default one) from here on, its uniforms set.</summary>
    private static void Use(Shader? shader)
    {
        var locs = shader is { } own ? own.Locs : Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader is { } s ? s.Id : Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixModelview() * Rlgl.GetMatrixProjection());
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
    }

    private void Filter(int filter)
    {
        // Setting a texture's filter binds and unbinds it: bound again for the draw.
        Rlgl.TextureParameters(Texture, GlTextureMinFilter, filter);
        Rlgl.TextureParameters(Texture, GlTextureMagFilter, filter);
        Rlgl.EnableTexture(Texture);
    }
}
