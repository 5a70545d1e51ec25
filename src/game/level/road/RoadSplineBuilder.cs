namespace Tonewheel.Level;

/// <summary>Lays a new course for every ride: a straight start, a random walk sideways and up or down, a straight end.</summary>
public sealed class RoadSplineBuilder : Component
{
    public const float XMin = 40f;
    public const float XMax = 60f;
    public const float YMin = 20f;
    public const float YMax = 30f;
    public const float PointGap = 400f;
    public const float EdgeGap = 100f;

    public Spline Spline = null!;

    /// <summary>The z to reach. The winding road comes out somewhat longer.</summary>
    public float Length = 2000f;

    public void Initialize(float length)
    {
        Spline ??= SceneObject.Add<Spline>();
        Length = length;
    }

    public void Generate()
    {
        Vector3 straight = Vector3.Forward * EdgeGap;
        List<Vector3> course = [Vector3.Zero, straight, straight * 2];
        while (course[^1].Z < Length)
        {
            float y = Rng.Shared.Range(YMin, YMax) * RandomPlusOne();
            float x = Rng.Shared.Range(XMin, XMax) * RandomPlusOne();
            course.Add(course[^1] + new Vector3(x, y, PointGap));
        }
        course.Add(course[^1] + straight);
        course.Add(course[^1] + straight);

        Spline.SetPoints(
            course.Select(position => new SplinePoint(position, Vector3.Up) { Tangent = Vector3.Up }), SplineSpace.Local);
        Spline.Rebuild();
    }

    public static float RandomPlusOne() => Rng.Shared.Value > 0.5f ? 1f : -1f;
}
