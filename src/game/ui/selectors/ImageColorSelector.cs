/*
 * Recolours one image; the index must lie within Colors.
 */
namespace Tonewheel.UI;

public sealed class ImageColorSelector : Component
{
    public Image Image = null!;
    public Color[] Colors = [];

    public void SetColor(int index) => Image.Color = Colors[index];
}
