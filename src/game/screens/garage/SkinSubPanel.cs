/*
 * Names the widgets of the shop shown before a ride, for SkinSubPanelMediator to fill and show.
 * The At paths tie fields to nodes of the layout, so a renamed node needs its path changed here
 * too.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class SkinSubPanel : UIPanelObject
{
    [At("BtnClose")] public MultiImageButton m_BtnClose = null!;
    /// <summary>
    /// Starts as the parent for the tab items that LateInit creates.
    /// </summary>
    [At("BoottmLayout/Tabs")] public RectTransform m_Tabs = null!;
    /// <summary>
    /// The three list groups share one area; ShowList leaves one of them visible.
    /// </summary>
    [At("BoottmLayout/Layout/MotoList")] public CanvasGroup m_MotoList = null!;
    [At("BoottmLayout/Layout/MotoList/Viewport/MotorItemContent")] public RectTransform m_MotorItemContent = null!;
    [At("BoottmLayout/Layout/SkinList")] public CanvasGroup m_SkinList = null!;
    [At("BoottmLayout/Layout/SkinList/Viewport/SkinItemContent")] public RectTransform m_SkinItemContent = null!;
    [At("BoottmLayout/Layout/PetList")] public CanvasGroup m_PetList = null!;
    [At("BoottmLayout/Layout/PetList/Viewport/PetItemContainer")] public RectTransform m_PetItemContainer = null!;
    [At("BoottmLayout/Layout/BtnBack")] public MultiImageButton m_BtnBack = null!;
    [At("BoottmLayout/Layout/BtnBack/TxtBtnBack")] public Label m_TxtBtnBack = null!;
    [At("TopLayout/BtnAdminInfo/BtnAddCoin")] public MultiImageButton m_BtnAddCoin = null!;
    /// <summary>
    /// Returned by GetCoinFlyToPoint as the target for flying coins.
    /// </summary>
    [At("TopLayout/BtnAdminInfo/BtnAddCoin/CoinInfo/ImgCoin")] public RectTransform m_ImgCoin = null!;
    [At("TopLayout/BtnAdminInfo/BtnAddCoin/CoinInfo/TxtCoin")] public Label m_TxtCoin = null!;
}
