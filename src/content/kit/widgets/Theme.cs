/*
 * Holds the measures, colours, paints and shapes that the widget builders draw from. The values
 * build on each other: colours make paints, both go into shapes, and Neon derives further pills on
 * demand. Static fields are set from top to bottom, so a field must stand below the ones it reads;
 * moved above them, it would pick up unset values. The shapes are shared, so callers vary them
 * through a with expression, which yields a changed copy.
 */
namespace Tonewheel.Content;

/// <summary>The look that every screen shares. Lengths are in units of the 1080 by 1920 design.</summary>
public static class Theme
{
    public const float Width = UIConfig.CANVAS_WIDTH, Height = UIConfig.CANVAS_HEIGHT;
    /// <summary>
    /// Gap, like ButtonWidth and ButtonHeight, serves as a default parameter value in Widgets, so
    /// it must stay const.
    /// </summary>
    public const float Margin = 40f, Gap = 24f;
    public const float CardRadius = 44f, WindowRadius = 60f;
    /// <summary>
    /// Text is 900 - 2 * 60 = 780 wide by default, so changing either number also resizes sliders
    /// and text fields.
    /// </summary>
    public const float WindowWidth = 900f, WindowPadding = 60f;
    public const float BarHeight = 88f, ButtonHeight = 144f, ButtonWidth = 640f;

    /// <summary>
    /// Text lets a label shrink to 0.55 of its size but not below 28: a title goes from 72 to 39.6,
    /// while body text stops at 28 rather than 20.9.
    /// </summary>
    public const float TitleSize = 72f, HeadingSize = 46f, BodySize = 38f, SmallSize = 30f;

    public static readonly FontStyle Heavy = new(900, Italic: true);
    public static readonly FontStyle Bold = new(800, Italic: true);
    public static readonly FontStyle Plain = new(500);

    public static readonly Color Ink = Palette.Night;
    public static readonly Color Quiet = Palette.Lilac;
    public static readonly Color Card = Color.Hex("#4d219e");
    public static readonly Color Selected = Palette.Magenta;
    public static readonly Color Go = Palette.Cyan;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Heart = Color.Hex("#ff2f6b");
    public static readonly Color Miss = Color.Hex("#ff6b8a");

    /// <summary>A dark recess, for counters, tracks and fields.</summary>
    public static readonly Color Well = Palette.Night.WithAlpha(0.55f);

    /// <summary>What lies over the screen behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex("#0a0424").WithAlpha(0.84f);

    public static readonly Paint Ground = Paint.Down(Palette.Indigo, Palette.Night);
    public static readonly Paint MainPaint = Paint.Across(Palette.Magenta, Palette.Orange);
    public static readonly Paint GoPaint = Paint.Across(Palette.Cyan, Color.Hex("#7df3c4"));
    public static readonly Paint GoldPaint = Paint.Down(Color.Hex("#ffe270"), Color.Hex("#f5a623"));

    /// <summary>A fine rim that catches the light from above.</summary>
    public static readonly Paint Rim = Paint.Down(Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0.04f));

    /// <summary>
    /// Sets only the radius. Halo keeps the default fill and gets its colour through Tinted.
    /// </summary>
    public static readonly Shape Pill = new() { Radius = Shape.Round };

    public static readonly Shape WellShape = Pill with { Fill = Well, BorderWidth = 2f, Border = Quiet.WithAlpha(0.16f) };

    public static readonly Shape CardShape = new()
    {
        Radius = CardRadius,
        Fill = Paint.Down(Card, Color.Hex("#3a1782")),
        BorderWidth = 2f,
        Border = Rim,
    };

    public static readonly Shape WindowShape = new()
    {
        Radius = WindowRadius,
        Fill = Paint.Down(Color.Hex("#35158a"), Color.Hex("#170a42")),
        BorderWidth = 4f,
        Border = Paint.Diagonal(Palette.Magenta, Palette.Cyan),
        GlowSize = 70f,
        Glow = Paint.Diagonal(Palette.Magenta, Palette.Cyan).WithAlpha(0.3f),
    };

    /// <summary>The frame around whatever is chosen.</summary>
    public static readonly Shape SelectedFrame = new()
    {
        Radius = CardRadius,
        Fill = Color.Clear,
        BorderWidth = 6f,
        Border = Selected,
        GlowSize = 26f,
        Glow = Selected.WithAlpha(0.55f),
    };

    /// <summary>
    /// Highlighted goes above 1 and Pressed below it, with blue lowered least. Pressable hands this
    /// to each button.
    /// </summary>
    public static readonly ColorBlock ButtonColors = new()
    {
        Highlighted = new Color(1.12f, 1.12f, 1.12f),
        Pressed = new Color(0.84f, 0.84f, 0.88f),
    };

    /// <summary>A pill that lights its surroundings in its own colours.</summary>
    public static Shape Neon(Paint paint, float glow = 36f) => Pill with
    {
        Fill = paint,
        BorderWidth = 3f,
        Border = Paint.Down(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f)),
        GlowSize = glow,
        Glow = paint.WithAlpha(0.5f),
    };
}
