using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>A screen's controller. Its view stays active throughout, and is shown and hidden by its canvas group.</summary>
[Transient]
public abstract class BasePanel
{
    protected object? _dataOpen, _dataClose;
    bool _isSetStaticTxtInfo;

    protected BasePanel() => LanguageManager.OnLanguageChanged += OnLanguageChanged;

    public UIPanelObject View { get; protected set; } = null!;
    public bool IsVisible { get; private set; }
    public RectTransform ViewTransform => View.RectTransform;
    public SceneObject ViewObject => View.SceneObject;

    public void Attach(UIPanelObject panelObject)
    {
        View = panelObject;
        AfterAttached();
    }

    public void Attach<TView>(SceneObject node) where TView : UIPanelObject, new() => Attach(ComponentBuilder.BuildBind<TView>(node));

    public void Open(object? data = null)
    {
        if (IsVisible)
            return;
        (IsVisible, _dataOpen) = (true, data);
        BeforeShow();
        DoShowLogic();
        AfterShow();
    }

    public void Close(object? data = null)
    {
        if (!IsVisible)
            return;
        (IsVisible, _dataClose) = (false, data);
        BeforeHide();
        DoHideLogic();
        AfterHide();
    }

    public void Dispose()
    {
        LanguageManager.OnLanguageChanged -= OnLanguageChanged;
        BeforeDispose();
        ReleaseView();
    }

    /// <summary>Runs before the song library and the profile exist, and may not take pooled items.</summary>
    public virtual void Init() { }

    /// <summary>Runs once every panel exists. An owner calls its sub-panels' by hand.</summary>
    public virtual void LateInit() { }

    protected virtual void AfterAttached() => View.Alpha0DisableTouchable();
    protected virtual void DoShowLogic() => View.Alpha1EnableTouchable();
    protected virtual void DoHideLogic() => View.Alpha0DisableTouchable();

    protected virtual void BeforeShow()
    {
        if (_isSetStaticTxtInfo)
            return;
        LoadStaticTxt();
        _isSetStaticTxtInfo = true;
    }

    protected virtual void AfterShow() { }
    protected virtual void BeforeHide() { }
    protected virtual void AfterHide() { }
    protected abstract void ReleaseView();
    protected virtual void BeforeDispose() { }

    /// <summary>Sets the fixed texts, at the first showing in each language.</summary>
    protected virtual void LoadStaticTxt() { }

    protected virtual void OnLanguageChanged() => _isSetStaticTxtInfo = false;
    protected virtual void OnBtnClick(Button button) { }

    /// <summary>Sends the clicks of these buttons to <see cref="OnBtnClick"/>.</summary>
    protected void RouteClicks(params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Clicked += () => OnBtnClick(button);
    }
}
