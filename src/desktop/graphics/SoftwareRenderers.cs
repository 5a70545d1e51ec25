namespace Tonewheel.Desktop;

/// <summary>The drivers that draw on the processor, by the names they give themselves.</summary>
static class SoftwareRenderers
{
    // Mesa's, Google's, Apple's and Microsoft's; a layer over a software Vulkan names the driver beneath it.
    static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render", "GDI Generic"];

    public static bool Include(string renderer) =>
        Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
