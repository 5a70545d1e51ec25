/*
 * Builds the tree of the results screen with no game values in it: score labels, grade and cover
 * are named here but left without content. Build stacks the backdrop, the main area, the top bar
 * and a touch blocker. Within main, Tally draws the medal and its six figures, NextSong the bar
 * for the next song, and Buttons the column at the bottom. The animation names come from
 * ResultButtons, so a change there reaches this layout too.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

static class ResultsLayout
{
    const int PerfectText = 1200004, GreatText = 1200005, MissText = 1200006, CoinsText = 1200007, ExpText = 1200008, UpNextText = 1200014;
    const float MedalY = 380f, MedalSize = 430f, RowWidth = 488f, RowHeight = 104f, NameWidth = 540f;

    /// <summary>
    /// Child order is drawing order, back to front. TouchForbid comes last and fills the panel, so
    /// while it blocks, it lies over the buttons listed before it.
    /// </summary>
    public static SceneObject Build() => Panel(nameof(WinFailPanel),
        Backdrop("Backdrop"),
        Node("main", Tally(), NextSong(), Buttons()).Fill(),
        CoinCounter("CoinInfo", "ImgTotalCoin", "TxtTotalCoin", plus: true).At(Align.TopRight, -Theme.Margin, -Theme.Margin).Pressable(),
        IconButton("BtnReturn", "home", Theme.BarHeight).At(Align.TopLeft, Theme.Margin, -Theme.Margin).Grouped(),
        Node("TouchForbid").Fill().Blocking().Grouped());

    /// <summary>
    /// Medal, ring, percentage and grade share the centre MedalY, so they stack in the order
    /// listed, and the grade covers the number when both show. The ring is 4 wider than the medal,
    /// 434 against 430, so it sits on the rim.
    /// </summary>
    static SceneObject Tally() => Node("NumBg",
        Halo("ImgBgLight", 900f, Theme.Selected.WithAlpha(0.3f)).Centred(Align.Center, y: MedalY).Grouped()
            .Holding(Rays("Rays", 1400f, Theme.Gold.WithAlpha(0.3f))),
        Box("Medal", Theme.Neon(Theme.Gold, 44f) with { Fill = Theme.Ink, BorderWidth = 10f, Border = Theme.GoldPaint })
            .Sized(MedalSize).Centred(Align.Center, y: MedalY),
        Node("Circle",
            Ring("Track", MedalSize + 4f, 26f, Palette.Indigo),
            Ring("circle1", MedalSize + 4f, 26f, Theme.MainPaint, glow: 20f)).Centred(Align.Center, y: MedalY).Grouped(),
        Number("TxtPercentNum2", 140f).Sized(340f, 180f).Centred(Align.Center, y: MedalY).Grouped(),
        Figure("perfectbg", "TxtPerfectScore", 0, 0, Name(PerfectText, Theme.Go)),
        Figure("greatbg ", "TxtGreatScore", 0, 1, Name(GreatText, Palette.Mint)),
        Figure("missbg", "TxtMIssScore", 0, 2, Name(MissText, Theme.Miss)),
        Figure("scorebg", "TxtScoreNum", 1, 0, Text("TxtScoreTitle", 40f).Tinted(Theme.Quiet)),
        Figure("coinbg", "TxtCoinNum", 1, 1, Name(CoinsText, Theme.Gold)),
        Figure("expbg", "TxtExpNum", 1, 2, Name(ExpText, Theme.Quiet)),
        Picture("ImgGrade", 330f, 330f).Centred(Align.Center, y: MedalY).Grouped(),
        Ribbon("ImgUnFinish", "TxtUnFinish", Palette.Violet),
        Ribbon("ImgNewRecord", "TxtNewRecord", Theme.MainPaint),
        Text("TxtCrnSongName", 56f).Sized(Theme.Width - 2f * Theme.Margin, 72f).Centred(Align.Center, y: 700f),
        Text("TxtResultTitle", 40f).Sized(300f, 56f).Tinted(Theme.Quiet).Centred(Align.Center, y: 770f));

    static SceneObject Name(int text, Color color) => Text("TxtTitle", 40f).Saying(text).Tinted(color);

    /// <summary>
    /// Places a figure in a grid of two columns, with rows counted downward from 0. Column 0 gives
    /// -0.5 and column 1 gives 0.5 of a width plus gap, so the pair is centred; row 0 lies at y 20
    /// and row 2 at 20 - 2 * (104 + gap). Of the 488 width the title's box takes 36 to 268 and the
    /// value's 270 to 452, so the boxes don't meet.
    /// </summary>
    static SceneObject Figure(string name, string value, int column, int row, SceneObject title) =>
        Box(name, Theme.WellShape with { Radius = 32f, Fill = Theme.Ink.WithAlpha(0.72f), Border = Theme.Rim },
            title.Aligned(Align.Left).Fill(36f, 220f, 0f, 0f),
            Number(value, 52f).Aligned(Align.Right).Fill(270f, 36f, 0f, 0f))
            .Sized(RowWidth, RowHeight)
            .Centred(Align.Center, (column - 0.5f) * (RowWidth + Theme.Gap), 20f - row * (RowHeight + Theme.Gap));

    /// <summary>
    /// Centred on the medal's lower edge, 380 - 215 = 165, and hidden at first. Both ribbons get
    /// this same place, so showing the two at once would stack them.
    /// </summary>
    static SceneObject Ribbon(string name, string label, Paint paint) =>
        Pill(name, paint, Text(label, 38f, Theme.Heavy).Fill(24f, 24f, 0f, 0f))
            .Sized(360f, 72f).Centred(Align.Center, y: MedalY - MedalSize / 2f).Hidden();

    static SceneObject NextSong()
    {
        // The hole is listed after the masked cover so that it is drawn on top of it.
        var disc = Node("CDBg",
            Disc("CD", 164f, Theme.Ink, Node("Mask", Cover("ImgCDCover", 148f)), Disc("Hole", 30f, Theme.Ink))).Centred(Align.Left, 104f);
        Fx.Halo("VFX_CD", disc.Transform, Theme.Go, 90f);
        // The name sits in a masked node of width NameWidth, which cuts off what runs past it.
        // With the pivot at the left, a change of width moves just the right end, so the start of
        // the name stays in place.
        var name = Text("TxtNexSongName", 44f).Snug(NameWidth);
        name.RectTransform.Pivot = Align.Left;

        // The texts start at x 216 to clear the ring, which ends at 104 + 90 = 194. The ring is
        // filled to 0.72, and the gap is what makes its turning visible. ImgLike covers Empty at
        // the same size, so showing or hiding it alone changes the heart.
        return Box("MusicBar", Theme.CardShape with { Radius = Shape.Round },
            Caption("TxtUpNext").Saying(UpNextText).Aligned(Align.Left).Sized(400f, 40f).At(Align.Left, 216f, 54f),
            Node("MaskNextSongName", name).Sized(NameWidth, 64f).At(Align.Left, 216f).Masked(),
            Icon("Trophy", "trophy", 32f).Tinted(Theme.Gold).At(Align.Left, 216f, -54f),
            Text("TxtNextScoreNum", 32f).Aligned(Align.Left).Sized(300f, 40f).At(Align.Left, 258f, -54f),
            disc,
            Ring("CDRing", 180f, 5f, Theme.GoPaint).Centred(Align.Left, 104f)
                .With<Image>(ring => ring.FillAmount = 0.72f).With<RotaLocalZ>(ring => ring.RotaSpeed = -120f),
            Picture("MusicGrade", 96f, 96f).Centred(Align.Right, -186f).Grouped(),
            Face("BtnLike", ButtonLook.Bare,
                Icon("Empty", "heart", 64f).Tinted(Theme.Quiet.WithAlpha(0.4f)),
                Icon("ImgLike", "heart", 64f).Tinted(Theme.Selected).Grouped()).Sized(110f).Centred(Align.Right, -84f))
            .Sized(Theme.Width - 2f * Theme.Margin, 204f).Centred(Align.Center, y: -440f);
    }

    static SceneObject Buttons()
    {
        // The caption's width leaves room for the icon and the gap: 68 + 18 = 86. The empty
        // Content node is there to hold the twinkle, and its place before Layout keeps the sparks
        // behind the caption.
        var next = Face("BtnVideoNext", ButtonLook.Main,
            Node("Content"),
            Row("Layout", gap: 18f,
                Icon("ImgAD", "video", 68f).Slotted(),
                ButtonCaption("TxtBtnNextlevel", ButtonLook.Main, Theme.ButtonWidth - 86f)))
            .Holding(Rings());
        // Found by name, so this string and the node above have to change together.
        Fx.Twinkle("VFX_BtnVideo", next.Transform.Find("Content"), Theme.Gold, Theme.ButtonWidth, Theme.ButtonHeight);

        // The column places the fixed-size slots and not the buttons inside them, so a button can
        // beat without moving its neighbours. BtnShare and DownTimeText float, which keeps them
        // out of the column's layout.
        return Column("Layout",
            Slot("BtnReplayLayout", [.. Rings(), Beating(TextButton("BtnReplay", "TxtBtnReplay", ButtonLook.Main, icon: "replay"))]),
            Slot("BtnVideoNextLayout", Beating(next)),
            Face("BtnGiveUp", ButtonLook.Bare, Row("Layout", ButtonCaption("TxtBtnGiveUp", ButtonLook.Bare, height: 90f)))
                .Sized(400f, 90f).Slotted(),
            IconButton("BtnShare", "share").At(Align.Right, 150f).Floating().Hidden(),
            Caption("DownTimeText").Floating().Inactive())
            .Centred(Align.Bottom, y: 220f);
    }

    static SceneObject Slot(string name, params SceneObject[] children) =>
        Node(name, children).Sized(Theme.ButtonWidth, Theme.ButtonHeight).Slotted();

    static SceneObject Beating(SceneObject button) => button.With<Animator>(animator => animator.Controller =
        WidgetClips.Beating(ResultButtons.GAME_BTN_RETRY_START, ResultButtons.GAME_BTN_RETRY_LOOP, ResultButtons.ANIM_TRIGGER_PLAY));

    /// <summary>
    /// Makes new rings on each call, because both buttons need their own: a scene object has one
    /// parent.
    /// </summary>
    static SceneObject[] Rings() => [.. ((string[])["RingEffect1", "RingEffect2"]).Select(name =>
        RippleRing(name, Theme.Selected).Clips(WidgetClips.Ripple(ResultButtons.ANIM_NAME_UI_BTN_NEXT_BOTTOM)))];
}
