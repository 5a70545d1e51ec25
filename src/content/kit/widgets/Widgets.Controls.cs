/*
 * Builds the controls that take input or show a state. Apart from the switch face, which is only a
 * picture, a control is made in two steps: first the node tree, then the component, which is
 * handed the parts it drives. Many of those are found by path, so a renamed node needs its path
 * changed too. Blocking goes on the outer node because the kit's images and labels let the pointer
 * through.
 */
namespace Tonewheel.Content;

public static partial class Widgets
{
    /// <summary>
    /// A switch is 16 higher than the knob, which leaves the same 8 above and below it as at its
    /// side.
    /// </summary>
    const float KnobSize = 60f;

    /// <summary>The track runs along the bottom of the node, which leaves room above for a title when it is made higher.</summary>
    public static SceneObject SliderBar(string name, params SceneObject[] children)
    {
        // The track is 22 high and its bottom edge is at 30 - 11 = 19, so its middle lies at 30,
        // half a knob up. The inset of 30 leaves room for half the knob at either end.
        var node = Node(name, [
            Pill("Track",
                Box("Fill", Theme.Neon(Theme.GoPaint, 18f) with { BorderWidth = 0f }).Fill(),
                Knob("Handle")).Across(Align.Bottom, 22f, KnobSize / 2f - 11f, KnobSize / 2f),
            .. children]).Sized(TextWidth, KnobSize).Blocking();
        return node.With<Slider>(slider =>
        {
            (slider.Fill, slider.Handle) = (node.Part<Image>("Track/Fill"), node.Part<RectTransform>("Track/Handle"));
            (slider.Body, slider.PressedScale) = (slider.Handle, 1.2f);
        });
    }

    /// <summary>The picture of a switch: its groups "StateOff" and "StateOn".</summary>
    public static SceneObject SwitchFace(string name) => Node(name,
        Pill("StateOff", Knob("Knob").Tinted(Theme.Quiet).At(Align.Left, 8f)).Fill().Grouped(),
        Pill("StateOn", Theme.GoPaint, Knob("Knob").At(Align.Right, -8f)).Fill().Grouped()).Sized(140f, KnobSize + 16f);

    /// <param name="upward">Opens the list above the field.</param>
    public static SceneObject DropdownField(string name, float width = 400f, bool upward = false)
    {
        // 24 narrower than the field, to fit the sheet's padding of 12 on both sides.
        var option = Node("Option",
            Pill("Mark", Theme.MainPaint).Fill(),
            Text("Txt", Theme.BodySize).Fill(24f, 24f, 0f, 0f)).Sized(width - 24f, Theme.BarHeight).Blocking();
        option.With<Toggle>(toggle => (toggle.Check, toggle.PressedScale) = (option.Part<Image>("Mark"), PressedScale));

        // The list fills the field, so the sheet starts from the field's own top or bottom edge
        // and moves by 88 + 10 = 98, which clears the field by 10 either way.
        var sheet = Column("Options", gap: 4f, option)
            .Padded(12f)
            .Painted(Theme.WindowShape with { Radius = 54f, BorderWidth = 3f, Glow = Color.Black.WithAlpha(0.6f) })
            .Blocking()
            .At(upward ? Align.Bottom : Align.Top, 0f, (upward ? 1f : -1f) * (Theme.BarHeight + 10f));
        // The backdrop is twice the design's size in both directions, so that it can still cover
        // the screen when the field is near an edge.
        var list = Node("List", Node("Backdrop").Sized(2f * Theme.Width, 2f * Theme.Height).Pressable(), sheet).Fill().Inactive();

        var node = Pill(name,
            Text("Caption", Theme.BodySize).Fill(32f, 80f, 0f, 0f),
            Icon("Arrow", "down", 40f).Tinted(Theme.Go).At(Align.Right, -28f),
            list).Sized(width, Theme.BarHeight).Blocking();
        return node.With<Dropdown>(dropdown =>
            (dropdown.Caption, dropdown.ListTemplate, dropdown.TargetGraphic) = (node.Part<Label>("Caption"), list, node.Get<Image>()));
    }

    /// <summary>Its text is "Text Area/Text" and its hint "Text Area/Placeholder".</summary>
    public static SceneObject TextField(string name, params SceneObject[] children)
    {
        // The caret is a child of the text. The hint starts 8 in, clear of the caret's width of 4.
        var area = Node("Text Area",
            Text("Placeholder", Theme.BodySize, Theme.Plain).Fill(8f, 0f, 0f, 0f).Aligned(Align.Left)
                .Tinted(Theme.Quiet.WithAlpha(0.7f)),
            Text("Text", Theme.BodySize, Theme.Plain).Fill().Aligned(Align.Left).With<Label>(label => label.MinFontSize = 0f)
                .Holding(Pill("Caret", Theme.Go).Sized(4f, 48f).At(Align.Left))).Fill(36f, 36f, 0f, 0f).Masked();
        return Pill(name, [area, .. children]).Sized(TextWidth, Theme.BarHeight).Blocking().With<InputField>(field =>
            (field.Label, field.Caret, field.Placeholder) =
            (area.Part<Label>("Text"), area.Part<Image>("Text/Caret"), area.Part<Label>("Placeholder")));
    }

    /// <summary>Scrolls its content, usually a row, a column or a grid, behind a child named "Viewport".</summary>
    public static SceneObject Scroller(string name, Axis direction, SceneObject content)
    {
        // Puts the content's anchors and pivot at the top left, so a position set on it earlier is
        // lost.
        var viewport = Node("Viewport", content.At(Align.TopLeft)).Fill().Masked();
        return Node(name, viewport).Blocking().With<ScrollView>(view =>
            (view.Direction, view.Viewport, view.Content) = (direction, viewport.RectTransform, content.RectTransform));
    }

    /// <summary>A vertical scroller whose "Viewport/Content" is a recycling list.</summary>
    public static SceneObject ScrollList(string name, Vector2 cell, Padding padding, float gap = Theme.Gap)
    {
        var list = Node("Content").Add(new UIList
        {
            StartAxis = Axis.Vertical,
            CellSize = cell,
            Spacing = new Vector2(0f, gap),
            Padding = padding,
        });
        var scroller = Scroller(name, Axis.Vertical, list.SceneObject);
        // The viewport exists only once Scroller has made it, so the list gets it afterwards.
        list.ViewPort = scroller.Part<RectTransform>("Viewport");
        return scroller;
    }

    static SceneObject Knob(string name) =>
        Box(name, Theme.Pill with { GlowSize = 14f, Glow = Theme.Ink.WithAlpha(0.5f) }).Sized(KnobSize);
}
