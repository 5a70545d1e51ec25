/*
 * Shows one tab and asks for its list when clicked. The click only sends ChangeShopTab; the
 * highlight follows once the screen calls OnSelectChanged.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A tab of a level's shop.</summary>
public sealed class GameShopTabItemMediator : GameShopTabItem
{
    public static readonly Color _DisableColor = new(0.5f, 0.4f, 0.96f);

    public ShopTabType TabType { get; private set; }

    /// <summary>
    /// TabType is read at the click, so Set may run after this handler is attached.
    /// </summary>
    public override void OnPoolObjectInit() => m_Content.Clicked += () => EventCenter.Instance.Notice(EventID.ChangeShopTab, TabType);

    public void Set(ShopTabType tab)
    {
        TabType = tab;
        m_Icon.Sprite = UIUtlis.GetIcon(GameConfig.ShopTabIcons[tab].Icon);
        m_Icon.Transform.LocalScale = new Vector3(GameConfig.ShopTabIcons[tab].ScaleInGame);
    }

    public void OnSelectChanged(ShopTabType open)
    {
        m_StateSelected.SetValid(open == TabType);
        m_Icon.Color = open == TabType ? Color.White : _DisableColor;
    }
}
