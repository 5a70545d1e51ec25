/*
 * Collects a record for each panel and item class, from which instances can be built later.
 * BindPanel and BindComponent fill the two dictionaries, and a second registration under the same
 * key throws. GetPanelInfo and GetPreLoadPanelInfos read the panels back, so a panel must be bound
 * before it is asked for.
 */
namespace Tonewheel.UI;

/// <summary>The registry of panels and pooled items, filled before the interface is built.</summary>
public static partial class UIBinder
{
    /// <summary>
    /// Ordered, so GetPreLoadPanelInfos lists the panels in the order of their binding.
    /// </summary>
    public static OrderedDictionary<PanelType, PanelInfo> PanelsInfos { get; } = [];
    public static OrderedDictionary<string, ComponentInfo> ComponentInfos { get; } = [];

    public static string PanelPath(string viewName) => $"Assets/GameData/UI/Panel/{viewName}.template";

    public static string ComponentPath(string templateName) => $"Assets/GameData/UI/Component/{templateName}.template";

    public static void BindPanel<TPanel, TView>(PanelType panelType, string path, CanvasType canvas, bool preLoad, bool neverDestroy)
        where TPanel : UIPanel, new() where TView : UIPanelObject, new()
    {
        if (!PanelsInfos.TryAdd(panelType, PanelInfo.CreatePanelInfo<TPanel, TView>(panelType, path, canvas, preLoad, neverDestroy)))
            throw new InvalidOperationException($"不可重复绑定面板类型{panelType}");
    }

    /// <summary>
    /// For a panel that needs no view class of its own.
    /// </summary>
    public static void BindPanel<TPanel>(PanelType panelType, string path, CanvasType canvas, bool preLoad, bool neverDestroy)
        where TPanel : UIPanel, new() => BindPanel<TPanel, UIPanelObject>(panelType, path, canvas, preLoad, neverDestroy);

    public static void BindComponent<T>(string path, bool preLoad, int preLoadCount) where T : UIComponent, new()
    {
        string key = typeof(T).FullName!;
        // Add throws by itself if the class is already bound.
        ComponentInfos.Add(key, new ComponentInfo(typeof(T).Name, key, path, preLoad, preLoadCount, CreateBuildHandle<T>));
    }

    public static UIComponent CreateBuildHandle<T>(SceneObject target) where T : UIComponent, new() =>
        ComponentBuilder.BuildBind<T>(target);

    /// <summary>
    /// An unbound type ends in the exception, so callers need no null check.
    /// </summary>
    public static PanelInfo GetPanelInfo(PanelType panelType) =>
        PanelsInfos.GetValueOrDefault(panelType) ?? throw new InvalidOperationException($"UIBinder中未绑定面板{panelType}");

    public static List<PanelInfo> GetPreLoadPanelInfos() => [.. PanelsInfos.Values.Where(info => info.PreLoad)];
}
