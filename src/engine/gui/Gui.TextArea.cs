/*
 * Shows a read-only text whose letters can be selected by dragging and copied with the copy key.
 * Each call of TextArea acts on the current event: a press sets both ends of the selection, a move
 * shifts one, a release ends the drag, and a draw tints the chosen letters. Whatever needs letter
 * positions first lays the text out on one shared ruler label. The selection is static, so text
 * areas share a single one.
 */
using System.Text;
using Tonewheel.Engine.UI;

namespace Tonewheel.Engine;

public static partial class Gui
{
    static readonly Color SelectionColor = new(0.3f, 0.5f, 1f, 0.45f);

    /// <summary>
    /// Matched by reference: the caller must pass the same string instance at each event, as an
    /// equal text built anew loses the selection.
    /// </summary>
    static string? _selectedIn;
    static int _anchor, _reach;   // gaps between letters, which colour tags do not count as
    static bool _selecting;

    // Not the painter's ruler, which would have to lay a long text out again after every other use.
    static Label AreaRuler => field ??= RectTransform.NewNode("AreaRuler").Add<Label>();

    /// <summary>A text, set from the top left, that cannot be edited. A drag selects and the copy key copies; a new text deselects.</summary>
    public static void TextArea(Rect box, string text, GuiStyle style)
    {
        if (Event?.Kind == InputKind.PointerDown && IsUnderPointer(box))
        {
            (_selectedIn, _selecting, _dragged) = (text, true, default);   // so that a scroll view around it holds still
            // Both ends start in one gap, so a click without a drag selects nothing to copy or
            // tint.
            _anchor = _reach = GapUnderPointer(box, Lay(box, text, style));
        }
        else if (ReferenceEquals(_selectedIn, text))
        {
            if (_selecting && Event?.Kind == InputKind.PointerMove)
                _reach = GapUnderPointer(box, Lay(box, text, style));
            else if (Event?.Kind == InputKind.PointerUp)
                _selecting = false;
            else if (_anchor != _reach && Event?.Key == Key.Copy)
                Device.Clipboard?.Invoke(SelectedText(Lay(box, text, style)));
            else if (_anchor != _reach && IsDrawing)
                DrawSelection(box, Lay(box, text, style));
        }
        // Drawn after the bands, so the letters lie over the tint.
        Label(box, text, style);
    }

    static Label Lay(Rect box, string text, GuiStyle style)
    {
        GuiPainter.Dress(AreaRuler, text, style, 1f);
        AreaRuler.RectTransform.Size = box.Size;
        return AreaRuler;
    }

    static int GapUnderPointer(Rect box, Label ruler)
    {
        TextBlock block = ruler.LaidOut();
        // Letter positions are in ems: at scale 2 and font size 20, 80 pixels from the box's edge
        // are 2 ems.
        Vector2 ems = (_pointer - ToPixels(box).Min) / (Matrix.M11 * ruler.FontSize);
        TextBlock.Line line = block.Lines[Math.Clamp((int)(ems.Y / ruler.LineHeight), 0, block.Lines.Count - 1)];
        int gap = line.Start;
        // A letter is passed once the pointer is beyond its middle: with middles at 0.3 and 0.9,
        // 0.7 gives the gap after the first.
        while (gap < line.End && (block.Letters[gap].X + block.Letters[gap].Right) / 2f - block.Letters[line.Start].X < ems.X)
            gap++;
        return gap;
    }

    static string SelectedText(Label ruler) => string.Concat(ruler.LaidOut().Letters[Math.Min(_anchor, _reach)..Math.Max(_anchor, _reach)]
        .Select(letter => Rune.TryGetRuneAt(ruler.Text, letter.Index, out Rune character) ? character : Rune.ReplacementChar));

    static void DrawSelection(Rect box, Label ruler)
    {
        TextBlock block = ruler.LaidOut();
        float em = ruler.FontSize, pitch = ruler.LineHeight * em;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            TextBlock.Line line = block.Lines[row];
            // Cuts the selection to this row: letters 15 to 30 on a line of 10 to 20 leave 15 to
            // 20.
            int start = Math.Max(line.Start, Math.Min(_anchor, _reach)), end = Math.Min(line.End, Math.Max(_anchor, _reach));
            if (start >= end)
                continue;
            float left = block.Letters[start].X - block.Letters[line.Start].X;
            float width = block.Letters[end - 1].Right - block.Letters[start].X;
            var band = new Rect(box.X + left * em, box.Y + row * pitch, width * em, pitch);
            if (ToPixels(band) is var pixels && pixels.YMax > Clip.Y && pixels.Y < Clip.YMax)
                Fill(band, Texture.White, SelectionColor);
        }
    }
}
