namespace Tonewheel.Engine.UI;

/// <summary>
/// The rectangle of an interface node, with y up. Its anchors are fractions of the parent's rectangle, and its local
/// origin is its pivot. Reading a size or a position first runs any layout that is due.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = Align.Center, _anchorMax = Align.Center, _pivot = Align.Center;
    Vector2 _anchoredPosition, _sizeDelta = new(100f);
    float _depth;

    internal override bool IsLaidOut => true;

    /// <summary>Scales the picture of the node about its middle, leaving its layout and its hit area alone.</summary>
    [Transient] internal Fade Swell = new(Vector4.One);

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta { get => Settled._sizeDelta; set => Reshape(ref _sizeDelta, value); }

    /// <summary>The pivot, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settled._anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>The bottom left corner, measured from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, measured from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size { get => Settled.CurrentSize; set => SizeDelta = value - AnchorSpan; }

    public float Width => Size.X;
    public float Height => Size.Y;
    internal Rect Rect => new(-Size * _pivot, Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchoredPosition + AnchorPoint, _depth);

        // No layout is run first: a node that is reset just after joining a group must still be placed by it.
        set => (_depth, AnchoredPosition) = (value.Z, value.XY - AnchorPoint);
    }

    RectTransform Settled
    {
        get
        {
            Layout.RunPending();
            return this;
        }
    }

    Vector2 CurrentSize => AnchorSpan + _sizeDelta;

    Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is RectTransform parent ? parent.CurrentSize * (_anchorMax - _anchorMin) : default;

    Vector2 AnchorPoint => Parent is RectTransform parent
        ? parent.CurrentSize * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot)
        : default;

    /// <summary>A new interface node, inert unless its parent is in a scene.</summary>
    public static SceneObject NewNode(string name, Transform? parent = null) => new(name, parent, new RectTransform());

    public void SetWidth(float width) => SetSize(Axis.Horizontal, width);

    public void SetHeight(float height) => SetSize(Axis.Vertical, height);

    internal void SetSize(Axis axis, float size) => SizeDelta = _sizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * _pivot);

    internal override void OnParentChanged() => Resized();

    internal override void OnChildrenChanged() => Layout.MarkDirty(this);

    protected override void Settle() => Layout.RunPending();

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        var before = CurrentSize;
        field = value;
        Invalidate();
        if (CurrentSize != before)
            Resized();
    }

    void Resized()
    {
        Layout.MarkDirty(this);
        for (int i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child && child._anchorMin != child._anchorMax)
                child.Resized();
        }
    }
}
