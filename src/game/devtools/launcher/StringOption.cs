/*
 * Ties the button, selection group and label of one option row to their paths.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class StringOption : UIComponent
{
    [At] public MultiImageButton m_StringOption = null!;
    [At("StateSelect")] public CanvasGroup m_StateSelect = null!;
    [At("TxtContent")] public Label m_TxtContent = null!;
}
