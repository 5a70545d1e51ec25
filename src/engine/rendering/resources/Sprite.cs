namespace Tonewheel.Engine;

/// <summary>A part of a texture.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect? rect = null, Vector4 border = default)
    {
        (Texture, Border, Name) = (texture, border, texture.Name);
        Rect = rect ?? new Rect(0f, 0f, texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>In pixels from the texture's bottom left.</summary>
    internal Rect Rect { get; }

    /// <summary>The left, bottom, right and top margins, in pixels, that slicing does not stretch.</summary>
    internal Vector4 Border { get; }

    /// <summary>For a sprite in the world.</summary>
    internal float PixelsPerUnit { get; init; } = 100f;

    internal Vector2 Size => new(Rect.Width, Rect.Height);

    internal Rect Uv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
