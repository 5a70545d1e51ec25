namespace Tonewheel.UI;

/// <summary>The flash over the ride when the rider is hit.</summary>
public sealed class HitPanel : Component
{
    public ClipPlayer AnimHitView = null!, AnimHitTxt = null!;
    public CanvasGroup ViewNormal = null!, ViewTxt = null!;

    public void Play()
    {
        AnimHitView.Play();
        AnimHitTxt.Play();
    }

    public void ResetState()
    {
        AnimHitView.Stop();
        AnimHitTxt.Stop();
        ViewNormal.Invalid();
        ViewTxt.Invalid();
    }
}
