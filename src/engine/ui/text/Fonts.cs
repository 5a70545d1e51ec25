/*
 * Resolves a character in a style to a glyph, trying the glyph cache first, then the style's main
 * face, then a font the system picks for that character. Faces are cached too, and glyphs keep a
 * reference to the face that loaded them. The caches are plain static dictionaries without locks,
 * and nothing is removed from them, so they grow with the styles and characters used.
 */
using SkiaSharp;

namespace Tonewheel.Engine.UI;

/// <summary>Finds, among the system's fonts, one that has each character.</summary>
static class Fonts
{
    static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    // Han characters are shared between scripts; without this hint the system may answer with Japanese forms.
    static readonly string[] FallbackLanguages = ["zh-CN"];

    static readonly Dictionary<FontStyle, FontFace> Main = [];
    static readonly Dictionary<(string Family, FontStyle Style), FontFace> Fallbacks = [];
    static readonly Dictionary<(FontStyle Style, int Character), Glyph> Glyphs = [];

    public static FontFace MainFace(FontStyle style)
    {
        if (!Main.TryGetValue(style, out var face))
            Main[style] = face = new FontFace(FindMainTypeface(style), style);
        return face;
    }

    /// <summary>A character that no font has gets the main face's "missing" box.</summary>
    public static Glyph Find(FontStyle style, int character)
    {
        if (Glyphs.TryGetValue((style, character), out var glyph))
            return glyph;

        var face = MainFace(style);
        // With no fallback either, the main face loads the character as glyph 0, and that answer
        // is cached like a real one.
        if (!face.Has(character))
            face = FallbackFace(style, character) ?? face;
        return Glyphs[(style, character)] = face.Load(character);
    }

    static SKTypeface FindMainTypeface(FontStyle style)
    {
        var installed = SKFontManager.Default.GetFontFamilies();
        // The order of Families is the order of preference; if none is installed, the system's
        // choice for the letter 'A' stands in.
        var typeface = Families.FirstOrDefault(installed.Contains) is { } family
            ? SKFontManager.Default.MatchFamily(family, ToSkia(style))
            : SKFontManager.Default.MatchCharacter("sans-serif", ToSkia(style), [], 'A');
        return typeface is { GlyphCount: > 0 }
            ? typeface
            : throw new InvalidOperationException(
                "No font is installed, so no text can be drawn. On Debian: sudo apt install fonts-inter fonts-noto-cjk");
    }

    static FontFace? FallbackFace(FontStyle style, int character)
    {
        if (SKFontManager.Default.MatchCharacter("sans-serif", ToSkia(style), FallbackLanguages, character) is not { } typeface)
            return null;
        // Keyed by family, so that characters looked up one by one share a face; FontFace.Kerning
        // gives 0 between glyphs of different faces.
        if (!Fallbacks.TryGetValue((typeface.FamilyName, style), out var face))
            Fallbacks[(typeface.FamilyName, style)] = face = new FontFace(typeface, style);
        return face;
    }

    static SKFontStyle ToSkia(FontStyle style) =>
        new(style.Weight, (int)SKFontStyleWidth.Normal, style.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
}
