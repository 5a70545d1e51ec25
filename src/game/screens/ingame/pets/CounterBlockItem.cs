/*
 * Holds the canvas group that CounterBlockItemMediator toggles for one use.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class CounterBlockItem : UIComponent
{
    [At("Active")] public CanvasGroup m_Active = null!;
}
