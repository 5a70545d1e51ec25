namespace Tonewheel.UI;

/// <summary>A view: its fields marked <see cref="AtAttribute"/> are looked up when it is added to a template's copy.</summary>
public class UIObject : Component, IBuildBind
{
    public virtual void OnBuildBindSuccess() => Bind();

    protected virtual void Bind() => UIObjectBinder.Bind(this);
}

public class UIPanelObject : UIObject
{
    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public override void OnBuildBindSuccess()
    {
        CanvasGroup = Get<CanvasGroup>()!;
        Bind();
    }

    public void Alpha0DisableTouchable() => CanvasGroup.Invalid();

    public void Alpha1EnableTouchable() => CanvasGroup.Valid();
}
