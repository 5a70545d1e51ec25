/*
 * Binds the views of the recommend tab to fields through At paths and keeps no logic.
 * RecommendSubPanelMediator reads them as _ui and hands the whole panel to
 * RecommendCoverAnimation, which takes the card and text views from it. The fields are null until
 * the binding has run.
 */
using Tonewheel.Screens;
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class RecommendSubPanel : UIPanelObject
{
    /// <summary>
    /// Its begin, drag and end events move the carousel, and the mediator listens to them only
    /// while the tab is shown with songs in it.
    /// </summary>
    [At("DragInput")] public PointerHandleEvent m_DragInput = null!;
    [At("BtnSetting")] public MultiImageButton m_BtnSetting_MultiImageButton = null!;
    [At("BtnSetting")] public RectTransformLayoutSelector m_BtnSetting_RectTransformLayoutSelector = null!;
    [At("Layout/SongInfo")] public ScaleFitParent m_SongInfo = null!;
    /// <summary>
    /// The mediator narrows this mask to 0.9 of its width during a drag and widens it again when a
    /// song has come to rest.
    /// </summary>
    [At("Layout/SongInfo/Mask")] public RectTransform m_Mask = null!;
    /// <summary>
    /// The numbers in the names follow the order of the cards here: ImgSong and StateLoading
    /// without a number belong to CoverNext, those with _2 to CoverCur and those with _3 to
    /// CoverLast.
    /// </summary>
    [At("Layout/SongInfo/Mask/CoverNext")] public CanvasGroup m_CoverNext = null!;
    [At("Layout/SongInfo/Mask/CoverNext/ImgSong")] public Image m_ImgSong = null!;
    [At("Layout/SongInfo/Mask/CoverNext/StateLoading")] public RectTransform m_StateLoading = null!;
    [At("Layout/SongInfo/Mask/CoverCur")] public CanvasGroup m_CoverCur = null!;
    [At("Layout/SongInfo/Mask/CoverCur/ImgSong")] public Image m_ImgSong_2 = null!;
    [At("Layout/SongInfo/Mask/CoverCur/StateLoading")] public RectTransform m_StateLoading_2 = null!;
    [At("Layout/SongInfo/Mask/CoverLast")] public CanvasGroup m_CoverLast = null!;
    [At("Layout/SongInfo/Mask/CoverLast/ImgSong")] public Image m_ImgSong_3 = null!;
    [At("Layout/SongInfo/Mask/CoverLast/StateLoading")] public RectTransform m_StateLoading_3 = null!;
    [At("Layout/SongInfo/GradeInfo")] public CanvasGroup m_GradeInfo = null!;
    /// <summary>
    /// Hidden for a song without a finish time, while GradeInfo around it fades with the scroll.
    /// </summary>
    [At("Layout/SongInfo/GradeInfo/Grade")] public Image m_Grade_Image = null!;
    [At("Layout/SongInfo/GradeInfo/Grade")] public CanvasGroup m_Grade_CanvasGroup = null!;
    [At("Layout/SongInfo/NameInfo")] public CanvasGroup m_NameInfo = null!;
    [At("Layout/SongInfo/NameInfo/MaskSongName/TxtSongName")] public Label m_TxtSongName_TextLabel = null!;
    [At("Layout/SongInfo/NameInfo/MaskSongName/TxtSongName")] public MaskMovingText m_TxtSongName_MaskMovingText = null!;
    [At("Layout/SongInfo/NameInfo/TxtScore")] public Label m_TxtScore = null!;
    [At("Layout/SongInfo/par_fengmian")] public ParticleSystem m_par_fengmian = null!;
    [At("Layout/SongInfo/ClipLoadingTips")] public RectTransform m_ClipLoadingTips = null!;
    [At("ModelStage/RawImgRole")] public RawImage m_RawImgRole = null!;
    /// <summary>
    /// Its bar spacing and greatest height are worked out from its own size and the height of
    /// MusicBarItem.
    /// </summary>
    [At("MusicView")] public MusicViewImageBar m_MusicView = null!;
    [At("MusicView/MusicBarItem")] public RectTransform m_MusicBarItem = null!;
    [At("BtnStart")] public MultiImageButton m_BtnStart_MultiImageButton = null!;
    [At("BtnStart")] public CanvasGroup m_BtnStart_CanvasGroup = null!;
    [At("BtnStart")] public LayoutElement m_BtnStart_LayoutElement = null!;
    [At("BtnStart/ImgStart/TxtStart")] public Label m_TxtStart = null!;
    [At("BgPoint")] public RectTransform m_BgPoint = null!;
    [At("Layout/BtnBuy")] public MultiImageButton m_BtnBuy_MultiImageButton = null!;
    [At("Layout/BtnBuy")] public CanvasGroup m_BtnBuy_CanvasGroup = null!;
    [At("Layout/BtnBuy")] public LayoutElement m_BtnBuy_LayoutElement = null!;
    [At("Layout/BtnBuy/ImgBuy/TxtCost")] public Label m_TxtCost = null!;
    [At("Layout/BtnStartAd")] public MultiImageButton m_BtnStartAd_MultiImageButton = null!;
    [At("Layout/BtnStartAd")] public CanvasGroup m_BtnStartAd_CanvasGroup = null!;
    [At("Layout/BtnStartAd/Content/TxtAd")] public Label m_TxtAd = null!;
    [At("Layout/BtnStartAd/Content/TxtAd/ImgAD")] public Image m_ImgAD = null!;
    /// <summary>
    /// Has a click handler of its own and stays out of the mediator's OnBtnClick.
    /// </summary>
    [At("BtnTest")] public MultiImageButton m_BtnTest_MultiImageButton = null!;
    [At("BtnTest")] public CanvasGroup m_BtnTest_CanvasGroup = null!;
    [At("BtnTest")] public LayoutElement m_BtnTest_LayoutElement = null!;
    [At("BtnTest/ImgStart/TxtStart")] public Label m_TxtStart_2 = null!;
}
