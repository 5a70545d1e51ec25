/*
 * Shows one skin in a shop list and turns clicks on it into preview, equip and buy requests.
 * OnPoolObjectInit prepares the groups and handlers, and SetCom then fills the item from the table
 * row and the save data. UpdateCom repeats SetCom with the stored id and scene, which is how a
 * purchase or a change of skin becomes visible.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class SkinItemMediator : SkinItem, IShopItem
{
    CanvasGroupCollection _groupBuy = null!, _groupEquip = null!, _groupStateEquiped = null!;

    public int SkinId { get; private set; }
    public UIItemUseScene UseScene { get; private set; }

    /// <summary>
    /// Handlers are added without being removed, so this has to run once per instance; they read
    /// SkinId at the click and follow later SetCom calls.
    /// </summary>
    public override void OnPoolObjectInit()
    {
        _groupBuy = new(m_BtnBuy_CanvasGroup, m_TxtBtnBuy_CanvasGroup, m_Coin);
        _groupEquip = new(m_BtnEquip_CanvasGroup, m_TxtBtnEquip_CanvasGroup);
        _groupStateEquiped = new(m_StateEquiped, m_TxtStateEquiped_CanvasGroup);
        m_BtnSelect.Raises(EventID.PreviewSkin, () => SkinId);
        m_BtnEquip_MultiImageButton.Raises(EventID.EquipSkin, () => SkinId);
        m_BtnBuy_MultiImageButton.Raises(EventID.BuySkin, () => SkinId);
    }

    public void SetCom(int skinId, UIItemUseScene scene)
    {
        if (!Enum.IsDefined(scene))
            throw new ArgumentException($"未处理的类型：{scene}");

        bool hasButtons = scene == UIItemUseScene.GameRoom;
        (SkinId, UseScene) = (skinId, scene);
        var row = TableTool.Reader.FindRoleSkinById(skinId);
        // Several skins can be worn at once, so this looks the id up in a collection instead of
        // comparing it with one equipped id.
        bool isOwned = SaveData.GetSkinData(skinId).IsUnlocked, isWorn = SaveData.GetEquipSkins().Contains(skinId);

        m_Icon.Sprite = UIUtlis.GetIcon(row.icon);
        m_Grade.Sprite = ShopItem.GradeIcon(row._grade._Enum);
        m_TxtBtnEquip_TextLabel.Text = Texts.Get(ShopItem.EquipText);
        m_TxtBtnBuy_TextLabel.Text = Texts.Number(row.price);
        _groupBuy.SetValid(hasButtons && !isOwned);
        _groupEquip.SetValid(hasButtons && isOwned && !isWorn);
        // A worn skin shows a state label where a pet would offer a drop button. In GameRoom an
        // unlocked, worn skin therefore has no button besides select.
        _groupStateEquiped.SetValid(hasButtons && isWorn);
    }

    public void UpdateCom() => SetCom(SkinId, UseScene);

    public void WhenSelected(int id) => m_StateSelect.SetValid(id == SkinId);

    /// <summary>The state outlasts the item's return to its pool.</summary>
    public void SetRenderState(bool on)
    {
        m_SkinItem_CanvasGroup.SetValid(on);
        // A hidden item also leaves the layout, so its neighbours close the gap.
        m_SkinItem_LayoutElement.IgnoreLayout = !on;
    }
}
