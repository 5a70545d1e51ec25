/*
 * Binds the nodes of the rating request for RateUsPanelMediator.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class RateUsPanel : UIPanelObject
{
    [At] public ClipPlayer m_RateUsPanel = null!;
    [At("Content/BtnClose")] public MultiImageButton m_BtnClose = null!;
    [At("Content/Icon")] public Image m_Icon = null!;
    [At("Content/TxtThank")] public Label m_TxtThank = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/TxReward")] public Label m_TxReward = null!;
    /// <summary>
    /// One image draws the whole row of stars: its fill amount, in steps of 0.2, tells how many are
    /// lit.
    /// </summary>
    [At("Content/StarBar/StarBar")] public Image m_StarBar = null!;
    /// <summary>
    /// The mediator lists the five buttons in this order, and a button's place there is the rating
    /// it gives.
    /// </summary>
    [At("Content/BtnStar1")] public MultiImageButton m_BtnStar1 = null!;
    [At("Content/BtnStar2")] public MultiImageButton m_BtnStar2 = null!;
    [At("Content/BtnStar3")] public MultiImageButton m_BtnStar3 = null!;
    [At("Content/BtnStar4")] public MultiImageButton m_BtnStar4 = null!;
    [At("Content/BtnStar5")] public MultiImageButton m_BtnStar5 = null!;
    [At("Content/FingerTips")] public ClipPlayer m_FingerTips = null!;
}
