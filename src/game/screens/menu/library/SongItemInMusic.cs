/*
 * Binds the parts of one song row to fields through At paths and holds no logic;
 * SongItemInMusicMediator derives from it and fills the views with a song. An object with several
 * components has a field for each, with the same path and the component's type at the end of the
 * name. The fields are null until the binding has run.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class SongItemInMusic : UIComponent
{
    [At] public CanvasGroup m_SongItemInMusic = null!;
    /// <summary>
    /// The appearance moves and fades Content, one level below the root, so SetVisible can switch
    /// the root's own group without touching the tweens.
    /// </summary>
    [At("Content")] public RectTransform m_Content_RectTransform = null!;
    [At("Content")] public CanvasGroup m_Content_CanvasGroup = null!;
    [At("Content")] public MultiImageButton m_Content_MultiImageButton = null!;
    [At("Content/StateActive")] public CanvasGroup m_StateActive = null!;
    [At("Content/Bg")] public Image m_Bg = null!;
    [At("Content/Mask/ImgSongCover")] public RotaLocalZ m_ImgSongCover_RotaLocalZ = null!;
    [At("Content/Mask/ImgSongCover")] public Image m_ImgSongCover_Image = null!;
    /// <summary>
    /// One image serves as both play and stop icon; the group on the same object hides it while the
    /// song loads.
    /// </summary>
    [At("Content/StatePlaying")] public Image m_StatePlaying_Image = null!;
    [At("Content/StatePlaying")] public CanvasGroup m_StatePlaying_CanvasGroup = null!;
    [At("Content/StateLoading")] public CanvasGroup m_StateLoading = null!;
    [At("Content/TxtSongName")] public Label m_TxtSongName = null!;
    [At("Content/TxtAuthor")] public Label m_TxtAuthor = null!;
    [At("Content/BtnLike")] public MultiImageButton m_BtnLike = null!;
    [At("Content/BtnLike/StateLike")] public CanvasGroup m_StateLike = null!;
    [At("Content/TxtScore")] public Label m_TxtScore = null!;
    [At("Content/LvInfo")] public Image m_LvInfo_Image = null!;
    [At("Content/LvInfo")] public CanvasGroup m_LvInfo_CanvasGroup = null!;
    /// <summary>
    /// The groups of this button, BtnStartAd and BtnBuy go to SongOffer.ShowButtons together, along
    /// with the coin label.
    /// </summary>
    [At("Content/BtnStart")] public MultiImageButton m_BtnStart_MultiImageButton = null!;
    [At("Content/BtnStart")] public CanvasGroup m_BtnStart_CanvasGroup = null!;
    [At("Content/BtnStart/TxtStart")] public Label m_TxtStart = null!;
    [At("Content/Layout/BtnStartAd")] public MultiImageButton m_BtnStartAd_MultiImageButton = null!;
    [At("Content/Layout/BtnStartAd")] public CanvasGroup m_BtnStartAd_CanvasGroup = null!;
    [At("Content/Layout/BtnStartAd/TxtStart")] public Label m_TxtStart_2 = null!;
    [At("Content/Layout/BtnStartAd/TxtStart/ImgAd")] public CanvasGroup m_ImgAd = null!;
    [At("Content/Layout/BtnBuy")] public MultiImageButton m_BtnBuy_MultiImageButton = null!;
    [At("Content/Layout/BtnBuy")] public CanvasGroup m_BtnBuy_CanvasGroup = null!;
    [At("Content/Layout/BtnBuy/TxtCoin")] public Label m_TxtCoin = null!;
}
