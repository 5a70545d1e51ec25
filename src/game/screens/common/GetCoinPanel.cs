/*
 * Gives GetCoinPanelMediator typed access to the parts of the coin offer, each tied by its At path
 * to a node of the view.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GetCoinPanel : UIPanelObject
{
    /// <summary>
    /// Has no path of its own; the mediator plays the hiding clip on it.
    /// </summary>
    [At] public ClipPlayer m_GetCoinPanel = null!;
    [At("Content/Top/BtnClose")] public MultiImageButton m_BtnClose = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/Layout/BtnClose2")] public MultiImageButton m_BtnClose2 = null!;
    [At("Content/Layout/BtnClose2/TxtBtnClose2")] public Label m_TxtBtnClose2 = null!;
    [At("Content/Layout/BtnAd")] public MultiImageButton m_BtnAd = null!;
    [At("Content/Layout/BtnAd/TxtBtnAD")] public Label m_TxtBtnAD = null!;
    [At("Content/Layout/BtnAd/TxtBtnAD/ImgAD")] public Image m_ImgAD = null!;
    [At("Content/TxtCoin")] public Label m_TxtCoin = null!;
}
