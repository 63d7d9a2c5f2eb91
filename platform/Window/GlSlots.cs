using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// The window library's GL loader keeps one function pointer per GL entry point in a global of its shared object,
/// filled when a window opens. Those globals are not exported, so they are found in the shared object's symbol table
/// (Linux builds keep it). Used for the one GL call raylib does not offer on its own and to count calls in benches.
/// </summary>
internal static unsafe class GlSlots
{
    /// <summary>
    /// The slots of the named loader globals (such as <c>glad_glClear</c>), each holding the driver's function; null,
    /// with the reason, where any cannot be found or no GL is loaded yet.
    /// </summary>
    public static IntPtr*[]? Find(out string why, params string[] names)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) { why = "not a Linux build"; return null; }
        try
        {
            var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(lib, "InitWindow");
            var path = MouseButtonHook.MappedFile(anchor);
            if (path == null) { why = "the library's file is not among the process's mappings"; return null; }
            var symbols = ElfSymbols.Read(path, ["InitWindow", .. names]);
            if (symbols == null || Array.IndexOf(symbols, 0UL) >= 0)
            {
                why = $"the GL loader's slots are not among the symbols of {path}";
                return null;
            }
            var slots = new IntPtr*[names.Length];
            for (var i = 0; i < names.Length; i++)
            {
                slots[i] = (IntPtr*)(anchor - (nint)symbols[0] + (nint)symbols[i + 1]);
                if (*slots[i] == IntPtr.Zero) { why = $"{names[i]} is not loaded"; return null; }
            }
            return slots;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            why = e.Message;
            return null;
        }
    }
}
