/*
 * Edits a line of text while an event is handled, and draws it in the pass without one. TextField
 * returns early in event passes, so callers must store the returned text each time. One caret
 * serves all fields, and focus is matched by name alone, so names must differ.
 */
namespace Tonewheel.Engine;

public static partial class Gui
{
    static int _caret;

    /// <summary>The name of the text field that takes the keys.</summary>
    public static string? FocusedControl { get; set; }

    /// <summary>
    /// The next TextField call cuts this down to its text's length.
    /// </summary>
    public static void MoveCaretToEnd() => _caret = int.MaxValue;

    /// <summary>One line of text, which a press puts in focus.</summary>
    /// <returns>The text after this pass's key.</returns>
    public static string TextField(string name, Rect box, string text, GuiStyle style, Color tint, bool masked)
    {
        if (Event?.Kind == InputKind.PointerDown && IsUnderPointer(box))
            (FocusedControl, _caret) = (name, text.Length);
        bool focused = FocusedControl == name;
        _caret = Math.Min(_caret, text.Length);
        if (Event is { } input)
        {
            if (focused)
                (text, _caret) = new TextLine(text, _caret).After(input);
            return text;
        }

        Fill(box, focused || IsUnderPointer(box) ? style.Highlight ?? style.Background : style.Background, tint);
        // One star per UTF-16 unit keeps _caret valid as an index into either string.
        string shown = masked ? new string('*', text.Length) : text;
        Rect inner = Padded(box);
        // With an inner width of 100 and the caret at 130, hidden is 32, so the caret, 2 wide,
        // ends at the clip's right edge.
        float caretAt = GuiPainter.Measure(shown[.._caret], style, inner.Width).X, hidden = MathF.Max(caretAt - inner.Width + 2f, 0f);
        _clip = ToPixels(inner);
        Label(inner with { X = inner.X - hidden, Width = inner.Width + hidden }, shown, style);
        if (focused && Time.UnscaledNow % 1f < 0.6f)
            Fill(new Rect(inner.X + caretAt - hidden, box.Y + 4f, 2f, box.Height - 8f), Texture.White, style.TextColor);
        _clip = null;
        return text;
    }
}
