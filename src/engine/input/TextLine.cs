using System.Text;

namespace Tonewheel.Engine;

/// <summary>A line that is being typed. The caret is an index between characters, never inside a surrogate pair.</summary>
readonly record struct TextLine(string Text, int Caret)
{
    int Previous => Caret - (Caret >= 2 && char.IsSurrogatePair(Text, Caret - 2) ? 2 : Math.Min(Caret, 1));
    int Next => Caret == Text.Length ? Caret : Caret + (char.IsSurrogatePair(Text, Caret) ? 2 : 1);

    /// <summary>The line after an editing key or a typed character. Any other event leaves it as it is.</summary>
    public TextLine After(InputEvent input, int maxLength = int.MaxValue) => input.Key switch
    {
        Key.Backspace => new(Text[..Previous] + Text[Caret..], Previous),
        Key.Delete => new(Text[..Caret] + Text[Next..], Caret),
        Key.Left => new(Text, Previous),
        Key.Right => new(Text, Next),
        Key.Home => new(Text, 0),
        Key.End => new(Text, Text.Length),
        Key.None when Rune.TryCreate(input.CodePoint, out Rune typed) && !Rune.IsControl(typed) && Text.Length < maxLength =>
            new(Text.Insert(Caret, typed.ToString()), Caret + typed.Utf16SequenceLength),
        _ => this,
    };
}
