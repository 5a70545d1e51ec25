/*
 * Runs the main menu. Init builds a mediator for each tab and the arrays that SubPanelType
 * indexes; BeforeShow opens the Music tab, fills in coins and level and subscribes to their
 * changes, and AfterHide undoes that. Tab clicks reach OpenSubPanel through OnBtnClick and
 * SwitchTo; it closes the other tabs, opens the chosen one and recolours the buttons.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The main menu: three tabs under a bar with the player's level and coins. It always opens on the song library.</summary>
public sealed class MainPanelMediator : UIPanel<MainPanel>, IGetCoinFlyToPoint
{
    /// <summary>
    /// The values are array indexes, so a new or moved member needs the same change in the three
    /// arrays that Init fills and in the scene switch of OpenSubPanel.
    /// </summary>
    public enum SubPanelType
    {
        Recommend,
        Music,
        Room,
    }

    public static readonly Color NORMAL_EXP_BAR_COLOR = Color.FromBytes(88, 71, 239);
    public static readonly Color MAX_EXP_BAR_COLOR = Color.FromBytes(244, 195, 60);

    /// <summary>
    /// Preset numbers for GraphicColorSelectorGroup.Set, which OnSubPanelChanged calls on each tab.
    /// </summary>
    const int SelectedPreset = 0, NormalPreset = 1;

    RecommendSubPanelMediator _recommendSubPanel = null!;
    MusicSubPanelMediator _musicSubPanel = null!;
    RoomSubPanelMediator _roomSubPanel = null!;
    SubPanelType _curSubPanelType;
    SearchBarMediator _searchBarMediator = null!;

    // All three are indexed by SubPanelType.
    UISubPanel[] _subPanels = [];
    MainPanelBottomOptionStateController[] _bottomOptionStateController = [];
    GraphicColorSelectorGroup[] _tabColors = [];

    public override void Init()
    {
        _recommendSubPanel =
            UISubPanel.CreateInstance<RecommendSubPanelMediator, RecommendSubPanel>(_ui.m_RecommendSubPanel.SceneObject);
        _musicSubPanel = UISubPanel.CreateInstance<MusicSubPanelMediator, MusicSubPanel>(_ui.m_MusicSubPanel.SceneObject);
        _roomSubPanel = UISubPanel.CreateInstance<RoomSubPanelMediator, RoomSubPanel>(_ui.m_RoomSubPanel.SceneObject);
        // The order must match SubPanelType, as must the order of the two arrays below; otherwise
        // a click would open one tab and light another.
        _subPanels = [_recommendSubPanel, _musicSubPanel, _roomSubPanel];
        _bottomOptionStateController = [new(_ui.m_StateActive), new(_ui.m_StateActive_2), new(_ui.m_StateActive_3)];
        _tabColors =
        [
            _ui.m_BtnRecommond_GraphicColorSelectorGroup,
            _ui.m_BtnMusic_GraphicColorSelectorGroup,
            _ui.m_BtnMoto_GraphicColorSelectorGroup,
        ];
        _searchBarMediator = _ui.m_SearchBar.SceneObject.Add<SearchBarMediator>();
        _searchBarMediator.Initialize(_ui.m_SearchBar);
        _ui.m_Tag_CanvasGroup.Invalid();
        RouteClicks(
            _ui.m_BtnAddCoin, _ui.m_BtnRecommond_MultiImageButton, _ui.m_BtnMusic_MultiImageButton, _ui.m_BtnMoto_MultiImageButton,
            _ui.m_BtnAdminInfo_MultiImageButton, _ui.m_BtnMoreGame_MultiImageButton);

        // The level bar lies under this button, so it stays in sight and only gives up its hits.
        _ui.m_BtnAdminInfo_CanvasGroup.BlocksRaycasts = false;
    }

    public override void LateInit()
    {
        foreach (var subPanel in _subPanels)
            subPanel.LateInit();
    }

    public RectTransform GetCoinFlyToPoint() => _ui.m_ImgCoin;

    public void OpenSubPanel(SubPanelType panelType, bool manual)
    {
        // Resolved first, so an unknown type throws before any panel or field has changed.
        var scene = panelType switch
        {
            SubPanelType.Recommend => ShuShuUeScene.home_recommend,
            SubPanelType.Music => ShuShuUeScene.home_music,
            SubPanelType.Room => ShuShuUeScene.home_room,
            _ => throw new ArgumentOutOfRangeException(nameof(panelType)),
        };
        // An automatic opening is always reported, a manual one only if it changes the tab. After
        // the menu opens on Music, a tap on Music reports nothing and a tap on Room reports
        // "manual". The test needs the old tab, so it stands before the assignment below.
        if (!manual || panelType != _curSubPanelType)
            TrackEventManager.UeShow(scene, manual ? "manual" : "auto");

        _curSubPanelType = panelType;
        var chosen = _subPanels[(int)panelType];
        // The other tabs close before the chosen one opens, so what a tab undoes on closing cannot
        // undo what the new one has just set up.
        foreach (var subPanel in _subPanels.Where(subPanel => subPanel != chosen))
            subPanel.Close();
        chosen.Open();
        _ui.m_BtnMoreGame_CanvasGroup.Invalid();
        OnSubPanelChanged();
    }

    public void CloseSubPanel()
    {
        _musicSubPanel.Close();
        _roomSubPanel.Close();
        _recommendSubPanel.Close();
    }

    /// <summary>
    /// Repaints each tab button from _curSubPanelType, which therefore has to be set before the
    /// call.
    /// </summary>
    public void OnSubPanelChanged()
    {
        for (int tab = 0; tab < _tabColors.Length; tab++)
        {
            bool isCurrent = tab == (int)_curSubPanelType;
            _tabColors[tab].Set(isCurrent ? SelectedPreset : NormalPreset);
            if (isCurrent)
                _bottomOptionStateController[tab].StateSelected();
            else
                _bottomOptionStateController[tab].StateNormal();
        }
    }

    public void SyncCoinInfo() => OnCoinModify(SaveData.Coin);

    /// <summary>
    /// Shows the count it is given, which lets FlyCoinEffect put its own figure on the label;
    /// SyncCoinInfo passes the saved amount instead.
    /// </summary>
    public void OnCoinModify(int count) => _ui.m_TxtCoin.Text = Texts.Number(count);

    public void SyncExpInfo()
    {
        int lv = SaveData.GetPlayerLv();
        bool isHighest = lv == CustomUtlis.MaxPlayerLv;
        _ui.m_TxtLv.Text = Texts.Format(1002011, lv);
        _ui.m_LvInfo.Color = isHighest ? MAX_EXP_BAR_COLOR : NORMAL_EXP_BAR_COLOR;
        // The share of the current level that is done: with 250 experience, 200 in
        // TotalExpDictionary for the level and an upExp of 100, the bar is (250 - 200) / 100 = 0.5
        // full. The cast keeps the fraction. At the highest level the bar is simply full and
        // neither table is read.
        _ui.m_LvInfo.FillAmount = isHighest
            ? 1f
            : (SaveData.Exp - CustomUtlis.TotalExpDictionary[lv]) / (float)TableTool.Reader.FindExpById(lv).upExp;
    }

    /// <summary>
    /// The tag shows while an unreceived award has an id below the player's level: at level 5,
    /// award 4 counts and award 5 does not.
    /// </summary>
    public void SyncCareerRewardRedTag() =>
        _ui.m_Tag_CanvasGroup.SetValid(SaveData.GetLvAwardData()
            .Exists(award => !award.IsReceive && award.LvAwardId < SaveData.GetPlayerLv()));

    /// <summary>Takes the open tab out of sight without closing it.</summary>
    public void HideSubPanels()
    {
        // Only the alpha and touch change, so the tab still counts as visible and ShowSubPanels
        // can find it again by the same test.
        foreach (var subPanel in _subPanels.Where(subPanel => subPanel.IsVisible))
            subPanel.View.Alpha0DisableTouchable();
        if (_recommendSubPanel.IsVisible)
            _recommendSubPanel.HideFx();
    }

    public void ShowSubPanels()
    {
        foreach (var subPanel in _subPanels.Where(subPanel => subPanel.IsVisible))
            subPanel.View.Alpha1EnableTouchable();
        if (_recommendSubPanel.IsVisible)
            _recommendSubPanel.ShowFx();
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtName.Text = Texts.Get(1002001);
        _ui.m_TxtName_2.Text = Texts.Get(1002002);
        _ui.m_TxtName_3.Text = Texts.Get(1002003);
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        // A hidden menu can skip the level text, since BeforeShow runs SyncExpInfo anyway.
        if (!IsVisible)
            return;
        LoadStaticTxt();
        SyncExpInfo();   // the level's label is a language text too
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        GameManager.Instance.LoadRecommendSong();
        OpenSubPanel(SubPanelType.Music, manual: false);
        SyncCoinInfo();
        SyncExpInfo();
        // Each subscription here has its removal in AfterHide. Without it, a hidden menu would go
        // on updating and a reopened one would handle each change twice.
        SaveData.OnCoinValueChanged += SyncCoinInfo;
        SaveData.OnExpChanged += SyncExpInfo;
        SaveData.OnCareerAwardStateChanged += SyncCareerRewardRedTag;
        FlyCoinEffect.OnCoinModifyEvent += OnCoinModify;
    }

    protected override void AfterHide()
    {
        // Closes all three tabs, so none stays open, with its own subscriptions, behind a hidden
        // menu.
        CloseSubPanel();
        SaveData.OnCoinValueChanged -= SyncCoinInfo;
        SaveData.OnExpChanged -= SyncExpInfo;
        SaveData.OnCareerAwardStateChanged -= SyncCareerRewardRedTag;
        FlyCoinEffect.OnCoinModifyEvent -= OnCoinModify;
        GameManager.Instance.ClearRecommendSong();
    }

    protected override void OnBtnClick(Button button)
    {
        if (button == _ui.m_BtnAddCoin)
        {
            UIUtlis.OpenGetCoinPanel(GetCoinFrom.GetCoinBtn);
            Sounds.Instance.Play(SoundNames.AddCoinBtn);
        }
        else if (button == _ui.m_BtnRecommond_MultiImageButton)
        {
            SwitchTo(SubPanelType.Recommend);
        }
        else if (button == _ui.m_BtnMusic_MultiImageButton)
        {
            SwitchTo(SubPanelType.Music);
        }
        else if (button == _ui.m_BtnMoto_MultiImageButton)
        {
            SwitchTo(SubPanelType.Room);
        }
    }

    void SwitchTo(SubPanelType tab)
    {
        // Runs for the current tab too: the tab is opened again and the sound plays, but nothing
        // is reported.
        OpenSubPanel(tab, manual: true);
        Sounds.Instance.Play(SoundNames.PanelSwitch);
    }
}
