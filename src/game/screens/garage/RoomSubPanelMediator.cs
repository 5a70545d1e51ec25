/*
 * Runs the garage tab: lists of motorbikes, riders, skins and pets, a showcase model, and the
 * choice that both reflect. Four selected ids are the shared state; the Choose methods change
 * them, reload the model and mark the list item, while the Buy and Equip methods write to SaveData
 * first and then preview. AfterShow fills the ids from the save, builds the lists, forces a first
 * choice of each kind and only then subscribes to SaveData. BeforeHide undoes the subscriptions
 * and recycles the motorbike, skin and pet lists.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The garage tab: motorbikes, skins and pets, previewed on the showcase before they are bought or put on.</summary>
public sealed partial class RoomSubPanelMediator : ShopScreen<RoomSubPanel>
{
    /// <summary>The rider whose skins are helmets.</summary>
    public const int ROLE_USE_HELMET = 3;

    const int InUseText = 1029002, ComingSoonText = 1002020;
    const float InterstitialDelay = 0.5f;

    readonly ItemList<MotorItem_v3Mediator> _motorItemV3 = new();
    readonly ItemList<RoleItemMediator> _roleItems = new();
    readonly List<ShopTabItemMediator> _tabItems = [];
    /// <summary>
    /// What the showcase displays, which may differ from what is saved: a locked item can be chosen
    /// here without being owned.
    /// </summary>
    int _selectMotoId, _selectRoleId, _selectSkinId, _selectPetId;
    WaitTimeActionInstance? _waitInter;

    protected override int Rider => _selectRoleId;
    protected override SkinUnlockReason SkinReason => SkinUnlockReason.shop;

    public override void Init()
    {
        base.Init();
        // The Use button is left out because it only shows a state and has nothing to request.
        RouteClicks(_ui.m_BtnEquip_MultiImageButton, _ui.m_BtnBuy_MultiImageButton);
    }

    public override void LateInit()
    {
        foreach (var tab in GameConfig.ShopTabIcons.Keys)
        {
            _tabItems.Add(UIComponent.CreateInstance<ShopTabItemMediator>(_ui.m_LayoutTop));
            _tabItems[^1].Set(tab);
        }
    }

    public override EventID[] EventList() => [.. base.EventList(), EventID.ChooseRole];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // The base class has no case for ChooseRole, so passing the event on afterwards does
        // nothing more with it.
        if (eventId == EventID.ChooseRole)
            ChooseRole((int)data!, force: false);
        base.HandleEvent(eventId, data);
    }

    /// <summary>
    /// Leaves the bottom button alone; PreviewMotor and the closing ChooseShopTab of AfterShow
    /// refresh it.
    /// </summary>
    public void ChooseMotor(int motorId, bool force)
    {
        if (!Change(ref _selectMotoId, motorId, force))
            return;
        _motorItemV3.Select(motorId);
        UpdateMotorBuffInfo(motorId);
    }

    /// <summary>
    /// Switches the rider along with the skin that rider wears. A locked rider can be looked at,
    /// but only an unlocked one is saved as the current role.
    /// </summary>
    public void ChooseRole(int roleId, bool force)
    {
        if (roleId == _selectRoleId && !force)
            return;
        var rider = SaveData.GetRoleData(roleId);
        _selectRoleId = roleId;
        // Reads _selectRoleId, so the new rider must be stored before this call.
        FilterPreviewRoleSkinsItems();
        // Forced because the rider has changed: even with an equal skin id, the model and the
        // bottom button must be brought up to date.
        ChooseSkin(rider.SkinId, force: true);
        if (rider.Unlocked)
            SaveData.ChangeRole(roleId, save: true);
        _roleItems.Select(roleId);
    }

    public override void ChooseSkin(int skinId, bool force)
    {
        if (!Change(ref _selectSkinId, skinId, force))
            return;
        // Redraws the items as well as moving the mark, since Wear comes through here after a skin
        // is bought or put on.
        _skinItems.Update();
        _skinItems.Select(skinId);
        UpdateBottomInfo();
    }

    public void ChoosePet(int petId, bool force)
    {
        if (!Change(ref _selectPetId, petId, force))
            return;
        _petItems.Select(petId);
        UpdateBottomInfo();
    }

    /// <summary>
    /// Without force, a click on the open tab does nothing. AfterShow forces it because
    /// _shopTabType keeps its value between showings and may already be Motor.
    /// </summary>
    public void ChooseShopTab(ShopTabType tab, bool force)
    {
        if (tab == _shopTabType && !force)
            return;
        _shopTabType = tab;
        ShowList(_ui.m_MotorList, _ui.m_SkinList, _ui.m_PetList);
        _tabItems.ForEach(item => item.OnSelectChanged(tab));
        UpdateBottomInfo();
    }

    public override void BuyMotor(int id)
    {
        // The bought motorbike is usually the previewed one, so ChooseMotor returns early;
        // PreviewMotor still refreshes the button, which goes from Buy to Use because the purchase
        // also rides it.
        if (TryPurchaseMotor(id, MotorUnlockReason.shop))
            PreviewMotor(id);
    }

    public override void EquipMotor(int id)
    {
        SaveData.DriveMoto(id, save: true);
        PreviewMotor(id);
    }

    public override void BuyPet(int id)
    {
        if (TryPurchasePet(id, PetUnlockReason.shop))
            PreviewPet(id);
    }

    public override void EquipPet(int id)
    {
        SaveData.EquipPet(id, save: true);
        PreviewPet(id);
    }

    public override void DropPet()
    {
        SaveData.DropPet(save: true);
        // NoPet becomes the selected id, which loads the showcase with -1 for the pet and puts the
        // button in mode None.
        PreviewPet(NoPet);
    }

    protected override void PreviewMotor(int id)
    {
        ChooseMotor(id, force: false);
        UpdateBottomInfo();
    }

    protected override void PreviewPet(int id)
    {
        ChoosePet(id, force: false);
        UpdateBottomInfo();   // also when the pet stays: it may just have been bought or put on
    }

    protected override void OpenTab(ShopTabType tab) => ChooseShopTab(tab, force: false);

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtBtnUse.Text = Texts.Get(InUseText);
        _ui.m_FakeNextMotorTxtTitle.Text = _ui.m_FakeNextSkinTxtTitle.Text = Texts.Get(ComingSoonText);
    }

    protected override void AfterShow()
    {
        (_selectRoleId, _selectMotoId, _selectPetId) = (SaveData.CurrentSelectRole, SaveData.DriveMotoId, SaveData.CurrentEquipPet);
        // All four ids must be set before the first Choose call, because each model load passes
        // them together.
        _selectSkinId = SaveData.GetRoleData(_selectRoleId).SkinId;
        _listener.EnableAll();
        BuildLists();
        // Clears the action left from an earlier showing before its handle is overwritten;
        // BeforeHide clears the current one.
        _waitInter?.ClearAction();
        _waitInter = KeldaSdk.Instance.ShowInter(IntersSceneName.Moto, InterstitialDelay);
        _ui.m_RawImgRole.Texture = UIModelCenter.Instance.ShowStage(UIModelCenter.TextureSize, UIModelCenter.TextureSize);

        // The ids already equal the saved ones, so without force these calls would return early
        // and leave the model and marks unset.
        ChooseMotor(_selectMotoId, force: true);
        ChooseRole(_selectRoleId, force: true);
        ChoosePet(_selectPetId, force: true);
        // Comes last so that the bottom button is worked out from the final choices.
        ChooseShopTab(ShopTabType.Motor, force: true);

        // Subscribed after the first choices, so that opening the garage does not raise the put-on
        // message and sound. Each line needs its counterpart in BeforeHide, or the handlers would
        // pile up with each showing.
        SaveData.OnDriveMotoChanged += WhenMotorChanged;
        SaveData.OnRoleChanged += _roleItems.Update;
        SaveData.OnPetChanged += WhenPetChanged;
    }

    protected override void BeforeHide()
    {
        // The base stops the listener and recycles the skin and pet lists; the motorbike list is
        // recycled below, and the rider list is kept.
        base.BeforeHide();
        SaveData.OnDriveMotoChanged -= WhenMotorChanged;
        SaveData.OnRoleChanged -= _roleItems.Update;
        SaveData.OnPetChanged -= WhenPetChanged;
        UIModelCenter.Instance.HideStage();
        _ui.m_RawImgRole.Texture = null;
        _waitInter?.ClearAction();
        _motorItemV3.Recycle();
    }

    /// <summary>Takes a new choice, if it is one, and puts it on the showcase.</summary>
    bool Change(ref int choice, int id, bool force)
    {
        // Returns false when nothing was done, which tells the caller to skip its own refresh too.
        if (choice == id && !force)
            return false;
        choice = id;
        UpdatePreviewModel();
        return true;
    }

    void UpdatePreviewModel() => UIModelCenter.Instance.LoadModelInRoom(_selectMotoId, _selectRoleId, _selectSkinId, _selectPetId);

    void BuildLists()
    {
        const UIItemUseScene Here = UIItemUseScene.MainRoom;

        _motorItemV3.Build(_ui.m_MotorItemContent, Motors, (item, row) => item.SetCom(SaveData.FindMotoData(row.id), Here));
        // Building adds items, so the coming-soon tile is moved back to the end of its siblings.
        _ui.m_FakeNextMotor.SetAsLastSibling();
        // Riders are built on the first showing only, as this list is never recycled here; later
        // showings just update it.
        if (_roleItems.Items.Count == 0)
            _roleItems.Build(_ui.m_RoleItemView, TableTool.Tables.role.Data, (item, row) => item.SetCom(row.id));
        _roleItems.Update();
        _skinItems.Build(_ui.m_SkinItemContent, TableTool.Tables.roleSkin.Data, (item, row) => item.SetCom(row.id, Here));
        _ui.m_FakeNextSkin.SetAsLastSibling();
        _petItems.Build(_ui.m_PetItemContainer, TableTool.Tables.pet.Data, (item, row) => item.SetCom(row.id, Here));
    }

    void FilterPreviewRoleSkinsItems()
    {
        var skins = TableTool.Reader.FindRoleById(_selectRoleId).GetSkins();
        // The list holds an item for each row of the skin table, and a change of rider only
        // switches which of them are rendered.
        _skinItems.Items.ForEach(item => item.SetRenderState(skins.Contains(item.SkinId)));
        _ui.m_FakeNextSkinLabHelmet.SetValid(_selectRoleId == ROLE_USE_HELMET);
        _ui.m_FakeNextSkinLabClothes.SetValid(_selectRoleId != ROLE_USE_HELMET);
    }

    void UpdateMotorBuffInfo(int motorId)
    {
        var row = TableTool.Reader.FindMotoById(motorId);
        // A buff of 0 or less hides the line, though its text is still set.
        _ui.m_TxtBuff_CanvasGroup.SetValid(row.buff > 0f);
        _ui.m_TxtBuff_TextLabel.Text = ShopItem.BuffLine(row);
    }

    /// <summary>
    /// Announces the change from the SaveData event, so buying and equipping need no message of
    /// their own here.
    /// </summary>
    void WhenMotorChanged()
    {
        UIUtlis.ShowMessage(PutOnText);
        Sounds.Instance.Play(SoundNames.EquipSkin);
        _motorItemV3.Update();
    }

    void WhenPetChanged()
    {
        // Putting on and taking off arrive through the same event, so the saved pet id tells them
        // apart: 3 gives the put-on text, -1 the taken-off text.
        bool hasPet = SaveData.CurrentEquipPet > 0;
        UIUtlis.ShowMessage(hasPet ? PutOnText : PetTakenOffText);
        Sounds.Instance.Play(hasPet ? SoundNames.EquipSkin : SoundNames.CancelClick);
        _petItems.Update();
    }
}
