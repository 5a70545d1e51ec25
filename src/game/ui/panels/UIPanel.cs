namespace Tonewheel.UI;

/// <summary>A registered panel: a full screen or a pop-up, made and opened by the <see cref="UIManager"/>.</summary>
public class UIPanel : BasePanel
{
    public PanelType PanelType { get; private set; }
    public CanvasType CanvasType { get; private set; }
    public bool NeverDestroy { get; private set; }

    public void SetInfo(PanelType panelType, bool neverDestroy) => (PanelType, NeverDestroy) = (panelType, neverDestroy);

    public void BindToCanvas(UICanvas canvas)
    {
        CanvasType = canvas.CanvasType;
        ViewTransform.SetParent(canvas.Transform, keepWorldPose: false);
        TesselUtlis.ResetTransform(ViewTransform);
    }

    protected override void ReleaseView()
    {
        var view = View;
        View = null!;
        if (view.IsAlive())
            AddressableHelper.Release(view.SceneObject);
    }
}

/// <summary>A panel that knows the class of its view.</summary>
public abstract class UIPanel<TView> : UIPanel where TView : UIPanelObject
{
    protected TView _ui => (TView)View;
}
