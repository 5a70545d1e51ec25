/*
 * Stores named local poses and applies one to the component's own node. SetLayout by index picks
 * from Layouts and hands over to the overload that writes position, angles and scale.
 */
namespace Tonewheel.UI;

/// <summary>Switches its node between designed poses by index.</summary>
public sealed class TransformLayoutSelector : Component
{
    /// <summary>
    /// A blank name is replaced by a generated one, so captured poses stay distinguishable.
    /// </summary>
    public sealed record LayoutData(string LayoutName, Vector3 LocalPosition, Vector3 LocalEulerAngles, Vector3 LocalScale)
    {
        /// <summary>The pose that the node has now.</summary>
        public LayoutData(Transform node, string? name = null) : this(
            string.IsNullOrWhiteSpace(name) ? $"layout_{Guid.NewGuid()}" : name,
            node.LocalPosition, node.LocalEulerAngles, node.LocalScale)
        {
        }
    }

    public List<LayoutData> Layouts = [];

    public void SetLayout(int index)
    {
        // With three layouts, index 3 changes nothing.
        if (index < Layouts.Count)
            SetLayout(Layouts[index]);
    }

    public void SetLayout(LayoutData data) =>
        (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale) =
            (data.LocalPosition, data.LocalEulerAngles, data.LocalScale);
}
