using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

static unsafe class GraphicsCard
{
    static GraphicsCard()
    {
        Name = Marshal.PtrToStringUTF8(Gl.GetString(GlCode.RendererName)) ?? "";
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software") || Name.Contains("Basic Render");
    }

    public static string Name { get; }

    /// <summary>The processor draws, so every pixel is dear.</summary>
    public static bool IsSoftware { get; }
}
