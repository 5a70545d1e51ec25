/*
 * Names the widgets of a motorbike item in the shop of a level, with its own buy and equip
 * buttons. MotoItem_v2Mediator fills them and combines their canvas groups into sets that appear
 * together.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class MotoItem_v2 : UIComponent
{
    [At("BtnSelect")] public MultiImageButton m_BtnSelect = null!;
    [At("Icon")] public Image m_Icon = null!;
    [At("BuffBg")] public CanvasGroup m_BuffBg = null!;
    [At("SpecialUnlock")] public CanvasGroup m_SpecialUnlock = null!;
    /// <summary>
    /// Two fields share this path on purpose: one takes the clicks, the other controls visibility.
    /// The label pairs below work alike, with one field for the text and one for showing it.
    /// </summary>
    [At("BtnBuy")] public MultiImageButton m_BtnBuy_MultiImageButton = null!;
    [At("BtnBuy")] public CanvasGroup m_BtnBuy_CanvasGroup = null!;
    [At("BtnEquip")] public MultiImageButton m_BtnEquip_MultiImageButton = null!;
    [At("BtnEquip")] public CanvasGroup m_BtnEquip_CanvasGroup = null!;
    [At("StateEquiped")] public CanvasGroup m_StateEquiped = null!;
    [At("StateSelect")] public CanvasGroup m_StateSelect = null!;
    [At("Grade")] public Image m_Grade = null!;
    /// <summary>
    /// Belongs to the price, so it is shown and hidden with the buy button.
    /// </summary>
    [At("Coin")] public CanvasGroup m_Coin = null!;
    [At("TxtName")] public Label m_TxtName = null!;
    [At("TxtBuff")] public Label m_TxtBuff_TextLabel = null!;
    [At("TxtBuff")] public CanvasGroup m_TxtBuff_CanvasGroup = null!;
    [At("TxtBtnEquip")] public Label m_TxtBtnEquip_TextLabel = null!;
    [At("TxtBtnEquip")] public CanvasGroup m_TxtBtnEquip_CanvasGroup = null!;
    [At("TxtBtnBuy")] public Label m_TxtBtnBuy_TextLabel = null!;
    [At("TxtBtnBuy")] public CanvasGroup m_TxtBtnBuy_CanvasGroup = null!;
    [At("TxtSpecialUnlock")] public Label m_TxtSpecialUnlock_TextLabel = null!;
    [At("TxtSpecialUnlock")] public CanvasGroup m_TxtSpecialUnlock_CanvasGroup = null!;
    /// <summary>
    /// Labels are nodes beside their backgrounds, not children, so hiding a background alone would
    /// leave its text standing.
    /// </summary>
    [At("TxtStateEquiped")] public Label m_TxtStateEquiped_TextLabel = null!;
    [At("TxtStateEquiped")] public CanvasGroup m_TxtStateEquiped_CanvasGroup = null!;
}
