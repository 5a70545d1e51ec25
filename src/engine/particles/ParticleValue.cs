namespace Tonewheel.Engine;

public enum ParticleValueMode { Constant, Curve, TwoCurves, TwoConstants }

/// <summary>A number that is fixed, drawn from a range, or follows curves over the system's duration.</summary>
public readonly record struct ParticleValue(
    ParticleValueMode Mode, float ConstantMin = 0f, float ConstantMax = 0f, float CurveMultiplier = 1f,
    Curve? CurveMin = null, Curve? CurveMax = null)
{
    public float Constant => ConstantMax;

    public static implicit operator ParticleValue(float value) => new(ParticleValueMode.Constant, value, value);

    public static implicit operator ParticleValue((float Min, float Max) range) =>
        new(ParticleValueMode.TwoConstants, range.Min, range.Max);

    /// <param name="progress">Through the system's duration, 0..1.</param>
    /// <param name="chance">From the low end (0) to the high end (1).</param>
    internal float Evaluate(float progress, float chance) => Mode is ParticleValueMode.Constant or ParticleValueMode.TwoConstants
        ? Maths.Lerp(ConstantMin, ConstantMax, chance)
        : Maths.Lerp(CurveMin?.Evaluate(progress) ?? 0f, CurveMax?.Evaluate(progress) ?? 0f, chance) * CurveMultiplier;
}
