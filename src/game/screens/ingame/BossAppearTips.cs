/*
 * Holds the references to the parts of the boss warning, whose clip GamePanelMediator plays when a
 * boss is announced and stops when the panel is shown again.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class BossAppearTips : UIComponent
{
    [At] public ClipPlayer m_BossAppearTips = null!;
    [At("OnHitTips")] public CanvasGroup m_OnHitTips = null!;
    [At("Content")] public CanvasGroup m_Content = null!;
    [At("Content/Icon")] public Image m_Icon = null!;
}
