/*
 * Pins how GlSurface.IsSoftware tells from a renderer's name alone whether OpenGL would draw on
 * the processor. LLVM appears in the name of a real graphics card too, so that word by itself must
 * not decide it.
 */
namespace Scoopcast.Desktop.Tests;

public sealed class GlSurfaceTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Apple M2", false)]
    public void ADriverThatDrawsOnTheProcessorIsToldByItsName(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GlSurface.IsSoftware(renderer));
}
