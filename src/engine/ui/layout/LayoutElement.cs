namespace Tonewheel.Engine.UI;

/// <summary>Overrides what a node asks of the group above it. A negative size leaves the node's own wish.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither places the node nor keeps room for it.</summary>
    public bool IgnoreLayout { get; set => Rearrange(ref field, value); }

    internal float PreferredWidth { get; set => Rearrange(ref field, value); } = -1f;
    internal float PreferredHeight { get; set => Rearrange(ref field, value); } = -1f;

    /// <summary>The node's share of the room that is left over along a row or a column.</summary>
    internal float Flexible { get; set => Rearrange(ref field, value); }

    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    void Rearrange<T>(ref T field, T value) => Layout.Change(this, ref field, value);
}
