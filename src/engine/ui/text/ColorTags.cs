namespace Tonewheel.Engine.UI;

/// <summary>Reads colour tags: "&lt;color=#RRGGBB[AA]&gt;" (a space may stand for the "=") and "&lt;/color&gt;".</summary>
static class ColorTags
{
    const string Open = "<color";
    const string Close = "</color>";

    /// <summary>Returns the length of the tag that starts the text, or 0: a bad tag is ordinary text.</summary>
    /// <param name="color">Null for a closing tag.</param>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Close, StringComparison.OrdinalIgnoreCase))
            return Close.Length;

        int end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Open, StringComparison.OrdinalIgnoreCase))
            return 0;

        var value = text[Open.Length..end].Trim("= \"");
        if (!value.StartsWith('#') || !Color.TryParse(value, out var opened))
            return 0;
        color = opened;
        return end + 1;
    }
}
