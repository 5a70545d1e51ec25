namespace Tonewheel.Drive;

/// <summary>Finds scene objects by name, or by the end of their path ("PausePanel/Content/BtnResume").</summary>
public static class Nodes
{
    public static bool IsVisible(string node) => Visible(node).Count > 0;

    public static SceneObject Get(string node) => Visible(node).FirstOrDefault() ?? throw new DriveException($"No \"{node}\" is visible.");

    /// <summary>The text of the first label at or below a visible node.</summary>
    public static string Text(string node) => Get(node).GetBelow<Label>()?.Text ?? throw new DriveException($"\"{node}\" has no label.");

    /// <summary>The visible ones, in hierarchy order.</summary>
    public static List<SceneObject> Visible(string node)
    {
        List<SceneObject> found = [];
        string[] path = node.Split('/');
        foreach (var root in Scenes.Roots)
            Collect(root.Transform, path, found);
        return found;
    }

    /// <summary>The middle of the nth such node (from 1) that a tap would reach; null if there are fewer.</summary>
    public static Vector2? TapPoint(string node, int nth = 1)
    {
        foreach (var target in Visible(node))
        {
            for (var hit = HitTest.GraphicAt(Middle(target))?.Transform; hit != null; hit = hit.Parent)
            {
                if (hit == target.Transform && --nth == 0)
                    return Middle(target);
            }
        }
        return null;
    }

    internal static string WhyNoTap(string node) =>
        $"A tap on \"{node}\" would go to {HitTest.GraphicAt(Middle(Get(node)))?.Transform.Path ?? "nothing"}.";

    internal static Vector2 Middle(SceneObject node) => node.Transform is RectTransform rect
        ? RectPoints.ScreenRect(rect).Center
        : throw new DriveException($"\"{node}\" is not in the interface.");

    static void Collect(Transform node, string[] path, List<SceneObject> found)
    {
        if (!node.SceneObject.ActiveSelf)
            return;
        if (Matches(node, path) && (node is not RectTransform || Canvas.IsVisible(node.SceneObject)))
            found.Add(node.SceneObject);
        for (int i = 0; i < node.ChildCount; i++)
            Collect(node.GetChild(i), path, found);
    }

    static bool Matches(Transform? node, ReadOnlySpan<string> path) =>
        path.IsEmpty || (node != null && node.SceneObject.Name.AsSpan().Trim().SequenceEqual(path[^1]) && Matches(node.Parent, path[..^1]));
}
