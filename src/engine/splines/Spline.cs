namespace Tonewheel.Engine;

/// <summary>A smooth curve near its control points, from the first to the last. Its samples are in world space.</summary>
public sealed class Spline : Component
{
    /// <summary>Where the points are kept: local points follow the object at the next <see cref="Rebuild"/>.</summary>
    public SplineSpace Space = SplineSpace.Local;

    SplinePoint[] _points = [];
    [Transient] SplineSamples? _samples;

    public SplineSamples Samples => _samples ??= new SplineSamples(GetPoints());
    public float Length => Samples.Length;

    public void SetPoints(IEnumerable<SplinePoint> points, SplineSpace space = SplineSpace.World)
    {
        _points = [.. points.Select(point => Convert(point, space, Space))];
        _samples = null;
    }

    public SplinePoint[] GetPoints(SplineSpace space = SplineSpace.World) =>
        [.. _points.Select(point => Convert(point, Space, space))];

    public void Rebuild() => _samples = new SplineSamples(GetPoints());

    internal SplineSample Evaluate(double percent) => Samples.Evaluate(percent);

    internal SplineSample EvaluateAt(float distance) => Evaluate(Samples.Travel(0, distance, SplineDirection.Forward, out _));

    public SplineSample Project(Vector3 point) => Samples.Project(point);

    SplinePoint Convert(SplinePoint point, SplineSpace from, SplineSpace to)
    {
        if (from == to)
            return point;

        return to == SplineSpace.World
            ? point with { Position = Transform.TransformPoint(point.Position), Normal = Transform.Rotation * point.Normal }
            : point with
            {
                Position = Transform.InverseTransformPoint(point.Position),
                Normal = Quaternion.Inverse(Transform.Rotation) * point.Normal,
            };
    }
}
