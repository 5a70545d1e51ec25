using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

static unsafe class GraphicsCard
{
    static GraphicsCard()
    {
        Name = Marshal.PtrToStringUTF8(Gl.GetString(GlCode.RendererName)) ?? "";
        IsSoftware = SoftwareRenderers.Include(Name);
    }

    public static string Name { get; }

    /// <summary>The processor draws, so every pixel is dear.</summary>
    public static bool IsSoftware { get; }
}
