/*
 * Gives access to two shared toast views, each created from its template at first use and kept in
 * a static field. When the game's own template is missing, CustomToast falls back to the SDK view;
 * when the SDK template is missing too, SdkToast throws.
 */
namespace Tonewheel.Platform;

/// <summary>The toast in the game's own look.</summary>
public static class CustomToast
{
    public const string TemplateName = "KeldaKit/CustomToast";

    static KeldaSdkToast? _view;

    public static KeldaSdkToast GetInstance()
    {
        _view ??= KeldaSdkToast.Create(TemplateName);
        if (_view == null)
        {
            // The fallback is kept in the field, so the notice appears once and later calls go
            // straight to the SDK view. Both classes then drive the same toast, and each replaces
            // the other's text.
            _view = SdkToast.GetToast();
            _view.ShowToast("please import toast.package", false, 1f);
        }
        return _view;
    }

    public static KeldaSdkToast GetToast() => GetInstance();

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetToast().ShowToast(text, blocksRaycasts, duration);
}

/// <summary>The toast in the SDK's default look.</summary>
public static class SdkToast
{
    public const string TemplateName = "KeldaKit/SDKToast";

    static KeldaSdkToast? _view;

    public static KeldaSdkToast GetInstance() =>
        _view ??= KeldaSdkToast.Create(TemplateName) ?? throw new InvalidOperationException($"There is no template \"{TemplateName}\".");

    public static KeldaSdkToast GetToast() => GetInstance();

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetToast().ShowToast(text, blocksRaycasts, duration);
}
