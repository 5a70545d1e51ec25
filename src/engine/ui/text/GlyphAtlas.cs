using SkiaSharp;

namespace Tonewheel.Engine.UI;

/// <summary>The one texture that holds every glyph in use, at each size and with each effect that a label has asked for.</summary>
static class GlyphAtlas
{
    const int Side = 2048;
    const int Gutter = 2;
    const int LargestSize = 360;

    static readonly Dictionary<(Glyph Glyph, int Size, float Spread, float Blur), Picture> Pictures = [];
    static readonly List<Shelf> Shelves = [];
    static bool _full;

    /// <param name="Box">In ems from the glyph's origin, y up. Of no size for a blank.</param>
    public readonly record struct Picture(Rect Box, Rect Uv);

    record struct Shelf(int Top, int Height, int Used);

    public static Texture Texture { get; } = Texture.BlankCoverage(Side, Side);

    /// <summary>Rises whenever the pictures handed out so far become void.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// The size to draw glyphs at for text so many pixels high. Small text is drawn larger and sampled down, so that it is
    /// equally sharp at any position, and sizes come in quarter octaves, so that labels share their glyphs.
    /// </summary>
    public static int SizeFor(float pixels)
    {
        float wanted = Maths.Clamp(MathF.Min(pixels * 1.7f, MathF.Max(pixels * 1.2f, 80f)), 8f, LargestSize);
        return Maths.RoundToInt(MathF.Pow(2f, MathF.Round(MathF.Log2(wanted) * 4f) / 4f));
    }

    /// <param name="spread">Ems by which the outline is thickened.</param>
    /// <param name="blur">The blur's standard deviation in ems.</param>
    public static Picture Get(Glyph glyph, int size, float spread = 0f, float blur = 0f)
    {
        if (!Pictures.TryGetValue((glyph, size, spread, blur), out var picture))
            Pictures[(glyph, size, spread, blur)] = picture = Draw(glyph, size, spread * size, blur * size);
        return picture;
    }

    /// <summary>Starts afresh once the texture has filled up. Called between frames, when no mesh relies on it.</summary>
    public static void MakeRoom()
    {
        if (!_full)
            return;
        _full = false;
        Pictures.Clear();
        Shelves.Clear();
        Generation++;
    }

    static Picture Draw(Glyph glyph, int size, float spread, float blur)
    {
        using var outline = glyph.Face.Outline(glyph, size);
        if (outline is null)
            return default;

        float margin = spread + blur * 2.7f + Gutter;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, margin, margin), outwards: true);
        if (Reserve(box.Width, box.Height) is not var (x, y))
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var soften = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = spread * 2f,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = soften,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        Texture.Write(x, y, box.Width, box.Height, bitmap.GetPixelSpan());

        // A pixel inside the drawn block, so that filtering never reaches a neighbour.
        var extent = new Vector2(box.Width - 2, box.Height - 2);
        return new Picture(
            new Rect(new Vector2(box.Left + 1, 1 - box.Bottom) / size, extent / size),
            new Rect(new Vector2(x + 1, Side - y - box.Height + 1) / Side, extent / Side));
    }

    static (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + 7) / 8 * 8;
        int index = Shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = Shelves.Count > 0 ? Shelves[^1].Top + Shelves[^1].Height : 0;
            if (top + height > Side)
            {
                _full = true;
                return null;
            }

            index = Shelves.Count;
            Shelves.Add(new Shelf(top, height, 0));
        }

        var found = Shelves[index];
        Shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }
}
