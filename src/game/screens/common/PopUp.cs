using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A window that springs open, and may hand control back to its opener once.</summary>
public abstract class PopUp<TView> : UIPanel<TView> where TView : UIPanelObject
{
    /// <summary>Not run when another panel of the layer takes this one's place.</summary>
    protected Action? _callBack;

    /// <summary>Clears it before it runs, since it may open this same pop-up again with a new one.</summary>
    protected Action? TakeCallBack() => Interlocked.Exchange(ref _callBack, null);

    protected void CloseAndHandBack()
    {
        Close();
        TakeCallBack()?.Invoke();
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        View.Get<ClipPlayer>()!.Play(UIAnimations.UI_WINDOW_SHOW);
    }
}
