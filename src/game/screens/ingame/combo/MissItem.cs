/*
 * Holds the clip player and canvas groups from which MissItemMediator takes its label.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class MissItem : UIComponent
{
    [At] public ClipPlayer m_MissItem_Animation = null!;
    [At] public CanvasGroup m_MissItem_CanvasGroup = null!;
    [At("Content")] public CanvasGroup m_Content = null!;
}
