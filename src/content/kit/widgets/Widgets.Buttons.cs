/*
 * Builds the kit's buttons in layers: Pressable adds the pointer behaviour to a node, Face applies
 * it to a painted box of standard size, and the text and icon buttons resize that face and put a
 * caption or icon on it. Builders return the node, so a later Sized overrides an earlier one.
 * HighlightedButton assembles its whole tree first and then looks up the parts by path, so node
 * names and paths have to change together.
 */
namespace Tonewheel.Content;

public static partial class Widgets
{
    const float PressedScale = 0.94f;

    /// <summary>Makes any node a button that sinks and darkens under the pointer.</summary>
    public static SceneObject Pressable(this SceneObject node, float pressedScale = PressedScale) => node.Blocking()
        .With<MultiImageButton>(button =>
            (button.TargetGraphic, button.Colors, button.PressedScale) = (node.Get<Graphic>(), Theme.ButtonColors, pressedScale));

    /// <summary>A button's face, with whatever is to stand on it.</summary>
    public static SceneObject Face(string name, ButtonLook look, params SceneObject[] children) =>
        Box(name, look.Face, children).Sized(Theme.ButtonWidth, Theme.ButtonHeight).Pressable();

    /// <param name="label">The name of the caption's node.</param>
    /// <param name="icon">Stands before the caption, as its child <paramref name="iconName"/>.</param>
    public static SceneObject TextButton(string name, string label, ButtonLook look,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string? icon = null, string iconName = "Icon") =>
        Face(name, look, ButtonCaption(label, look, width, height, icon, iconName)).Sized(width, height);

    public static SceneObject MainButton(string name, string label = "Txt") => TextButton(name, label, ButtonLook.Main);

    public static SceneObject QuietButton(string name, string label = "Txt") => TextButton(name, label, ButtonLook.Quiet, height: 120f);

    /// <summary>Centred, together with its icon, on a button of the given size.</summary>
    public static SceneObject ButtonCaption(string name, ButtonLook look,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string? icon = null, string iconName = "Icon")
    {
        // The text size follows the button's height: 144 gives 14 + 43.2, rounded to 57. With an
        // icon, lead is its 68.4 plus a gap of 17.1, so 85.5.
        float size = MathF.Round(14f + height * 0.3f), iconSize = size * 1.2f, lead = icon is null ? 0f : iconSize + size * 0.3f;
        // Moves the caption right by half the lead. The icon starts a full lead left of the
        // caption's left edge, so the pair stays centred whatever the text's width. The limit also
        // keeps 0.55 of the height free: 640 - 79.2 - 85.5 = 475.3.
        var caption = Text(name, size).Tinted(look.Ink).Snug(width - height * 0.55f - lead).Centred(Align.Center, lead / 2f);
        // The icon is the caption's child, so it follows the text's edge. A coin is tinted white
        // to keep its own colours.
        return icon is null
            ? caption
            : caption.Holding(Icon(iconName, icon, iconSize).At(Align.Left, -lead)
                .Tinted(icon == IconNames.icon_coin ? Color.White : look.Ink));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so look has already fallen back to Dark when the
    /// icon reads its ink.
    /// </summary>
    public static SceneObject IconButton(string name, string icon, float size = 104f, ButtonLook? look = null) =>
        Face(name, look ??= ButtonLook.Dark, Icon("Icon", icon, size * 0.54f).Tinted(look.Ink)).Sized(size);

    /// <summary>Sits in the top right corner of a window.</summary>
    public static SceneObject CloseButton(string name = "BtnClose") =>
        IconButton(name, "close", 88f).At(Align.TopRight, -28f, -28f).Floating();

    /// <summary>The pill with a coin and a count. Add <see cref="Pressable"/> where it opens something.</summary>
    public static SceneObject CoinCounter(string name, string coin = "ImgCoin", string count = "TxtCoin", bool plus = false)
    {
        // The coin's middle is at 46 and its radius is 30, so it ends at 76 and the text, from 88,
        // clears it by 12. The plus disc, centred 44 from the right with a radius of 32, leaves
        // the same 12.
        var counter = Pill(name,
            Coin(coin, 60f).Centred(Align.Left, 46f),
            Text(count, 42f).Fill(88f, plus ? 88f : 32f, 0f, 0f).Saying("0")).Sized(plus ? 340f : 300f, Theme.BarHeight);
        if (plus)
            counter.Holding(Disc("Plus", 64f, Theme.MainPaint, Icon("Icon", "plus", 38f)).Centred(Align.Right, -44f));
        return counter;
    }

    /// <summary>A ring the size of a button, which plays <see cref="WidgetClips.Ripple"/>.</summary>
    public static SceneObject RippleRing(string name, Color color) =>
        Box(name, Theme.Pill with { Fill = Color.Clear, BorderWidth = 5f, Border = color })
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .Hidden()
            .Clips(WidgetClips.Ripple());

    /// <summary>The beating gold button of the reward pop-ups, complete.</summary>
    public static SceneObject HighlightedButton()
    {
        var look = ButtonLook.Gold;
        // The animator's node holds the face and the layout side by side, so they beat together,
        // while the rings lie outside it and are left out. The caption gives up 86 of the width
        // for the icon's 68 and the gap of 18.
        var root = Node("YellowHighlightedButton",
            RippleRing("Ring1", Theme.Gold),
            RippleRing("Ring2", Theme.Gold),
            Node("HighlightedButton",
                Face("Btn", look),
                Row("Layout", gap: 18f,
                    Icon("ImgAD", "video", 68f).Tinted(look.Ink).Slotted(),
                    ButtonCaption("TxtBtn", look, Theme.ButtonWidth - 86f)))
                .Fill()
                .With<Animator>(animator => animator.Controller = WidgetClips.Beating(
                    YellowHighlightedButton.InClip, YellowHighlightedButton.LoopClip, YellowHighlightedButton.PlayTrigger)))
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .Slotted();

        // Runs once the tree is complete, because Part throws for a path that does not exist.
        return root.With<YellowHighlightedButton>(button =>
        {
            button.View = root.Get<LayoutElementView>()!;
            button.Animator = root.Part<Animator>("HighlightedButton");
            (button.Ring1, button.Ring1CanvasGroup) = (root.Part<ClipPlayer>("Ring1"), root.Part<CanvasGroup>("Ring1"));
            (button.Ring2, button.Ring2CanvasGroup) = (root.Part<ClipPlayer>("Ring2"), root.Part<CanvasGroup>("Ring2"));
            button.Btn = root.Part<MultiImageButton>("HighlightedButton/Btn");
            // The caption is the face's sibling, not its child, so the body is the parent that
            // holds both.
            button.Btn.Body = button.Animator.RectTransform;
            button.TxtBtn = root.Part<Label>("HighlightedButton/Layout/TxtBtn");
            button.AdElement = root.Part<LayoutElementView>("HighlightedButton/Layout/ImgAD");
            button.LoadComponent();
        });
    }
}
