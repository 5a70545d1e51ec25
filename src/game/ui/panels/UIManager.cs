/*
 * Owns the interface's canvases, item pools and panels. Initialize has to run first: it builds
 * them from one UIDatabase, sets isInitialize and then runs the LateInit calls that CreatePanel
 * queued. Opening goes through Held, which throws for a panel missing from Panels, while
 * OpenPanelAsync creates it beforehand under the loading overlay. The closing methods come down to
 * ClosePanel by type, which ignores a panel that is not held. Disposing also takes the panel out
 * of Panels.
 */
namespace Tonewheel.UI;

/// <summary>Builds the whole interface once, and then shows and hides its panels.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    bool isInitialize;
    Action? lateInitEvent;

    /// <summary>Given the layers and the panels that were spared.</summary>
    public static event Action<CanvasType[]?, PanelType[]?>? OnCloseAllEvent;

    /// <summary>
    /// True from the first step of Initialize, whereas RequireInitialized throws until the
    /// canvases, pools and preloaded panels are built.
    /// </summary>
    public static bool IsLoaded => Instance.Database is not null;

    public UIDatabase Database { get; private set; } = null!;
    public UICamera UICamera { get; private set; } = null!;
    public EventSystem EventSystem { get; private set; } = null!;
    public UILoadingTips LoadingTips { get; private set; } = null!;
    public Dictionary<CanvasType, UICanvas> Canvases { get; } = [];
    public OrderedDictionary<PanelType, UIPanel> Panels { get; } = [];

    /// <summary>Builds what <see cref="UIBinder"/> holds by then.</summary>
    public void Initialize(UIDatabase database)
    {
        Database = database;
        SceneObject.KeepAcrossScenes();
        UICamera = Kept(UICamera.CreateInstance(database.Basic.Get(UIConfig.UI_CAMERA_NAME)));
        EventSystem = Kept(database.Basic.Get(UIConfig.EVENT_SYSTEM_NAME).Instantiate().Get<EventSystem>()!);
        LoadingTips = Kept(UILoadingTips.CreateInstance(database.Basic.Get(UIConfig.LOADING_UI_TIPS_NAME)));
        // Canvases come before pools and panels, because preloaded items and new panel views are
        // instantiated under the Cache canvas.
        foreach (var info in UIConfig.CanvasInfos)
            CreateCanvas(info);
        foreach (var info in UIBinder.ComponentInfos.Values)
            CreatePool(info);
        foreach (var info in UIBinder.GetPreLoadPanelInfos())
            Panels.Add(info.PanelType, info.CreateHandle());

        // Set before the queued LateInit calls run, so those may already take pooled items and
        // open panels. The Init of a preloaded panel runs earlier and may not.
        isInitialize = true;
        lateInitEvent?.Invoke();
        lateInitEvent = null;
    }

    public UICanvas GetCanvas(CanvasType canvasType) =>
        Canvases.GetValueOrDefault(canvasType) ?? throw new InvalidOperationException($"找不到画布{canvasType}");

    public T GetPanel<T>(PanelType panelType) where T : UIPanel => (T)Held(panelType);

    /// <summary>Makes a panel without adding it to <see cref="Panels"/>.</summary>
    public TPanel CreatePanel<TPanel, TView>(PanelType panelType, string path, CanvasType canvas, bool neverDestroy)
        where TPanel : UIPanel, new() where TView : UIPanelObject, new()
    {
        var panel = new TPanel();
        panel.SetInfo(panelType, neverDestroy);
        // Looked up before the view is copied, so an unknown layer throws without leaving a copy
        // behind in Cache.
        var layer = GetCanvas(canvas);
        panel.Attach<TView>(InstantiateInCache(Database.Panels.Get(path)));
        panel.BindToCanvas(layer);
        panel.Init();
        // During Initialize the call waits until the preloaded panels are all in Panels;
        // afterwards it runs at once.
        if (isInitialize)
            panel.LateInit();
        else
            lateInitEvent += panel.LateInit;
        return panel;
    }

    /// <summary>A panel that is visible already ignores the new data.</summary>
    public void OpenPanel(PanelType panelType, object? data = null)
    {
        var panel = Held(panelType);
        if (panel.IsVisible)
            return;
        // Must precede Open: this call spares no panel of the layer, so in the other order it
        // would close the new one too.
        if (GetCanvas(panel.CanvasType).OnlyShowOne)
            ClosePanel(panel.CanvasType);
        panel.Open(data);
    }

    /// <summary>Creates the panel first when it is not held. The task is complete when this returns.</summary>
    public Task OpenPanelAsync(PanelType panelType, object? data = null)
    {
        // Failures, such as a call before Initialize, come back as a faulted task instead of being
        // thrown at the caller.
        try
        {
            RequireInitialized();
            if (!Panels.ContainsKey(panelType))
                CreateOnDemand(panelType);
            OpenPanel(panelType, data);
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    public void ClosePanel(PanelType panelType, object? data = null)
    {
        if (isInitialize && Panels.TryGetValue(panelType, out var panel))
            panel.Close(data);
    }

    public void ClosePanel(CanvasType canvasType, params PanelType[] ignore) =>
        CloseWhere(panel => panel.CanvasType == canvasType && !ignore.Contains(panel.PanelType));

    public void CloseAll() => CloseAllPanelExcept(null, []);
    public void CloseAllExceptNotice() => CloseAllPanelExceptCanvas(CanvasType.Notice);
    public void CloseAllPanelExceptPanel(params PanelType[] ignorePanels) => CloseAllPanelExcept(null, ignorePanels);
    public void CloseAllPanelExceptCanvas(params CanvasType[] ignoreCanvas) => CloseAllPanelExcept(ignoreCanvas, null);

    public void CloseAllPanelExcept(CanvasType[]? ignoreCanvas, PanelType[]? ignorePanels)
    {
        if (!isInitialize)
            return;
        // A null list compares as not true and so spares nothing. Being named in either list is
        // enough to be spared: with [Notice] and null, just the Notice layer is left alone.
        CloseWhere(panel => ignoreCanvas?.Contains(panel.CanvasType) != true && ignorePanels?.Contains(panel.PanelType) != true);
        OnCloseAllEvent?.Invoke(ignoreCanvas, ignorePanels);
    }

    public void Dispose(UIPanel panel)
    {
        panel.Dispose();
        if (isInitialize)
            Panels.Remove(panel.PanelType);
    }

    public void Dispose(PanelType panelType)
    {
        if (isInitialize && Panels.TryGetValue(panelType, out var panel))
            Dispose(panel);
    }

    public void DisposeAllPanel()
    {
        // Panels added last go first. The array copy is needed because Dispose removes entries
        // from Panels during the loop.
        foreach (var panel in Panels.Values.Reverse().Where(panel => !panel.NeverDestroy).ToArray())
            Dispose(panel);
    }

    static T Kept<T>(T component) where T : Component
    {
        component.SceneObject.KeepAcrossScenes();
        return component;
    }

    void CreateCanvas(CanvasInfo info)
    {
        // Must come before CreateInstance, which reads the size from the info while it sets up the
        // canvas.
        info.SetOtherParam(UIConfig.CANVAS_WIDTH, UIConfig.CANVAS_HEIGHT, UIConfig.MATCH_WIDTH_OR_HEIGHT);
        var canvas = UICanvas.CreateInstance(Database.Basic.Get(info.CanvasName), info, UICamera.Camera);
        if (!Canvases.TryAdd(info.CanvasType, Kept(canvas)))
            throw new InvalidOperationException($"重复加入了相同类型的画布！{info.CanvasType}{info.CanvasName}");
    }

    void CreateOnDemand(PanelType panelType)
    {
        // The finally block matches this start even when creation throws; otherwise the counter
        // would stay above zero and the overlay would not go away.
        LoadingTips.LoadingStart();
        try
        {
            Panels.Add(panelType, UIBinder.GetPanelInfo(panelType).CreateHandle());
        }
        finally
        {
            LoadingTips.LoadingDone();
        }
    }

    void CloseWhere(Func<UIPanel, bool> chosen)
    {
        // The copy lets a closing panel change Panels. Closing by type looks each panel up again,
        // so one removed meanwhile is skipped.
        foreach (var panel in Panels.Values.Where(chosen).ToArray())
            ClosePanel(panel.PanelType);
    }

    SceneObject InstantiateInCache(SceneObject template) => template.Instantiate(GetCanvas(CanvasType.Cache).Transform);

    UIPanel Held(PanelType panelType)
    {
        RequireInitialized();
        return Panels.GetValueOrDefault(panelType) ?? throw new InvalidOperationException($"面板未实例{panelType}");
    }

    void RequireInitialized()
    {
        if (!isInitialize)
            throw new InvalidOperationException("UI框架未完成初始化");
    }
}
