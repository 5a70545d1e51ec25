namespace Tonewheel.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left. Framebuffer 0 is the window.</summary>
readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>The largest 9:16 picture in the middle of a window.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        int across = Math.Max(Math.Min(width, (int)MathF.Round(height * 9f / 16f)), 1);
        int up = Math.Max(Math.Min(height, (int)MathF.Round(width * 16f / 9f)), 1);
        return new Viewport(0, (width - across) / 2, (height - up) / 2, across, up);
    }

    public unsafe void Use()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, Width, Height);
    }
}
