/*
 * Shows a newly won motorbike on top of what RewardPopUp does. BeforeShow loads its picture and
 * name and holds back the close button; AfterHide cancels what may still be pending. Both announce
 * the panel to listeners through paired open and close events.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class GetMotoPanelMediator() : RewardPopUp<GetMotoPanel>(RideText, NativeScene.GetMoto, BannerScene.GetMoto)
{
    const int RideText = 1004001;
    const float ShortestShow = 1f;   // seconds in which a tap does not close it

    MotorIconSlot _icon = null!;
    /// <summary>
    /// Null until the first show.
    /// </summary>
    WaitTimeActionInstance? _closeDelay;

    public readonly record struct OpenData(int Motor, MotorUnlockReason Reason, int LevelRewardId, Action? CallBack);

    public override void Init()
    {
        base.Init();
        _icon = new MotorIconSlot(_ui.m_Icon);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        var data = (OpenData)_dataOpen!;
        var row = TableTool.Reader.FindMotoById(data.Motor);
        _callBack = data.CallBack;
        _icon.Load(row);
        _ui.m_TxtName.Text = Texts.Get(row.displayNameId);

        // RewardPopUp routes its clicks from this button alone, so switching it off blocks closing
        // until the timer turns it on again.
        _ui.m_BtnClose.SceneObject.SetActive(false);
        _closeDelay = TimerManager.Instance.WaitUpdateTimeToDo(ShortestShow, () => _ui.m_BtnClose.SceneObject.SetActive(true));
        EventCenter.Instance.Notice(EventID.OnPanelOpen, PanelType);
        TrackEventManager.UeShow_GetMotor(data.Motor, data.Reason, data.LevelRewardId);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _icon.Cancel();
        // A timer left from a short show could otherwise switch the button on early in the next
        // one.
        _closeDelay?.ClearAction();
        EventCenter.Instance.Notice(EventID.OnPanelClose, PanelType);
    }

    protected override void OnBtnClick(Button button)
    {
        // First, since the callback may show the next motorbike, which has a source of its own.
        TrackEventManager.GetMotorOnClick();
        base.OnBtnClick(button);
    }
}
