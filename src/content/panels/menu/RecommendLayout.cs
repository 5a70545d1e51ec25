/*
 * Builds the tab back to front: the plain, the spectrum on its horizon, the rider's stage, the
 * drag area, and then the song board and the buttons. The drag area blocks the pointer, so
 * whatever is to be pressed has to come after it. SongInfo places everything around the centre of
 * the board, and the name, the arrows and the covers come from small helpers. The buttons for
 * buying, starting and testing begin hidden and partly share the same room, so they are
 * alternatives and not a row.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The recommend tab: a billboard with the song's cover, over the player's rider on a neon plain.</summary>
public static class RecommendLayout
{
    const float BoardSize = 580f, BoardRadius = 52f;
    const float Horizon = 600f;   // from the bottom of the screen
    const float ButtonY = MainMenuLayout.TabBarHeight + Theme.Margin;
    /// <summary>
    /// Half of what is left after an outer inset of two margins on each side and one gap in the
    /// middle. The two half-width buttons in Build use the same inset of two margins, which leaves
    /// exactly Theme.Gap between them.
    /// </summary>
    const float HalfButton = (Theme.Width - 4f * Theme.Margin - Theme.Gap) / 2f;

    public static SceneObject Build() => Panel(nameof(RecommendSubPanel),
        Node("BgPoint", Box("Plain", new Shape()).Fill()
            .With<Image>(image => image.Sprite = Art.Get("menu/plain")))
            .Fill(0f, 0f, 700f, MainMenuLayout.TabBarHeight),
        Spectrum().At(Align.Bottom, 0f, Horizon),
        Node("ModelStage", Viewer("RawImgRole", 860f)).Centred(Align.Bottom, 0f, 700f),
        Node("DragInput").Fill(0f, 0f, MainMenuLayout.TopBarHeight, MainMenuLayout.TabBarHeight).Blocking().With<PointerHandleEvent>(),
        Node("Layout",
            SongInfo().At(Align.Top, 0f, -MainMenuLayout.TopBarHeight),
            Face("BtnBuy", ButtonLook.Gold,
                Node("ImgBuy", ButtonCaption("TxtCost", ButtonLook.Gold, HalfButton, icon: IconNames.icon_coin)))
                .Sized(HalfButton, Theme.ButtonHeight).At(Align.BottomLeft, 2f * Theme.Margin, ButtonY).Hidden().With<LayoutElement>(),
            Face("BtnStartAd", ButtonLook.Main,
                Node("Content", ButtonCaption("TxtAd", ButtonLook.Main, HalfButton, icon: "video", iconName: "ImgAD")))
                .Sized(HalfButton, Theme.ButtonHeight).At(Align.BottomRight, -2f * Theme.Margin, ButtonY).Hidden()).Fill(),
        StartButton("BtnStart"),
        StartButton("BtnTest"),
        SettingsButton());

    static SceneObject SongInfo()
    {
        // The centre of the board, 50 + 290 = 340 below the top, from which the other heights
        // follow; the name, for example, starts at -340 - 290 - 36 = -666. The arrows stand 290 +
        // 90 = 380 to either side.
        const float BoardY = -50f - BoardSize / 2f;

        var board = Theme.WindowShape with { Radius = BoardRadius };
        var notes = Fx.Halo("par_fengmian", null, Theme.Go, BoardSize * 0.56f).SceneObject;
        var info = Node("SongInfo",
            notes,
            Box("Mask", board with { Fill = Theme.Ink, GlowSize = 130f, Glow = board.Glow.WithAlpha(0.5f) },
                CoverCard("CoverNext"),
                CoverCard("CoverCur"),
                CoverCard("CoverLast"),
                Box("Frame", board with { Fill = Color.Clear, BorderWidth = 7f, GlowSize = 0f }).Fill())
                .Sized(BoardSize).Centred(Align.Top, 0f, BoardY).Masked(BoardRadius),
            Hint("back", -1f).Centred(Align.Top, -BoardSize / 2f - 90f, BoardY),
            Hint("next", 1f).Centred(Align.Top, BoardSize / 2f + 90f, BoardY),
            Node("GradeInfo", Picture("Grade", 150f, 150f).Hidden()).Centred(Align.Top, BoardSize / 2f + 100f, BoardY - 216f).Grouped(),
            NameInfo().At(Align.Top, 0f, BoardY - BoardSize / 2f - 36f),
            Disc("ClipLoadingTips", 140f, Theme.Shade, Spinner("Spinner", 84f)).Centred(Align.Top, 0f, BoardY).Inactive())
            .Sized(Theme.Width, 800f)
            .With<ScaleFitParent>();
        // The effect was made without a parent, so it is placed only now that it is a child of
        // SongInfo. It then counts from the same top edge as the board and shares its centre.
        notes.Transform.LocalPosition = new Vector3(0f, BoardY, 0f);
        return info;
    }

    static SceneObject CoverCard(string name) => Node(name,
        Cover("ImgSong", BoardSize, BoardRadius),
        Spinner("StateLoading").Inactive()).Sized(BoardSize).Hidden();

    /// <summary>An arrow that nods the way that the covers can be dragged.</summary>
    static SceneObject Hint(string icon, float way) => Node("Hint", Icon("Arrow", icon, 60f).Tinted(Theme.Quiet.WithAlpha(0.6f)))
        .Playing(new ClipBuilder("Nod", WrapMode.Loop).AnchoredX("Arrow", (0f, 0f), (0.8f, 16f * way), (1.6f, 0f)));

    static SceneObject NameInfo()
    {
        // The window is made first because the moving text needs its RectTransform as the mask to
        // measure against.
        var window = Node("MaskSongName").Sized(Theme.Width - 2f * Theme.Margin, 90f).At(Align.Top).Masked();
        window.Holding(Text("TxtSongName", 54f).Glowing(Theme.Selected, 0.45f).Snug()
            .With<MaskMovingText>(marquee => marquee.MaskRectTransform = window.RectTransform));
        return Node("NameInfo",
            window,
            Text("TxtScore", 42f).Tinted(Theme.Gold).Snug().Centred(Align.Top, 26f, -112f)
                .Holding(Icon("Best", "trophy", 40f).Tinted(Theme.Gold).At(Align.Left, -52f))).Sized(Theme.Width, 140f).Grouped();
    }

    static SceneObject Spectrum()
    {
        // A single bar is built and handed to the view as its Bar. It stands on the bottom edge,
        // so added height goes upwards, and the mask cuts off what goes beyond 330.
        var bar = Box("MusicBarItem", new Shape { Radius = 1f, Fill = Paint.Down(Color.White, Color.White.WithAlpha(0.35f)) })
            .Sized(16f, 10f)
            .At(Align.Bottom);
        return Node("MusicView", bar).Sized(Theme.Width, 330f).Masked().With<MusicViewImageBar>(view =>
        {
            (view.Bar, view.Level, view.DownSpeed) = (bar, 9f, 4f);
            view.Gradient = Gradient.Of(Palette.Cyan, Palette.Lilac, Palette.Cyan);
        });
    }

    static SceneObject StartButton(string name) =>
        Face(name, ButtonLook.Main, Node("ImgStart", ButtonCaption("TxtStart", ButtonLook.Main, icon: IconNames.play)))
            .At(Align.Bottom, 0f, ButtonY)
            .Hidden()
            .With<LayoutElement>();

    /// <summary>Under the coins, or on the other side where a mini-game's host has its own menu there.</summary>
    static SceneObject SettingsButton()
    {
        const float Y = -MainMenuLayout.TopBarHeight - 14f;

        var button = IconButton("BtnSetting", "settings", Theme.BarHeight);
        // Both calls move the same button, so each LayoutData has to be made right after its own
        // move. The right-hand placement comes second and is the one the button is left in.
        var onLeft = new RectTransformLayoutSelector.LayoutData(button.At(Align.TopLeft, Theme.Margin, Y).RectTransform, "MiniGame");
        var onRight = new RectTransformLayoutSelector.LayoutData(button.At(Align.TopRight, -Theme.Margin, Y).RectTransform, "App");
        return button.With<RectTransformLayoutSelector>(selector => selector.Layouts = [onRight, onLeft]);
    }
}
