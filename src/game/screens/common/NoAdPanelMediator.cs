/*
 * Covers the wait for a rewarded video that was not ready when asked for. ShowTips opens the panel
 * with the offer, BeforeShow starts the countdown and joins the shared update event, and Update
 * looks for a video until one is found or time runs out. AfterHide leaves the event again and
 * takes down the effect and banner.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Waits for a rewarded video, and grants the reward anyway when none comes.</summary>
public sealed class NoAdPanelMediator : UIPanel<NoAdPanel>
{
    const int COUNT_DOWN = 10;
    const int WaitingText = 1014005;

    OpenData _offer;
    float _countDown;

    public readonly record struct OpenData(Action? SuccessHandle, Action? FailHandle, Action? CancelHandle, VideoSceneName VideoScene);

    public override void Init() => HideAdLoading();

    public void ShowTips(VideoSceneName scene, Action? success, Action? fail, Action? cancel)
    {
        // Closes a wait still in progress, so that the new offer gets a countdown of its own.
        Close();
        Open(new OpenData(success, fail, cancel, scene));
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (_offer, _countDown) = ((OpenData)_dataOpen!, COUNT_DOWN);
        _ui.m_TxtLoading.Text = Texts.Format(WaitingText, COUNT_DOWN);
        ShowAdLoading();
        TimerManager.Instance.UpdateEvent += Update;
        KeldaSdk.Instance.ShowBanner(BannerScene.NoAd);
    }

    protected override void AfterHide()
    {
        HideAdLoading();
        TimerManager.Instance.UpdateEvent -= Update;
        KeldaSdk.Instance.HideBanner(BannerScene.NoAd);
    }

    void ShowAdLoading()
    {
        _ui.m_LoadingState.Valid();
        _ui.m_Fx.SceneObject.SetActive(true);
        _ui.m_Fx.Play();
    }

    void HideAdLoading()
    {
        _ui.m_LoadingState.Invalid();
        _ui.m_Fx.Stop();
        _ui.m_Fx.SceneObject.SetActive(false);
    }

    void Update()
    {
        // Rounding up keeps 10 on the label while 9.98 seconds remain; the number changes, and a
        // video is looked for, about once a second and not at each frame.
        int before = Maths.CeilToInt(_countDown);
        _countDown -= Time.Delta;
        int left = Maths.CeilToInt(_countDown);
        if (left != before)
            _ui.m_TxtLoading.Text = Texts.Format(WaitingText, left);

        if (left != before && KeldaSdk.Instance.HasVideo())
        {
            // Closing leaves _offer in place, so its handlers can still be passed on.
            Close();
            KeldaSdk.Instance.ShowVideo(_offer.VideoScene, _offer.SuccessHandle, _offer.FailHandle);
        }
        else if (_countDown < 0f)
        {
            // Time ran out with no video, so the success handler runs. The offer is emptied first,
            // so that it holds no handler to run twice.
            var success = _offer.SuccessHandle;
            _offer = default;
            success?.Invoke();
            Close();
        }
    }
}
