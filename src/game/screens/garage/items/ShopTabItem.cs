/*
 * Holds the references to the parts of one garage tab, which ShopTabItemMediator fills in and
 * switches between open and closed looks.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class ShopTabItem : UIComponent
{
    [At("Content")] public MultiImageButton m_Content = null!;
    [At("Content/StateActive")] public CanvasGroup m_StateActive = null!;
    [At("Content/Icon")] public Image m_Icon_Image = null!;
    [At("Content/Icon")] public GraphicColorSelector m_Icon_GraphicColorSelector = null!;
}
