/*
 * Makes a framebuffer with a colour texture and, on request, a depth buffer, and frees them
 * together. Others draw into it through Viewport, which carries the framebuffer's name, and read
 * from Texture. The constructor leaves the new framebuffer bound.
 */
namespace Tonewheel.Desktop;

/// <summary>A picture off the screen.</summary>
sealed unsafe class Surface : GpuObject
{
    readonly uint _framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint _depth;

    public Surface(int width, int height, uint format, bool depth = false, int samples = 0)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Texture = new GpuTexture(Width, Height, format, samples: samples);
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Texture.AttachAsColor();
        if (!depth)
            return;
        _depth = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, _depth);
        // Takes the texture's sample count, as a framebuffer whose attachments differ in it is
        // incomplete.
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, GlCode.Depth24, Width, Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Renderbuffer, _depth);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture { get; }
    /// <summary>
    /// Sizes are raised to at least 1, so this never divides by zero.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);
    public Viewport Viewport => new(_framebuffer, 0, 0, Width, Height);

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        // Without depth the name is still 0, which OpenGL skips.
        Gl.Delete(Gl.DeleteRenderbuffers, _depth);
        Texture.Dispose();
    }
}
