namespace Tonewheel.Content;

/// <summary>
/// The pieces that screens are built from. Each gives an inert node, centred in its parent at a sensible size, to be adjusted
/// through <see cref="Placement"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name, params SceneObject[] children)
    {
        var node = RectTransform.NewNode(name);
        node.Layer = Layers.UI;
        return node.Holding(children);
    }

    /// <summary>The root of a panel or a sub-panel: it fills the screen and has a canvas group.</summary>
    public static SceneObject Panel(string name, params SceneObject[] children) => Node(name, children).Fill().Grouped();

    /// <summary>A panel that shades and blocks the screen, with the window clips. One of its children is named "Content".</summary>
    public static SceneObject Overlay(string name, params SceneObject[] children)
    {
        var panel = Panel(name, [Shade("Shade"), .. children]).Clips(WidgetClips.WindowShow(), WidgetClips.WindowHide());
        panel.Transform.Find("Content")?.SceneObject.Grouped();
        return panel;
    }

    /// <summary>An overlay whose "Content" is a window with the children in a column.</summary>
    public static SceneObject Popup(string name, params SceneObject[] children) => Overlay(name, Window("Content", children));

    /// <summary>A framed column, as high as its children.</summary>
    public static SceneObject Window(string name, params SceneObject[] children) => Column(name, 1.5f * Theme.Gap, children)
        .Painted(Theme.WindowShape)
        .Sized(Theme.WindowWidth, 0f)
        .Padded(Theme.WindowPadding)
        .With<SizeFitter>(fitter => fitter.FitWidth = false);

    /// <summary>As large as its children, which keep their own sizes.</summary>
    public static SceneObject Column(string name, float gap, params SceneObject[] children) => Line(name, Axis.Vertical, gap, children);

    public static SceneObject Column(string name, params SceneObject[] children) => Column(name, Theme.Gap, children);

    public static SceneObject Row(string name, float gap, params SceneObject[] children) => Line(name, Axis.Horizontal, gap, children);

    public static SceneObject Row(string name, params SceneObject[] children) => Row(name, Theme.Gap, children);

    /// <summary>Cells filled row by row; as large as they are together.</summary>
    public static SceneObject Grid(string name, int columns, Vector2 cell, params SceneObject[] children) => Node(name, children)
        .With<GridLayout>(grid =>
            (grid.Columns, grid.CellSize, grid.Spacing, grid.Alignment) = (columns, cell, new Vector2(Theme.Gap), Align.TopLeft))
        .With<SizeFitter>(fitter => fitter.FitWidth = fitter.FitHeight = true);

    public static SceneObject Space(float size) => Node("Space").Sized(size);

    public static SceneObject Padded(this SceneObject line, Padding padding)
    {
        line.Get<LayoutGroup>()!.Padding = padding;
        return line;
    }

    static SceneObject Line(string name, Axis direction, float gap, SceneObject[] children) => Node(name, children)
        .With<LinearLayout>(layout => (layout.Direction, layout.Spacing) = (direction, gap))
        .With<SizeFitter>(fitter => fitter.FitWidth = fitter.FitHeight = true);
}
