/*
 * Paints the textures of particles from formulas: Light maps a texture onto a square from -1 to 1
 * and asks a cover function for the alpha at each point, leaving the colour white. Falloff,
 * Outline, Polygon and Cloud are the building blocks of those functions. Note is the exception,
 * drawn from a vector path. The materials are shared by all layers that use them, so a change to
 * one shows in each of those effects.
 */
namespace Tonewheel.Content;

/// <summary>The white shapes that particles are drawn with.</summary>
public static class FxLooks
{
    public static readonly Material Glow = Light("Glow", 64, p => Falloff(p.Length(), 2.4f));
    public static readonly Material Dot = Light("Dot", 32, p => Falloff(p.Length(), 1.2f) * 1.5f);
    public static readonly Material Ring = Light("Ring", 256, p => Outline(p.Length()));
    public static readonly Material Hexagon = Light("Hexagon", 256, p => Outline(Polygon(p, 6)));
    /// <summary>
    /// Swapping X and Y turns the corner that Polygon puts at (1, 0) to the top.
    /// </summary>
    public static readonly Material Triangle = Light("Triangle", 256, p => Outline(Polygon(new Vector2(p.Y, p.X), 3)));
    public static readonly Material Diamond = Light("Diamond", 256, p => Outline(Polygon(p, 4)));
    /// <summary>
    /// A faint filling of 0.06 that rises steeply towards the rim, then is cut off between radius
    /// 0.963 and 0.98.
    /// </summary>
    public static readonly Material Bubble = Light("Bubble", 256, p =>
        (0.06f + MathF.Pow(p.Length(), 7f)) * Maths.Clamp01((0.98f - p.Length()) * 60f));
    public static readonly Material Shard = Light("Shard", 32, p => (0.9f - Polygon(p, 4)) * 8f);

    /// <summary>Brightest near its top, which leads.</summary>
    public static readonly Material Streak = Light("Streak", 64, p =>
        Falloff(MathF.Abs(p.X), 1.6f) * Math.Min((p.Y + 1f) / 1.6f, (1f - p.Y) / 0.4f) * 1.3f);

    /// <summary>
    /// The sum of square roots bends the outline inwards: (0.25, 0) gives 0.5 and is lit, while
    /// (0.25, 0.25) gives 1 and is dark. That leaves four points along the axes.
    /// </summary>
    public static readonly Material Star = Light("Star", 128, p =>
        Falloff(MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)), 1.5f) * 2.6f + Falloff(p.Length(), 5f) * 0.5f);

    /// <summary>For trails: a bright core with soft sides.</summary>
    public static readonly Material Ribbon = Light("Ribbon", 32, p => Falloff(MathF.Abs(p.Y), 1.8f) * 1.2f);

    public static readonly Material Note = new(Shader.Particle, "Note")
    {
        MainTexture = Texture.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" fill="#fff">
              <ellipse cx="24" cy="48" rx="12" ry="9"/><path d="M31 48V6h5c1 9 16 11 14 28-3-8-8-11-14-12v26z"/>
            </svg>
            """, 64, 64),
    };

    public static readonly Material Fire = Light("Fire", 64, Cloud);
    /// <summary>
    /// Borrows the texture of Fire, so it must stay below it: static fields are set in the order
    /// they are written.
    /// </summary>
    public static readonly Material Smoke = new(Shader.ParticleBlended, "Smoke") { MainTexture = Fire.MainTexture, Order = -1 };

    /// <param name="coverAt">Over a square from -1 to 1.</param>
    static Material Light(string name, int size, Func<Vector2, float> coverAt) => new(Shader.Particle, name)
    {
        MainTexture = Texture.FromFunction(size, size, (u, v) => Color.White.WithAlpha(coverAt(new Vector2(u, v) * 2f - Vector2.One))),
    };

    /// <summary>
    /// Clamped before the power, as a negative base with a broken exponent gives NaN.
    /// </summary>
    static float Falloff(float distance, float power) => MathF.Pow(Maths.Clamp01(1f - distance), power);

    /// <summary>A sharp line with a haze on its inner side.</summary>
    static float Outline(float radius)
    {
        // The line is full within 0.009 of this radius and gone at 0.019. The haze reaches 0.3
        // inwards but 0.08 outwards, so it ends at 0.98, inside the texture's edge.
        const float At = 0.9f;
        float off = MathF.Abs(radius - At);
        return Maths.Clamp01((0.019f - off) * 100f) + Falloff(off / (radius < At ? 0.3f : 0.08f), 2.5f) * 0.35f;
    }

    /// <summary>1 on the outline of a regular polygon that has a corner at (1, 0).</summary>
    static float Polygon(Vector2 p, int sides)
    {
        // Folds the angle into one sector and measures from the middle of its side. With 4 sides,
        // the point at 45 degrees reaches 1 at length 0.707.
        float sector = MathF.Tau / sides;
        return p.Length() * MathF.Cos(Maths.Repeat(MathF.Atan2(p.Y, p.X), sector) - sector / 2f) / MathF.Cos(sector / 2f);
    }

    static float Cloud(Vector2 p)
    {
        // Lumps lie between -1 and 1, so the factor below stays between 0.8 and 1.5 and the cover
        // still reaches 0 at radius 1.
        float lumps = MathF.Sin(p.X * 5f + MathF.Sin(p.Y * 4f) * 1.5f) * MathF.Sin(p.Y * 6f + MathF.Cos(p.X * 3f) * 2f);
        return Maths.SmoothStep(0f, 1f, (1f - p.Length()) * (1.15f + 0.35f * lumps));
    }
}
