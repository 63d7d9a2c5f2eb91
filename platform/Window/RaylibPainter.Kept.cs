using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

// The kept picture of the world's still backdrop: a render texture the size of the window.
internal sealed partial class RaylibPainter
{
    private const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;

    private RenderTexture2D _kept;
    private bool _hasKept, _inKept, _keptFailed;
    // The copy's own shader: the texel as it is. raylib's default one multiplies it by two colours that are white
    // here, which a software rasteriser pays for on every pixel of the screen.
    private const string CopyShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;
    private Shader _copyShader;
    private bool _copyShaderTried;

    /// <summary>
    /// Keep the still backdrop as a picture: set on a software rasteriser, where every pixel of every layer costs
    /// CPU time. A render texture has no multisampling, so a multisampled window draws the backdrop itself.
    /// </summary>
    public bool KeepLayers { get; set; }

    public bool KeepsLayers => KeepLayers && !_keptFailed;

    public bool HasKeptLayer(Vector2 screenSize)
        => _hasKept && _kept.Texture.Width == (int)screenSize.X && _kept.Texture.Height == (int)screenSize.Y;

    public void BeginKeptLayer()
    {
        Native();
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (!HasKeptLayer(new Vector2(w, h)))
        {
            FreeKept();
            _kept = Raylib.LoadRenderTexture(w, h);
            _hasKept = Raylib.IsRenderTextureValid(_kept);
            if (!_hasKept)
            {
                // Drawn straight to the window from now on, as without a kept picture.
                _keptFailed = true;
                Log.Warning("window: no render texture for the backdrop; it is drawn every frame");
                return;
            }
            Raylib.SetTextureFilter(_kept.Texture, TextureFilter.Point);
        }
        Raylib.BeginTextureMode(_kept);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
        _inKept = true;
    }

    public void EndKeptLayer()
    {
        if (!_inKept) return;
        Native();
        Raylib.EndTextureMode();
        _inKept = false;
    }

    public void DrawKeptLayer()
    {
        if (!_hasKept) return;
        // Nothing has reached the window while its clear is put off, and the copy covers every pixel: no clear.
        if (_clearPending && HasKeptLayer(ScreenSize)) _clearPending = false;
        DrawKeptLayer([new RectF(0, 0, _kept.Texture.Width, _kept.Texture.Height)]);
    }

    public void DrawKeptLayer(ReadOnlySpan<RectF> within)
    {
        if (!_hasKept || within.IsEmpty) return;
        Native();
        var tex = _kept.Texture;
        var plain = CopyShaderReady();
        CopyBegin(plain);
        foreach (var r in within)
        {
            var x = Math.Clamp((int)MathF.Floor(r.X), 0, tex.Width);
            var y = Math.Clamp((int)MathF.Floor(r.Y), 0, tex.Height);
            var w = Math.Clamp((int)MathF.Ceiling(r.Right), x, tex.Width) - x;
            var h = Math.Clamp((int)MathF.Ceiling(r.Bottom), y, tex.Height) - y;
            if (w == 0 || h == 0) continue;
            Covers(w * (double)h);
            // The picture's rows run bottom up: the screen's rows from y down are its rows from height - y - h up, turned.
            Raylib.DrawTextureRec(tex, new Rectangle(x, tex.Height - y - h, w, -h), new Vector2(x, y), RColor.White);
        }
        CopyEnd(plain);
    }

    // A plain copy, blending off: the picture's colours are what the layers blended to; its alpha is not a coverage
    // to blend by. Without the copy's own shader, raylib's blends it as a copy instead.
    private void CopyBegin(bool plain)
    {
        if (plain)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.BeginShaderMode(_copyShader);
            return;
        }
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
    }

    private static void CopyEnd(bool plain)
    {
        if (!plain)
        {
            Raylib.EndBlendMode();
            return;
        }
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    private bool CopyShaderReady()
    {
        if (!_copyShaderTried)
        {
            _copyShaderTried = true;
            var shader = Raylib.LoadShaderFromMemory(null, CopyShader);
            if (Raylib.IsShaderValid(shader)) _copyShader = shader;
            else Log.Warning("window: the backdrop's copy shader did not build; it is copied with raylib's own");
        }
        return _copyShader.Id != 0;
    }

    public void FreeKept()
    {
        if (_hasKept) Raylib.UnloadRenderTexture(_kept);
        _hasKept = false;
        if (_copyShader.Id != 0) Raylib.UnloadShader(_copyShader);
        _copyShader = default;
        _copyShaderTried = false;
    }
}
