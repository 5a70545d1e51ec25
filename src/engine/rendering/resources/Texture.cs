namespace Tonewheel.Engine;

/// <summary>
/// Premultiplied RGBA pixels, or one channel of coverage shown as premultiplied white; top row first, and uv (0, 0) is the
/// bottom left. They are made when first asked for, so a run without a window never pays for them.
/// </summary>
public class Texture : Asset
{
    public static readonly Texture White = FromFunction(1, 1, (_, _) => Color.White);

    readonly Func<byte[]>? _paint;
    readonly Queue<Block> _blocks = [];
    byte[]? _pixels;
    (int From, int To) _changedRows;

    private protected Texture(int width, int height, Func<byte[]>? paint, int channels = 4) =>
        (Width, Height, _paint, Channels) = (Math.Max(width, 1), Math.Max(height, 1), paint, channels);

    /// <summary>Pixels written after the renderer made its copy, and not yet handed to it.</summary>
    /// <param name="Y">From the top.</param>
    public readonly record struct Block(int X, int Y, int Width, int Height, byte[] Pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>4, or 1 for coverage.</summary>
    public int Channels { get; }
    internal Vector2 Size => new(Width, Height);
    public bool Repeats { get; set; }
    public bool Mipmaps { get; set; } = true;
    public bool IsReleased { get; private set; }

    /// <summary>The renderer's own copy of this texture.</summary>
    public IDisposable? Uploaded { get; set; }

    public ReadOnlySpan<byte> Pixels => _pixels ??= Paint();

    /// <summary>Clear pixels, to be filled by <see cref="Write"/>.</summary>
    public static Texture Blank(int width, int height) => new(width, height, null) { Mipmaps = false };

    /// <summary>Clear coverage, one byte a pixel, to be filled by <see cref="Write"/>.</summary>
    internal static Texture BlankCoverage(int width, int height) => new(width, height, null, channels: 1) { Mipmaps = false };

    /// <param name="colorAt">The colour, with straight alpha, at u and v.</param>
    public static Texture FromFunction(int width, int height, Func<float, float, Color> colorAt) =>
        FromPainter(width, height, () => colorAt);

    /// <summary>The same, for a function that needs work done first. What that work makes is let go after each painting.</summary>
    public static Texture FromPainter(int width, int height, Func<Func<float, float, Color>> prepare) =>
        new(width, height, () => Pictures.Sample(width, height, prepare()));

    /// <summary>The drawing is stretched to the given size.</summary>
    public static Texture FromSvg(string svg, int width, int height) =>
        new(width, height, () => Pictures.Rasterise(svg, width, height));

    /// <summary>Decodes a PNG, JPEG or WebP; null if the bytes are none of these.</summary>
    public static Texture? FromImage(byte[] bytes) =>
        Pictures.ImageSize(bytes) is var (width, height) ? new(width, height, () => Pictures.Decode(bytes, width, height)) : null;

    /// <param name="path">An image or an SVG file, under assets/ unless rooted.</param>
    /// <param name="scale">Pixels for each unit of an SVG's own size.</param>
    public static Texture FromFile(string path, float scale = 1f)
    {
        string file = Path.IsPathRooted(path) ? path : AssetFiles.PathOf(path);
        Texture texture;
        if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            string svg = File.ReadAllText(file);
            var size = Pictures.SvgSize(svg) * scale;
            texture = FromSvg(svg, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }
        else
        {
            texture = FromImage(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{path} is not a picture.");
        }
        texture.Name = Path.GetFileNameWithoutExtension(file);
        return texture;
    }

    /// <summary>Replaces a block of pixels; <paramref name="y"/> counts from the top.</summary>
    internal void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        int stride = width * Channels;
        if (_pixels is null && _paint is null && Uploaded != null)
        {
            // The renderer holds all the rest, so only the block waits for it.
            _blocks.Enqueue(new Block(x, y, width, height, pixels[..(stride * height)].ToArray()));
            return;
        }
        _pixels ??= Paint();
        for (int row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(_pixels.AsSpan(((y + row) * Width + x) * Channels));
        _changedRows = _changedRows.To == 0 ? (y, y + height) : (Math.Min(_changedRows.From, y), Math.Max(_changedRows.To, y + height));
    }

    /// <summary>The rows written since the last call; the end is exclusive.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = default;
        return rows;
    }

    /// <summary>The oldest block that the renderer has not taken yet.</summary>
    public bool TakeBlock(out Block block) => _blocks.TryDequeue(out block);

    /// <summary>
    /// Lets go of pixels that can be painted again, or that are only written to, once the renderer has its copy. Later
    /// writes to a blank texture then wait in <see cref="TakeBlock"/>.
    /// </summary>
    public void DropPixels()
    {
        if (_paint is null || Mipmaps)
            _pixels = null;
    }

    /// <summary>Frees the texture. What still shows it draws nothing.</summary>
    public void Release()
    {
        IsReleased = true;
        Uploaded?.Dispose();
        (Uploaded, _pixels) = (null, null);
        _blocks.Clear();
    }

    byte[] Paint() => _paint?.Invoke() ?? new byte[Width * Height * Channels];
}
