/*
 * Layout runs this before the node's own group places its children, so the group already finds the
 * fitted size on that axis.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Sizes its node to what its label or its group prefers.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool FitWidth { get; set => Rearrange(ref field, value); }
    public bool FitHeight { get; set => Rearrange(ref field, value); }
    /// <summary>
    /// Infinity on an axis sets no limit.
    /// </summary>
    public Vector2 MaxSize { get; set => Rearrange(ref field, value); } = new(float.PositiveInfinity);

    protected internal override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
            this.RectTransform.SetSize(axis, MathF.Min(Layout.Preferred(this.RectTransform, axis), MaxSize.Along(axis)));
    }
}
