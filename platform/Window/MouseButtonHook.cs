using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Input;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Raylib keeps only the mouse buttons' state, so a press and release handled in one poll of the window leaves no
/// trace. The window library inside it does report each button event to a callback: this puts a callback in front
/// of Raylib's own that queues every left-button edge and then hands the event on. The library does not export the
/// setter, so it is found in the shared object's symbol table (Linux builds keep it); where it cannot be found the
/// mouse is read by state as before.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private static InputEdges? _queue;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _next;

    // The window the hook sits on: a window opened anew (the backend reopens one without multisampling) carries
    // Raylib's own callback again, so the hook is put in front of it once more.
    private static IntPtr _window;

    /// <summary>A window was opened anew: the next install puts the hook on it, whatever address it has.</summary>
    public static void Forget() => _window = IntPtr.Zero;

    /// <summary>The hook sits on the current window.</summary>
    public static bool Installed => _window != IntPtr.Zero && _window == (IntPtr)Raylib.GetWindowHandle();

    public static bool TryInstall(InputEdges queue, out string why)
    {
        why = "";
        if (Installed) { _queue = queue; return true; }
        _window = IntPtr.Zero;
        if (!OperatingSystem.IsLinux()) { why = "not a Linux build"; return false; }
        try
        {
            var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(lib, "InitWindow");
            var path = MappedFile(anchor);
            if (path == null) { why = "the library's file is not among the process's mappings"; return false; }
            var symbols = ElfSymbols.Read(path, "InitWindow", "glfwSetMouseButtonCallback");
            if (symbols is not [var initWindow, var setter] || initWindow == 0 || setter == 0)
            {
                why = $"no button callback setter in the symbols of {path}";
                return false;
            }
            var window = (IntPtr)Raylib.GetWindowHandle();
            if (window == IntPtr.Zero) { why = "no window yet"; return false; }
            var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(anchor - (nint)initWindow + (nint)setter);
            _queue = queue;
            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> ours = &OnButton;
            var previous = set(window, (IntPtr)ours);
            // A second install on a new window must not chain to itself.
            if (previous != (IntPtr)ours) _next = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous;
            _window = window;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            why = e.Message;
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // 0 is the left button; action 1 a press, 0 a release.
        if (button == 0 && action is 0 or 1) _queue?.AddPointer(action == 1);
        if (_next != null) _next(window, button, action, mods);
    }

    /// <summary>The file mapped at an address of this process, from /proc/self/maps.</summary>
    internal static string? MappedFile(IntPtr address)
    {
        var a = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var dash = line.IndexOf('-');
            var space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            if (!ulong.TryParse(line.AsSpan(0, dash), System.Globalization.NumberStyles.HexNumber, null, out var lo) ||
                !ulong.TryParse(line.AsSpan(dash + 1, space - dash - 1), System.Globalization.NumberStyles.HexNumber, null, out var hi)) continue;
            if (a < lo || a >= hi) continue;
            var slash = line.IndexOf('/');
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }
}
