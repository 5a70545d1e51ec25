/*
 * Quadratic easing curves from 0 to 1; t is not clamped.
 */
namespace Tonewheel.Framework;

public static class MathUntil
{
    /// <summary>
    /// Starts slowly: 0.5 gives 0.25.
    /// </summary>
    public static float EaseIn(float t) => t * t;

    /// <summary>
    /// Ends slowly: 0.5 gives 0.75.
    /// </summary>
    public static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
