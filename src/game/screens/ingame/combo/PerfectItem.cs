/*
 * Holds the view references that PerfectItemMediator inherits and animates. Two separate clip
 * players let its interrupt clip run on the content while the show clip continues.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class PerfectItem : UIComponent
{
    [At] public RectTransform m_PerfectItem_RectTransform = null!;
    [At] public ClipPlayer m_PerfectItem_Animation = null!;
    [At] public CanvasGroup m_PerfectItem_CanvasGroup = null!;
    [At("Content")] public ClipPlayer m_Content = null!;
    [At("Content/Perfect")] public CanvasGroup m_Perfect = null!;
    [At("Content/TxtCombo")] public Label m_TxtCombo_TextLabel = null!;
    [At("Content/TxtCombo")] public CanvasGroup m_TxtCombo_CanvasGroup = null!;
}
