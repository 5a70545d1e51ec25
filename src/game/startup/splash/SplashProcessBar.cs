using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The download bar of the start-up scene, with a motorbike riding along it.</summary>
public sealed class SplashProcessBar : Component
{
    public CanvasGroup View = null!;
    public Image Bar = null!;
    public Image Motor = null!;

    /// <summary>The motorbike's anchored x at 0 and at 100%.</summary>
    public Vector2 CarRange;

    public void SetProcess(float fill)
    {
        Motor.RectTransform.SetAnchoredPositionX(Maths.Lerp(CarRange.X, CarRange.Y, fill));
        Bar.FillAmount = fill;
    }

    public void Show() => View.Valid();

    public void Hide() => View.Invalid();
}
