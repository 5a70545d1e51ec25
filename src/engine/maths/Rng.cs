namespace Tonewheel.Engine;

/// <summary>A random source whose sequence for a seed is the same on every machine.</summary>
public sealed class Rng(long seed)
{
    ulong _state = (ulong)seed;

    /// <summary>Seeded from the clock once, and never by the game: for shuffles, and for reseeding <see cref="Shared"/>.</summary>
    public static Rng Clock { get; } = new(DateTime.UtcNow.Ticks);

    /// <summary>The game's own source, which a level seeds to get the same layout each time.</summary>
    public static Rng Shared { get; } = new(Clock.Next());

    /// <summary>In 0..1.</summary>
    public float Value => (NextBits() >> 40) / (float)((1 << 24) - 1);

    public Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f), ring = MathF.Sqrt(1f - z * z);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * ring, sin * ring, z);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    internal Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public void Seed(long seed) => _state = (ulong)seed;

    /// <summary>Any integer that is not negative.</summary>
    public int Next() => (int)(NextBits() >> 33);

    /// <summary>From <paramref name="from"/> up to but without <paramref name="to"/>; equal ends give that value.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(NextBits() % (ulong)Math.Abs(span)));
    }

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
