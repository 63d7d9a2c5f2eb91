namespace Platform.Rendering;

/// <summary>What the GL renderer string (GL_RENDERER) says about the machine drawing the window.</summary>
public static class GlRenderer
{
    // Rasterisers that run on the CPU: Mesa's (llvmpipe, softpipe, swrast), Google's SwiftShader, Windows' fallbacks.
    private static readonly string[] SoftwareMarks =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render driver"];

    /// <summary>
    /// True for a software rasteriser, where multisampling multiplies the cost of every pixel; false for a GPU and for
    /// an empty or unknown string (a real GPU must not lose its smooth edges to a failed query).
    /// </summary>
    public static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer)) return false;
        foreach (var mark in SoftwareMarks)
            if (renderer.Contains(mark, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
