/*
 * Runs the pause panel: it stops the clock when shown, restores it after hiding, and tells the
 * game how the pause ended. Continue plays the hide clip first and sends GameResume at its end.
 * Replay and going home share Leave, which closes at once without that clip. The clips run through
 * one sampler, which AfterHide stops.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Freezes the game clock while it is open, so its own clips run on unscaled time.</summary>
public sealed class PausePanelMediator : UIPanel<PausePanel>
{
    public const string ANIM_SHOW = "UI_PasuePanel_Show";
    public const string ANIM_HIDE = "UI_PasuePanel_Hide";

    AnimationSampler _sampler = null!;

    public override void Init()
    {
        _ui.m_BtnReplay.Clicked += GameRePlay;
        _ui.m_BtnContinue.Clicked += GameContinue;
        _sampler = AnimationSampler.BuildBind(_ui.m_PausePanel);
    }

    public void GameContinue()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        // Close and GameResume wait in the clip's callback, so a clip stopped early does not
        // resume the game.
        _sampler.PlayAnimUnScale(ANIM_HIDE, () =>
        {
            Close();
            EventCenter.Instance.Notice(EventID.GameResume);
        });
    }

    public void GameRePlay() => Leave(EventID.OnPauseRetry, EventID.GameRetry, GameRetryFromScene.Pause);

    /// <summary>Leaves the level as failed.</summary>
    public void GoHome() => Leave(EventID.OnPauseBackMain, EventID.GameFail, null);

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtBtnContinue.Text = Texts.Get(1010003);
        _ui.m_TxtBtnReplay.Text = Texts.Get(1010002);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        Time.Scale = 0f;
        // A tutorial cannot be replayed from here, but it can be continued.
        _ui.m_BtnReplay.Interactable = !GameManager.Instance.IsTutorialLevel;
        string id = GameManager.Instance.LevelMusicId;
        // Music without an entry gives null, and both texts below then become empty instead of
        // keeping the last song's.
        var song = MusicCenter.Instance.HasMusicInfo(id) ? MusicCenter.Instance.GetMusicInfo(id) : null;
        _ui.m_TxtSongName.Text = song?.musicName ?? "";
        _ui.m_TxtSinger.Text = song?.singerName ?? "";
        UIUtlis.ShowPopUpAdvert(NativeScene.Pause, BannerScene.Pause);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        // The interstitial waits for the show clip to end, so it does not cover the panel while it
        // is opening.
        _sampler.PlayAnimUnScale(ANIM_SHOW, () => KeldaSdk.Instance.ShowInter(IntersSceneName.Pause));
    }

    protected override void AfterHide()
    {
        _sampler.Stop();   // replay stays live during the hide clip, whose end would resume the level being left
        // Sets the scale to 1 whatever it was before the pause, so a different speed would not
        // survive it.
        Time.Scale = 1f;
        UIUtlis.HidePopUpAdvert(NativeScene.Pause, BannerScene.Pause);
    }

    /// <summary>
    /// Sends the report while the panel is still open and the request after Close, so whoever acts
    /// on the request does so with the panel told to close. Replay passes its origin as data; going
    /// home passes null.
    /// </summary>
    void Leave(EventID report, EventID request, object? data)
    {
        EventCenter.Instance.Notice(report);
        Sounds.Instance.Play(SoundNames.NormalClick);
        Close();
        EventCenter.Instance.Notice(request, data);
    }
}
