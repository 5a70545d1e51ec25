/*
 * Looks up sprites by exact name or by index, giving null for an unknown name or an index past the
 * end.
 */
namespace Tonewheel.Framework;

public class SpriteGroup : Component
{
    public Sprite[] Sprites = [];

    public Sprite? GetSprite(string name) => Array.Find(Sprites, sprite => sprite.Name == name);

    public Sprite? GetSprite(int index) => index < Sprites.Length ? Sprites[index] : null;
}
