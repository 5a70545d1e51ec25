namespace Tonewheel.Content;

/// <summary>What a face is painted with.</summary>
/// <param name="Glow">0 is lit by the scene, 1 shines by itself, and more than that blooms hard.</param>
/// <param name="Uv">One spot of the material's texture, for models whose colours come from a strip of swatches.</param>
public readonly record struct Finish(Color Color, float Glow = 0f, Vector2 Uv = default)
{
    public static implicit operator Finish(Color color) => new(color);

    public static Finish Neon(Color color, float glow = 1.4f) => new(color, glow);
}
