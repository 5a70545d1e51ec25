/*
 * Binds the tip's content group, which fades, and its label.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class NpcTipsPanel : UIPanelObject
{
    [At("Content")] public CanvasGroup m_Content = null!;
    [At("Content/TxtDesc")] public Label m_TxtDesc = null!;
}
