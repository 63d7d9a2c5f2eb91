using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Mathx.Color;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

// Kept looks: each drawn once per scale step into an atlas, then shown as one textured quad in the screen's batch.
internal sealed partial class RaylibPainter
{
    private const int AtlasSize = 2048;
    // Opaque white texels at the atlas's top left, where plain shapes sample it, so they share the looks' texture.
    private const int WhiteSide = 4;

    private readonly LookAtlas _atlas = new(AtlasSize, WhiteSide, AtlasSize - PictureBand);
    private readonly TriangleBatch _lookBatch = new();
    private readonly ShapeDrawer _lookShapes = new();
    // The atlas holds premultiplied colour, which filters without dark fringes; the screen's batch sends its vertex
    // colours premultiplied as well and blends premultiplied colour, so a texel is only multiplied by its vertex's
    // colour (the white texels and plain shapes give the vertex colour itself). raylib's default vertex shader feeds it.
    private const string PremultipliedShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    // Large plain pieces: the vertex colour (premultiplied, as the batch sends it) alone.
    private const string PlainShader = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private RenderTexture2D _lookTexture;
    private Shader _lookShader, _plainShader;
    private bool _hasLookTexture, _looksFailed, _resetLogged;

    /// <summary>
    /// Keep looks as pictures: set on a software rasteriser, where a unit's many small, thin triangles are what a
    /// frame pays for. A render texture has no multisampling, so a multisampled window draws the shapes themselves.
    /// </summary>
    public bool KeepLooks { get; set; }

    public bool KeepsLooks => KeepLooks && !_looksFailed;

    /// <summary>Looks drawn into the atlas so far, and times it was emptied to make room (for the benches).</summary>
    public (long Drawn, int Resets) LooksKept => (_lookBatch.Draws, _atlas.Resets);

    public void DrawLook(KeptLook look, in Matrix3x2 toScreen, Color tint)
    {
        if (tint.A <= 0) return;
        ClearNow();
        // While the backdrop is being kept the atlas cannot be drawn into (one render texture at a time).
        LookCell cell = default;
        var found = !_inKept && !_inPicture && _screenBatch.Available && AtlasReady() ? _atlas.Find(look, toScreen, out cell) : LookFind.Refused;
        if (found == LookFind.Refused)
        {
            look.Draw(this, _lookShapes, toScreen, tint);
            return;
        }
        if (found == LookFind.NewAfterReset) AtlasEmptied();
        if (found != LookFind.Kept) _pendingLooks.Add((look, cell));
        if (found != LookFind.Kept || (_pendingLooks.Count > 0 && Pending(look, cell)))
        {
            // Its cell is drawn at the next frame's start: drawing into the atlas now, while this frame's quads
            // sample it, would have the rasteriser finish them first.
            look.Draw(this, _lookShapes, toScreen, tint);
            DrawnForNow++;
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            int right = i is 1 or 2 ? 1 : 0, down = i >= 2 ? 1 : 0;
            corners[i] = Vector2.Transform(cell.Corner(right, down), toScreen);
            uvs[i] = AtlasUv(cell.X + right * cell.Width, cell.Y + down * cell.Height);
        }
        _screenBatch.Quad(corners, uvs, TriangleBatch.Pack(tint));
        // Outside the world's batch (the UI's pictures) the quad goes out at once, after what raylib holds.
        if (!_batching)
        {
            NoCulling();
            _screenBatch.Flush();
        }
    }

    // A render texture's rows run bottom up: atlas pixel y (from the top, as drawn) is 1 - y / size.
    private static Vector2 AtlasUv(float x, float y) => new(x / AtlasSize, 1f - y / AtlasSize);

    private bool AtlasReady()
    {
        if (_hasLookTexture) return true;
        if (_looksFailed) return false;
        if (!_lookBatch.Available)
        {
            _looksFailed = true;
            return false;
        }
        _lookTexture = Raylib.LoadRenderTexture(AtlasSize, AtlasSize);
        if (!Raylib.IsRenderTextureValid(_lookTexture))
        {
            _looksFailed = true;
            Log.Warning("window: no render texture for kept looks; units are drawn shape by shape");
            return false;
        }
        _hasLookTexture = true;
        Raylib.SetTextureFilter(_lookTexture.Texture, TextureFilter.Bilinear);
        ClearAtlas();
        var shader = Raylib.LoadShaderFromMemory(null, PremultipliedShader);
        if (!Raylib.IsShaderValid(shader))
        {
            Raylib.UnloadRenderTexture(_lookTexture);
            _hasLookTexture = false;
            _looksFailed = true;
            Log.Warning("window: the shader for kept looks did not build; units are drawn shape by shape");
            return false;
        }
        _lookShader = shader;
        var plain = Raylib.LoadShaderFromMemory(null, PlainShader);
        if (Raylib.IsShaderValid(plain))
        {
            _plainShader = plain;
            _screenBatch.PlainShader = plain;
        }
        else Log.Warning("window: the shader for plain pieces did not build; they sample the white texels");
        _lookBatch.IntoAtlas = true;
        _screenBatch.Shader = shader;
        _screenBatch.Premultiplied = true;
        _screenBatch.Texture = _lookTexture.Texture.Id;
        _screenBatch.WhiteUv = AtlasUv(WhiteSide / 2f, WhiteSide / 2f);
        return true;
    }

    private void ClearAtlas()
    {
        _pictures.Clear();
        _pendingPictures.Clear();
        BeginAtlas();
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
        Raylib.DrawRectangle(0, 0, WhiteSide, WhiteSide, RColor.White);
        EndAtlas();
    }

    // Looks given a cell this frame, to be drawn into the atlas before the next one draws anything.
    private readonly List<(KeptLook Look, LookCell Cell)> _pendingLooks = new();

    private bool Pending(KeptLook look, in LookCell cell)
    {
        foreach (var (l, c) in _pendingLooks)
            if (ReferenceEquals(l, look) && c.X == cell.X && c.Y == cell.Y) return true;
        return false;
    }

    /// <summary>The looks given a cell last frame, each at its cell with a white tint over a clear cell (its alpha is
    /// its coverage), all in one visit to the atlas while no frame's quad samples it.</summary>
    private void DrawPendingLooks()
    {
        if (_pendingLooks.Count == 0) return;
        BeginAtlas();
        var batching = _batching;
        _batch = _lookBatch;
        _batching = true;
        foreach (var (look, cell) in _pendingLooks) look.Draw(this, _lookShapes, cell.ToAtlas, Color.White);
        _lookBatch.Flush();
        _batch = _screenBatch;
        _batching = batching;
        EndAtlas();
        _pendingLooks.Clear();
    }

    // The screen's batch keeps collecting meanwhile: it is drawn later, from the atlas as it will be by then.
    private void BeginAtlas()
    {
        ClearNow(); // the window's, before raylib sends what it holds there
        if (_clips.Count > 0) Rlgl.DisableScissorTest();
        Raylib.BeginTextureMode(_lookTexture);
    }

    private void EndAtlas()
    {
        Raylib.EndTextureMode();
        if (_clips.Count > 0) Scissor(_clips.Peek());
    }

    public void FreeLooks()
    {
        if (!_hasLookTexture) return;
        Raylib.UnloadRenderTexture(_lookTexture);
        Raylib.UnloadShader(_lookShader);
        if (_plainShader.Id != 0) Raylib.UnloadShader(_plainShader);
        _plainShader = default;
        _screenBatch.PlainShader = null;
        _hasLookTexture = false;
        _screenBatch.Texture = 0;
        _screenBatch.Shader = null;
        _screenBatch.Premultiplied = false;
    }
}
