namespace Tonewheel.Content;

public static partial class Widgets
{
    /// <summary>Draws a shape on the node, behind its children.</summary>
    public static SceneObject Painted(this SceneObject node, Shape shape)
    {
        (node.Get<Image>() ?? node.Add(new Image { RaycastTarget = false })).Shape = shape;
        return node;
    }

    public static SceneObject Box(string name, Shape shape, params SceneObject[] children) => Node(name, children).Painted(shape);

    public static SceneObject Card(string name, params SceneObject[] children) =>
        Box(name, Theme.CardShape, children).Sized(Theme.Width - 2f * Theme.Margin, 210f);

    /// <summary>A dark pill unless it is given a paint.</summary>
    public static SceneObject Pill(string name, params SceneObject[] children) =>
        Box(name, Theme.WellShape, children).Sized(320f, Theme.BarHeight);

    public static SceneObject Pill(string name, Paint paint, params SceneObject[] children) =>
        Pill(name, children).Painted(Theme.Pill with { Fill = paint });

    public static SceneObject Disc(string name, float size, Paint paint, params SceneObject[] children) =>
        Pill(name, paint, children).Sized(size);

    /// <summary>Its image's fill amount runs clockwise from the top.</summary>
    public static SceneObject Ring(string name, float size, float width, Paint paint, float glow = 0f) =>
        Box(name, Theme.Neon(paint, glow) with { Fill = Color.Clear, BorderWidth = width, Border = paint })
            .Sized(size)
            .With<Image>(image => image.FillMethod = FillMethod.Clockwise);

    /// <summary>A soft patch of light.</summary>
    public static SceneObject Halo(string name, float size, Color color) =>
        Box(name, Theme.Pill with { Softness = size / 2f }).Sized(size).Tinted(color);

    /// <summary>Slowly turning rays.</summary>
    public static SceneObject Rays(string name, float size, Color color) =>
        Node(name).Sized(size).With<Sunburst>(rays => (rays.Color, rays.RaycastTarget) = (color, false)).Spinning(-9f);

    public static SceneObject Spinner(string name, float size = 96f) =>
        Ring(name, size, size / 9f, Paint.Across(Theme.Go, Theme.Go.WithAlpha(0.15f)))
            .With<Image>(image => image.FillAmount = 0.75f)
            .Spinning(-400f);

    /// <summary>One of <see cref="Art.AllIcons"/>.</summary>
    public static SceneObject Icon(string name, string icon, float size = 64f) => Picture(name, size, size, Art.Icon(icon));

    /// <summary>An image that keeps its sprite's proportions. It shows nothing until it is given one.</summary>
    public static SceneObject Picture(string name, float width, float height, Sprite? sprite = null) => Box(name, new Shape())
        .Sized(width, height)
        .With<Image>(image => (image.Sprite, image.PreserveAspect) = (sprite ?? Art.Icon(IconNames.icon_alpha4x4), true));

    /// <summary>A song's cover, cut to a disc unless it is given a corner radius.</summary>
    public static SceneObject Cover(string name, float size, float radius = Shape.Round) =>
        Icon(name, IconNames.cover_default, size).Painted(new Shape { Radius = radius });

    public static SceneObject Coin(string name, float size = 56f) => Icon(name, IconNames.icon_coin, size);

    /// <summary>The opaque ground of a full screen. It blocks the pointer.</summary>
    public static SceneObject Backdrop(string name) => Box(name, new Shape { Fill = Theme.Ground }).Fill().Blocking();

    /// <summary>Dims and blocks the screen behind a pop-up.</summary>
    public static SceneObject Shade(string name) => Box(name, new Shape { Fill = Theme.Shade }).Fill().Blocking();

    /// <summary>A track with a child whose image's fill amount is the progress.</summary>
    public static SceneObject Bar(string name, string fill, Paint? paint = null) =>
        Pill(name, Pill(fill, paint ?? Theme.GoPaint).Fill()).Sized(640f, 28f);

    /// <summary>For a camera's texture.</summary>
    public static SceneObject Viewer(string name, float size) =>
        Node(name).Sized(size).With<RawImage>(image => image.RaycastTarget = false);
}
