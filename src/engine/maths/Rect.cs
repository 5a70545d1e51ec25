namespace Tonewheel.Engine;

/// <summary>A rectangle from its corner with the least x and y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>As texture coordinates, the whole texture.</summary>
    internal static readonly Rect Unit = new(0f, 0f, 1f, 1f);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    internal readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    internal readonly Vector2 Min => new(X, Y);
    internal readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    internal static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    internal readonly bool Overlaps(Rect other) => other.X < XMax && other.XMax > X && other.Y < YMax && other.YMax > Y;

    /// <summary>The shared area; of no size where there is none.</summary>
    internal readonly Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
