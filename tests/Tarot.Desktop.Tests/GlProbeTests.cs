/*
 * Checks that GlProbe tells a software renderer by its name alone, and that the reason it gives
 * ends in the same verdict.
 */
namespace Tarot.Desktop.Tests;

public sealed class GlProbeTests
{
    /// <summary>
    /// The Radeon row names LLVM, as the llvmpipe row does, so a match on that word alone would
    /// call a real card software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("AMD Radeon RX 6800 (radeonsi, navi21, LLVM 15.0.7, DRM 3.49, 6.1.0)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Intel(R) UHD Graphics 630", false)]
    [InlineData("Apple M1", false)]
    public void A_renderer_is_told_software_by_its_name_on_every_system(string renderer, bool software)
    {
        Assert.Equal(software, GlProbe.IsSoftware(renderer));
        Assert.Equal(software, GlProbe.Reason(renderer).EndsWith("a software one", StringComparison.Ordinal));
    }
}
