/*
 * Holds the references to the parts of one pet entry: the select button, icon, description, and
 * the buy, equip and drop buttons with their texts. The class assigns none of them itself; the At
 * attributes tie fields to nodes by path, and null! merely quiets the nullable check.
 * PetItemMediator derives from it and fills the parts in.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class PetItem : UIComponent
{
    [At] public LayoutElement m_PetItem_LayoutElement = null!;
    [At] public CanvasGroup m_PetItem_CanvasGroup = null!;
    [At("BtnSelect")] public MultiImageButton m_BtnSelect = null!;
    [At("DescBg")] public CanvasGroup m_DescBg = null!;
    [At("Icon")] public Image m_Icon = null!;
    /// <summary>
    /// One node can feed two fields: the button here takes the clicks, and the canvas group below
    /// it controls whether that button shows.
    /// </summary>
    [At("BtnEquip")] public MultiImageButton m_BtnEquip_MultiImageButton = null!;
    [At("BtnEquip")] public CanvasGroup m_BtnEquip_CanvasGroup = null!;
    [At("BtnDrop")] public CanvasGroup m_BtnDrop_CanvasGroup = null!;
    [At("BtnDrop")] public MultiImageButton m_BtnDrop_MultiImageButton = null!;
    [At("BtnBuy")] public MultiImageButton m_BtnBuy_MultiImageButton = null!;
    [At("BtnBuy")] public CanvasGroup m_BtnBuy_CanvasGroup = null!;
    [At("StateSelect")] public CanvasGroup m_StateSelect = null!;
    [At("Coin")] public CanvasGroup m_Coin = null!;
    [At("TxtBtnEquip")] public Label m_TxtBtnEquip_TextLabel = null!;
    [At("TxtBtnEquip")] public CanvasGroup m_TxtBtnEquip_CanvasGroup = null!;
    [At("TxtBtnDrop")] public Label m_TxtBtnDrop_TextLabel = null!;
    [At("TxtBtnDrop")] public CanvasGroup m_TxtBtnDrop_CanvasGroup = null!;
    [At("TxtBtnBuy")] public Label m_TxtBtnBuy_TextLabel = null!;
    [At("TxtBtnBuy")] public CanvasGroup m_TxtBtnBuy_CanvasGroup = null!;
    [At("TxtDesc")] public Label m_TxtDesc_TextLabel = null!;
    [At("TxtDesc")] public CanvasGroup m_TxtDesc_CanvasGroup = null!;
}
