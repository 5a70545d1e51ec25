/*
 * Assembles the game panel from one full-screen input node and the views that lie over it. Build
 * fixes the stacking by the order of its children, so InputView has to stay first or it would
 * cover the buttons. Several views come from other layout classes, while the start tips, home
 * view, hearts and hit effect are made here. The helpers build their nodes and clips first, and
 * then hand the finished parts to a component through With.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>What lies over a level. Only "InputView" and the buttons catch the pointer.</summary>
static class RideDisplayLayout
{
    const int OuchText = 1200013, PrivacyText = 1200015;
    const float HeartSize = 72f, HeartSlot = 104f;

    public static SceneObject Build() => Panel(nameof(GamePanel),
        Node("Content",
            Node("InputView").Fill().Blocking().With<PointerHandleEvent>(),
            StartTips(),
            Home(),
            ComboLayout.Build(),
            GarageLayout.Shop(),
            BossLayouts.Build(),
            Hurt(),
            PetLayouts.Gauges(),
            Panel("BattleView",
                IconButton("BtnPause", "pause", 112f).At(Align.TopLeft, Theme.Margin, -Theme.Margin),
                Node("RightLayout", Hearts()).Fill())).Fill());

    /// <summary>
    /// Below the rider at a level's start, where the camera looks at the rider from close by; above the rider after a
    /// revival, where the riding camera has the rider low in the picture.
    /// </summary>
    static SceneObject StartTips()
    {
        // The hand goes from -150 to 170 and is back at -150 after 1.6 seconds, so the loop closes
        // without a jump. The right arrow is the left one's icon turned by 180 degrees; it is
        // placed by its centre, so the turn leaves it where it is. Both arrows have their centres
        // 44 from an end of the track: on the left that is 20 plus half of 48.
        var tips = Node("StartTips",
            Box("Track", Theme.WellShape with { Border = Theme.Go.WithAlpha(0.6f), BorderWidth = 3f },
                Icon("Left", "back", 48f).Tinted(Theme.Go).At(Align.Left, 20f),
                Icon("Right", "back", 48f).Tinted(Theme.Go).Turned(180f).Centred(Align.Right, -44f)).Sized(560f, 76f),
            Icon("Hand", "hand", 140f).Centred(Align.Center, y: -46f),
            Text("TxtStart", 64f, Theme.Heavy).Outlined().Glowing(Theme.Go, 0.5f).Centred(Align.Center, y: 110f))
            .Playing(new ClipBuilder("Sway", WrapMode.Loop).AnchoredX("Hand", (0f, -150f), (0.8f, 170f), (1.6f, -150f)));
        // Both calls move the same object, and each LayoutData is made while the tips stand at its
        // own height. The start placement comes second, so the tips are left at 380; swapping the
        // two lines would leave them at 920.
        var revived = new RectTransformLayoutSelector.LayoutData(tips.Centred(Align.Bottom, y: 920f).RectTransform, "Revival");
        var start = new RectTransformLayoutSelector.LayoutData(tips.Centred(Align.Bottom, y: 380f).RectTransform, "Start");
        return tips.With<RectTransformLayoutSelector>(selector => selector.Layouts = [start, revived]);
    }

    /// <summary>
    /// The tip on the skin button starts hidden. Nudge holds its alpha at 1 with a single key, and
    /// so shows it while playing; its height goes from 48 to 64 and back to 48, the resting place,
    /// within 0.9 seconds.
    /// </summary>
    static SceneObject Home() => Panel("HomeView",
        Node("LevelProcessPage",
            // The shade goes with the name, at the first touch; the home view itself stays on during the ride.
            Panel("NameInfo",
                Box("Dusk", new Shape { Fill = Paint.Down(Theme.Ink.WithAlpha(0.75f), Theme.Ink.WithAlpha(0f)) }).Across(Align.Top, 520f),
                Row("Layout", gap: 16f,
                    Icon("Note", "note", 48f).Tinted(Theme.Go),
                    Text("TxtSongInfo", 44f).Snug(860f).Outlined()).Centred(Align.Top, y: -84f)),
            LevelStripLayout.Strip(),
            LevelStripLayout.Rewards()).Fill(),
        PetLayouts.Selector(),
        IconButton("BtnSkin", IconNames.icon_motor, 140f, ButtonLook.Main).At(Align.BottomRight, -Theme.Margin, 70f).Grouped().Holding(
            Pill("PurchasableTips", Theme.GoldPaint, Text("TxtPurchasableTips", 32f).Tinted(Theme.Ink).Fill(16f, 16f, 0f, 0f))
                .Sized(220f, 60f).Centred(Align.Top, -26f, 48f).Hidden()
                .Clips(new ClipBuilder("Nudge", WrapMode.Loop).Alpha("", (0f, 1f)).AnchoredY("", (0f, 48f), (0.45f, 64f), (0.9f, 48f)))),
        IconButton("BtnHome", "home", 140f, ButtonLook.Quiet).At(Align.BottomLeft, Theme.Margin, 70f).Grouped(),
        Node("Privacy", Caption("BtnPrivacy").Sized(300f, 60f).Saying(PrivacyText).Pressable()).Centred(Align.Bottom, y: 50f).Hidden());

    /// <summary>
    /// The extra 4 brings the first heart level with the pause button: 4 + 104 / 2 = 56, which is
    /// half of the button's 112. HpItems is gathered from the finished column, so another Heart()
    /// in the list is picked up without further changes.
    /// </summary>
    static SceneObject Hearts()
    {
        var board = Column("HpBoard", gap: 8f, Heart(), Heart(), Heart()).At(Align.TopRight, -Theme.Margin, -Theme.Margin - 4f);
        return board.With<HpBoard>(hearts => hearts.HpItems = [.. board.GetAllBelow<HpItemComponent>()]);
    }

    /// <summary>
    /// Three layers lie in one slot: the dim disc at the bottom, the heart that bursts, and the
    /// whole heart on top. In Break the middle one grows to 2.6 times its size while fading out in
    /// 0.5 seconds; the step back to size 1 at 0.52 comes when it can no longer be seen.
    /// </summary>
    static SceneObject Heart()
    {
        var heart = Node("Heart",
            // On a dark disc, or red hearts would be lost in the climax's red sky.
            Disc("Bottom", HeartSlot, Theme.Well, Icon("Icon", "heart", HeartSize).Tinted(Theme.Quiet.WithAlpha(0.3f))).Grouped(),
            Node("Broken", Icon("Icon", "heart", HeartSize).Tinted(Theme.Heart)).Grouped(),
            Node("Normal",
                Halo("Glow", HeartSize * 1.5f, Theme.Heart.WithAlpha(0.45f)),
                Icon("Icon", "heart", HeartSize).Tinted(Theme.Heart)).Grouped())
            .Sized(HeartSlot)
            .Clips(new ClipBuilder("Break").Scale("Broken", (0f, 1f), (0.5f, 2.6f, Ease.OutQuad), (0.52f, 1f, Ease.Step))
                .Alpha("Broken", (0f, 1f), (0.5f, 0f)));
        return heart.With<HpItemComponent>(item =>
            (item.Animation, item.ViewNormal, item.ViewBroken, item.ViewBottom) = (heart.Get<ClipPlayer>()!,
                heart.Part<CanvasGroup>("Normal"), heart.Part<CanvasGroup>("Broken"), heart.Part<CanvasGroup>("Bottom")));
    }

    /// <summary>
    /// The flash and the word each have their own ClipPlayer and CanvasGroup, so they can be played
    /// apart. Both begin hidden, and the Flash clip starts at full alpha and ends at 0, which
    /// leaves the picture invisible again after 0.55 seconds.
    /// </summary>
    static SceneObject Hurt()
    {
        var panel = Node("HitPanel",
            Icon("Flash", "hurt").Fill().Tinted(Palette.Red).Hidden().Clips(new ClipBuilder("Flash").Alpha("", (0f, 1f), (0.55f, 0f))),
            Number("Word", 110f).Saying(OuchText).Tinted(Palette.Red).Outlined(Color.White).Centred(Align.Bottom, y: 300f).Hidden()
                .Clips(ComboLayout.Pop("Ouch", "", 0.7f))).Fill();
        return panel.With<HitPanel>(hit =>
        {
            (hit.AnimHitView, hit.ViewNormal) = (panel.Part<ClipPlayer>("Flash"), panel.Part<CanvasGroup>("Flash"));
            (hit.AnimHitTxt, hit.ViewTxt) = (panel.Part<ClipPlayer>("Word"), panel.Part<CanvasGroup>("Word"));
        });
    }
}
