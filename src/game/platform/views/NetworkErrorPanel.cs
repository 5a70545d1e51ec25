/*
 * Tells the player that the network is missing and offers a retry. LoadComponent must come first,
 * since Initialize writes to the labels and button it finds; SwitchOn then shows the panel. A
 * click hides the panel, runs the first callback, shows a connecting toast and starts a timer for
 * the second callback.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Platform;

/// <summary>Shown by the start-up scene, not by the panel manager, when the game cannot be entered for want of a network.</summary>
public sealed class NetworkErrorPanel : Component
{
    const int TitleText = 1008001, RetryText = 1008003, DescriptionText = 1008005, ConnectingText = 1008006;
    const float RetrySeconds = 1f;

    public CanvasGroup View = null!;
    public ClipPlayer Animation = null!;
    public Label TxtTitle = null!, TxtDesc = null!, TxtBtnRetry = null!;
    public MultiImageButton BtnRetry = null!;

    bool isShow;
    Action? onClickClose, onCloseDone;
    WaitTimeActionInstance? delay;

    public void LoadComponent()
    {
        View = Get<CanvasGroup>()!;
        Animation = Get<ClipPlayer>()!;
        Transform layout = Transform.Find("Content/Layout")!;
        TxtTitle = layout.Find("TxtTitle")!.Get<Label>()!;
        TxtDesc = layout.Find("TxtDesc")!.Get<Label>()!;
        BtnRetry = layout.Find("BtnRetry")!.Get<MultiImageButton>()!;
        TxtBtnRetry = layout.Find("BtnRetry/TxtBtnRetry")!.Get<Label>()!;
    }

    /// <param name="onClick">Runs at the retry click.</param>
    /// <param name="afterwards">Runs a second later.</param>
    public void Initialize(Action? onClick, Action? afterwards)
    {
        isShow = false;
        // Hidden directly, because SwitchOff returns early while isShow is false.
        View.Invalid();
        (onClickClose, onCloseDone) = (onClick, afterwards);
        TxtTitle.Text = Texts.Get(TitleText);
        TxtDesc.Text = Texts.Get(DescriptionText);
        TxtBtnRetry.Text = Texts.Get(RetryText);
        // Each call adds a subscription, so a panel should be initialized once; after a second
        // call, one click would run OnClick twice.
        BtnRetry.Clicked += OnClick;
    }

    public void SwitchOn()
    {
        if (isShow)
            return;
        isShow = true;
        View.Valid();
        Animation.Play("UI_Window_Show");
    }

    public void SwitchOff()
    {
        if (!isShow)
            return;
        isShow = false;
        View.Invalid();
    }

    public void OnClick()
    {
        // Hiding comes first, so that the callback may show the panel again without this click
        // hiding it afterwards.
        SwitchOff();
        onClickClose?.Invoke();
        KeldaSdk.Instance.ShowToast(Texts.Get(ConnectingText));
        delay = TimerManager.Instance.WaitUpdateTimeToDo(RetrySeconds, () => onCloseDone?.Invoke());
    }

    protected override void OnDestroyed()
    {
        // Clears the pending timer action, so that the second callback does not run for a panel
        // that is gone.
        delay?.ClearAction();
        (onClickClose, onCloseDone, delay) = (null, null, null);
    }
}
