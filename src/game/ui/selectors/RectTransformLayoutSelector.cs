/*
 * Stores named rectangle layouts and applies one to a target, which defaults to the component's
 * own node. SetLayout by index picks from Layouts and hands over to the overload that writes the
 * values.
 */
namespace Tonewheel.UI;

/// <summary>Switches a rectangle between designed layouts by index.</summary>
public sealed class RectTransformLayoutSelector : Component
{
    /// <summary>
    /// Max comes before min in both pairs, whereas SetAnchors and SetOffsets take min first. The
    /// types are the same, so a swap would still compile.
    /// </summary>
    public sealed record LayoutData(
        string LayoutName, Vector2 AnchorPosition, Vector2 AnchorMax, Vector2 AnchorMin, Vector2 OffsetMax, Vector2 OffsetMin,
        Vector2 Pivot, Vector2 SizeDelta, Vector3 LocalEulerAngles, Vector3 LocalScale)
    {
        /// <summary>The layout that the node has now.</summary>
        public LayoutData(RectTransform node, string? name = null) : this(
            string.IsNullOrWhiteSpace(name) ? $"layout {Guid.NewGuid()}" : name, node.AnchoredPosition, node.AnchorMax,
            node.AnchorMin, node.OffsetMax, node.OffsetMin, node.Pivot, node.SizeDelta, node.LocalEulerAngles, node.LocalScale)
        {
        }
    }

    public LayoutData[] Layouts = [];

    /// <summary>The node's own unless set.</summary>
    public RectTransform RectTransform { get => field ?? (RectTransform)Transform; set; }

    public void SetLayout(int index)
    {
        // An index past the end keeps the current layout.
        if (index < Layouts.Length)
            SetLayout(Layouts[index]);
    }

    public void SetLayout(LayoutData data)
    {
        // Where these overlap the later one wins.
        var target = RectTransform;
        // Keep this order: the offsets follow the anchored position, and the size follows the
        // offsets and the pivot.
        target.AnchoredPosition = data.AnchorPosition;
        target.SetAnchors(data.AnchorMin, data.AnchorMax);
        target.SetOffsets(data.OffsetMin, data.OffsetMax);
        target.Pivot = data.Pivot;
        target.SizeDelta = data.SizeDelta;
        target.LocalEulerAngles = data.LocalEulerAngles;
        target.LocalScale = data.LocalScale;
    }
}
