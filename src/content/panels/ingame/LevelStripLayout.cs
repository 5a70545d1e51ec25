/*
 * Builds the strip of level badges, the page for rewards and the pooled reward item. Strip places
 * badges, connecting lines and a boss notice by one formula or around one centre, then wires them
 * into LevelProcessInfo. Rewards makes an empty page, since the reward items are registered
 * separately in PanelContent. Nearly every part has its own group, so it can be shown or faded
 * alone.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The five levels around the one about to be played, with the reward of each hanging under it.</summary>
static class LevelStripLayout
{
    const int Levels = 5, BossAheadText = 1200012;
    /// <summary>
    /// A badge's radius is 58 and a reward's content starts 64 below its centre, which leaves 6
    /// between them.
    /// </summary>
    const float Spacing = 200f, Height = -215f, BadgeSize = 116f;

    public static SceneObject Strip()
    {
        // Centres the row on 0: places 0, 2 and 4 give -400, 0 and 400. Halves are allowed, so 0.5
        // gives -300, the middle of the first line.
        static float X(float place) => (place - (Levels - 1) / 2f) * Spacing;
        // The outer clip breathes "Content" and the icon has a faster one of its own, so the icon
        // moves with both.
        var notice = Node("BossNotif",
            Node("Content",
                Pill("BossAttackTop", BossLayouts.Alarm, Text("Txt", 48f, Theme.Heavy).Saying(BossAheadText).Fill(190f, 30f, 0f, 0f))
                    .Sized(600f, 92f).Grouped(),
                Node("BossAttackIcon", Halo("Glow", 260f, Palette.Red.WithAlpha(0.6f)), Picture("Icon", 190f, 170f))
                    .Centred(Align.Center, -210f).Grouped().Clips(WidgetClips.Breathe(scale: 1.14f, period: 0.7f))))
            .Centred(Align.Center, y: -370f).Grouped().Clips(WidgetClips.Breathe("Content"));
        // One line fewer than badges. Each runs from centre to centre, and the badges, which come
        // later, cover its ends.
        var strip = Node(nameof(LevelProcessInfo), [
            Node("Lines", [.. Enumerable.Range(0, Levels - 1).Select(i =>
                Pill("Line", Color.White).Sized(Spacing, 14f).Centred(Align.Center, X(i + 0.5f)))]),
            .. Enumerable.Range(0, Levels).Select(i => Badge().Centred(Align.Center, X(i))),
            notice]).Centred(Align.Top, y: Height).Grouped();
        return strip.With<LevelProcessInfo>(info =>
        {
            // Has to run first: IconView is read just below, and nothing else here sets it.
            info.LoadComponents();
            (info.View, info.BossAttackNotificationView) = (strip.Get<CanvasGroup>()!, notice.Get<CanvasGroup>()!);
            (info.BossAttackNotificationAnimation, info.BossAttackIconBeatAnimation) =
                (notice.Get<ClipPlayer>()!, info.IconView.Get<ClipPlayer>()!);
            // The full path is needed to say which node is meant, from the notice down to the
            // picture.
            info.BossIcon = notice.Part<Image>("Content/BossAttackIcon/Icon");
        });
    }

    public static SceneObject Rewards()
    {
        var page = Node(nameof(LevelRewardPage)).Grouped();
        return page.With<LevelRewardPage>(rewards => rewards.View = page.Get<CanvasGroup>()!);
    }

    // The item stands on its level's badge, so its content hangs below and shrinks towards its own top.
    public static SceneObject Reward() => Node(nameof(LevelRewardItem),
        Node("Content",
            Icon("ImgBg", IconNames.level_reward_normal, 170f).Grouped(),
            Prize("MotoReward", Picture("MotorIcon", 150f, 110f), Amount("TxtBuff")),
            Prize("PetReward", Picture("PetIcon", 124f, 124f)),
            Prize("CoinReward", Coin("Icon", 88f), Amount("TxtCoinCount")),
            Prize("SkinReward", Picture("SkinIcon", 116f, 116f)),
            Icon("StateComplete", "check", 84f).Tinted(Palette.Mint).At(Align.Top).Grouped())
            .Sized(170f).At(Align.Top, y: -64f).Grouped()).Sized(0f);

    /// <summary>
    /// The prizes share one spot, so only the one that applies should be visible.
    /// </summary>
    static SceneObject Prize(string name, params SceneObject[] children) => Node(name, children).Centred(Align.Center, y: -8f).Grouped();

    /// <summary>
    /// Sits 108 below the prize's centre, under its picture.
    /// </summary>
    static SceneObject Amount(string name) =>
        Text(name, 46f, Theme.Heavy).Sized(190f, 58f).Tinted(Theme.Gold).Outlined().Centred(Align.Center, y: -108f).Grouped();

    /// <summary>
    /// Makes a badge with both a number and a skull at its centre, each in its own group, so that
    /// one can stand in for the other.
    /// </summary>
    static SceneObject Badge()
    {
        // The ring is 26 wider than the disc, so it shows 13 beyond it on every side, and it
        // starts hidden.
        var badge = Node("Level",
            Ring("Active", BadgeSize + 26f, 6f, Theme.Go, glow: 20f).Hidden().Clips(WidgetClips.Breathe(scale: 1.1f, period: 1f)),
            Disc("Bg", BadgeSize, Color.White),
            Text("TxtNumber", 60f, Theme.Heavy).Sized(BadgeSize - 16f, 76f).Grouped(),
            Icon("Boss", "skull", 80f).Grouped()).Sized(BadgeSize).Grouped();
        return badge.With<LevelProcessItem>(item =>
        {
            (item.View, item.ImgBg) = (badge.Get<CanvasGroup>()!, badge.Part<Image>("Bg"));
            (item.Active, item.ActiveAnimation) = (badge.Part<CanvasGroup>("Active"), badge.Part<ClipPlayer>("Active"));
            (item.TxtNumber, item.TxtNumberCanvasGroup) = (badge.Part<Label>("TxtNumber"), badge.Part<CanvasGroup>("TxtNumber"));
            (item.ImgBoss, item.BossView) = (badge.Part<Image>("Boss"), badge.Part<CanvasGroup>("Boss"));
        });
    }
}
