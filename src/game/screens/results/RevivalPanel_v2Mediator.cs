/*
 * Runs a countdown on the timer's update event and ends it in one of two ways. A video watched to
 * its end leads to GameRevivel, and a bar run empty leads to GameFail; each closes the panel and
 * notifies the game through EventCenter. The flag timeFlag pauses the countdown without losing the
 * time left.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Offers a revival for a rewarded video; when its bar runs out the level fails.</summary>
public sealed class RevivalPanel_v2Mediator : UIPanel<RevivalPanel_v2>
{
    float countDown;
    bool timeFlag;

    public override void Init() => RouteClicks(_ui.m_BtnVideo_MultiImageButton);

    public void StopCountDown() => timeFlag = false;

    public void ResumeCountDown() => timeFlag = true;

    public void GameRevivel()
    {
        Close();
        StopCountDown();
        EventCenter.Instance.Notice(EventID.GameRevivel);
    }

    public void GameFail()
    {
        EventCenter.Instance.Notice(EventID.GameFail);
        StopCountDown();
        Close();
    }

    protected override void LoadStaticTxt() => _ui.m_TxtBtn.Text = Texts.Get(1016001);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _ui.m_BtnVideo_CanvasGroup.Valid();
        (timeFlag, countDown) = (true, GameConfig.ReviveCountDown);
        // Paired with the removal in AfterHide; without that, the countdown would go on running
        // behind a closed panel.
        TimerManager.Instance.UpdateEvent += Update;
        UIUtlis.ShowPopUpAdvert(NativeScene.Revival, BannerScene.Revival);
        DrawBar();
        TrackEventManager.UeShow(ShuShuUeScene.revive, null);
    }

    protected override void AfterHide()
    {
        TimerManager.Instance.UpdateEvent -= Update;
        UIUtlis.HidePopUpAdvert(NativeScene.Revival, BannerScene.Revival);
    }

    protected override void OnBtnClick(Button button)
    {
        // The level must not fail while the video is offered. A failed or cancelled video resumes
        // the countdown from where it stood.
        StopCountDown();
        TrackEventManager.UeAction(ShuShuUeScene.revive, ShuShuFieldName.click_btn_video);
        Sounds.Instance.Play(SoundNames.NormalClick);
        UIUtlis.OfferVideo(VideoSceneName.Revive, GameRevivel, fail: ResumeCountDown, cancel: ResumeCountDown);
    }

    void Update()
    {
        if (!timeFlag)
            return;
        countDown -= Time.Delta;
        DrawBar();
        if (countDown > 0f)
            return;
        TrackEventManager.UeAction(ShuShuUeScene.revive, ShuShuFieldName.time_out);
        // GameFail also clears timeFlag, so a further update before the panel is hidden cannot
        // fail the level twice.
        GameFail();
    }

    /// <summary>
    /// The share of time left: with a countdown of 10 and 4 to go, the bar fills to 0.4.
    /// </summary>
    void DrawBar() => _ui.m_Bar.FillAmount = countDown / GameConfig.ReviveCountDown;
}
