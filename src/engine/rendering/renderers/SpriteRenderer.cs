/*
 * Draws a sprite as one quad written into the pass's stream mesh, placed there by the object's own
 * axes.
 */
namespace Tonewheel.Engine;

/// <summary>A sprite in the object's xy plane, centred on it.</summary>
public sealed class SpriteRenderer : Renderer
{
    static readonly Material Plain = new(Shader.Blended, "Sprite");

    internal Sprite? Sprite;
    public Color Color = Color.White;

    internal SpriteRenderer() => SharedMaterial = Plain;

    internal override Texture? Picture => Sprite?.Texture;

    public override Bounds Bounds => new Bounds(-HalfSize, HalfSize).Transformed(Transform.LocalToWorld);

    /// <summary>
    /// A size of 200 by 100 at 100 pixels per unit gives (1, 0.5, 0).
    /// </summary>
    Vector3 HalfSize => Sprite is null ? Vector3.Zero : new Vector3(Sprite.Size / Sprite.PixelsPerUnit / 2f, 0f);

    internal override void Submit(DrawPass pass)
    {
        if (Sprite is null || Color.A <= 0f)
            return;
        Matrix4x4 model = Transform.DrawMatrix(pass.Origin);
        Vector3 half = HalfSize;
        if (!pass.Sees(new Bounds(-half, half).Transformed(model)))
            return;
        // Must be read before the quad is added, since AddStreamed draws everything from this
        // index on.
        int first = pass.Stream.IndexCount;
        // The model's rotation and scale go into the corners here, because streamed items are
        // drawn with an identity matrix.
        Quads.Add(pass.Stream, model.Translation, model.X.AsVector3() * half.X, model.Y.AsVector3() * half.Y, Sprite.Uv,
            Color.WithAlpha(Color.A * pass.Alpha), glow: 1f);
        AddStreamed(pass, first, model.Translation.Length(), Sprite.Texture);
    }
}
