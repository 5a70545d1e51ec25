/*
 * Hands toasts to CustomToast and returns its answers unchanged; no toast state is kept here.
 */
namespace Tonewheel.Platform;

public sealed partial class KeldaSdk
{
    /// <returns>The toast's id.</returns>
    public int ShowToast(string text, bool blocksRaycasts = false, float duration = 1f) =>
        CustomToast.Toast(text, blocksRaycasts, duration);

    public KeldaSdkToast GetToast() => CustomToast.GetToast();
}
