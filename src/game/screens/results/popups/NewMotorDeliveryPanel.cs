/*
 * Binds the nodes of the timed motorbike offer for NewMotorDeliveryPanelMediator.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class NewMotorDeliveryPanel : UIPanelObject
{
    [At] public ClipPlayer m_NewMotorDeliveryPanel = null!;
    [At("Content/Icon")] public Image m_Icon = null!;
    /// <summary>
    /// One node is bound twice, here as the button and below as its animation, so both paths have
    /// to change together.
    /// </summary>
    [At("Content/BtnVideo")] public MultiImageButton m_BtnVideo_MultiImageButton = null!;
    [At("Content/BtnVideo")] public ClipPlayer m_BtnVideo_Animation = null!;
    /// <summary>
    /// Its fill shows the share of time left.
    /// </summary>
    [At("Content/BtnVideo/Content/Bar")] public Image m_Bar = null!;
    [At("Content/BtnVideo/Content/TxtBtnVideo")] public Label m_TxtBtnVideo = null!;
    [At("Content/BtnVideo/Content/TxtBtnVideo/ImgAD")] public Image m_ImgAD = null!;
    [At("Content/BtnVideo/Content/TxtBtnVideo/Coin")] public CanvasGroup m_Coin = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/NameInfo/TxtName")] public Label m_TxtName = null!;
}
