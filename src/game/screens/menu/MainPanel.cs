/*
 * Holds the main menu's view references: three sub-panels, three tab buttons at the bottom, and
 * the level, coin and search views at the top. MainPanelMediator reads them through _ui and holds
 * the behaviour. The At paths must match the scene tree, and fields that share a path reach
 * different components of the same object.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class MainPanel : UIPanelObject
{
    /// <summary>
    /// The mediator passes the scene object of each sub-panel on to a mediator of its own.
    /// </summary>
    [At("Content/RecommendSubPanel")] public RecommendSubPanel m_RecommendSubPanel = null!;
    [At("Content/MusicSubPanel")] public MusicSubPanel m_MusicSubPanel = null!;
    [At("Content/RoomSubPanel")] public RoomSubPanel m_RoomSubPanel = null!;
    [At("Content/Bottom/BtnRecommond")] public MultiImageButton m_BtnRecommond_MultiImageButton = null!;
    /// <summary>
    /// Recolours the whole tab when it is selected or left, while the button on the same object
    /// takes the clicks.
    /// </summary>
    [At("Content/Bottom/BtnRecommond")] public GraphicColorSelectorGroup m_BtnRecommond_GraphicColorSelectorGroup = null!;
    [At("Content/Bottom/BtnRecommond/StateActive")] public CanvasGroup m_StateActive = null!;
    [At("Content/Bottom/BtnRecommond/TxtName")] public Label m_TxtName = null!;
    [At("Content/Bottom/BtnMusic")] public MultiImageButton m_BtnMusic_MultiImageButton = null!;
    [At("Content/Bottom/BtnMusic")] public GraphicColorSelectorGroup m_BtnMusic_GraphicColorSelectorGroup = null!;
    /// <summary>
    /// The suffixes follow the tab order: none for Recommend, _2 for Music, _3 for Room. The
    /// mediator fills its arrays in that order.
    /// </summary>
    [At("Content/Bottom/BtnMusic/StateActive")] public CanvasGroup m_StateActive_2 = null!;
    [At("Content/Bottom/BtnMusic/TxtName")] public Label m_TxtName_2 = null!;
    [At("Content/Bottom/BtnMoto")] public MultiImageButton m_BtnMoto_MultiImageButton = null!;
    [At("Content/Bottom/BtnMoto")] public GraphicColorSelectorGroup m_BtnMoto_GraphicColorSelectorGroup = null!;
    [At("Content/Bottom/BtnMoto/StateActive")] public CanvasGroup m_StateActive_3 = null!;
    [At("Content/Bottom/BtnMoto/TxtName")] public Label m_TxtName_3 = null!;
    [At("Content/Top/BtnAdminInfo")] public MultiImageButton m_BtnAdminInfo_MultiImageButton = null!;
    [At("Content/Top/BtnAdminInfo")] public CanvasGroup m_BtnAdminInfo_CanvasGroup = null!;
    [At("Content/Top/BtnAdminInfo/LvInfoRoot")] public CanvasGroup m_LvInfoRoot = null!;
    /// <summary>
    /// Serves as the experience bar: its fill amount is the progress within the level, and its
    /// colour tells whether the highest level is reached.
    /// </summary>
    [At("Content/Top/BtnAdminInfo/LvInfoRoot/LvInfo")] public Image m_LvInfo = null!;
    [At("Content/Top/BtnAdminInfo/LvInfoRoot/LvInfo/TxtLv")] public Label m_TxtLv = null!;
    [At("Content/Top/BtnAdminInfo/Tag")] public RectTransform m_Tag_RectTransform = null!;
    [At("Content/Top/BtnAdminInfo/Tag")] public CanvasGroup m_Tag_CanvasGroup = null!;
    [At("Content/Top/BtnMoreGame")] public MultiImageButton m_BtnMoreGame_MultiImageButton = null!;
    [At("Content/Top/BtnMoreGame")] public CanvasGroup m_BtnMoreGame_CanvasGroup = null!;
    [At("Content/Top/BtnAddCoin")] public MultiImageButton m_BtnAddCoin = null!;
    [At("Content/Top/BtnAddCoin/TxtCoin")] public Label m_TxtCoin = null!;
    /// <summary>
    /// The target that GetCoinFlyToPoint hands out for flying coins.
    /// </summary>
    [At("Content/Top/BtnAddCoin/ImgCoin")] public RectTransform m_ImgCoin = null!;
    [At("Content/Top/SearchBar")] public SearchBar m_SearchBar = null!;
}
