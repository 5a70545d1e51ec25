/*
 * Shows one pet in a shop list and turns clicks on it into requests for the screen.
 * OnPoolObjectInit groups the parts and hooks the buttons up, then SetCom fills the item in for a
 * pet and may be called again for another. The item changes no save data itself, so after a
 * purchase or a change of pet it needs UpdateCom to read the new state.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed class PetItemMediator : PetItem, IShopItem
{
    CanvasGroupCollection _groupBuy = null!, _groupEquip = null!, _groupDrop = null!;

    public int PetId { get; private set; }
    public UIItemUseScene UseScene { get; private set; }

    /// <summary>
    /// Adds click handlers that are not removed here, so a second run on the same instance would
    /// send every request twice.
    /// </summary>
    public override void OnPoolObjectInit()
    {
        _groupBuy = new(m_BtnBuy_CanvasGroup, m_TxtBtnBuy_CanvasGroup, m_Coin);
        _groupEquip = new(m_BtnEquip_CanvasGroup, m_TxtBtnEquip_CanvasGroup);
        _groupDrop = new(m_BtnDrop_CanvasGroup, m_TxtBtnDrop_CanvasGroup);
        m_BtnSelect.Raises(EventID.PreviewPet, () => PetId);
        m_BtnEquip_MultiImageButton.Raises(EventID.EquipPet, () => PetId);
        m_BtnBuy_MultiImageButton.Raises(EventID.BuyPet, () => PetId);
        m_BtnDrop_MultiImageButton.Raises(EventID.DropPet, () => PetId);
    }

    public void SetCom(int petId, UIItemUseScene scene)
    {
        // Checked before anything is stored, so an undefined scene throws and leaves the item on
        // its previous pet.
        if (!Enum.IsDefined(scene))
            throw new ArgumentException($"未绑定的类型：{scene}");

        bool hasButtons = scene == UIItemUseScene.GameRoom;
        (PetId, UseScene) = (petId, scene);
        var row = TableTool.Reader.FindPetById(petId);
        bool isOwned = SaveData.GetPetData(petId).IsUnlocked, isEquipped = SaveData.IsEquipPet(petId);

        m_Icon.Sprite = UIUtlis.GetIcon(row.icon);
        m_TxtDesc_TextLabel.Text = Texts.Get(row.abilityDesc);
        m_TxtBtnEquip_TextLabel.Text = Texts.Get(ShopItem.EquipText);
        m_TxtBtnDrop_TextLabel.Text = Texts.Get(ShopItem.TakeOffText);
        m_TxtBtnBuy_TextLabel.Text = Texts.Number(row.price);
        _groupBuy.SetValid(hasButtons && !isOwned);
        _groupEquip.SetValid(hasButtons && isOwned && !isEquipped);
        // In GameRoom a locked pet gets the buy group, an unlocked one the equip group, and the
        // equipped one this group. In MainRoom hasButtons is false and all three go.
        _groupDrop.SetValid(hasButtons && isEquipped);
    }

    public void UpdateCom() => SetCom(PetId, UseScene);

    /// <summary>
    /// SetCom leaves this highlight as it was, so an item given a new pet needs this call as well.
    /// </summary>
    public void WhenSelected(int id) => m_StateSelect.SetValid(id == PetId);
}
