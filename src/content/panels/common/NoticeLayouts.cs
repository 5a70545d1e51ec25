/*
 * Builds the nodes of the small notices, which PanelContent registers under the names of their
 * views. Each call makes a new tree. Clip names, and the heights where the toast starts and ends,
 * come from the mediators' constants, so layout and mediator share one set of values.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>Tips, toasts, waits and flying coins. Only the two waits block the pointer.</summary>
static class NoticeLayouts
{
    static readonly Shape Bubble = Theme.WindowShape with { Radius = 48f, BorderWidth = 3f, GlowSize = 36f };

    /// <summary>
    /// The icon is 130 wide and centred 110 from the left edge, so it ends at 175, and the text,
    /// inset by 200, stays clear of it.
    /// </summary>
    public static SceneObject TutorialTip() => Panel(nameof(NpcTipsPanel),
        Box("Content", Bubble,
            Icon("Icon", "steer", 130f).Tinted(Theme.Go).Centred(Align.Left, 110f),
            Paragraph("TxtDesc", lines: 3).Aligned(Align.Left).Fill(200f, 28f, 20f, 20f).With<Label>(label => label.FontSize = 40f))
            .Sized(Theme.Width - 3f * Theme.Margin, 200f).Centred(Align.Bottom, y: 140f).Hidden());

    /// <summary>
    /// The toast rises to 600 by 0.3, overshooting a little, holds until 1.8, and moves on while
    /// fading until 2.2. Both tracks share these times, so change them together.
    /// </summary>
    public static SceneObject Toast() => Panel(nameof(MessagePanel),
        Row("MessaageItem", Text("TxtInfo", 42f).Snug(Theme.Width - 200f))
            .Padded(new Padding(56f, 56f, 30f, 30f))
            .Painted(Bubble with { Radius = Shape.Round })
            .Hidden()
            .Clips(new ClipBuilder(MessagePanelMediator.ANIM_NAME)
                .AnchoredY("", (0f, MessagePanelMediator.LowestY), (0.3f, 600f, Ease.OutBack), (1.8f, 600f),
                    (2.2f, MessagePanelMediator.HighestY))
                .Alpha("", (0f, 0f), (0.15f, 1f), (1.8f, 1f), (2.2f, 0f))));

    public static SceneObject Busy() => Popup(nameof(LoadingTipsPanel), Spinner("LoadingAnim", 140f), Paragraph("TxtTips"));

    public static SceneObject NoAd()
    {
        // The window is kept in a variable because Twinkle needs its transform before the panel is
        // put together.
        var state = Window("LoadingState", Spinner("Spinner", 140f), Paragraph("TxtLoading")).Grouped();
        Fx.Twinkle("Fx", state.Transform, Theme.Go, 600f, 260f);
        return Panel(nameof(NoAdPanel), Shade("Shade"), Node("Content", state));
    }

    public static SceneObject FlyingCoin()
    {
        // An empty path animates the coin's own node, whose group takes the fade, while "Icon" is
        // scaled separately.
        var coin = Node(nameof(UIFlyCoin), Coin("Icon", 72f)).Grouped().Clips(
            new ClipBuilder(UIFlyCoinMediator.ANIM_APPEAR_NAME)
                .Alpha("", (0f, 0f), (0.08f, 1f)).Scale("Icon", (0f, 0.2f), (0.25f, 1f, Ease.OutBack)),
            new ClipBuilder(UIFlyCoinMediator.ANIM_DISAPPEAR_NAME)
                .Alpha("", (0f, 1f), (0.15f, 0f)).Scale("Icon", (0f, 1f), (0.15f, 1.5f)));
        // Climbs from 0 to 1 at 0.4, then falls back to 0 at 1.
        coin.Add(new AnimationCurveData { Curves = [Curve.Smooth((0f, 0f), (0.4f, 1f), (1f, 0f))] });
        coin.Add(new TrailRenderer { SharedMaterial = FxLooks.Ribbon, Color = Theme.Gold.WithAlpha(0.5f), Width = 36f, Time = 0.1f });
        return coin;
    }
}
