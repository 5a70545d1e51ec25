/*
 * Converts between SVG text, encoded images, colour functions and raw pixel arrays. Rasterise,
 * Decode and Sample all return four bytes per pixel, and Layout gives the Skia calls that same
 * format. SvgSize and ImageSize find dimensions without drawing anything, so a caller can choose a
 * size first.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tonewheel.Engine;

/// <summary>Turns drawings and image files into premultiplied RGBA pixels, top row first, and back.</summary>
public static class Pictures
{
    public static byte[] Rasterise(string svg, int width, int height)
    {
        using var drawing = new SKSvg();
        var picture = drawing.FromSvg(svg) ?? throw new InvalidDataException("The SVG text holds no picture.");
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Each axis is scaled by itself, so a 100 by 50 picture drawn at 200 by 200 is stretched
        // by 2 and 4.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    public static void SavePng(string path, ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Layout(width, height), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static Vector2 SvgSize(string svg)
    {
        // Ignoring the DTD lets a file with a DOCTYPE load, where the reader's default settings
        // would throw.
        using var reader = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        // "64px" reads as 64, but "100%" does not parse, and one such side sends both to the view
        // box.
        if (Number(reader["width"]) is { } width && Number(reader["height"]) is { } height)
            return new Vector2(width, height);
        if (reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var across, var down])
            return new Vector2(Number(across) ?? 1f, Number(down) ?? 1f);
        throw new InvalidDataException("The SVG has neither a size nor a view box.");

        static float? Number(string? text) =>
            float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out float value) ? value : null;
    }

    internal static (int Width, int Height)? ImageSize(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Null means that no codec recognised the bytes.
        return codec == null ? null : (codec.Info.Width, codec.Info.Height);
    }

    internal static byte[] Decode(byte[] bytes, int width, int height)
    {
        using var bitmap = SKBitmap.Decode(bytes, Layout(width, height));
        // If decoding gives no bitmap, the caller gets fully transparent pixels of the requested
        // size instead of an exception.
        return bitmap?.Bytes ?? new byte[width * height * 4];
    }

    internal static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (int y = 0, at = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Samples pixel centres with y rising from the bottom, although rows are stored
                // from the top: in a 2 by 2 picture the first call gets (0.25, 0.75).
                var color = colorAt((x + 0.5f) / width, 1f - (y + 0.5f) / height);
                float alpha = Math.Clamp(color.A, 0f, 1f);
                // The trailing 1 becomes the alpha byte once multiplied by alpha. Adding 0.5
                // rounds to nearest, so full red at alpha 0.5 stores 128 in both red and alpha.
                foreach (float channel in (ReadOnlySpan<float>)[color.R, color.G, color.B, 1f])
                    pixels[at++] = (byte)(Math.Clamp(channel, 0f, 1f) * alpha * 255f + 0.5f);
            }
        }
        return pixels;
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
