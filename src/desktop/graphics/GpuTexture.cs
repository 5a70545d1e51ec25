/*
 * Holds one OpenGL texture, either storage to be drawn into or the uploaded copy of an engine
 * Texture. The static Bind creates that copy on first use, then sends changed rows and waiting
 * blocks before drawing. Both go through UploadFlipped, because the engine stores the top row
 * first and OpenGL the bottom one. GpuObject queues a retired texture, and Free deletes its name
 * later on the drawing thread.
 */
using System.Buffers;

namespace Tonewheel.Desktop;

sealed unsafe class GpuTexture : GpuObject
{
    const int BandRows = 64;   // the pool keeps what it lends, so a large texture goes up in bands

    readonly uint _name = Gl.Make(Gl.GenTextures);
    /// <summary>
    /// Kept because binding and attaching must name the same target that the texture was created
    /// with.
    /// </summary>
    readonly uint _kind;

    public GpuTexture(int width, int height, uint format, bool repeats = false, int samples = 0)
    {
        _kind = samples > 0 ? GlCode.TextureMultisample : GlCode.Texture2D;
        Gl.BindTexture(_kind, _name);
        if (samples > 0)
        {
            // Multisampled textures accept no filter or wrap settings, so the constructor ends
            // here.
            Gl.TexImage2DMultisample(_kind, samples, format, width, height, 1);
            return;
        }
        bool isCoverage = format == GlCode.R8;
        Gl.TexImage2D(GlCode.Texture2D, 0, format, width, height, 0, isCoverage ? GlCode.Red : GlCode.Rgba, GlCode.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete and sample as black.
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, repeats ? GlCode.Repeat : GlCode.Clamp);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, repeats ? GlCode.Repeat : GlCode.Clamp);
        // Makes all four channels read the red one: a coverage of 0.5 is sampled as (0.5, 0.5,
        // 0.5, 0.5).
        for (uint channel = 0; isCoverage && channel < 4; channel++)
            Gl.TexParameteri(GlCode.Texture2D, GlCode.SwizzleRed + channel, GlCode.Red);   // premultiplied white
    }

    /// <summary>Puts the texture on a unit, first uploading whatever is new in it.</summary>
    public static void Bind(Texture texture, int unit)
    {
        Gl.ActiveTexture(GlCode.Texture0 + (uint)unit);
        // Taken even when the texture is new; the range is then widened to the full height, since
        // fresh storage holds nothing yet.
        var (from, to) = texture.TakeChangedRows();
        if (texture.Uploaded is Surface target)
        {
            Gl.BindTexture(GlCode.Texture2D, target.Texture._name);
            return;
        }
        if (texture.Uploaded is not GpuTexture uploaded)
        {
            uint format = texture.Channels == 1 ? GlCode.R8 : GlCode.Rgba8;
            texture.Uploaded = uploaded = new GpuTexture(texture.Width, texture.Height, format, texture.Repeats);
            (from, to) = (0, texture.Height);
        }
        Gl.BindTexture(GlCode.Texture2D, uploaded._name);
        if (to > from)
            Upload(texture, from, to);
        while (texture.TakeBlock(out var block))
            UploadBlock(texture, block);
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
        // With 150 rows the bands are 0 to 64, 64 to 128 and 128 to 150.
        for (int band = from; band < to; band += BandRows)
            UploadBand(texture, band, Math.Min(band + BandRows, to));
        // Must follow the last band, as UploadBand reads from Pixels.
        texture.DropPixels();
        if (!texture.Mipmaps)
            return;

        // Builds the smaller levels from the full-size one, so the bands must all be in place.
        Gl.GenerateMipmap(GlCode.Texture2D);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, GraphicsCard.IsSoftware ? GlCode.NearestMipmap : GlCode.Trilinear);
        Gl.TexParameterf(GlCode.Texture2D, GlCode.LodBias, -0.4f);
        if (!GraphicsCard.IsSoftware)
            Gl.TexParameterf(GlCode.Texture2D, GlCode.Anisotropy, 8f);
    }

    static void UploadBand(Texture texture, int from, int to)
    {
        int stride = texture.Width * texture.Channels;
        UploadFlipped(texture, 0, from, texture.Width, to - from, texture.Pixels.Slice(from * stride, (to - from) * stride));
    }

    static void UploadBlock(Texture texture, Texture.Block block) =>
        UploadFlipped(texture, block.X, block.Y, block.Width, block.Height, block.Pixels);

    /// <summary>Writes a rectangle of the texture, measured in pixels from its top left.</summary>
    /// <param name="rows">The rectangle's pixels, top row first.</param>
    static void UploadFlipped(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> rows)
    {
        // OpenGL's rows run from the bottom.
        int stride = width * texture.Channels;
        // The rented array may be longer than asked for; only its first stride * height bytes are
        // filled and read.
        byte[] flipped = ArrayPool<byte>.Shared.Rent(stride * height);
        for (int row = 0; row < height; row++)
            rows.Slice(row * stride, stride).CopyTo(flipped.AsSpan((height - 1 - row) * stride));
        Gl.PixelStorei(GlCode.UnpackAlignment, 1);   // one-channel rows are not padded to four bytes
        fixed (byte* pixels = flipped)
        {
            // Turns a top-left y into OpenGL's bottom-left one: in a texture 256 high, a block 20
            // high at y 10 starts at 226.
            Gl.TexSubImage2D(GlCode.Texture2D, 0, x, texture.Height - y - height, width, height,
                texture.Channels == 1 ? GlCode.Red : GlCode.Rgba, GlCode.UnsignedByte, pixels);
        }
        ArrayPool<byte>.Shared.Return(flipped);
    }
}
