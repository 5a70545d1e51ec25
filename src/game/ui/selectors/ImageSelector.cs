using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>Shows one sprite of its set; asked for one that is not there, it shows none.</summary>
public sealed class ImageSelector : SpriteGroup
{
    public Image? Image;

    public void SetSprite(int index) => Image?.Sprite = GetSprite(index);

    public void SetSprite(string spriteName) => Image?.Sprite = GetSprite(spriteName);
}
