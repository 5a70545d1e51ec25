/*
 * Names the parts of the busy notice that LoadingTipsPanelMediator animates and fills.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class LoadingTipsPanel : UIPanelObject
{
    [At] public ClipPlayer m_LoadingTipsPanel = null!;
    [At("Content/LoadingAnim")] public RectTransform m_LoadingAnim = null!;
    [At("Content/TxtTips")] public Label m_TxtTips = null!;
}
