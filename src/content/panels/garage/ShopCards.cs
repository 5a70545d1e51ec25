/*
 * Builds the cards, tabs and shelves that GarageLayout and PanelContent use. Most cards pass
 * through Frame, which puts a pressable face under the parts and a hidden selection frame over
 * them. Motor, Price, Action and State return arrays rather than a parent node, so that their
 * parts are spread straight into the card as siblings. Buttons, captions and state marks share one
 * place at the foot of a card and start hidden, so a view has to show a button and its caption
 * together.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The cards of the garage and of a level's shop. Captions are siblings of their buttons, where the views find them.</summary>
public static class ShopCards
{
    /// <summary>
    /// GarageLayout adds up its sheet from this height, so a change here moves the garage and the
    /// shop as well.
    /// </summary>
    public const float Height = 390f;

    public static readonly Vector2 MotorSize = new(286f, Height), SkinSize = new(286f, Height);

    /// <summary>
    /// The buttons take up 20 to 96 above the card's lower edge, and what stands higher on the card
    /// has to end above that.
    /// </summary>
    const float ActionWidth = 240f, ActionHeight = 76f, ActionY = 20f;
    const int EquippedText = 1005004;

    static readonly Shape Tag = Theme.WellShape with { BorderWidth = 0f };

    /// <summary>
    /// The tip is 60 high and starts at 28, so its middle is at 58, the same as that of a 76 high
    /// button starting at 20.
    /// </summary>
    public static SceneObject GarageMotor() => Frame(nameof(MotorItem_v3), MotorSize, [
        .. Motor(),
        Box("BottomTips", Tag).Sized(ActionWidth, 60f).At(Align.Bottom, 0f, ActionY + 8f).Hidden(),
        Text("TxtBottom", 32f).Tinted(Theme.Go).Sized(ActionWidth - 30f, 60f).At(Align.Bottom, 0f, ActionY + 8f).Hidden()]);

    /// <summary>
    /// The unlock tag covers 200 to 240 below the top, across the foot of the picture, so it has to
    /// follow the Motor parts to lie over them.
    /// </summary>
    public static SceneObject ShopMotor() => Frame(nameof(MotoItem_v2), MotorSize, [
        .. Motor(),
        Pill("SpecialUnlock", Theme.Shade).Sized(210f, 40f).At(Align.Top, 0f, -200f).Hidden(),
        Text("TxtSpecialUnlock", 28f).Tinted(Theme.Go).Sized(190f, 40f).At(Align.Top, 0f, -200f).Hidden(),
        .. Price(),
        .. Action("BtnEquip", "TxtBtnEquip", ButtonLook.Go),
        .. State()]);

    public static SceneObject Skin()
    {
        var card = Frame(nameof(SkinItem), SkinSize, [
            Halo("Light", 290f, Theme.Go.WithAlpha(0.25f)),
            Picture("Icon", SkinSize.X, SkinSize.X).Painted(new Shape { Radius = Theme.CardRadius }).At(Align.Bottom, 0f, 2f),
            Grade(),
            .. Price(),
            .. Action("BtnEquip", "TxtBtnEquip", ButtonLook.Go),
            .. State()]);
        // State takes no text, so the caption is looked up by name once the card is built. The
        // shop's motorbike card uses the same State parts but sets no text here.
        card.Part<Label>("TxtStateEquiped").SceneObject.Saying(EquippedText);
        return card.Grouped().With<LayoutElement>();
    }

    /// <summary>
    /// Wide enough for what the pet does to read in a few lines. The next card in the row peeks in only as far as its pet,
    /// so that no text is ever cut off at the screen's edge.
    /// </summary>
    public static SceneObject Pet()
    {
        // DescX keeps the description 30 from the right edge: 400 - 30 - 225 = 145, so it spans
        // -80 to 370. The picture, 260 wide around -235, ends at -105 and stays clear of it.
        const float Width = 800f, PetX = -235f, DescWidth = 450f, DescX = Width / 2f - 30f - DescWidth / 2f;

        // Price and both actions get PetX, which puts them under the pet rather than under the
        // middle of the card. The description's box and text each have their own group, so each
        // can be faded alone.
        return Frame(nameof(PetItem), new Vector2(Width, Height), [
            Halo("Light", 300f, Theme.Go.WithAlpha(0.25f)).Centred(Align.Center, PetX, 20f),
            Picture("Icon", 260f, 260f).Centred(Align.Center, PetX, 20f),
            Box("DescBg", Tag with { Radius = 30f }).Sized(DescWidth, Height - 40f).Centred(Align.Center, DescX).Grouped(),
            Paragraph("TxtDesc").Sized(DescWidth - 48f, Height - 76f).Centred(Align.Center, DescX).Grouped(),
            .. Price(PetX),
            .. Action("BtnEquip", "TxtBtnEquip", ButtonLook.Go, PetX),
            .. Action("BtnDrop", "TxtBtnDrop", ButtonLook.Quiet, PetX)]).Grouped().With<LayoutElement>();
    }

    public static SceneObject Rider()
    {
        const float Size = 132f;

        var face = Node("Btn",
            Box("StateBackground", Theme.CardShape with { Radius = Shape.Round }).Fill().Grouped(),
            Picture("Icon", Size - 8f, Size - 8f).Painted(Theme.Pill),
            Box("StateSlectFrame", Theme.SelectedFrame with { Radius = Shape.Round }).Fill().Hidden()).Fill().Pressable();
        // Done last, when the face already has its final placement, since that is what the
        // "Normal" layout stands for.
        face.With<RectTransformLayoutSelector>(selector => selector.Layouts = [new(face.RectTransform, "Normal")]);
        return Node(nameof(RoleItem), face).Sized(Size);
    }

    /// <summary>
    /// Both tabs are the same but for the root's name and the name of the mark behind the icon.
    /// </summary>
    public static SceneObject GarageTab() => Tab(nameof(ShopTabItem), "StateActive");

    public static SceneObject ShopTab() => Tab(nameof(GameShopTabItem), "StateSelected");

    /// <summary>The card at the end of a list, for what is still to come.</summary>
    public static SceneObject ComingSoon(string name, Vector2 size, params SceneObject[] pictures) =>
        Box(name, Theme.WellShape with { Radius = Theme.CardRadius }, [
            .. pictures,
            Icon("Img", "lock", 56f).Tinted(Theme.Quiet).At(Align.TopRight, -24f, -24f),
            Text($"{name}TxtTitle", 34f).Tinted(Theme.Quiet).Sized(size.X - 40f, 50f).At(Align.Bottom, 0f, 50f)]).Sized(size.X, size.Y);

    /// <summary>
    /// Each picture has its own group, so a card given two of them, such as the skin one, can show
    /// them separately.
    /// </summary>
    public static SceneObject Silhouette(string name, string icon) =>
        Icon(name, icon, 170f).Tinted(Theme.Quiet.WithAlpha(0.3f)).Centred(Align.Center, 0f, 24f).Grouped();

    /// <summary>A row of cards that scrolls sideways.</summary>
    public static SceneObject Shelf(string name, string content, params SceneObject[] cards) =>
        Scroller(name, Axis.Horizontal, Row(content, cards).Padded(new Padding(Theme.Margin, 30f)))
            .Across(Align.Top, Height + 60f)
            .Hidden();

    /// <summary>
    /// The face keeps its size when pressed, because the parts are its siblings and would not
    /// shrink with it.
    /// </summary>
    static SceneObject Frame(string name, Vector2 size, SceneObject[] parts) => Node(name, [
        Card("BtnSelect").Fill().Pressable(pressedScale: 1f),
        .. parts,
        Box("StateSelect", Theme.SelectedFrame).Fill().Hidden()]).Sized(size.X, size.Y);

    /// <summary>
    /// The name ends 238 + 50 = 288 below the top, just above the buttons, which begin at 390 - 96
    /// = 294. The buff's text is 20 narrower than its box and set 10 further in, which leaves 10 on
    /// either side.
    /// </summary>
    static SceneObject[] Motor() =>
    [
        Halo("Light", 280f, Theme.Go.WithAlpha(0.25f)).Centred(Align.Top, 0f, -155f),
        Picture("Icon", 270f, 180f).Centred(Align.Top, 0f, -146f),
        Grade(),
        Text("TxtName", 40f).Sized(MotorSize.X - 40f, 50f).At(Align.Top, 0f, -238f),
        Box("BuffBg", Tag).Sized(186f, 44f).At(Align.TopRight, -16f, -20f).Hidden(),
        Text("TxtBuff", 28f).Tinted(Theme.Gold).Sized(166f, 44f).At(Align.TopRight, -26f, -20f).Hidden(),
    ];

    static SceneObject Grade() => Picture("Grade", 56f, 56f).At(Align.TopLeft, 20f, -16f);

    /// <summary>
    /// Returns the button first and the caption second; Price relies on that order.
    /// </summary>
    static SceneObject[] Action(string button, string caption, ButtonLook look, float x = 0f) =>
    [
        Face(button, look).Sized(ActionWidth, ActionHeight).At(Align.Bottom, x, ActionY).Hidden(),
        ActionCaption(caption, look.Ink, x),
    ];

    static SceneObject[] Price(float x = 0f)
    {
        var parts = Action("BtnBuy", "TxtBtnBuy", ButtonLook.Gold, x);
        // Changes the caption in place: it narrows from 200 to 140 and moves 26 to the right,
        // making room for the coin.
        parts[1].Sized(140f, ActionHeight).At(Align.Bottom, x + 26f, ActionY);
        // The coin is 48 wide and centred 62 left of x, so it spans 86 to 38 left of it, inside
        // the button's 120. Its height, 20 + 38 = 58, is the button's middle. It starts hidden
        // like the other two, so all three have to be shown together.
        return [.. parts, Coin("Coin", 48f).Centred(Align.Bottom, x - 62f, ActionY + ActionHeight / 2f).Hidden()];
    }

    /// <summary>
    /// Fills the same place as the action buttons, with a pill that cannot be pressed.
    /// </summary>
    static SceneObject[] State() =>
    [
        Pill("StateEquiped", Theme.Shade).Sized(ActionWidth, ActionHeight).At(Align.Bottom, 0f, ActionY).Hidden(),
        ActionCaption("TxtStateEquiped", Theme.Go, 0f),
    ];

    static SceneObject ActionCaption(string name, Color ink, float x) =>
        Text(name, 36f).Tinted(ink).Sized(ActionWidth - 40f, ActionHeight).At(Align.Bottom, x, ActionY).Hidden();

    /// <summary>
    /// The mark comes first so that it lies behind the icon. The whole content is the target, not
    /// only the icon.
    /// </summary>
    static SceneObject Tab(string name, string mark) => Node(name,
        Node("Content",
            Box(mark, Theme.Neon(Theme.MainPaint, 24f)).Fill().Hidden(),
            Picture("Icon", 88f, 88f).Selectable(Color.White, Theme.Quiet)).Fill().Pressable()).Sized(250f, Theme.BarHeight);
}
