/*
 * Binds the parts of one coin, all without a path; UIFlyCoinMediator derives from it and uses them
 * directly.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class UIFlyCoin : UIComponent
{
    [At] public RectTransform m_UIFlyCoin_RectTransform = null!;
    [At] public TrailRenderer m_UIFlyCoin_TrailRenderer = null!;
    [At] public CanvasGroup m_UIFlyCoin_CanvasGroup = null!;
    [At] public AnimationCurveData m_UIFlyCoin_AnimationCurveData = null!;
    [At] public ClipPlayer m_UIFlyCoin_Animation = null!;
}
