namespace Tonewheel.Engine;

/// <summary>A point of a <see cref="Curve"/> with its slopes; an infinite slope holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A value over time: cubic between keys, level outside them. It never changes, so copies share it.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Flows through the points without overshooting them, and starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, i - 1), after = Slope(points, i);
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        int low = 0, high = _keys.Length - 1;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (_keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }

        CurveKey a = _keys[low], b = _keys[high];
        if (float.IsInfinity(a.OutSlope) || float.IsInfinity(b.InSlope))
            return a.Value;
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1f - t;
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
