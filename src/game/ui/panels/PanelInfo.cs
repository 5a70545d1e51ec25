/*
 * Holds what is known of a panel or pooled item before it exists: its path, its loading flags and
 * a delegate that builds it.
 */
namespace Tonewheel.UI;

public sealed record PanelInfo(
    PanelType PanelType, string Path, Func<UIPanel> CreateHandle, CanvasType BindCanvas, bool PreLoad, bool NeverDestroy)
{
    /// <summary>
    /// The delegate keeps the type arguments, so its caller need not know them. UIManager.Instance
    /// is read when the delegate runs, not at registration.
    /// </summary>
    public static PanelInfo CreatePanelInfo<TPanel, TView>(
        PanelType panelType, string path, CanvasType bindCanvas, bool preLoad, bool neverDestroy)
        where TPanel : UIPanel, new() where TView : UIPanelObject, new() =>
        new(panelType, path, () => UIManager.Instance.CreatePanel<TPanel, TView>(panelType, path, bindCanvas, neverDestroy),
            bindCanvas, preLoad, neverDestroy);
}

public delegate UIComponent BuildComponentDelegate(SceneObject target);

/// <summary>A pooled item class. <paramref name="ComponentType"/>, its full name, is the pool's key.</summary>
public sealed record ComponentInfo(
    string PoolName, string ComponentType, string Path, bool PreLoad, int PreLoadCount, BuildComponentDelegate BuildHandle);
