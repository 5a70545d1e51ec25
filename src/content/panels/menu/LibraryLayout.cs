/*
 * Builds the song tab, and separately the row and the search bar, which other classes put in
 * place. Build lays the list out between the two bars of the main menu, whose heights it takes
 * from MainMenuLayout, and puts the fade and the filters over it. RowSize is shared by the list
 * and by SongRow, so that the rows match the room the list is told to give them. Most places in a
 * row are offsets from CoverX, TextX and ActionInset, so moving one of these moves a whole group.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The song library tab, its rows and its search bar.</summary>
public static class LibraryLayout
{
    const int SearchHintText = 1220001;
    const float FilterRowHeight = 120f, FilterWidth = 270f;
    const float CoverSize = 166f, CoverX = 108f, TextX = 220f, TextWidth = 410f;
    const float ActionWidth = 224f, ActionInset = 28f;

    static readonly Vector2 RowSize = new(Theme.Width - 2f * Theme.Margin, 210f);

    /// <summary>
    /// The fade follows the list because later children lie over earlier ones; in front of it in
    /// this order, it would be hidden by the rows.
    /// </summary>
    public static SceneObject Build() => Panel(nameof(MusicSubPanel),
        Node("BgPoint"),
        Node("MidLayout",
            ScrollList("SongList", RowSize, new Padding(Theme.Margin, Theme.Gap)).Fill(0f, 0f, FilterRowHeight, 0f),
            ListFade(),
            Filter("BtnAllSong", 0),
            Filter("BtnNewSong", 1),
            Filter("BtnFavourite", 2),
            IconButton("BtnSearch", "search", Theme.BarHeight).At(Align.TopRight, -Theme.Margin, -14f))
            .Fill(0f, 0f, MainMenuLayout.TopBarHeight, MainMenuLayout.TabBarHeight));

    /// <summary>
    /// From the left, the cover's dark disc spans 20 to 196 and the text starts at 220. The like
    /// button is centred at 243, which brings its 48 wide heart to 219, almost flush with the text;
    /// the button ends at 289 and the trophy follows at 298. On the right, LvInfo stays 28 + 224 +
    /// 22 = 274 from the edge, clear of the buttons. BtnStart and the unlock buttons share one
    /// place.
    /// </summary>
    public static SceneObject SongRow() => Node(nameof(SongItemInMusic),
        Node("Content",
            Box("StateActive", Theme.SelectedFrame with { GlowSize = 40f }).Fill().Hidden(),

            // White, since the controller tints it.
            Box("Bg", new Shape { Radius = Theme.CardRadius, Fill = Paint.Across(Color.White, new Color(0.66f, 0.66f, 0.8f)) }).Fill(),
            Box("Rim", Theme.CardShape with { Fill = Color.Clear }).Fill(),
            Disc("Mask", CoverSize + 10f, Theme.Ink.WithAlpha(0.6f),
                Cover("ImgSongCover", CoverSize).With<RotaLocalZ>(spin => spin.RotaSpeed = -40f),
                Disc("Hub", 74f, Theme.Ink.WithAlpha(0.62f))).Centred(Align.Left, CoverX),
            Icon("StatePlaying", IconNames.play, 46f).Centred(Align.Left, CoverX).Grouped(),
            Spinner("StateLoading", 54f).Centred(Align.Left, CoverX).Hidden(),
            Heading("TxtSongName").Aligned(Align.Left).Sized(TextWidth + 100f, 58f).At(Align.Left, TextX, 54f),
            Caption("TxtAuthor").Tinted(Color.White.WithAlpha(0.78f)).Aligned(Align.Left).Sized(TextWidth, 40f)
                .At(Align.Left, TextX, 2f),
            Node("BtnLike",
                Icon("Empty", "heart", 48f).Tinted(Color.White.WithAlpha(0.26f)),
                Icon("StateLike", "heart", 48f).Hidden()).Sized(92f, 84f).Centred(Align.Left, TextX + 23f, -56f).Pressable(0.8f),
            Icon("Best", "trophy", 34f).Tinted(Theme.Gold).At(Align.Left, TextX + 78f, -56f),
            Text("TxtScore", 34f).Aligned(Align.Left).Sized(220f, 44f).At(Align.Left, TextX + 122f, -56f),
            Picture("LvInfo", 92f, 92f).At(Align.Right, -ActionInset - ActionWidth - 22f, -22f).Hidden(),
            TextButton("BtnStart", "TxtStart", ButtonLook.Go, ActionWidth, 96f).At(Align.Right, -ActionInset).Grouped(),
            UnlockButtons().At(Align.Right, -ActionInset)).Fill().Grouped().Pressable(0.985f))
        .Sized(RowSize.X, RowSize.Y)
        .Grouped();

    /// <summary>Drops in over the top bar, so that the filters stay in reach.</summary>
    public static SceneObject SearchBar()
    {
        const float AboveScreen = 200f;

        var field = TextField("InputSearch",
            Icon("Lens", "search", 46f).Tinted(Theme.Go).At(Align.Left, 32f),
            IconButton("BtnClearInput", "erase", Theme.BarHeight, ButtonLook.Bare).At(Align.Right, -96f),
            Face("BtnCloseSearchBar", ButtonLook.Bare, Disc("Disc", 64f, Theme.MainPaint, Icon("Icon", "close", 36f)))
                .Sized(Theme.BarHeight).At(Align.Right, -4f))
            .Painted(Theme.SelectedFrame with { Radius = Shape.Round, Fill = Color.Hex("#130835"), BorderWidth = 3f })
            .Fill(Theme.Margin - 4f, Theme.Margin - 4f, -4f, -4f);
        // The lens ends at 32 + 46 = 78, so the text area starts at 98; 190 on the right keep it
        // off the two buttons. The spinner belongs to the text area and thus stays left of them
        // too.
        field.Part<RectTransform>("Text Area").SceneObject.Fill(98f, 190f, 0f, 0f)
            .Holding(Spinner("StateSearching", 44f).Centred(Align.Right, -26f).Hidden());
        field.Part<Label>("Text Area/Placeholder").SceneObject.Saying(SearchHintText);

        // Only Content moves, not the panel. Show ends at 0, where hide begins, so one can follow
        // the other without a jump. The clip names are the mediator's constants and must stay the
        // same on both sides.
        return Panel(nameof(SearchBar), Node("Content", field).Fill()).Clips(
            new ClipBuilder(SearchBarMediator.ANIM_SHOW).AnchoredY("Content", (0f, AboveScreen), (0.24f, 0f, Ease.OutQuart)),
            new ClipBuilder(SearchBarMediator.ANIM_HIDE).AnchoredY("Content", (0f, 0f), (0.18f, AboveScreen)));
    }

    static SceneObject UnlockButtons()
    {
        // Two buttons of 78 and a gap of 12 make a block 168 high, which leaves 21 above and below
        // in a row of 210.
        const float Height = 78f;

        var buy = TextButton("BtnBuy", "TxtCoin", ButtonLook.Dark, ActionWidth, Height, IconNames.icon_coin);
        var video = TextButton("BtnStartAd", "TxtStart", ButtonLook.Quiet, ActionWidth, Height, "video", "ImgAd");
        video.Part<Image>("TxtStart/ImgAd").SceneObject.Grouped();
        return Node("Layout", buy.At(Align.Top).Hidden(), video.At(Align.Bottom).Hidden()).Sized(ActionWidth, 2f * Height + 12f);
    }

    /// <summary>Lets the rows sink into the ground under the filters instead of being cut off.</summary>
    static SceneObject ListFade()
    {
        // Takes the ground's colour at the height where the list begins, so that the fade's top
        // edge blends in. The list starts 150 + 120 = 270 below the top of the screen; the
        // subtraction from 1 turns this into a share counted from the bottom.
        var ground = Theme.Ground.At(new Vector2(0f, 1f - (MainMenuLayout.TopBarHeight + FilterRowHeight) / Theme.Height));
        return Box("Fade", new Shape { Fill = Paint.Down(ground, ground.WithAlpha(0f)) })
            .Across(Align.Top, Theme.Gap, -FilterRowHeight);
    }

    /// <summary>
    /// The place counts from 0 and shifts a filter by its full width, so neighbours touch: filter 2
    /// starts 540 after filter 0.
    /// </summary>
    static SceneObject Filter(string name, int place) => Node(name,
        Node("Content",
            Box("StateSelected", Theme.Neon(Theme.MainPaint, 24f)).Fill().Hidden(),
            Text("TxtName", 40f).Fill(24f, 24f, 0f, 0f).Selectable(Color.White, Theme.Quiet)).Fill())
        .Sized(FilterWidth, Theme.BarHeight)
        .At(Align.TopLeft, Theme.Margin + place * FilterWidth, -14f)
        .Pressable();
}
