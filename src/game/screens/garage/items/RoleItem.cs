/*
 * Holds the references to the parts of one rider entry, which sit under a single button node;
 * RoleItemMediator derives from it and drives them.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class RoleItem : UIComponent
{
    [At("Btn")] public MultiImageButton m_Btn_MultiImageButton = null!;
    [At("Btn")] public RectTransformLayoutSelector m_Btn_RectTransformLayoutSelector = null!;
    [At("Btn/StateBackground")] public CanvasGroup m_StateBackground = null!;
    [At("Btn/StateSlectFrame")] public CanvasGroup m_StateSlectFrame = null!;
    [At("Btn/Icon")] public Image m_Icon = null!;
}
