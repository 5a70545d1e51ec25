using System.Buffers;

namespace Tonewheel.Desktop;

sealed unsafe class GpuTexture : GpuObject
{
    const int BandRows = 64;   // the pool keeps what it lends, and a whole atlas is 16 MB

    readonly uint _name = Gl.Make(Gl.GenTextures);
    readonly uint _kind;

    public GpuTexture(int width, int height, uint format, bool repeats = false, int samples = 0)
    {
        _kind = samples > 0 ? GlCode.TextureMultisample : GlCode.Texture2D;
        Gl.BindTexture(_kind, _name);
        if (samples > 0)
        {
            Gl.TexImage2DMultisample(_kind, samples, format, width, height, 1);
            return;
        }
        Gl.TexImage2D(GlCode.Texture2D, 0, format, width, height, 0, GlCode.Rgba, GlCode.UnsignedByte, null);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, repeats ? GlCode.Repeat : GlCode.Clamp);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, repeats ? GlCode.Repeat : GlCode.Clamp);
    }

    /// <summary>Puts the texture on a unit, first uploading whatever is new in it.</summary>
    public static void Bind(Texture texture, int unit)
    {
        Gl.ActiveTexture(GlCode.Texture0 + (uint)unit);
        var (from, to) = texture.TakeChangedRows();
        if (texture.Uploaded is Surface target)
        {
            Gl.BindTexture(GlCode.Texture2D, target.Texture._name);
            return;
        }
        if (texture.Uploaded is not GpuTexture uploaded)
        {
            texture.Uploaded = uploaded = new GpuTexture(texture.Width, texture.Height, GlCode.Rgba8, texture.Repeats);
            (from, to) = (0, texture.Height);
        }
        Gl.BindTexture(GlCode.Texture2D, uploaded._name);
        if (to > from)
            Upload(texture, from, to);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(GlCode.Texture0 + (uint)unit);
        Gl.BindTexture(_kind, _name);
    }

    public void AttachAsColor() => Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, _kind, _name, 0);

    protected override void Free() => Gl.Delete(Gl.DeleteTextures, _name);

    static void Upload(Texture texture, int from, int to)
    {
        for (int band = from; band < to; band += BandRows)
            UploadBand(texture, band, Math.Min(band + BandRows, to));
        texture.DropPixels();
        if (!texture.Mipmaps)
            return;

        Gl.GenerateMipmap(GlCode.Texture2D);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, GraphicsCard.IsSoftware ? GlCode.NearestMipmap : GlCode.Trilinear);
        Gl.TexParameterf(GlCode.Texture2D, GlCode.LodBias, -0.4f);
        if (!GraphicsCard.IsSoftware)
            Gl.TexParameterf(GlCode.Texture2D, GlCode.Anisotropy, 8f);
    }

    static void UploadBand(Texture texture, int from, int to)
    {
        // OpenGL's rows run from the bottom.
        int stride = texture.Width * 4;
        byte[] flipped = ArrayPool<byte>.Shared.Rent(stride * (to - from));
        for (int row = from; row < to; row++)
            texture.Pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((to - 1 - row) * stride));
        fixed (byte* pixels = flipped)
        {
            Gl.TexSubImage2D(
                GlCode.Texture2D, 0, 0, texture.Height - to, texture.Width, to - from, GlCode.Rgba, GlCode.UnsignedByte, pixels);
        }
        ArrayPool<byte>.Shared.Return(flipped);
    }
}
