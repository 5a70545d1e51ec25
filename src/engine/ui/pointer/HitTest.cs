/*
 * Finds what lies under a point by searching the sorting groups from last to first, and each tree
 * from its last child back, with a node tried only after its children. The first match is
 * therefore the topmost. Handler then climbs from a hit to the node that should receive an event.
 */
namespace Tonewheel.Engine.UI;

public static class HitTest
{
    /// <summary>The topmost graphic that takes hits at a point of the picture.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var groups = SortingGroup.InOrder();
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            var root = groups[i].Transform;
            // Canvas groups above the root are outside this search, so their say is passed in as
            // the starting value.
            if (Search(groups[i], root, point, CanvasGroup.BlocksAt(root.Parent)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The node that a press at the point would go to: the nearest handler at or above the hit, else the hit itself.</summary>
    public static SceneObject? PressTargetAt(Vector2 point) => GraphicAt(point) is { } hit
        ? (PressHandler(hit.Transform) ?? hit.Transform).SceneObject
        : null;

    /// <summary>
    /// A press handler further up wins over a click handler that is nearer to the hit.
    /// </summary>
    internal static Transform? PressHandler(Transform? hit) => Handler<IPointerDownHandler>(hit) ?? Handler<IPointerClickHandler>(hit);

    /// <summary>Events rise from the node that was hit to the first that has a running handler.</summary>
    internal static Transform? Handler<T>(Transform? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.SceneObject.Components.Count; i++)
            {
                if (node.SceneObject.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }

        return null;
    }

    static Graphic? Search(SortingGroup group, Transform node, Vector2 point, bool blocks)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } own)
            blocks = own.BlocksRaycasts && (blocks || own.IgnoreParentGroups);
        // A blocked branch can't be dropped outright, because a canvas group below that ignores
        // its parents may let hits through again.
        if (!blocks && !CanvasGroup.AnyIndependentBelow(node))
            return null;
        // The group's own root is exempt, or its search would end at once.
        if (node != group.Transform && node.Get<SortingGroup>() is { IsRunning: true, SortsAlone: true })
            return null;
        // Outside the mask nothing shows, so the children are skipped along with the node.
        if (node.Get<Mask>() is { IsRunning: true } mask && !Contains(group, mask.RectTransform, point))
            return null;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.GetChild(i) is { SceneObject.ActiveSelf: true } child && Search(group, child, point, blocks) is { } hit)
                return hit;
        }

        return blocks && node.Get<Graphic>() is { IsRunning: true, RaycastTarget: true } graphic
            && Contains(group, graphic.RectTransform, point) && graphic.IsRaycastLocationValid(point, group.RootCanvas.Camera)
            ? graphic
            : null;
    }

    /// <summary>
    /// Takes the point back into the node's own space, so turned and scaled nodes work too. A node
    /// scaled to nothing has no inverse and contains no point.
    /// </summary>
    static bool Contains(SortingGroup group, RectTransform node, Vector2 point) =>
        Matrix3x2.Invert(RectPoints.Flatten(node.LocalToWorld * group.RootCanvas.WorldToScreen), out var toLocal)
        && node.Rect.Contains(Vector2.Transform(point, toLocal));
}
