/*
 * Names the widgets of a motorbike item in the garage. It has no buy or equip button, as the
 * garage keeps those under the lists.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class MotorItem_v3 : UIComponent
{
    [At("BtnSelect")] public MultiImageButton m_BtnSelect = null!;
    [At("Icon")] public Image m_Icon = null!;
    [At("BuffBg")] public CanvasGroup m_BuffBg = null!;
    /// <summary>
    /// Background of the status line; its text is a separate node and must be switched along with
    /// it.
    /// </summary>
    [At("BottomTips")] public CanvasGroup m_BottomTips = null!;
    [At("StateSelect")] public CanvasGroup m_StateSelect = null!;
    [At("Grade")] public Image m_Grade = null!;
    [At("TxtName")] public Label m_TxtName = null!;
    [At("TxtBuff")] public Label m_TxtBuff_TextLabel = null!;
    [At("TxtBuff")] public CanvasGroup m_TxtBuff_CanvasGroup = null!;
    [At("TxtBottom")] public Label m_TxtBottom_TextLabel = null!;
    [At("TxtBottom")] public CanvasGroup m_TxtBottom_CanvasGroup = null!;
}
