/*
 * Keeps colour stops sorted by position and blends the two around the asked position; before the
 * first stop or after the last, the end colour holds.
 */
namespace Tonewheel.Engine;

/// <summary>Colours blended over 0..1. It never changes, so copies share it.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : Asset
{
    /// <summary>
    /// The sort is stable, so of two stops at one position the later given takes over there, which
    /// makes a hard edge.
    /// </summary>
    readonly (float At, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.At)];

    /// <summary>Spreads the colours evenly.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1f), color))]);

    public Color Evaluate(float at)
    {
        if (_stops.Length == 0)
            return Color.White;
        for (int i = 1; i < _stops.Length; i++)
        {
            if (at < _stops[i].At)
                return Color.Lerp(_stops[i - 1].Color, _stops[i].Color, Maths.InverseLerp(_stops[i - 1].At, _stops[i].At, at));
        }
        return _stops[^1].Color;
    }
}
