namespace Tonewheel.Screens;

/// <summary>The mark on a tab of the main menu.</summary>
public sealed class MainPanelBottomOptionStateController(CanvasGroup canvasGroup)
{
    public void StateSelected() => canvasGroup.Alpha = 1f;

    public void StateNormal() => canvasGroup.Alpha = 0f;
}
