/*
 * Runs the in-level screen over the views held by GamePanel. Init builds and initialises the child
 * views, BeforeShow puts them in their home state, and AfterHide switches them off and drops the
 * waiting start tip. The first touch goes to OnTouchStartTips, which runs the stored handle and
 * clears the home view's parts away; a revival reuses the same path with another handle. The
 * buttons depend on whether the skin sub-panel is visible, so UpdateBtnState has to follow its
 * opening or closing.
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

/// <summary>The in-level display: the home view until the first touch, and the battle view from then on.</summary>
public sealed partial class GamePanelMediator : ListeningPanel<GamePanel>
{
    const int StartText = 1017001;
    const int PurchasableText = 1017002;

    /// <summary>The start tip's places in its layouts: under the rider at the start, over the rider after a revival.</summary>
    const int StartTipsLayout = 0, RevivalTipsLayout = 1;
    /// <summary>
    /// Compared with a strict greater-than: two entries still hide the buttons, and the third shows
    /// them.
    /// </summary>
    const int EntriesBeforeButtons = 2;
    /// <summary>
    /// Counted without the dots: a line of 30 characters stays whole, and one of 31 becomes 30 plus
    /// "...", 33 in total.
    /// </summary>
    const int SongLineLength = 30;

    InputController _inputController = null!;
    ComboViewMediator _comboView = null!;
    SkinSubPanelMediator _skinSubPanel = null!;
    /// <summary>
    /// What the next touch runs; cleared when it is used, when the panel is hidden and on disposal.
    /// </summary>
    Action? _startTipsHandle;

    public enum SubPanelType
    {
        Skin,
    }

    static GameManager Level => GameManager.Instance;

    /// <summary>
    /// The combo view and skin sub-panel built here are used by BeforeShow without a null check, so
    /// Init must come first.
    /// </summary>
    public override void Init()
    {
        base.Init();
        _inputController = ComponentBuilder.BuildBind<InputController, PointerHandleEvent>(_ui.m_InputView.SceneObject, _ui.m_InputView);
        _comboView = ComponentBuilder.BuildBind<ComboViewMediator, ComboView>(_ui.m_ComboView.SceneObject, _ui.m_ComboView);
        _skinSubPanel = UISubPanel.CreateInstance<SkinSubPanelMediator, SkinSubPanel>(_ui.m_SkinSubPanel.SceneObject);
        _ui.m_StartTips.SceneObject.SetActive(false);
        RouteClicks(_ui.m_BtnPause, _ui.m_BtnHome_MultiImageButton, _ui.m_BtnSkin_MultiImageButton);
        _ui.m_HpBoard.Initialize();
        _ui.m_BossStatus.Initialize();
        _ui.m_EnergyCubeView.Initialize();
        _ui.m_SkillInfo.Initialize();
        _ui.m_PetSelectorPage.Initialize();
    }

    public override void LateInit()
    {
        _skinSubPanel.LateInit();
        _ui.m_PetSelectorPage.LateInitialize();
        _ui.m_LevelRewardPage.LateInitialize(_ui.m_LevelProcessInfo.Items);
    }

    /// <summary>Shows the start tip; the next touch runs <paramref name="handle"/>.</summary>
    public void EnableStartTips(Action? handle)
    {
        _startTipsHandle = handle;
        _ui.m_StartTips.SceneObject.SetActive(true);
        // Removing before adding keeps a single subscription even if the tip is enabled twice;
        // otherwise one touch would run the handler twice.
        _ui.m_InputView.OnDown -= OnTouchStartTips;
        _ui.m_InputView.OnDown += OnTouchStartTips;
    }

    public void OpenSubPanel(SubPanelType type)
    {
        if (type != SubPanelType.Skin)
            return;
        _skinSubPanel.Open();
        // Reads the sub-panel's visibility, so it must come after Open; it then hides the home
        // view and its buttons.
        UpdateBtnState();
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtStart.Text = Texts.Get(StartText);
        _ui.m_TxtPurchasableTips.Text = Texts.Get(PurchasableText);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _ui.m_HpBoard.SwitchOn();
        _inputController.SwitchOn();
        _ui.m_HitPanel.ResetState();
        ResetBossViews();
        DefaultStartTips();
        _comboView.SwitchOn();
        _listener.EnableAll();
        // Closed before ShowHomeView, which would otherwise find the shop visible and keep the
        // home view hidden.
        _skinSubPanel.Close();
        _ui.m_EnergyCubeView.SwitchOn();
        _ui.m_SkillInfo.SwitchOn();
        // A splash-recommended level has no pause button before the first touch but gets one
        // afterwards, since OnTouchStartTips tests for a tutorial alone.
        _ui.m_BtnPause.SceneObject.SetActive(!Level.IsSplashRecommendLevel && !Level.IsTutorialLevel);
        ShowHomeView();
        // Two values turn the banner on; anything else, null included, leaves it off.
        if (ABTest.Instance.rc_game_is_show_banner is "Y" or "local")
            KeldaSdk.Instance.ShowBanner(BannerScene.Game);
        TrackEventManager.UeShow_Game(GameManager.Instance.LevelMusicId);
    }

    protected override void AfterHide()
    {
        _inputController.SwitchOff();
        _ui.m_EnergyCubeView.SwitchOff();
        _ui.m_SkillInfo.SwitchOff();
        _ui.m_BossStatus.SwitchOff();
        // A level can be left while the tip still waits, so the handle and the subscription both
        // go, and a later touch cannot start it.
        _startTipsHandle = null;
        _ui.m_InputView.OnDown -= OnTouchStartTips;
        _comboView.SwitchOff();
        _ui.m_HpBoard.SwitchOff();
        _listener.DisableAll();
        KeldaSdk.Instance.HideBanner(BannerScene.Game);
        _ui.m_LevelRewardPage.SwitchOff();
        _ui.m_PetSelectorPage.SwitchOff();   // or a level left before its first touch would leave it stale for the next
    }

    protected override void BeforeDispose()
    {
        base.BeforeDispose();
        _comboView.Dispose();
        _startTipsHandle = null;
    }

    protected override void OnBtnClick(Button button)
    {
        // Pause returns early and so plays no click sound here.
        if (button == _ui.m_BtnPause)
        {
            EventCenter.Instance.Notice(EventID.GamePause);
            return;
        }

        Sounds.Instance.Play(SoundNames.NormalClick);
        if (button == _ui.m_BtnHome_MultiImageButton)
        {
            CustomUtlis.BackMain(null);
            TrackEventManager.UeAction_Game(ShuShuFieldName.click_btn_home);
        }
        else
        {
            // Reached for whatever is neither pause nor home; a fourth button given to RouteClicks
            // would open the shop unless it gets its own branch.
            OpenSubPanel(SubPanelType.Skin);
            TrackEventManager.UeAction_Game(ShuShuFieldName.click_btn_skin);
        }
    }

    void ShowHomeView()
    {
        UpdateBtnState();
        _ui.m_NameInfo.Valid();
        // Without a song line the label is left untouched.
        if (SongLine() is { } line)
            _ui.m_TxtSongInfo.Text = line.Length > SongLineLength ? line[..SongLineLength] + "..." : line;

        if (Level.IsTutorialLevel)
        {
            // A tutorial shows no pet selector, reward page or level progress, so they are
            // switched off instead of filled.
            HideStrips();
        }
        else
        {
            _ui.m_PetSelectorPage.SwitchOn();
            _ui.m_LevelRewardPage.SwitchOn();
            _ui.m_LevelProcessInfo.UpdateUI();
        }

        // Both conditions are needed to take the home button away: the test value "N" and a start
        // from the splash recommendation.
        bool noWayHome = ABTest.Instance.rc_old_user_is_show_home_btn == "N" && Level.StartFromType == LevelStartFromType.SplashRecommend;
        _ui.m_BtnHome_MultiImageButton.SceneObject.SetActive(!noWayHome);

        _ui.m_PurchasableTips_Animation.Stop();
        // The tip starts out invalid, and its clip is played only if a motorbike can be bought.
        _ui.m_PurchasableTips_CanvasGroup.Invalid();
        if (CustomUtlis.CanPurchasableMotor())
            _ui.m_PurchasableTips_Animation.Play();
    }

    /// <summary>
    /// Tutorial levels take their song from the level table, others from the music centre. Null
    /// means that the centre does not exist or has no entry for the level's music.
    /// </summary>
    static string? SongLine()
    {
        if (Level.IsTutorialLevel)
        {
            var row = TableTool.Reader.FindTutorialLevelById(Level.TutorialLevelId);
            return $"{row.songName} - ({row.singer})";
        }

        if (!MusicCenter.HasInstance || !MusicCenter.Instance.HasMusicInfo(Level.LevelMusicId))
            return null;
        var song = MusicCenter.Instance.GetMusicInfo(Level.LevelMusicId);
        return $"{song.musicName} - {song.singerName}";
    }

    void DefaultStartTips()
    {
        _ui.m_StartTips_RectTransformLayoutSelector.SetLayout(StartTipsLayout);
        _ui.m_BattleView.Invalid();
        // The battle view is made valid before StartGame goes out, so listeners to that event find
        // it already up.
        EnableStartTips(() =>
        {
            _ui.m_BattleView.Valid();
            EventCenter.Instance.Notice(EventID.StartGame);
        });
    }

    void OnTouchStartTips(PointerEvent pointer)
    {
        TrackEventManager.UeAction_Game(ShuShuFieldName.click_game_start);
        var handle = _startTipsHandle;
        // Cleared before the call, so the handle cannot run a second time. A handle must not
        // enable a new tip itself, because the lines after the call hide the tip and unsubscribe
        // from touches.
        _startTipsHandle = null;
        handle?.Invoke();
        _ui.m_StartTips.SceneObject.SetActive(false);
        HideStrips();
        _ui.m_BtnPause.SceneObject.SetActive(!Level.IsTutorialLevel);
        // Sets the buttons directly instead of through UpdateBtnState, which would show them again
        // for a player with enough entries.
        HideBtn();
        _ui.m_NameInfo.Invalid();
        _skinSubPanel.Close();
        _ui.m_InputView.OnDown -= OnTouchStartTips;
    }

    void HideStrips()
    {
        _ui.m_LevelRewardPage.SwitchOff();
        _ui.m_LevelProcessInfo.Hide();
        _ui.m_PetSelectorPage.SwitchOff();
    }

    /// <summary>
    /// Works the home view and its buttons out afresh from the sub-panel and the entry count. With
    /// the shop closed after two entries, the home view is valid but its skin and home buttons are
    /// not.
    /// </summary>
    void UpdateBtnState()
    {
        bool shopIsOpen = _skinSubPanel.IsVisible;
        ShowBtn(!shopIsOpen && SaveData.GetTotalEnterTimes() > EntriesBeforeButtons);
        _ui.m_HomeView.SetValid(!shopIsOpen);
    }

    void HideBtn() => ShowBtn(false);

    void ShowBtn(bool shown)
    {
        _ui.m_BtnSkin_CanvasGroup.SetValid(shown);
        _ui.m_BtnHome_CanvasGroup.SetValid(shown);
    }
}
