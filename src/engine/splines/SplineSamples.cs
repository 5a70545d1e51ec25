/*
 * Turns control points into a table of poses spaced evenly by arc length, so equal steps in
 * percent are equal steps in distance. The constructor adds up short chords along a B-spline, then
 * walks that length table to find the curve parameter for each sample. Evaluate, Travel and
 * Project afterwards only read the result. Without points there are no samples and Length stays 0,
 * which all three allow for.
 */
namespace Tonewheel.Engine;

/// <summary>A curve sampled at even distances, so that a distance finds its sample by one division.</summary>
public sealed class SplineSamples
{
    const float Spacing = 2f;
    const int MeasuresPerSpan = 128;

    readonly SplineSample[] _samples = [];

    internal SplineSamples() { }

    internal SplineSamples(SplinePoint[] points)
    {
        if (points.Length == 0)
            return;

        var curve = new BSpline(points);
        double[] lengths = Measure(curve);
        Length = (float)lengths[^1];
        // The spacing shrinks to fit a whole number of gaps: a length of 9 gives 6 samples, 1.8
        // apart. Evaluate needs at least two to have a pair to blend.
        _samples = new SplineSample[Math.Max(2, (int)Math.Ceiling(Length / Spacing) + 1)];

        int step = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            double percent = (double)i / (_samples.Length - 1);
            double distance = percent * lengths[^1];
            // Distances grow with i, so step never has to go back. The bound keeps step + 1 inside
            // the table when rounding puts the last distance past its end.
            while (step < lengths.Length - 2 && lengths[step + 1] < distance)
                step++;

            double chord = lengths[step + 1] - lengths[step];
            // Coincident control points can give a chord of zero length, which must not be divided
            // by.
            double within = chord > 0 ? (distance - lengths[step]) / chord : 0;
            var (position, tangent, normal) = curve.Evaluate((step + within) / MeasuresPerSpan);
            _samples[i] = Orthonormal(position, tangent, normal, percent);
        }
        _samples[^1].Position = points[^1].Position;
    }

    public int Count => _samples.Length;
    internal float Length { get; }

    public SplineSample Evaluate(double percent)
    {
        if (Count == 0)
            return new SplineSample(Vector3.Zero, Vector3.Forward, Vector3.Up, 0);

        percent = Math.Clamp(percent, 0, 1);
        double place = percent * (Count - 1);
        // A percent of 1 falls on the last sample, which has no successor, so it becomes the last
        // pair with a share of 1. With 6 samples, 0.5 gives place 2.5: index 2, share 0.5.
        int index = Math.Min((int)place, Count - 2);
        float share = (float)(place - index);
        SplineSample a = _samples[index], b = _samples[index + 1];
        return Orthonormal(
            Maths.Lerp(a.Position, b.Position, share),
            Maths.Lerp(a.Forward, b.Forward, share),
            Maths.Lerp(a.Up, b.Up, share),
            percent);
    }

    /// <summary>The fraction reached after <paramref name="distance"/> units, never past either end.</summary>
    public double Travel(double start, float distance, SplineDirection direction, out float moved)
    {
        start = Math.Clamp(start, 0, 1);
        double end = Length > 0 ? Math.Clamp(start + (int)direction * (double)distance / Length, 0, 1) : start;
        // Less than the distance asked for when an end cuts it short: from 0.9 of a length of 100,
        // 20 units forward end at 1 with 10 moved.
        moved = (float)(Math.Abs(end - start) * Length);
        return end;
    }

    /// <summary>The place on the curve that is nearest to a point.</summary>
    internal SplineSample Project(Vector3 point)
    {
        float nearest = float.MaxValue;
        double percent = 0;
        for (int i = 0; i < Count - 1; i++)
        {
            Vector3 chord = _samples[i + 1].Position - _samples[i].Position;
            Vector3 offset = point - _samples[i].Position;
            // Clamping keeps the foot of the perpendicular on this chord. The search runs over the
            // chords between samples, not the curve itself, and a tie keeps the earlier one.
            float share = chord == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(offset, chord) / chord.LengthSquared(), 0, 1);
            float distance = (offset - chord * share).LengthSquared();
            if (distance < nearest)
                (nearest, percent) = (distance, (i + (double)share) / (Count - 1));
        }
        return Evaluate(percent);
    }

    /// <summary>
    /// Entry i is the summed chord length up to curve parameter i / MeasuresPerSpan, so the table
    /// starts at 0 and never falls.
    /// </summary>
    static double[] Measure(BSpline curve)
    {
        var lengths = new double[curve.Spans * MeasuresPerSpan + 1];
        Vector3 last = curve.Evaluate(0).Position;
        for (int i = 1; i < lengths.Length; i++)
        {
            Vector3 next = curve.Evaluate((double)i / MeasuresPerSpan).Position;
            lengths[i] = lengths[i - 1] + Vector3.Distance(last, next);
            last = next;
        }
        return lengths;
    }

    static SplineSample Orthonormal(Vector3 position, Vector3 tangent, Vector3 normal, double percent)
    {
        // Blended or evaluated tangents need not have unit length, and a zero one cannot be
        // normalized. The normal then loses its part along forward, leaving up at a right angle to
        // it.
        Vector3 forward = tangent == Vector3.Zero ? Vector3.Forward : Vector3.Normalize(tangent);
        return new SplineSample(position, forward, (normal - forward * Vector3.Dot(normal, forward)).Normalized, percent);
    }
}
