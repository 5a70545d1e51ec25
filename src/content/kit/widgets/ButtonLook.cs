namespace Tonewheel.Content;

/// <summary>The face of a button, and the colour of what stands on it.</summary>
public sealed record ButtonLook(Shape Face, Color Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonLook Main = new(Theme.Neon(Theme.MainPaint, 48f), Color.White);

    /// <summary>Starts or equips something.</summary>
    public static readonly ButtonLook Go = new(Theme.Neon(Theme.GoPaint, 24f), Theme.Ink);

    /// <summary>Spends or collects coins.</summary>
    public static readonly ButtonLook Gold = new(Theme.Neon(Theme.GoldPaint), Theme.Ink);

    public static readonly ButtonLook Quiet = new(
        Theme.Pill with { Fill = Palette.Violet.WithAlpha(0.2f), BorderWidth = 3f, Border = Theme.Quiet.WithAlpha(0.55f) },
            Color.White);

    public static readonly ButtonLook Dark = new(Theme.WellShape, Color.White);

    /// <summary>Only the caption or the icon shows.</summary>
    public static readonly ButtonLook Bare = new(Theme.Pill with { Fill = Color.Clear }, Theme.Quiet);
}
