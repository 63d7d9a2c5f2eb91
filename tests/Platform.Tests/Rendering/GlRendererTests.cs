/*
 * Checks that GlRenderer.IsSoftware tells software rasterisers from GPUs by the reported string
 * alone. One GPU row mentions LLVM in its driver details, so that word by itself must not count as
 * software, and an empty or null string must give false instead of throwing.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class GlRendererTests
{
    // Columns: the GL_RENDERER string as drivers report it, whether it is a software rasteriser.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Tells_a_software_rasteriser_from_a_gpu(string? renderer, bool software)
        => Assert.Equal(software, GlRenderer.IsSoftware(renderer));
}
