namespace Tonewheel.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Inside out, so that the first point included becomes the whole box.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    internal bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    internal Vector3 Extents => Size / 2f;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    internal Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    internal Bounds Transformed(in Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        Vector3 center = Vector3.Transform(Center, m), e = Extents;
        Vector3 reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * e.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * e.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * e.Z;
        return new Bounds(center - reach, center + reach);
    }
}
