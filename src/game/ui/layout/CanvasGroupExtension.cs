namespace Tonewheel.UI;

/// <summary>Interface nodes are shown and hidden by their canvas group, and stay active throughout.</summary>
public static class CanvasGroupExtension
{
    public static void Valid(this CanvasGroup canvasGroup) => canvasGroup.SetValid(true);

    public static void Invalid(this CanvasGroup canvasGroup) => canvasGroup.SetValid(false);

    public static void SetValid(this CanvasGroup canvasGroup, bool isValid) =>
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (isValid ? 1f : 0f, isValid);
}
