namespace Tonewheel.Content;

/// <summary>The orbit's clouds, painted once because they are too costly to work out for every pixel.</summary>
static class Nebula
{
    const int Size = 512;

    /// <summary>Red and green are two glowing clouds, blue is the dust in front of them.</summary>
    public static Texture Paint() => Texture.FromFunction(Size, Size, (u, v) =>
    {
        var p = new Vector2(u, v) * 2 - Vector2.One;
        Vector2 swirled = p * 7 + new Vector2(Billow(p * 5, 3), Billow(p * 5 + new Vector2(7), 3)) * 1.6f;
        float across = (p.Y + p.X * 0.75f - 0.07f) * 4.2f;
        float band = 0.25f + MathF.Exp(-across * across);

        float cloud = Maths.InverseLerp(0.36f, 0.75f, Billow(swirled, 5));
        float wisp = Maths.InverseLerp(0.46f, 0.78f, Billow(swirled * 1.3f + new Vector2(19), 5));
        float dust = Maths.InverseLerp(0.5f, 0.68f, Billow(swirled * 1.9f + new Vector2(43), 4));
        return new Color(cloud * band * 0.62f, wisp * wisp * band * 0.75f, dust);
    });

    static float Billow(Vector2 p, int octaves)
    {
        float sum = 0, total = 0;
        for (float weight = 1; octaves-- > 0; weight *= 0.55f, p *= 2.1f)
        {
            sum += Noise.At(p.X + 100, p.Y + 100) * weight;
            total += weight;
        }
        return sum / total;
    }
}
