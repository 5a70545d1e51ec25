/*
 * Runs the results screen from opening to leaving. BeforeShow unpacks the WinFailData into
 * _result, fills in the songs and hooks the coin counter; DoShowLogic then blocks touches and
 * starts the tally. When the tally calls OnCountedUp, the buttons appear, touches are let through
 * and the queue of pop-ups starts. The player leaves through a button handler, or through
 * TryNextLevel when the queue is given it as its callback. AfterHide unhooks and stops what the
 * opening started, so the same panel can be shown again.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The results of a level: the count-up, the next song, and the buttons to go on.</summary>
public sealed class WinFailPanelMediator : ListeningPanel<WinFailPanel>, IGetCoinFlyToPoint
{
    const int SharedText = 1005011;

    ResultTally _tally = null!;
    NextSongBar _nextSong = null!;
    ResultButtons _buttons = null!;
    WinFailData _result;
    string _songName = "";
    /// <summary>
    /// Set when the count-up ends, from whether a queue object exists and not from what is in it.
    /// While it is true, Track sends nothing for this screen's buttons.
    /// </summary>
    bool hasPopUp;

    static KeldaSdk Sdk => KeldaSdk.Instance;

    bool Won => _result.GameWinFlag;

    /// <summary>
    /// Readies the pictures that the results are shown with, while a level loads: those the panel holds, the grade and
    /// cover that it is given when it opens, and the riders' marks on a skin that a reward over it may show.
    /// </summary>
    public void Rehearse()
    {
        CanvasRehearsal.Rehearse(_ui.SceneObject);
        foreach (string grade in GameConfig.GradeIcons.Values)
        {
            CanvasRehearsal.Rehearse(_ui.m_ImgGrade_Image, UIUtlis.GetIcon(grade).Texture);
            CanvasRehearsal.Rehearse(_ui.m_MusicGrade_Image, UIUtlis.GetIcon(grade).Texture);
        }
        CanvasRehearsal.Rehearse(_ui.m_ImgCDCover, UIUtlis.GetDefaultCover().Texture);
        foreach (TableDataRole role in TableTool.Reader.GetTable<TableDataRole>().GetEnumerable())
            CanvasRehearsal.Rehearse(_ui.m_ImgCDCover, UIUtlis.GetIcon(role.icon).Texture);
    }

    public override void Init()
    {
        base.Init();
        (_tally, _nextSong, _buttons) = (new ResultTally(_ui), new NextSongBar(_ui), new ResultButtons(_ui));
        _ui.m_BtnReplay_MultiImageButton.Clicked += GameReplay;
        _ui.m_BtnReturn_MultiImageButton.Clicked += ReturnHome;
        _ui.m_BtnGiveUp_MultiImageButton.Clicked += ReturnHome;
        _ui.m_BtnVideoNext_MultiImageButton.Clicked += NextVideoButtonClick;
        // This binds to the NextSongBar made above, so the helpers have to exist by now, and a bar
        // made later would not get the click.
        _ui.m_BtnLike.Clicked += _nextSong.CollectMusic;
        _ui.m_BtnShare_MultiImageButton.Clicked += Share;
        _ui.m_CoinInfo.Clicked += OpenGetCoin;
    }

    public RectTransform GetCoinFlyToPoint() => _ui.m_ImgTotalCoin;

    public Vector2 GetFlyCoinEndScreePoint() => RectPoints.WorldToScreen(UIManager.Instance.UICamera.Camera, _ui.m_ImgTotalCoin.Position);

    /// <summary>
    /// ThreeChooseOnePanelMediator.GetReward raises this for each motorbike, pet or skin taken, and
    /// not for coins.
    /// </summary>
    public override EventID[] EventList() => [EventID.GetThreeOneReward];

    /// <summary>What the player takes from an offer is shown next, ahead of the rest of the queue.</summary>
    public override void HandleEvent(EventID eventId, object? data)
    {
        // Without a queue there is nowhere to show the reward, so the event is dropped. The reward
        // itself was unlocked and saved before the event was raised.
        if (_result.PopUpQueue is not { } queue || data is not ThreeOneRewardModel reward)
            return;
        switch (reward.Type)
        {
            case ThreeOneRewardType.Motor:
                queue.AddItem_GetMotor(reward.MotorId, MotorUnlockReason.three_one, equip: true, toFirst: true);
                break;
            case ThreeOneRewardType.Pet:
                queue.AddItem_GetPet(reward.PetId, PetUnlockReason.three_one, equip: true, toFirst: true);
                break;
            case ThreeOneRewardType.Skin:
                queue.AddItem_GetSkin(reward.SkinId, SkinUnlockReason.three_one, equip: true, toFirst: true);
                break;
            // Coins match no case and pass silently, having no pop-up to queue. A type that is
            // none of the four is only logged.
            case not ThreeOneRewardType.Coin:
                Log.Info($"未处理的类型：{reward.Type}");
                break;
        }
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtResultTitle.Text = Texts.Get(1011001);
        _ui.m_TxtScoreTitle.Text = Texts.Get(1011002);
        _ui.m_TxtBtnNextlevel.Text = Texts.Get(1011003);
        _ui.m_TxtUnFinish.Text = Texts.Get(1011004);
        _ui.m_TxtNewRecord.Text = Texts.Get(1011005);
        _ui.m_TxtBtnReplay.Text = Texts.Get(1011006);
        _ui.m_TxtBtnGiveUp.Text = Texts.Get(1011007);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // The data must be a boxed WinFailData: null or another type throws here, before the coin
        // handlers are hooked. Everything below reads _result.
        _result = (WinFailData)_dataOpen!;
        Sounds.Instance.Play(SoundNames.SuccessAni);
        // Any value but "N" shows the banner, an unset one included.
        if (ABTest.Instance.rc_end_panel_is_show_banner != "N")
            Sdk.ShowBanner(BannerScene.WinFail);
        // The buttons stay hidden until OnCountedUp shows them through ShowBtnNext.
        _buttons.Hide();
        DataInit();

        // Subscribed first: the flight's first report takes the counter back to where it counts up from.
        ShowProfileCoins();
        // Two sources write the same label: a change of the saved coins puts in the saved total,
        // and a flying coin's report puts in the count it carries. AfterHide must remove both, or
        // each further opening would add another pair of handlers.
        SaveData.OnCoinValueChanged += ShowProfileCoins;
        FlyCoinEffect.OnCoinModifyEvent += ShowCoins;
        UIUtlis.TryFlyCoin(_ui.m_MusicBar, _ui.m_ImgTotalCoin, _result.CoinNum);

        // ShowDeferredInterstitial tests the same setting the other way round, so the advert comes
        // either now or when the player goes on to the next level.
        if (!GameConfig.ShowWinFailInterAfter())
            ShowInterstitial();
        _listener.EnableAll();
        // The return button is left out only when the setting is exactly 1.
        _ui.m_BtnReturn_CanvasGroup.SetValid(ABTest.Instance.rc_close_settle_back_btn != 1);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        // Within this class only OnCountedUp lifts this block, so the tally has to call back
        // before any button can be pressed.
        _ui.m_TouchForbid.BlocksRaycasts = true;
        _nextSong.SlideIn();
        _tally.Play(_result, OnCountedUp);
    }

    protected override void AfterHide()
    {
        _tally.Stop();
        _nextSong.Hide();
        _buttons.Hide();
        UIUtlis.HidePopUpAdvert(NativeScene.WinFail, BannerScene.WinFail);
        SaveData.OnCoinValueChanged -= ShowProfileCoins;
        FlyCoinEffect.OnCoinModifyEvent -= ShowCoins;
        _listener.DisableAll();
    }

    void DataInit()
    {
        string singer;
        // A tutorial level takes its names from its own table, by level id; other levels look
        // theirs up by music id.
        if (_result.IsTutorial)
        {
            var row = TableTool.Reader.FindTutorialLevelById(_result.TutorialLevelId);
            (_songName, singer) = (row.songName, row.singer);
        }
        else
        {
            var song = MusicCenter.Instance.GetMusicInfo(_result.CurentMusicID);
            (_songName, singer) = (song.musicName, song.singerName);
        }

        _ui.m_TxtCrnSongName.Text = $"{_songName}({singer})";
        _nextSong.Show(_result.NextSong);
        // Read after Show, which has just given the bar its song. The badge marks a next song that
        // still has to be unlocked.
        _ui.m_ImgAD.SetValid(!_nextSong.IsUnlocked);
    }

    void ShowProfileCoins() => ShowCoins(SaveData.Coin);

    void ShowCoins(int count) => _ui.m_TxtTotalCoin.Text = Texts.Number(count);

    void OnCountedUp()
    {
        _ui.m_ImgNewRecord.SetValid(Won && _result.NewRecordFlag);
        ShowBtnNext();
        _ui.m_TouchForbid.BlocksRaycasts = false;
        hasPopUp = _result.PopUpQueue is not null;

        // Until the first boss, a new player is taken on to the next song.
        bool leadOn = GameConfig.GetCurrentFinishTimes() + 1 <= GameConfig.FirstBossLevelId;
        // If the first boss were level 5, 4 finishes would give 5 <= 5 and pass TryNextLevel,
        // while 5 finishes would give 6 and pass null. Without a queue nothing runs here, and the
        // buttons alone lead on.
        _result.PopUpQueue?.ShowPopUp(leadOn ? TryNextLevel : null);
        if (Won)
            TrackEventManager.UeShow_Win(hasPopUp);
        else
            TrackEventManager.UeShow_Fail(hasPopUp);
    }

    void ShowBtnNext()
    {
        // The recording is ended before CanShareRecord is asked about it below.
        Sdk.StopRecord();
        // Only a win with the next song still locked counts. Sharing then gives way to the video
        // offer, and the advert is taken down. After a loss the advert stays, even if the song is
        // locked.
        bool offersVideo = Won && !_nextSong.IsUnlocked;
        _ui.m_BtnShare_CanvasGroup.SetValid(Sdk.CanShareRecord() && !offersVideo);
        if (offersVideo)
            UIUtlis.HidePopUpAdvert(NativeScene.WinFail, BannerScene.WinFail);
        _buttons.Show(Won);
    }

    void NextVideoButtonClick()
    {
        _nextSong.StopDisc();
        Sounds.Instance.Play(SoundNames.NormalClick);
        // Asked at the click, not remembered from the opening, so a song unlocked in the meantime
        // needs no video.
        if (_nextSong.IsUnlocked)
        {
            Track(ShuShuFieldName.click_btn_next_level);
            GoOn();
            return;
        }

        UIUtlis.OfferVideo(Won ? VideoSceneName.Win : VideoSceneName.Lose, () =>
        {
            // The unlock is saved before GoOn, so the level is not entered with its song still
            // locked.
            SaveData.UnlockSong(_nextSong.MusicId, true);
            GoOn();
        });

        void GoOn()
        {
            ShowDeferredInterstitial();
            EnterNextLevel();
        }
    }

    /// <summary>
    /// The automatic way on, run by the queue. It never offers a video: with the next song locked
    /// it stops the disc and leaves the panel open for the player to choose.
    /// </summary>
    void TryNextLevel()
    {
        ShowDeferredInterstitial();
        _nextSong.StopDisc();
        if (!_nextSong.IsUnlocked)
            return;
        Close();
        EnterNextLevel();
    }

    void EnterNextLevel()
    {
        // Counts the songs gone on to without returning home. ReturnHome reports it for a new user
        // and sets it back to zero.
        GameManager.Instance.contineSongNum++;
        CustomUtlis.EnterNextLevel(_nextSong.MusicId, null, Won);
    }

    void GameReplay()
    {
        Track(ShuShuFieldName.click_btn_retry);
        Sounds.Instance.Play(SoundNames.NormalClick);
        // The retry is left to the listeners of GameRetry; this method does not close the panel.
        EventCenter.Instance.Notice(EventID.GameRetry, GameRetryFromScene.Fail);
        _nextSong.StopDisc();
    }

    void ReturnHome()
    {
        var game = GameManager.Instance;
        // Runs once for a new user, on the first return home. Clearing the flag keeps later
        // returns from reporting again.
        if (game.firstBackMainPanel && PlayerPrefData.Get(BoolPrefKey.is_new_user))
        {
            game.firstBackMainPanel = false;
            Sdk.SetUserProperty(new KVItems { { ShuShuUserName.new_user_contine_song_num, game.contineSongNum } });
            game.contineSongNum = 0;
        }

        Track(ShuShuFieldName.click_btn_home);
        Sounds.Instance.Play(SoundNames.NormalClick);
        _nextSong.StopDisc();
        // Close is passed as a callback, so BackMain decides when the panel goes.
        CustomUtlis.BackMain(() => Close());
    }

    void OpenGetCoin() => UIUtlis.OpenGetCoinPanel(GetCoinFrom.GetCoinBtn, this);

    void Share()
    {
        // Asked again at the click, since the answer may have changed since the button was shown.
        if (!Sdk.CanShareRecord())
            return;
        Sdk.ShareRecord(title: _songName, topics: [], fail: null, cancel: null, success: () =>
        {
            // Only a successful share drops the recording and disables the button; after a failure
            // or a cancel both stay for another try.
            Sdk.ClearRecord();
            _ui.m_BtnShare_CanvasGroup.Invalid();
            UIUtlis.ShowMessage(SharedText);
        });
    }

    void Track(ShuShuFieldName action)
    {
        if (!hasPopUp)
            TrackEventManager.UeAction(Won ? ShuShuUeScene.win : ShuShuUeScene.fail, action);
    }

    void ShowDeferredInterstitial()
    {
        if (GameConfig.ShowWinFailInterAfter())
            ShowInterstitial();
    }

    void ShowInterstitial()
    {
        Log.Info("##show inters");
        // The loss is tested first, so a lost tutorial counts as Lose. A won tutorial gives
        // TutorialWin, and any other win gives Win.
        Sdk.ShowInter(!Won ? IntersSceneName.Lose : _result.IsTutorial ? IntersSceneName.TutorialWin : IntersSceneName.Win);
    }
}
