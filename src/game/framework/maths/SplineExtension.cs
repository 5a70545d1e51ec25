/*
 * Finds the point at a given distance along a spline. EvaluateByDistance stores the spline's
 * samples in a static field, Travel turns the distance into a percent from 0 to 1, and Evaluate
 * reads the sample there.
 */
namespace Tonewheel.Framework;

/// <summary>Travel along a spline by distance. The other operations work on the samples of the spline evaluated last.</summary>
public static class SplineExtension
{
    const double ClipFrom = 0.0;
    const double ClipTo = 1.0;

    /// <summary>
    /// Null until the first EvaluateByDistance, which must therefore come before a direct call to
    /// Evaluate or to a Travel that moves.
    /// </summary>
    static SplineSamples? _sampleCollection;

    /// <summary>Past the spline's end, the sample at its end.</summary>
    public static SplineSample EvaluateByDistance(this Spline spline, float distance)
    {
        _sampleCollection = spline.Samples;
        Evaluate(Travel(ClipFrom, distance, SplineDirection.Forward), out var sample);
        return sample;
    }

    public static Vector3 EvaluatePositionByDistance(this Spline spline, float distance) => spline.EvaluateByDistance(distance).Position;

    public static double Travel(double start, float distance, SplineDirection direction) => Travel(start, distance, direction, out _);

    public static double Travel(double start, float distance, SplineDirection direction, out float moved)
    {
        moved = 0f;
        bool atEnd = direction == SplineDirection.Forward ? start >= ClipTo : start <= ClipFrom;
        // With no way to go, the start is returned, clamped, with moved at 0 and the samples
        // untouched.
        return atEnd || distance == 0f
            ? UnclipPercent(start)
            : ClipPercent(_sampleCollection!.Travel(UnclipPercent(start), distance, direction, out moved));
    }

    public static void Evaluate(double percent, out SplineSample result)
    {
        percent = UnclipPercent(percent);
        // The sample is stamped with the clamped percent that was asked for.
        result = _sampleCollection!.Evaluate(percent) with { Percent = percent };
    }

    /// <summary>
    /// Without samples the answer is 0; otherwise 1.2 becomes 1.
    /// </summary>
    public static double ClipPercent(double percent) => _sampleCollection is { Count: > 0 } ? UnclipPercent(percent) : 0.0;

    public static double UnclipPercent(double percent) => Math.Clamp(percent, ClipFrom, ClipTo);
}
