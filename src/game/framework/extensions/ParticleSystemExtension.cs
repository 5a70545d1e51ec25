/*
 * Estimates how long particle systems take to play out, using the largest value of each setting,
 * and clears them on demand. The list overload builds on the single one, which reads its settings
 * through GetMaxValue.
 */
namespace Tonewheel.Framework;

public static class ParticleSystemExtension
{
    const float Endless = -1f;

    /// <summary>Seconds until it has played out; -1 for a looping system, unless loops are allowed.</summary>
    public static float GetDuration(this ParticleSystem particle, bool allowLoop = false)
    {
        // Tested before Loop, so a looping system that emits nothing counts as 0, not as endless.
        if (!particle.EmissionEnabled)
            return 0f;
        if (particle.Loop && !allowLoop)
            return Endless;
        float lifetime = particle.StartLifetime.GetMaxValue(), delay = particle.StartDelay.GetMaxValue();
        // With delay 1, Duration 5 and a positive rate, lifetime 2 gives 2 + 1 + 5 = 8 and
        // lifetime 6 gives 6 + 1 + 6 = 13. Without a rate the lifetime is left out: 1 + 5 = 6.
        return particle.RateOverTime.GetMaxValue() <= 0f
            ? delay + particle.Duration
            : lifetime + delay + MathF.Max(particle.Duration, lifetime);
    }

    public static float GetDuration(this IReadOnlyList<ParticleSystem> particles)
    {
        float[] durations = [.. particles.Select(particle => particle.GetDuration())];
        // One endless system makes the whole list endless, and so does an empty list; otherwise
        // the longest decides.
        return durations.Length == 0 || durations.Min() < 0f ? Endless : durations.Max();
    }

    /// <summary>
    /// The multiplier stands for a curve's peak without evaluating the curve.
    /// </summary>
    public static float GetMaxValue(this ParticleValue minMaxCurve) => minMaxCurve.Mode switch
    {
        ParticleValueMode.Constant => minMaxCurve.Constant,
        ParticleValueMode.Curve or ParticleValueMode.TwoCurves => minMaxCurve.CurveMultiplier,
        ParticleValueMode.TwoConstants => MathF.Max(minMaxCurve.ConstantMin, minMaxCurve.ConstantMax),
        _ => -1f,
    };

    /// <summary>Stops the system and its children, and removes their live particles.</summary>
    public static void StopAndClear(this ParticleSystem particle)
    {
        particle.Stop();
        particle.Clear();
    }
}
