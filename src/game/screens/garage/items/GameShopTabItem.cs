/*
 * Holds the widgets of one tab, which GameShopTabItemMediator fills and highlights.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class GameShopTabItem : UIComponent
{
    [At("Content")] public MultiImageButton m_Content = null!;
    [At("Content/StateSelected")] public CanvasGroup m_StateSelected = null!;
    [At("Content/Icon")] public Image m_Icon = null!;
}
