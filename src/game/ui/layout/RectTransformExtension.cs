/*
 * Moves a node along one axis by reading its anchored position, replacing one coordinate and
 * writing the whole vector back.
 */
namespace Tonewheel.UI;

public static class RectTransformExtension
{
    public static void SetAnchoredPositionX(this RectTransform rectTransform, float x) =>
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition.WithX(x);

    public static void SetAnchoredPositionY(this RectTransform rectTransform, float y) =>
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition.WithY(y);
}
