namespace Tonewheel.Content;

/// <summary>The two colours of an effect, outside the climax and in it.</summary>
readonly record struct FxMood(Color Main, Color Accent)
{
    public static readonly FxMood Calm = new(Palette.Cyan, Palette.Magenta);
    public static readonly FxMood Climax = new(Palette.Amber, Palette.Red);
}
