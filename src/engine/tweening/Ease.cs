/*
 * Bends the even progress of a tween into a curve that starts at 0 and ends at 1, though OutBack
 * goes above 1 on the way.
 */
namespace Tonewheel.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutSine, OutQuart, InCirc, OutCirc, OutBack, OutBounce, Step }

public static class Easing
{
    const float Overshoot = 1.70158f;   // the back ease passes its end by a tenth

    /// <summary>Maps a share of the time, 0 to 1, to a share of the way.</summary>
    public static float At(this Ease ease, float t)
    {
        // Exact ends keep rounding out of the final value, and this is the only place where Step
        // reaches 1.
        if (t >= 1)
            return 1;
        if (t <= 0)
            return 0;
        float left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };
    }

    static float Bounce(float t)
    {
        // Four arcs of the same parabola, each floor chosen so that the arcs meet at 1. For t =
        // 0.8, x is 2.2, in the arc around 2.25: 0.9375 + 0.0025 = 0.94.
        const float Span = 2.75f;
        float x = t * Span;
        (float middle, float floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + (x - middle) * (x - middle);
    }
}
