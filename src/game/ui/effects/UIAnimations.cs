namespace Tonewheel.UI;

/// <summary>The clips that every pop-up window has.</summary>
public static class UIAnimations
{
    public const string UI_WINDOW_SHOW = "UI_Window_Show";
    public const string UI_WINDOW_HIDE = "UI_Window_Hide";
}
