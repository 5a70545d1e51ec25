namespace Tonewheel.Content;

/// <summary>The two colours of a mood: cool on the way, hot in the climax.</summary>
public sealed record Mood(string Name, Color Main, Color Accent)
{
    public static readonly Mood Blue = new("Blue", Palette.Cyan, Palette.Magenta);
    public static readonly Mood Red = new("Red", Palette.Amber, Palette.Red);
}
