/*
 * Lays out RoomSubPanel and SkinSubPanel from the shelves and cards of ShopCards. Both stand on
 * Sheet, a strip along the bottom edge whose height is added up from the constants. The garage
 * puts a stage with the model above the sheet and a row of actions at its foot; the shop has
 * neither, and so uses the lower height. The motorbike, skin and pet shelves lie on the same spot
 * and start hidden, so showing two at once would stack them.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The garage tab and a level's shop: each a sheet of cards under the thing that they dress.</summary>
public static class GarageLayout
{
    /// <summary>
    /// The row must hold its buttons: standing 30 above the foot and 116 high, they reach 146 of
    /// the 150.
    /// </summary>
    const float TabsHeight = 124f, ActionRowHeight = 150f, ActionHeight = 116f;
    /// <summary>
    /// With cards 390 high, the shelves need 124 + 390 + 60 = 574, and the garage's sheet 574 + 150
    /// = 724. The 60 is the same amount that ShopCards.Shelf adds to a card's height, so the two
    /// must change together.
    /// </summary>
    const float ShelvesHeight = TabsHeight + ShopCards.Height + 60f, SheetHeight = ShelvesHeight + ActionRowHeight;

    /// <summary>
    /// Keeps the window's other settings, its corner radius among them, and replaces the fill,
    /// border and glow.
    /// </summary>
    static readonly Shape SheetShape = Theme.WindowShape with
    {
        Fill = Paint.Down(Color.Hex("#24105f"), Theme.Ink),
        Border = Theme.Rim,
        Glow = Theme.Ink.WithAlpha(0.6f),
    };

    /// <summary>
    /// "LayoutMiddle" leaves out the tabs above and the actions below: 724 - 124 - 150 = 450,
    /// exactly the height of a shelf. The whole layout ends above the main menu's tab bar, and the
    /// stage takes what is left between the top bar and the sheet. The motorbike and skin lists
    /// already hold a card for what comes next, while the pet list starts empty.
    /// </summary>
    public static SceneObject Garage() => Panel(nameof(RoomSubPanel),
        Node("Layout",
            Stage().Fill(0f, 0f, MainMenuLayout.TopBarHeight, SheetHeight),
            Sheet(SheetHeight, Node("Content",
                TabRow("LayoutTop"),
                Node("LayoutMiddle",
                    ShopCards.Shelf("MotorList", "MotorItemContent",
                        ShopCards.ComingSoon("FakeNextMotor", ShopCards.MotorSize, ShopCards.Silhouette("ImgIcon", IconNames.icon_motor))),
                    ShopCards.Shelf("SkinList", "SkinItemContent",
                        ShopCards.ComingSoon("FakeNextSkin", ShopCards.SkinSize,
                            ShopCards.Silhouette("FakeNextSkinLabClothes", "jacket"),
                            ShopCards.Silhouette("FakeNextSkinLabHelmet", IconNames.icon_skin))),
                    ShopCards.Shelf("PetList", "PetItemContainer")).Fill(0f, 0f, TabsHeight, ActionRowHeight),
                ActionRow()).Fill())).Fill(0f, 0f, 0f, MainMenuLayout.TabBarHeight),
        Column("RoleItemView").At(Align.TopLeft, Theme.Margin, -MainMenuLayout.TopBarHeight - 30f));

    /// <summary>
    /// Low enough for the previewed motorbike to stay in sight, which is why "BtnBack" stands at the top of the screen. The close
    /// button fills the screen, or a first touch beside the sheet would start the ride on an item that was only previewed.
    /// </summary>
    public static SceneObject Shop() => Panel(nameof(SkinSubPanel),
        Node("BtnClose").Fill().Pressable(),
        Sheet(ShelvesHeight,
            TabRow("Tabs"),
            Node("Layout",
                ShopCards.Shelf("MotoList", "MotorItemContent"),
                ShopCards.Shelf("SkinList", "SkinItemContent"),
                ShopCards.Shelf("PetList", "PetItemContainer"),
                TextButton("BtnBack", "TxtBtnBack", ButtonLook.Dark, 260f, Theme.BarHeight, "back")
                    .At(Align.BottomLeft, Theme.Margin, Theme.Height - Theme.Margin - Theme.BarHeight)).Fill(0f, 0f, TabsHeight, 0f)),
        Node("TopLayout",
            Node("BtnAdminInfo", Node("BtnAddCoin", CoinCounter("CoinInfo", plus: true)).Fill().Pressable())
                .Sized(340f, Theme.BarHeight).At(Align.Right, -Theme.Margin)).Across(Align.Top, Theme.BarHeight, -Theme.Margin));

    /// <summary>
    /// Order matters: the rays and the halo come before the viewer, so they lie behind the model.
    /// The buff text comes last, over the picture, and starts hidden.
    /// </summary>
    static SceneObject Stage() => Node("ModelStage",
        Node("BgPoint",
            Rays("Rays", 1500f, Theme.Go.WithAlpha(0.2f)),
            Halo("Light", 1150f, Theme.Selected.WithAlpha(0.3f))).Centred(Align.Center, 0f, -40f),
        Viewer("RawImgRole", 980f).Centred(Align.Center, 30f, 0f),
        Text("TxtBuff", 42f).Tinted(Theme.Gold).Glowing(strength: 0.4f).Aligned(Align.Right).Sized(500f, 60f)
            .At(Align.TopRight, -Theme.Margin - 10f, -20f).Hidden());

    /// <summary>Its face runs on below it, so that only the top corners are round.</summary>
    static SceneObject Sheet(float height, params SceneObject[] children) =>
        Node("BoottmLayout", [Box("Face", SheetShape).Fill(-4f, -4f, 0f, -Theme.WindowRadius).Blocking(), .. children])
            .Across(Align.Bottom, height);

    /// <summary>
    /// Built without tabs. The garage calls it "LayoutTop" and the shop "Tabs".
    /// </summary>
    static SceneObject TabRow(string name) => Row(name).At(Align.Top, 0f, -32f);

    /// <summary>
    /// Centred places the middle of the row, so half a button's height is added to leave 30 below
    /// it: 30 + 58 = 88. The inner row keeps the three buttons together beside the unlock text, all
    /// with one width so that swapping one for another does not shift the row.
    /// </summary>
    static SceneObject ActionRow()
    {
        const float Width = 520f;

        return Row("LayoutBottom", gap: 36f,
            Heading("TxtMotorSpecialUnlocked").Tinted(Theme.Go).Snug(380f).Slotted(),
            Row("Layout",
                TextButton("BtnBuy", "TxtBtnBuy", ButtonLook.Gold, Width, ActionHeight, IconNames.icon_coin).Slotted(),
                TextButton("BtnEquip", "TxtBtnEquip", ButtonLook.Go, Width, ActionHeight).Slotted(),
                TextButton("BtnUse", "TxtBtnUse", ButtonLook.Dark with { Ink = Theme.Go }, Width, ActionHeight, "check").Slotted()))
            .Centred(Align.Bottom, 0f, 30f + ActionHeight / 2f);
    }
}
