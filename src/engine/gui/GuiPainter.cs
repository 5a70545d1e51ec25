/*
 * Turns the draw calls of a frame into nodes that stay alive between frames. Picture and Text each
 * get the next slot from Take, which counts up _used and adds a slot only when the list has run
 * out. EndFrame must follow the frame's last draw call: it hides the slots left over and starts
 * the count again. Measure uses a label of its own and no slot.
 */
using Tonewheel.Engine.UI;

namespace Tonewheel.Engine;

/// <summary>Shows what the GUI draws in a frame through reused nodes of one overlay. Rectangles are pixels from the top left.</summary>
static class GuiPainter
{
    static readonly List<Slot> Slots = [];
    static int _used;

    static Transform Root => field ??= MakeRoot();
    static Label Ruler => field ??= RectTransform.NewNode("Ruler").Add<Label>();

    public static void Picture(Rect box, Rect clip, Texture texture, Color tint, bool catchesPointer)
    {
        RawImage picture = Take(box, clip, isText: false).Picture;
        (picture.Texture, picture.Color, picture.RaycastTarget) = (texture, tint, catchesPointer);
    }

    public static void Text(Rect box, Rect clip, string text, GuiStyle style, float scale, Color color)
    {
        Label label = Take(box, clip, isText: true).Text;
        Dress(label, text, style, scale);
        label.Color = color;
    }

    /// <summary>
    /// Measures at scale 1, so the result is in the GUI's own units, before its matrix scales them
    /// to pixels.
    /// </summary>
    public static Vector2 Measure(string text, GuiStyle style, float width)
    {
        Dress(Ruler, text, style, 1f);
        Ruler.RectTransform.Size = new Vector2(width, 0f);
        return new Vector2(Ruler.PreferredWidth, Ruler.PreferredHeight);
    }

    public static void EndFrame()
    {
        // After 5 draws in one frame and 3 in the next, slots 3 and 4 are switched off here.
        for (int i = _used; i < Slots.Count; i++)
            Slots[i].Window.SceneObject.SetActive(false);
        _used = 0;
    }

    public static void Dress(Label label, string text, GuiStyle style, float scale) =>
        (label.Text, label.FontSize, label.Alignment, label.Wrap, label.RichText) =
        (text, style.FontSize * scale, style.Alignment, style.Wrap, style.RichText);

    static Slot Take(Rect box, Rect clip, bool isText)
    {
        if (_used == Slots.Count)
        {
            Transform window = RectTransform.NewNode("Clip", Root).Add<Mask>().Transform;
            Slots.Add(new Slot(window.RectTransform,
                RectTransform.NewNode("Picture", window).Add<RawImage>(),
                RectTransform.NewNode("Text", window).Add(new Label { RaycastTarget = false })));
        }
        Slot slot = Slots[_used++];
        slot.Window.SceneObject.SetActive(true);
        slot.Picture.SceneObject.SetActive(!isText);
        slot.Text.SceneObject.SetActive(isText);
        Place(slot.Window, clip.Min, clip.Size);
        // The content is a child of the window, so its corner is made relative: x 120 in a clip at
        // x 100 gives 20.
        Place(isText ? slot.Text.RectTransform : slot.Picture.RectTransform, box.Min - clip.Min, box.Size);
        return slot;
    }

    static void Place(RectTransform node, Vector2 corner, Vector2 size)
    {
        // With anchors and pivot in one corner, SizeDelta is the full size; y is negated because
        // UI positions grow upward.
        node.AnchorMin = node.AnchorMax = node.Pivot = Align.TopLeft;
        (node.AnchoredPosition, node.SizeDelta) = (corner.WithY(-corner.Y), size);
    }

    static Transform MakeRoot()
    {
        SceneObject root = RectTransform.NewNode("Gui");
        root.Add(new Canvas { SortingOrder = short.MaxValue });
        // Root and the slots stay in static fields, so their nodes must outlive a change of scene.
        Scenes.Add(root).KeepAcrossScenes();
        return root.Transform;
    }

    sealed record Slot(RectTransform Window, RawImage Picture, Label Text);
}
