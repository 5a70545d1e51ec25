using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Tonewheel.Engine.UI;

/// <summary>One character of a face. Lengths are in ems.</summary>
sealed class Glyph(FontFace face, int character, ushort id, float advance)
{
    public const int FirstIdeograph = 0x2E80;

    public FontFace Face => face;
    public int Character => character;
    public ushort Id => id;
    public float Advance => advance;
}

/// <summary>A system font with its outlines and kerning. Lengths are in ems.</summary>
sealed class FontFace
{
    const float ReferenceSize = 1024f;
    const float FakeItalicSlant = -0.165f;

    readonly SKFont _font;
    readonly Dictionary<(int, int), float> _kerning = [];
    Shaping.Font? _shaper;

    public FontFace(SKTypeface typeface, FontStyle style)
    {
        _font = new SKFont(typeface, ReferenceSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            SkewX = style.Italic && !typeface.IsItalic ? FakeItalicSlant : 0f,
        };
        CapHeight = _font.Metrics.CapHeight > 0f ? _font.Metrics.CapHeight / ReferenceSize : 0.72f;
    }

    public float CapHeight { get; }

    public bool Has(int character) => _font.GetGlyph(character) != 0;

    public Glyph Load(int character)
    {
        ushort id = _font.GetGlyph(character);
        return new Glyph(this, character, id, _font.GetGlyphWidths([id])[0] / ReferenceSize);
    }

    /// <summary>The outline at a size in pixels, with y down and the origin on the baseline. Null for a blank.</summary>
    public SKPath? Outline(Glyph glyph, float size)
    {
        var path = _font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
            return null;
        path.Transform(SKMatrix.CreateScale(size / ReferenceSize, size / ReferenceSize));
        return path;
    }

    public float Kerning(Glyph left, Glyph right)
    {
        if (right.Face != this || left.Character >= Glyph.FirstIdeograph || right.Character >= Glyph.FirstIdeograph)
            return 0f;
        if (!_kerning.TryGetValue((left.Id, right.Id), out float kerning))
            _kerning[(left.Id, right.Id)] = kerning = MeasureKerning(left, right);
        return kerning;
    }

    float MeasureKerning(Glyph left, Glyph right)
    {
        _shaper ??= CreateShaper();
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16($"{new Rune(left.Character)}{new Rune(right.Character)}");
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        // A ligature or a contextual form has metrics that say nothing about the pair we draw.
        var shaped = buffer.GlyphInfos;
        bool samePair = shaped.Length == 2 && shaped[0].Codepoint == left.Id && shaped[1].Codepoint == right.Id;
        return samePair ? buffer.GlyphPositions[0].XAdvance / ReferenceSize - left.Advance : 0f;
    }

    Shaping.Font CreateShaper()
    {
        using var stream = _font.Typeface.OpenStream(out int index);

        // Faces last as long as the process, and so does this copy of the file.
        nint file = System.Runtime.InteropServices.Marshal.AllocHGlobal(stream.Length);
        int length = stream.Read(file, stream.Length);
        using var blob = new Shaping.Blob(file, length, Shaping.MemoryMode.ReadOnly);
        using var face = new Shaping.Face(blob, index);
        var shaper = new Shaping.Font(face);
        shaper.SetScale((int)ReferenceSize, (int)ReferenceSize);
        return shaper;
    }
}
