namespace Tonewheel.Engine.UI;

/// <summary>Places its active children in sibling order, from the top left.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSize
{
    [Transient] readonly List<RectTransform> _members = [];

    public Padding Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of the points of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Rearrange(ref field, value); } = Align.Center;

    public abstract float Preferred(Axis axis);

    /// <summary>The children that take part. The list is used again by the next call.</summary>
    protected List<RectTransform> GatherMembers()
    {
        _members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child
                && child.Get<LayoutElement>() is not { IgnoreLayout: true })
                _members.Add(child);
        }

        return _members;
    }

    protected float Room(Axis axis) => this.RectTransform.Size.Along(axis) - Padding.Total(axis);

    /// <summary>How far from the left or the top something of this length starts, once aligned.</summary>
    protected float StartOf(Axis axis, float length) =>
        Padding.Leading(axis) + (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1f - Alignment.Y);

    protected static void Place(RectTransform child, Axis axis, float start, float length)
    {
        if (child.AnchorMin != Align.TopLeft || child.AnchorMax != Align.TopLeft)
        {
            var size = child.Size;
            child.SetAnchors(Align.TopLeft, Align.TopLeft);
            child.Size = size;
        }

        child.SetSize(axis, length);
        float position = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1f - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }
}
