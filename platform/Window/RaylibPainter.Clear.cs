using Platform.Logging;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

// The window's clear at the start of a frame is put off until something is about to reach the window: a frame that
// begins with the kept backdrop copies over every pixel, so its clear would be paid for nothing, and a camera that
// fills the screen first just changes the colour. Every way into the window passes through ClearNow, so nothing
// drawn is ever wiped. And the clear is of colour alone: raylib's clears the depth buffer too, which nothing drawn in
// 2D reads, and a software rasteriser clears a depth buffer that shares its words with the stencil value by value.
internal sealed unsafe partial class RaylibPainter
{
    private const uint GlColorBufferBit = 0x4000;

    private bool _clearPending;
    private RColor _clearColor;
    private delegate* unmanaged[Cdecl]<uint, void> _glClear;
    private IntPtr _glClearWindow;

    /// <summary>The window is to be cleared to <paramref name="color"/> before anything is drawn on it this frame.</summary>
    public void ClearLater(RColor color)
    {
        _clearPending = true;
        _clearColor = color;
    }

    /// <summary>Makes the clear put off, if any, and sends the boxes held back; called before anything can reach the window.</summary>
    public void ClearNow()
    {
        PiecesOut();
        ClearPending();
    }

    private void ClearPending()
    {
        if (!_clearPending) return;
        _clearPending = false;
        Clear(_clearColor);
    }

    /// <summary>
    /// A clear of the window's colour: whole (a clip's scissor box set meanwhile is lifted for it), or with
    /// <paramref name="withinClip"/> only the clip's box, as a fill of the screen within a clip covers.
    /// </summary>
    private void Clear(RColor color, bool withinClip = false)
    {
        var clipped = _clips.Count > 0 && !withinClip;
        if (clipped) Rlgl.DisableScissorTest();
        var clear = ColorClear();
        if (clear != null)
        {
            Rlgl.ClearColor(color.R, color.G, color.B, color.A);
            clear(GlColorBufferBit);
        }
        else Raylib.ClearBackground(color);
        if (clipped) Scissor(_clips.Peek());
    }

    /// <summary>GL's own clear, found once per window; null where it cannot be, and raylib's clear serves.</summary>
    private delegate* unmanaged[Cdecl]<uint, void> ColorClear()
    {
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == _glClearWindow) return _glClear;
        _glClearWindow = window;
        _glClear = GlSlots.Find(out var why, "glad_glClear") is { } slot ? (delegate* unmanaged[Cdecl]<uint, void>)*slot[0] : null;
        if (_glClear == null) Log.Info($"window: no colour-only clear ({why}); the depth buffer is cleared with it");
        return _glClear;
    }
}
