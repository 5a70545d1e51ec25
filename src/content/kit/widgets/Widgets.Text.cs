namespace Tonewheel.Content;

public static partial class Widgets
{
    const float TextWidth = Theme.WindowWidth - 2f * Theme.WindowPadding;

    /// <summary>One centred line, which shrinks to fit its rectangle.</summary>
    public static SceneObject Text(string name, float size, FontStyle? font = null) => Node(name)
        .Sized(TextWidth, size * 1.25f)
        .With<Label>(label =>
        {
            (label.FontSize, label.Font, label.RaycastTarget) = (size, font ?? Theme.Bold, false);
            label.MinFontSize = MathF.Min(size, MathF.Max(size * 0.55f, 28f));
        });

    public static SceneObject Title(string name) => Text(name, Theme.TitleSize, Theme.Heavy).Glowing(Palette.Magenta, 0.55f);

    public static SceneObject Heading(string name) => Text(name, Theme.HeadingSize);

    /// <summary>A big figure, such as a score or a prize.</summary>
    public static SceneObject Number(string name, float size = 96f) => Text(name, size, Theme.Heavy);

    /// <summary>Small, quiet and upright.</summary>
    public static SceneObject Caption(string name) => Text(name, Theme.SmallSize, Theme.Plain).Tinted(Theme.Quiet);

    /// <summary>Running text, with room for so many lines.</summary>
    public static SceneObject Paragraph(string name, int lines = 2) => Text(name, Theme.BodySize, Theme.Plain)
        .Sized(TextWidth, Theme.BodySize * 1.3f * lines)
        .With<Label>(label => (label.Wrap, label.LineHeight) = (true, 1.3f));
}
