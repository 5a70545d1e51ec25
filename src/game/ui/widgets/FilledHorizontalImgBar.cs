namespace Tonewheel.UI;

/// <summary>Fills a bar by resizing its image, which never gets narrower than the locked width.</summary>
public sealed class FilledHorizontalImgBar(Image img, float width, float lockWidth)
{
    readonly RectTransform _rectTransform = img.RectTransform;
    readonly float _validWidth = width - lockWidth;

    public float FillAmount => (_rectTransform.SizeDelta.X - lockWidth) / _validWidth;

    public void SetFillAmount(float per) =>
        _rectTransform.SizeDelta = _rectTransform.SizeDelta.WithX(lockWidth + Maths.Clamp01(per) * _validWidth);
}
