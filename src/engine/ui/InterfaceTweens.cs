/*
 * Builds tweens for interface properties in the same way as those for transforms: the start is
 * read when the tween begins, and the component that is changed owns it. The rectangle's getters
 * run pending layout first, so the start value is a settled one.
 */
namespace Tonewheel.Engine.UI;

public static class InterfaceTweens
{
    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => group.Alpha, v => group.Alpha = v, to, duration).OwnedBy(group);
    }

    extension(Image image)
    {
        public Tween TweenFill(float to, float duration) =>
            Tween.To(() => image.FillAmount, v => image.FillAmount = v, to, duration).OwnedBy(image);
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).OwnedBy(rect);

        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.To(() => rect.SizeDelta, v => rect.SizeDelta = v, to, duration).OwnedBy(rect);
    }
}
