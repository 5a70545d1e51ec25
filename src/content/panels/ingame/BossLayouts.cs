/*
 * Builds what a ride shows for a boss: a full-screen warning and a health bar, side by side under
 * one root. The warning is driven by its "Warn" clip, which finds its parts by path. The bar is
 * wired by hand, with UIBossStatus receiving its components from the finished nodes.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

static class BossLayouts
{
    const int WarningText = 1200011, BossText = 1200017;

    /// <summary>
    /// LevelStripLayout paints its boss notice with this too.
    /// </summary>
    public static readonly Paint Alarm = Paint.Across(Palette.Red, Palette.Orange);

    public static SceneObject Build() => Node("BossInfoContent", Warning(), Status()).Fill();

    /// <summary>
    /// The red flash peaks at 0.3, 0.9 and 1.5, while the band opens from a tenth of its height by
    /// 0.25 and fades from 1.75. Both are gone at 2.
    /// </summary>
    static SceneObject Warning() => Node(nameof(BossAppearTips),
        Icon("OnHitTips", "hurt").Fill().Tinted(Palette.Red).Hidden(),
        Box("Content",
            Theme.Neon(Palette.Red, 40f) with { Radius = 0f, Fill = Color.Hex("#3a0414d1"), BorderWidth = 5f, Border = Alarm },
            Halo("Glow", 340f, Palette.Orange.WithAlpha(0.55f)).Centred(Align.Center, -310f),
            Picture("Icon", 300f, 300f).Centred(Align.Center, -310f),
            Number("Txt", 110f).Sized(600f, 140f).Saying(WarningText).Glowing(Palette.Red, 1f).Centred(Align.Center, 140f))
            .Across(Align.Top, 220f, -400f, inset: -20f).Hidden())
        .Fill()
        .Clips(new ClipBuilder("Warn")
            .Alpha("OnHitTips", (0f, 0f), (0.3f, 0.7f), (0.6f, 0.1f), (0.9f, 0.7f), (1.2f, 0.1f), (1.5f, 0.7f), (2f, 0f))
            .Alpha("Content", (0f, 0f), (0.15f, 1f), (1.75f, 1f), (2f, 0f))
            .Scale("Content", (0f, 1f, 0.1f, 1f), (0.25f, 1f, 1f, 1f, Ease.OutBack)));

    static SceneObject Status()
    {
        // "Trail" comes before "Hp" with the same inset, so it shows only where the health bar no
        // longer covers it.
        var bar = Pill("BossStatus",
            Pill("Trail", Color.White).Fill(8f),
            Pill("Hp", Alarm).Fill(8f),
            Box("Beat", Theme.Neon(Color.White, 36f)).Fill().Hidden().Clips(new ClipBuilder("Beat").Alpha("", (0f, 1f), (0.4f, 0f))),
            Text("TxtName", 34f, Theme.Heavy).Saying(BossText).Outlined().Aligned(Align.Left).Fill(28f, 28f, 0f, 0f),
            Text("TxtHp", 34f, Theme.Heavy).Outlined().Aligned(Align.Right).Fill(28f, 28f, 0f, 0f))
            .Sized(680f, 64f).Centred(Align.Top, y: -96f).Hidden();
        // Parts are looked up by the names given above, so a renamed node must be renamed here as
        // well.
        return bar.With<UIBossStatus>(status =>
        {
            (status.View, status.BeatView, status.Beat) =
                (bar.Get<CanvasGroup>()!, bar.Part<CanvasGroup>("Beat"), bar.Part<ClipPlayer>("Beat"));
            (status.HpBar, status.HpBarTween, status.TxtHp) = (bar.Part<Image>("Hp"), bar.Part<Image>("Trail"), bar.Part<Label>("TxtHp"));
        });
    }
}
