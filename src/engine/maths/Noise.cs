/*
 * Hashes the four whole-number corners around a point into unit gradients, and blends their dot
 * products with the point's offsets from those corners.
 */
namespace Tonewheel.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, the same in every run; 0.5 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        int column = Maths.FloorToInt(x), row = Maths.FloorToInt(y);
        float u = x - column, v = y - row;
        float low = Maths.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        float high = Maths.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        // With unit gradients the blend reaches at most 0.7071, at a cell's middle, so the factor
        // keeps it within 0.5 either way.
        return Maths.Clamp01(0.5f + Maths.Lerp(low, high, Fade(v)) * 0.7071f);
    }

    /// <summary>
    /// Its slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9E3779B1u ^ ((uint)row + 0x7F4A7C15u) * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        (float sin, float cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return x * cos + y * sin;
    }
}
