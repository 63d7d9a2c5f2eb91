using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Logging;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

// The kept picture of the world's still backdrop: a render texture the size of the window.
internal sealed unsafe partial class RaylibPainter
{
    private const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;
    private const uint GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;

    private RenderTexture2D _kept;
    private bool _hasKept, _inKept, _keptFailed;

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
        Native();
        var tex = _kept.Texture;
        Covers(tex.Width * (double)tex.Height);
        var blit = _clips.Count == 0 ? Blit() : null;
        if (blit != null)
        {
            // The picture and the window share size and row order: a framebuffer copy, which a software rasteriser
            // can do as a copy of memory rather than by shading every pixel of a quad.
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(GlReadFramebuffer, _kept.Id);
            Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
            blit(0, 0, tex.Width, tex.Height, 0, 0, tex.Width, tex.Height, (int)GlColorBufferBit);
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
            return;
        }
        // A plain copy: the picture's colours are what the layers blended to; its alpha is not a coverage to blend by.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTextureRec(tex, new Rectangle(0, 0, tex.Width, -tex.Height), Vector2.Zero, RColor.White);
        Raylib.EndBlendMode();
    }

    private delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, void> _blit;
    private bool _blitLooked;

    // The binding's own declaration of raylib's framebuffer copy takes no arguments, so it is found by name.
    private delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, void> Blit()
    {
        if (_blitLooked) return _blit;
        _blitLooked = true;
        try
        {
            var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            if (NativeLibrary.TryGetExport(lib, "rlBlitFramebuffer", out var address))
                _blit = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, void>)address;
        }
        catch (DllNotFoundException) { }
        if (_blit == null) Log.Info("window: no framebuffer copy; the kept backdrop is drawn as a quad");
        return _blit;
    }

    public void FreeKept()
    {
        if (_hasKept) Raylib.UnloadRenderTexture(_kept);
        _hasKept = false;
    }
}
