namespace Tonewheel.Engine;

/// <summary>A position for drawing. Floats are too coarse 20,000 units from the origin: the picture would tremble.</summary>
public readonly record struct WorldPoint(double X, double Y, double Z)
{
    public static implicit operator WorldPoint(Vector3 v) => new(v.X, v.Y, v.Z);

    public static WorldPoint operator +(WorldPoint point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Vector3 operator -(WorldPoint a, WorldPoint b) => new((float)(a.X - b.X), (float)(a.Y - b.Y), (float)(a.Z - b.Z));

    public Vector3 ToVector() => new((float)X, (float)Y, (float)Z);
}
