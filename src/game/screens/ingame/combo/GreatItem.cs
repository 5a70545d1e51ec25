/*
 * Holds the clip player and canvas groups from which GreatItemMediator takes its label.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GreatItem : UIComponent
{
    [At] public ClipPlayer m_GreatItem_Animation = null!;
    [At] public CanvasGroup m_GreatItem_CanvasGroup = null!;
    [At("Content")] public CanvasGroup m_Content = null!;
}
