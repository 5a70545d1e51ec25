/*
 * Stacks the backdrop, the three tabs and the two bars into the main panel. The bars come after
 * the tabs and so lie over them, and the search bar is the last child of the top bar, which lets
 * it cover the badge and the coins. The public heights are the contract with the tabs, which inset
 * their own content by them.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The frame of the main menu: its ground, the top bar and the tabs.</summary>
public static class MainMenuLayout
{
    /// <summary>What the two bars leave to a tab lies between these distances from the top and the bottom.</summary>
    public const float TopBarHeight = 150f, TabBarHeight = 170f;

    public static SceneObject Build() => Panel(nameof(MainPanel),
        Backdrop("Backdrop"),
        Node("Content",
            RecommendLayout.Build(),
            LibraryLayout.Build(),
            GarageLayout.Garage(),
            TabBar(),
            TopBar()).Fill());

    static SceneObject TopBar() => Node("Top",
        LevelBadge().At(Align.BottomLeft, Theme.Margin),
        IconButton("BtnMoreGame", IconNames.icon_pet, Theme.BarHeight).At(Align.Bottom).Hidden(),
        CoinCounter("BtnAddCoin", plus: true).Pressable().At(Align.BottomRight, -Theme.Margin),
        LibraryLayout.SearchBar()).Across(Align.Top, Theme.BarHeight, -Theme.Margin);

    static SceneObject LevelBadge()
    {
        // The bar is 380 - 164 - 34 = 182 wide, and the track and its fill take the same insets to
        // coincide. The label counts from the fill's left edge: 28 - 164 = -136 puts it 28 inside
        // the badge, and its width of 120 ends it at 148, which is 16 before the bar.
        const float Width = 380f, BarLeft = 164f, BarRight = 34f, BarInset = 33f;

        // The label is a child of the bar's fill, and reaches back out of it.
        return Node("BtnAdminInfo",
            Pill("LvInfoRoot",
                Pill("Track", Theme.Quiet.WithAlpha(0.22f)).Fill(BarLeft, BarRight, BarInset, BarInset),
                Box("LvInfo", Theme.Neon(Paint.Across(Color.White, Color.White.Scaled(1.5f)), 14f) with { BorderWidth = 0f },
                    Text("TxtLv", Theme.BodySize).Sized(BarLeft - 44f, Theme.BarHeight).At(Align.Left, 28f - BarLeft))
                    .Fill(BarLeft, BarRight, BarInset, BarInset)).Fill().Grouped(),
            Disc("Tag", 28f, Palette.Red).At(Align.TopRight).Hidden()).Sized(Width, Theme.BarHeight).Grouped().With<MultiImageButton>();
    }

    /// <summary>
    /// The three tabs are each a third of the width and fill the bar without gaps. Blocking keeps
    /// presses on the bar from reaching the tab content behind it.
    /// </summary>
    static SceneObject TabBar() => Box("Bottom", new Shape { Fill = Paint.Down(Color.Hex("#170a40"), Theme.Ink) },
        Box("Edge", new Shape { Fill = Theme.Quiet.WithAlpha(0.22f) }).Across(Align.Top, 2f),
        Tab("BtnRecommond", "sparkle").At(Align.Left),
        Tab("BtnMusic", "note"),
        Tab("BtnMoto", IconNames.icon_motor, iconSize: 76f).At(Align.Right)).Across(Align.Bottom, TabBarHeight).Blocking();

    static SceneObject Tab(string name, string icon, float iconSize = 60f)
    {
        var resting = Theme.Quiet.WithAlpha(0.75f);
        // The light and the line are centred on the top edge, so the mask cuts off their upper
        // halves; of the line's 16, the lower 8 remain. The negative insets let the light spill 30
        // past each side. Gather comes last, once the icon and the text have been made selectable.
        return Node(name,
            Node("StateActive",
                Halo("Light", 400f, Theme.Selected.WithAlpha(0.42f)).Centred(Align.Top),
                Box("Line", Theme.Neon(Theme.MainPaint, 20f)).Sized(200f, 16f).Centred(Align.Top))
                .Fill(-30f, -30f, 0f, 0f).Masked().Hidden(),
            Icon("Icon", icon, iconSize).Centred(Align.Center, 0f, 22f).Selectable(Color.White, resting),
            Text("TxtName", 34f).Sized(300f, 44f).Centred(Align.Center, 0f, -42f).Selectable(Color.White, resting))
            .Sized(Theme.Width / 3f, TabBarHeight)
            .Pressable(pressedScale: 1f)
            .With<GraphicColorSelectorGroup>(colors => colors.Gather());
    }
}
