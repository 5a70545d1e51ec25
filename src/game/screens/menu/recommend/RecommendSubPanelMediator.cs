/*
 * Shows one song of the recommend tab at a time, with its music, buttons, rider model and
 * spectrum. Init builds the parts that last as long as the panel; BeforeShow starts what runs only
 * while it is visible, and AfterHide stops it again, so the two must be changed together.
 * PreviewSong sets _previewIndex, from which Song and the buttons' actions follow. BeforeShow
 * calls it with OpeningIndex, and the drag code calls it when a glide ends.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The recommend tab: one song at a time on a carousel of covers, over the player's own rider and a spectrum.</summary>
public sealed partial class RecommendSubPanelMediator : UISubPanel<RecommendSubPanel>, IHandleEvent
{
    public const int MUSIC_BAR_COUNT = 50;
    public const float MUSIC_BAR_SPACING = 5f;

    const float InterstitialDelay = 0.5f;

    /// <summary>
    /// PlayBgm is given this handler's Invoke and not the closure itself, so AfterHide can clear
    /// the closure while a song is still loading.
    /// </summary>
    readonly ActionHandler _musicLoadSuccessHandler = new();
    /// <summary>
    /// It is -1 until the first preview and is kept while the tab is hidden, so the tab can reopen
    /// on the same song.
    /// </summary>
    int _previewIndex = -1;
    RecommendCoverAnimation _coverAnimation = null!;
    List<MusicInfo> _musicInfos = [];
    WaitTimeActionInstance? _waitInter;
    EventListener _listener = null!;

    public string PreviewMusicId => Song.musicId;

    /// <summary>
    /// Throws while _previewIndex is -1 or the list is empty, so a preview has to come before any
    /// use.
    /// </summary>
    MusicInfo Song => _musicInfos[_previewIndex];

    public static int CalculateIndex(int index, int count) => RecommendCoverAnimation.CalculateIndex(index, count);

    public override void Init()
    {
        _coverAnimation = ComponentBuilder.BuildBind<RecommendCoverAnimation, RecommendSubPanel>(_ui.m_SongInfo.SceneObject, _ui);
        _ui.m_SongInfo.DoMatch();
        _boardOriginalWidth = _ui.m_Mask.Width;
        _boardDragWidth = _boardOriginalWidth * BOARD_WIDTH_FACTOR;
        CreateSpectrum();
        HideFx();
        RouteClicks(
            _ui.m_BtnSetting_MultiImageButton, _ui.m_BtnBuy_MultiImageButton, _ui.m_BtnStart_MultiImageButton,
            _ui.m_BtnStartAd_MultiImageButton);
        _ui.m_BtnTest_MultiImageButton.Clicked += () =>
        {
            Log.Info("跳转评价...");
            KeldaSdk.Instance.OpenReview();
        };
        _listener = new EventListener(this);
        _listener.DisableAll();
    }

    public EventID[] EventList() => [EventID.LoadUiModel];

    public void HandleEvent(EventID eventId, object? data) => LoadMotorModel();

    public void HideFx()
    {
        _ui.m_par_fengmian.SceneObject.SetActive(false);
        _ui.m_par_fengmian.Stop();
    }

    public void ShowFx()
    {
        _ui.m_par_fengmian.SceneObject.SetActive(true);
        _ui.m_par_fengmian.Play();
    }

    protected override void LoadStaticTxt() => _ui.m_TxtStart.Text = _ui.m_TxtAd.Text = Texts.Get(SongOffer.StartText);

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        if (IsVisible)
            LoadStaticTxt();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _listener.EnableAll();
        _ui.m_SongInfo.DoMatch();
        _ui.m_BtnSetting_RectTransformLayoutSelector.SetLayout(GameConfig.IsMiniGame ? 1 : 0);
        _ui.m_RawImgRole.Texture = UIModelCenter.Instance.ShowStage(UIModelCenter.TextureSize, UIModelCenter.TextureSize);
        LoadMotorModel();
        ShowFx();

        _musicInfos = MusicCenter.Instance.ValidMusic;
        // With no songs there is nothing for Song or CalculateIndex to work on, so neither the
        // drags nor a preview start.
        if (_musicInfos.Count > 0)
        {
            ListenToDrags();
            _ui.m_TxtSongName_MaskMovingText.SetOn();
            PreviewSong(OpeningIndex());
        }

        _ui.m_MusicView.AudioSource = MusicCenter.Instance.MusicPlayer.AudioSource;
        _ui.m_MusicView.Open();
        // The earlier wait is dropped before the field is overwritten, since after that it could
        // no longer be cancelled from here.
        _waitInter?.ClearAction();
        _waitInter = KeldaSdk.Instance.ShowInter(IntersSceneName.Home, InterstitialDelay);
        // AfterHide takes this off again; otherwise each showing would add one more load of the
        // model per change.
        SaveData.OnDriveMotoChanged += WhenDriveMotorChanged;
    }

    protected override void AfterHide()
    {
        _listener.DisableAll();
        _musicLoadSuccessHandler.Clear();
        _ui.m_RawImgRole.Texture = null;
        UIModelCenter.Instance.HideStage();
        // Stops a glide before it can end and preview a song, with its music, on a hidden tab.
        StopDragging();
        HideStartBtn();
        _ui.m_TxtSongName_MaskMovingText.SetOff();
        _ui.m_MusicView.Close();
        _ui.m_MusicView.AudioSource = null;
        HideFx();
        // The load callback was cleared above, so the tip has to be switched off here.
        _ui.m_ClipLoadingTips.SceneObject.SetActive(false);
        _coverAnimation.ClearCache();
        _waitInter?.ClearAction();
        SaveData.OnDriveMotoChanged -= WhenDriveMotorChanged;
    }

    protected override void BeforeDispose() => _listener.Dispose();

    protected override void OnBtnClick(Button button)
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        // The last else stands for BtnStartAd, so another button given to RouteClicks needs a
        // branch of its own before it.
        if (button == _ui.m_BtnSetting_MultiImageButton)
            UIManager.Instance.OpenPanel(PanelType.SettingPanel);
        else if (button == _ui.m_BtnStart_MultiImageButton)
            SongOffer.Recommended.Start(Song);
        else if (button == _ui.m_BtnBuy_MultiImageButton)
            SongOffer.Recommended.Buy(Song, ShowStartBtn);
        else
            SongOffer.Recommended.UnlockByVideo(Song, ShowStartBtn);
    }

    /// <summary>A recommendation that has not been shown yet, else the song that the tab was left on, else any.</summary>
    int OpeningIndex()
    {
        int index = _previewIndex < 0 ? Rng.Shared.Range(0, _musicInfos.Count) : _previewIndex;
        var game = GameManager.Instance;
        if (!game.HasRecommendSong || game.HasShowRecommendSong)
            return index;
        // Called before the search, whether or not the song is in the list; if it is not, the
        // index chosen above stands.
        game.ShowRecommendSongDone();
        return _musicInfos.FindIndex(song => song.musicId == game.RecommendSongId) is >= 0 and var found ? found : index;
    }

    void CreateSpectrum()
    {
        var spectrum = _ui.m_MusicView;
        // A width of 750 gives (750 - 250) / 50 = 10 for a bar, so the bars stand 15 apart, and
        // with the padding of 5 the first is placed at 15 * -25 + 5 = -370.
        float barWidth = (spectrum.RectTransform.Width - MUSIC_BAR_COUNT * MUSIC_BAR_SPACING) / MUSIC_BAR_COUNT;
        _ui.m_MusicBarItem.SetWidth(barWidth);
        (spectrum.BarCount, spectrum.BarSpacing, spectrum.PaddingLeft) = (MUSIC_BAR_COUNT, barWidth + MUSIC_BAR_SPACING, barWidth / 2f);
        (spectrum.isLimitHeight, spectrum.MaxHeight) = (true, spectrum.RectTransform.Height / _ui.m_MusicBarItem.Height);
        // Comes last, because the bars are made here from the count, spacing and padding set
        // above.
        spectrum.Initialize();
    }

    void PreviewSong(int index)
    {
        _previewIndex = index;
        _coverAnimation.PreviewSong(PreviewMusicId);
        PlayMusic(PreviewMusicId);
        ShowStartBtn();
        // The covers are at rest now, so the next drag counts from this song.
        _scrollValue = 0f;
    }

    void PlayMusic(string musicId)
    {
        var loadingTip = _ui.m_ClipLoadingTips.SceneObject;
        // Shown before PlayBgm, so that a callback made during that call still leaves it off.
        loadingTip.SetActive(true);
        _musicLoadSuccessHandler.Bind(() => loadingTip.SetActive(false));
        MusicCenter.Instance.MusicPlayer.PlayBgm(musicId, _musicLoadSuccessHandler.Invoke);
    }

    void ShowStartBtn() =>
        SongOffer.ShowButtons(Song, _ui.m_BtnStart_CanvasGroup, _ui.m_BtnBuy_CanvasGroup, _ui.m_BtnStartAd_CanvasGroup, _ui.m_TxtCost);

    void HideStartBtn()
    {
        _ui.m_BtnStart_CanvasGroup.Invalid();
        _ui.m_BtnBuy_CanvasGroup.Invalid();
        _ui.m_BtnStartAd_CanvasGroup.Invalid();
    }

    static void WhenDriveMotorChanged() => LoadMotorModel();

    static void LoadMotorModel()
    {
        int role = SaveData.CurrentSelectRole;
        UIModelCenter.Instance.LoadRecommendModel(SaveData.DriveMotoId, role, SaveData.GetRoleData(role).SkinId, SaveData.CurrentEquipPet);
    }
}
