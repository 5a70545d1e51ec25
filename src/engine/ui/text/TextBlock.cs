using System.Text;

namespace Tonewheel.Engine.UI;

/// <summary>A text turned into glyphs and broken into lines. Lengths are in ems, so one block serves every font size.</summary>
[Transient]
sealed class TextBlock
{
    const string NeverStartsLine = "，。、！？：；）》」』”’…,.!?:;)%";

    /// <param name="X">From the start of the text, as if it were all on one line.</param>
    /// <param name="Index">Where the character stands in the source text.</param>
    public readonly record struct Letter(Glyph Glyph, float X, Color? Color, int Index)
    {
        public float Right => X + Glyph.Advance;
    }

    public readonly record struct Line(int Start, int End, float Width);

    readonly List<Color> _colors = [];

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The longest line of the last <see cref="Break"/>.</summary>
    public float Width { get; private set; }

    public void Set(ReadOnlySpan<char> text, FontStyle style, float tracking, bool tags)
    {
        Letters.Clear();
        _colors.Clear();
        float x = 0f;
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (tags && text[at] == '<' && (length = ColorTags.Read(text[at..], out var color)) > 0)
            {
                if (color is { } opened)
                    _colors.Add(opened);
                else if (_colors.Count > 0)
                    _colors.RemoveAt(_colors.Count - 1);
                continue;
            }

            // Half a surrogate pair decodes as the replacement character.
            Rune.DecodeFromUtf16(text[at..], out var rune, out length);
            if (rune.Value != '\n' && Rune.IsControl(rune))
                continue;

            var glyph = Fonts.Find(style, rune.Value);
            if (Letters.Count > 0)
                x += Letters[^1].Glyph.Face.Kerning(Letters[^1].Glyph, glyph);
            Letters.Add(new Letter(glyph, x, _colors.Count > 0 ? _colors[^1] : null, at));
            x += glyph.Advance + tracking;
        }
    }

    /// <summary>Breaks at line feeds and wherever a line would pass the width. False when it had to split a word.</summary>
    public bool Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0f;
        bool wordsWhole = true;
        int start = 0, chance = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            int character = Letters[i].Glyph.Character;
            if (character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }

            if (i == start || character == ' ')
                continue;
            if (MayBreak(Letters[i - 1].Glyph.Character, character))
                chance = i;
            if (Letters[i].Right - Letters[start].X > maxWidth)
            {
                wordsWhole &= chance > start;
                int end = chance > start ? chance : i;
                AddLine(start, end);
                start = end;
            }
        }

        AddLine(start, Letters.Count);
        return wordsWhole;
    }

    static bool MayBreak(int before, int after) =>
        (before is ' ' or '-' or >= Glyph.FirstIdeograph || after >= Glyph.FirstIdeograph)
        && !(after <= char.MaxValue && NeverStartsLine.Contains((char)after));

    void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Glyph.Character == ' ')
            end--;
        float width = end > start ? Letters[end - 1].Right - Letters[start].X : 0f;
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
