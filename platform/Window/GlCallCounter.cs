using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Counts the GL calls the window library makes, for the benches: a counting stand-in is put in each loader slot
/// (<see cref="GlSlots"/>), in front of the driver's function. Where the slots cannot be found nothing is counted.
/// </summary>
internal static unsafe class GlCallCounter
{
    private static delegate* unmanaged[Cdecl]<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged[Cdecl]<uint, int, uint, IntPtr, void> _drawElements;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> _bindFramebuffer;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> _bindTexture;
    private static delegate* unmanaged[Cdecl]<uint, void> _useProgram;
    private static delegate* unmanaged[Cdecl]<int, int, int, int, void> _scissor;
    private static delegate* unmanaged[Cdecl]<uint, void> _clear;
    /// <summary>
    /// An install on a new window does not zero these. They are raised without locking, which
    /// counts right while GL is called from one thread.
    /// </summary>
    private static long _draws, _triangles, _framebuffers, _textures, _programs, _scissors, _clears;
    private static IntPtr _window;

    /// <summary>Draw calls, their triangles, render-target binds, texture binds, program changes, scissor boxes and clears so far.</summary>
    public static GlCalls Counts => new(_draws, _triangles, _framebuffers, _textures, _programs, _scissors, _clears);

    /// <summary>The stand-ins sit on the current window's GL (a window opened anew reloads the library's slots).</summary>
    public static bool Installed => _window != IntPtr.Zero && _window == (IntPtr)Raylib.GetWindowHandle();

    public static bool TryInstall(out string why)
    {
        why = "";
        if (Installed) return true;
        // The order matters below: slot[i] belongs to names[i], so moving a name means changing
        // its index there too.
        string[] names = ["glad_glDrawArrays", "glad_glDrawElements", "glad_glBindFramebuffer", "glad_glBindTexture", "glad_glUseProgram", "glad_glScissor", "glad_glClear"];
        // Find answers for all the names or none, so a failure leaves every slot as it was, with
        // the reason in why.
        if (GlSlots.Find(out why, names) is not { } slot) return false;
        _drawArrays = (delegate* unmanaged[Cdecl]<uint, int, int, void>)Swap(slot[0], (IntPtr)(delegate* unmanaged[Cdecl]<uint, int, int, void>)&DrawArrays);
        _drawElements = (delegate* unmanaged[Cdecl]<uint, int, uint, IntPtr, void>)Swap(slot[1], (IntPtr)(delegate* unmanaged[Cdecl]<uint, int, uint, IntPtr, void>)&DrawElements);
        _bindFramebuffer = (delegate* unmanaged[Cdecl]<uint, uint, void>)Swap(slot[2], (IntPtr)(delegate* unmanaged[Cdecl]<uint, uint, void>)&BindFramebuffer);
        _bindTexture = (delegate* unmanaged[Cdecl]<uint, uint, void>)Swap(slot[3], (IntPtr)(delegate* unmanaged[Cdecl]<uint, uint, void>)&BindTexture);
        _useProgram = (delegate* unmanaged[Cdecl]<uint, void>)Swap(slot[4], (IntPtr)(delegate* unmanaged[Cdecl]<uint, void>)&UseProgram);
        _scissor = (delegate* unmanaged[Cdecl]<int, int, int, int, void>)Swap(slot[5], (IntPtr)(delegate* unmanaged[Cdecl]<int, int, int, int, void>)&Scissor);
        _clear = (delegate* unmanaged[Cdecl]<uint, void>)Swap(slot[6], (IntPtr)(delegate* unmanaged[Cdecl]<uint, void>)&Clear);
        // Ties the install to this window: once the handle differs, Installed turns false and the
        // next call swaps again.
        _window = (IntPtr)Raylib.GetWindowHandle();
        return true;
    }

    private static IntPtr Swap(IntPtr* slot, IntPtr ours)
    {
        var driver = *slot;
        *slot = ours;
        return driver;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void DrawArrays(uint mode, int first, int count)
    {
        _draws++;
        // Whole-number division by three, whatever the mode: 6 vertices add 2.
        _triangles += count / 3;
        _drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void DrawElements(uint mode, int count, uint type, IntPtr indices)
    {
        _draws++;
        // Here count is the number of indices, so a quad sent as 6 indices over 4 vertices adds 2.
        _triangles += count / 3;
        _drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        _framebuffers++;
        _bindFramebuffer(target, framebuffer);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void BindTexture(uint target, uint texture)
    {
        _textures++;
        _bindTexture(target, texture);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void UseProgram(uint program)
    {
        _programs++;
        _useProgram(program);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Scissor(int x, int y, int width, int height)
    {
        _scissors++;
        _scissor(x, y, width, height);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Clear(uint mask)
    {
        _clears++;
        _clear(mask);
    }
}
