/*
 * Builds three independent pop-ups on different frames. Coins is a column whose close button
 * floats outside the flow, TestRide uses the dimmed stage shared through RewardLayouts, and Rating
 * places each part by hand inside one window. Later children lie over earlier ones, which the pile
 * of coins and the star buttons both depend on.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The pop-ups that offer something in return: coins or a test ride for a video, a motorbike for a rating.</summary>
static class OfferLayouts
{
    const float StarSize = 144f, StarsY = -210f;

    public static SceneObject Coins() => Popup(nameof(GetCoinPanel),
        Title("TxtTitle").Sized(620f, 90f),
        Node("Pile",
            Rays("Rays", 760f, Theme.Gold.WithAlpha(0.5f)),
            Coin("Left", 180f).Centred(Align.Center, -150f, -50f).Turned(14f),
            Coin("Right", 180f).Centred(Align.Center, 150f, -50f).Turned(-14f),
            Coin("Middle", 280f)).Sized(600f, 360f),
        Number("TxtCoin", 120f).Tinted(Theme.Gold).Glowing(),
        Column("Layout",
            TextButton("BtnAd", "TxtBtnAD", ButtonLook.Gold, icon: "video", iconName: "ImgAD"),
            QuietButton("BtnClose2", "TxtBtnClose2")),
        Node("Top", CloseButton()).Fill().Floating());

    public static SceneObject TestRide()
    {
        const float Width = 800f;
        // The coin is a child of the caption, so it swells along with it in the Breathe clip,
        // whose path has to match the two node names. It starts 80 - 64 = 16 past the caption's
        // right edge.
        var caption = ButtonCaption("TxtBtnVideo", ButtonLook.Main, Width - 90f, icon: "video", iconName: "ImgAD")
            .Centred(Align.Center)
            .Holding(Coin("Coin", 64f).At(Align.Right, 80f).Grouped());
        return RewardLayouts.Dimmed(nameof(NewMotorDeliveryPanel),
            RewardLayouts.Stage(Theme.Go,
                RewardLayouts.Headline(),
                RewardLayouts.Prize(860f, 600f),
                RewardLayouts.NamePlate(),
                Face("BtnVideo", ButtonLook.Quiet, Node("Content", Pill("Bar", Theme.MainPaint).Fill(), caption).Fill())
                    .Sized(Width, Theme.ButtonHeight).Centred(Align.Center, y: -580f)
                    .Playing(WidgetClips.Breathe("Content/TxtBtnVideo"))));
    }

    public static SceneObject Rating() => Overlay(nameof(RateUsPanel),
        Box("Content", Theme.WindowShape,
            [
                Text("TxtTitle", 60f, Theme.Heavy).Glowing(Palette.Magenta, 0.55f).Sized(640f, 90f).Centred(Align.Top, y: -110f),
                Halo("Light", 620f, Theme.Selected.WithAlpha(0.4f)).Centred(Align.Center, y: 150f),
                Picture("Icon", 600f, 400f).Centred(Align.Center, y: 150f),
                Heading("TxReward").Tinted(Theme.Gold).Centred(Align.Center, y: -80f),
                Stars(Theme.Quiet.WithAlpha(0.3f)).Holding(Stars(Theme.Gold)).Centred(Align.Center, y: StarsY),
                .. Enumerable.Range(1, 5).Select(star =>
                    Node($"BtnStar{star}").Sized(StarSize).Centred(Align.Center, (star - 3) * StarSize, StarsY).Pressable()),
                Text("TxtThank", Theme.BodySize, Theme.Plain).Tinted(Theme.Quiet).Centred(Align.Bottom, y: 90f),
                Node("FingerTips", Icon("Hand", "hand", 130f)).Centred(Align.Center, 2f * StarSize + 14f, StarsY - 90f)
                    .Clips(WidgetClips.Breathe(scale: 0.84f, period: 0.9f)),
                CloseButton(),
            ]).Sized(Theme.WindowWidth, 1040f));

    static SceneObject Stars(Color color) => Picture("StarBar", 5f * StarSize, StarSize, Art.Icon("stars")).Tinted(color);
}
