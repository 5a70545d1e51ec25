/*
 * Runs a timed offer with two endings. BeforeShow fills the panel and hooks Update, which drains
 * countDown and the bar; at zero it shows an interstitial and hands back to the opener. A click
 * pauses the clock and offers a video: Claim pays out and passes the callback on, while a failure
 * or a cancel lets the clock run on.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace Tonewheel.Screens;

/// <summary>Before a level, offers a motorbike to try and some coins for a video. It closes when its bar runs out.</summary>
public sealed class NewMotorDeliveryPanelMediator : PopUp<NewMotorDeliveryPanel>
{
    const int TryText = 1019001, TitleText = 1020001;
    const int Coins = 300;

    int motorId;
    float countDown;
    /// <summary>
    /// While false, Update returns at once and countDown keeps its value, so resuming goes on from
    /// the time that was left.
    /// </summary>
    bool tickFlag;
    MotorIconSlot _icon = null!;

    /// <param name="CallBack">Runs at the time-out, or once the motorbike is mounted.</param>
    public readonly record struct OpenData(int MotorId, Action? CallBack);

    public override void Init()
    {
        RouteClicks(_ui.m_BtnVideo_MultiImageButton);
        _icon = new MotorIconSlot(_ui.m_Icon);
    }

    public void StopTick() => tickFlag = false;

    public void ResumeTick() => tickFlag = true;

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtBtnVideo.Text = Texts.Get(TryText) + Texts.Format(GetCoinPanelMediator.AmountText, Coins);
        _ui.m_TxtTitle.Text = Texts.Get(TitleText);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (motorId, _callBack) = (OpenData)_dataOpen!;
        (tickFlag, countDown, _ui.m_Bar.FillAmount) = (true, GameConfig.NewMotorDeliveryAutoCloseTime, 1f);
        var row = TableTool.Reader.FindMotoById(motorId);
        _ui.m_TxtName.Text = Texts.Get(row.displayNameId);
        // Lets go of the picture from an earlier opening before loading the new one.
        _icon.Release();
        _icon.Load(row);
        TrackEventManager.UeShow(ShuShuUeScene.new_motor_delivery);
        // AfterHide must unhook this, or a second opening would run Update twice a tick and drain
        // the bar at double speed.
        TimerManager.Instance.UpdateEvent += Update;
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        Sounds.Instance.Play(SoundNames.GetSkin);
    }

    protected override void AfterHide()
    {
        _icon.Release();
        TimerManager.Instance.UpdateEvent -= Update;
        StopTick();
    }

    protected override void OnBtnClick(Button button)
    {
        // Paused before the video is offered, so the offer can't time out while the player is
        // watching.
        StopTick();
        Sounds.Instance.Play(SoundNames.NormalClick);
        TrackEventManager.UeAction(ShuShuUeScene.new_motor_delivery, ShuShuFieldName.click_btn_video);
        UIUtlis.OfferVideo(VideoSceneName.NewMotorDelivery, Claim, fail: ResumeTick, cancel: ResumeTick);
    }

    void Update()
    {
        if (!tickFlag)
            return;

        countDown -= Time.Delta;
        // With 10 seconds in all and 4 left, for example, the bar stands at 0.4. The last tick can
        // take countDown below zero, which the clamp turns into an empty bar.
        _ui.m_Bar.FillAmount = Maths.Clamp01(countDown / GameConfig.NewMotorDeliveryAutoCloseTime);
        if (countDown > 0f)
            return;

        KeldaSdk.Instance.ShowInter(IntersSceneName.NewMotorDelivery);
        // Closing has to unhook Update, as AfterHide does, or the next tick would run this ending
        // again.
        CloseAndHandBack();
        TrackEventManager.UeAction(ShuShuUeScene.new_motor_delivery, ShuShuFieldName.time_out);
    }

    void Claim()
    {
        // The callback is taken out and travels with the TryMotor message, so it waits for the
        // message's receiver instead of running when the panel closes.
        var trial = new TryMotorMsg(motorId, TakeCallBack());
        Close();
        SaveData.ModifyCoin(Coins, CoinChangeScene.try_motor, save: true);
        UIUtlis.ShowMessage(GetCoinPanelMediator.CollectedText);
        EventCenter.Instance.Notice(EventID.TryMotor, trial);
        EventCenter.Instance.Notice(EventID.OnClaimNewMotorDelivery);
    }
}
