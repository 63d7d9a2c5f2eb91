using System.Runtime.InteropServices;

namespace Platform.Window;

/// <summary>Strings and numbers of the current GL context, read straight from the system's GL library (raylib does not expose them).</summary>
internal static class GlStrings
{
    private const uint GlRenderer = 0x1F01, GlSamples = 0x80A9;

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate IntPtr GetString(uint name);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate void GetIntegerv(uint name, out int value);

    /// <summary>GL_RENDERER of the current context, or null when the library or the context is not there.</summary>
    public static string? Renderer()
    {
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glGetString", out var fn)) continue;
            var text = Marshal.GetDelegateForFunctionPointer<GetString>(fn)(GlRenderer);
            return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
        }
        return null;
    }

    /// <summary>GL_SAMPLES of the current context's framebuffer (0 or 1: not multisampled); 0 when it cannot be read.</summary>
    public static int Samples()
    {
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glGetIntegerv", out var fn)) continue;
            Marshal.GetDelegateForFunctionPointer<GetIntegerv>(fn)(GlSamples, out var samples);
            return samples;
        }
        return 0;
    }

    private static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
}
