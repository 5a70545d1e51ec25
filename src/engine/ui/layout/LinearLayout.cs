namespace Tonewheel.Engine.UI;

/// <summary>
/// A row or a column. A child keeps its own size, unless its layout element or a fitter on it asks for another.
/// </summary>
public class LinearLayout : LayoutGroup
{
    public Axis Direction { get; set => Rearrange(ref field, value); }
    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Makes the children of a column as wide as it is, and those of a row as high.</summary>
    internal bool Stretch { get; set => Rearrange(ref field, value); }

    public override float Preferred(Axis axis)
    {
        var members = GatherMembers();
        float length = axis == Direction ? Spacing * Math.Max(members.Count - 1, 0) : 0f;
        foreach (var child in members)
            length = axis == Direction ? length + LengthOf(child, axis) : MathF.Max(length, LengthOf(child, axis));
        return length + Padding.Total(axis);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis != Direction)
        {
            foreach (var child in GatherMembers())
            {
                float length = Stretch ? Room(axis) : LengthOf(child, axis);
                Place(child, axis, StartOf(axis, length), length);
            }

            return;
        }

        float taken = Preferred(axis) - Padding.Total(axis), shares = 0f;
        var members = GatherMembers();
        foreach (var child in members)
            shares += ShareOf(child);
        float spare = shares > 0f ? MathF.Max(Room(axis) - taken, 0f) : 0f;
        float start = StartOf(axis, taken + spare);
        foreach (var child in members)
        {
            float length = LengthOf(child, axis) + (spare > 0f ? spare * ShareOf(child) / shares : 0f);
            Place(child, axis, start, length);
            start += length + Spacing;
        }
    }

    static float ShareOf(RectTransform child) => child.Get<LayoutElement>()?.Flexible ?? 0f;

    float LengthOf(RectTransform child, Axis axis)
    {
        if (child.Get<LayoutElement>()?.Preferred(axis) is >= 0f and float asked)
            return asked;
        if (axis == Direction && ShareOf(child) > 0f)
            return 0f;
        Layout.Fit(child, axis);
        return child.Size.Along(axis);
    }
}
