namespace Tonewheel.UI;

/// <summary>A screen inside a panel, made, opened and closed by its owner.</summary>
public class UISubPanel : BasePanel
{
    public static TPanel CreateInstance<TPanel, TView>(SceneObject root)
        where TPanel : UISubPanel, new() where TView : UIPanelObject, new()
    {
        var panel = new TPanel();
        panel.Attach<TView>(root);
        panel.Init();
        return panel;
    }

    protected override void ReleaseView() { }
}

/// <summary>A sub-panel that knows the class of its view.</summary>
public abstract class UISubPanel<TView> : UISubPanel where TView : UIPanelObject
{
    protected TView _ui => (TView)View;
}
