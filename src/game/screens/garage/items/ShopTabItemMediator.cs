/*
 * Shows one shop tab and asks for a change of tab when clicked. Set gives it its tab and icon; the
 * click itself changes no visuals, which wait for OnSelectChanged to report the open tab.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A tab of the garage.</summary>
public sealed class ShopTabItemMediator : ShopTabItem
{
    public ShopTabType TabType { get; private set; }

    public override void OnPoolObjectInit() => m_Content.Clicked += () => EventCenter.Instance.Notice(EventID.ChangeShopTab, TabType);

    public void Set(ShopTabType tab)
    {
        TabType = tab;
        // The tab needs an entry in ShopTabIcons, which supplies both the icon and its scale.
        m_Icon_Image.Sprite = UIUtlis.GetIcon(GameConfig.ShopTabIcons[tab].Icon);
        m_Icon_Image.Transform.LocalScale = new Vector3(GameConfig.ShopTabIcons[tab].ScaleInRoom);
    }

    public void OnSelectChanged(ShopTabType open)
    {
        m_StateActive.SetValid(open == TabType);
        // Index 0 is the colour of the open tab and 1 that of the others.
        m_Icon_GraphicColorSelector.SetIndex(open == TabType ? 0 : 1);
    }
}
