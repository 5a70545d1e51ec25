/*
 * Runs the shop of a level, where a preview is sent out as an event instead of being drawn on a
 * showcase. Choose methods mark the item and send TryMotor, ChangeRoleSkin or ChangePet; Buy and
 * Equip methods save first, then preview, then redraw the list. AfterShow builds the lists and
 * marks what is in use before it lets the listener hear requests. Unlike the garage, it subscribes
 * only to coin changes, so messages and list updates are made directly by the methods that save.
 */
using PetModule;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The shop before a ride. Whatever is previewed, owned or not, is tried on the level itself until the shop closes.</summary>
public sealed class SkinSubPanelMediator : ShopScreen<SkinSubPanel>, IGetCoinFlyToPoint
{
    const int BackText = 1025004;

    readonly ItemList<MotoItem_v2Mediator> _motorItemV2 = new();
    readonly List<GameShopTabItemMediator> _tabs = [];
    /// <summary>
    /// The marked items, which need not be owned; the saved ones stay in SaveData.
    /// </summary>
    int _selectMotoId, _selectSkin, _selectPet;

    /// <summary>
    /// Read from the save at each use, as this shop offers no choice of rider.
    /// </summary>
    protected override int Rider => SaveData.CurrentSelectRole;
    protected override SkinUnlockReason SkinReason => SkinUnlockReason.game_shop;

    public override void Init()
    {
        base.Init();
        RouteClicks(_ui.m_BtnClose, _ui.m_BtnBack, _ui.m_BtnAddCoin);
    }

    public override void LateInit()
    {
        foreach (var tab in GameConfig.ShopTabIcons.Keys)
        {
            _tabs.Add(UIComponent.CreateInstance<GameShopTabItemMediator>(_ui.m_Tabs));
            _tabs[^1].Set(tab);
        }
    }

    public RectTransform GetCoinFlyToPoint() => _ui.m_ImgCoin;

    /// <summary>
    /// With updateDrive false the item is marked but no TryMotor goes out, which AfterShow uses for
    /// the motorbike already ridden.
    /// </summary>
    public void ChooseMotor(int motorId, bool force, bool updateDrive)
    {
        if (motorId == _selectMotoId && !force)
            return;
        // Stores the id and marks its item in one step.
        _motorItemV2.Select(_selectMotoId = motorId);
        if (updateDrive)
            EventCenter.Instance.Notice(EventID.TryMotor, new TryMotorMsg(motorId));
    }

    public override void ChooseSkin(int skinId, bool force)
    {
        if (skinId == _selectSkin && !force)
            return;
        _skinItems.Update();
        _skinItems.Select(_selectSkin = skinId);
        // There is no switch to hold this back, so the forced call in AfterShow sends the worn
        // skin once on opening.
        EventCenter.Instance.Notice(EventID.ChangeRoleSkin, skinId);
    }

    /// <summary>
    /// Takes NoPet as well: taking a pet off marks -1 and sends it in the ChangePet message.
    /// </summary>
    public void ChoosePet(int petId, bool force, bool changePet)
    {
        if (petId == _selectPet && !force)
            return;
        _petItems.Select(_selectPet = petId);
        if (changePet)
            EventCenter.Instance.Notice(EventID.ChangePet, new ChangePetMessage(petId));
    }

    public void ChooseTab(ShopTabType tab, bool force)
    {
        if (tab == _shopTabType && !force)
            return;
        _shopTabType = tab;
        UpdateTabUI();
    }

    public override void BuyMotor(int id)
    {
        // A refused purchase stops here, leaving preview and list as they were.
        if (!TryPurchaseMotor(id, MotorUnlockReason.game_shop))
            return;
        PreviewMotor(id);
        // The preview does nothing if this motorbike was already marked, so the list is updated
        // separately to turn its buy button into the ridden state.
        _motorItemV2.Update();
    }

    public override void EquipMotor(int id)
    {
        SaveData.DriveMoto(id, save: true);
        PreviewMotor(id);
        _motorItemV2.Update();
        // Only equipping announces itself; a purchase has its own panel, opened in
        // TryPurchaseMotor.
        AnnouncePutOn();
    }

    public override void BuyPet(int id)
    {
        if (!TryPurchasePet(id, PetUnlockReason.game_shop))
            return;
        PreviewPet(id);
        _petItems.Update();
    }

    public override void EquipPet(int id)
    {
        SaveData.EquipPet(id, save: true);
        PreviewPet(id);
        _petItems.Update();
        AnnouncePutOn();
    }

    public override void DropPet()
    {
        SaveData.DropPet(save: true);
        // Must go through the preview, so that the ride is told of the change as well as the save.
        PreviewPet(NoPet);
        _petItems.Update();
        UIUtlis.ShowMessage(PetTakenOffText);
    }

    protected override void PreviewMotor(int id) => ChooseMotor(id, force: false, updateDrive: true);

    protected override void PreviewPet(int id) => ChoosePet(id, force: false, changePet: true);

    protected override void OpenTab(ShopTabType tab) => ChooseTab(tab, force: false);

    protected override void LoadStaticTxt() => _ui.m_TxtBtnBack.Text = Texts.Get(BackText);

    protected override void AfterShow()
    {
        const UIItemUseScene Here = UIItemUseScene.GameRoom;

        _motorItemV2.Build(_ui.m_MotorItemContent, Motors, (item, row) => item.SetCom(SaveData.FindMotoData(row.id)));
        // Only the current rider's skins get an item here, so the list holds ids instead of table
        // rows.
        _skinItems.Build(_ui.m_SkinItemContent, TableTool.Reader.FindRoleById(Rider).GetSkins(), (item, id) => item.SetCom(id, Here));
        // Items may come back from use in the garage with rendering switched off by its rider
        // filter, so it is switched on for all of them.
        _skinItems.Items.ForEach(item => item.SetRenderState(true));
        _petItems.Build(_ui.m_PetItemContainer, TableTool.Tables.pet.Data, (item, row) => item.SetCom(row.id, Here));
        TrackEventManager.UeShow(ShuShuUeScene.game_room);

        // Forced, since the ids kept from the last showing may equal the saved ones while the
        // items have been built anew.
        ChooseMotor(SaveData.DriveMotoId, force: true, updateDrive: false);
        ChooseSkin(SaveData.GetRoleData(Rider).SkinId, force: true);
        ChooseTab(ShopTabType.Motor, force: true);
        ChoosePet(SaveData.CurrentEquipPet, force: true, changePet: false);
        // Comes after the lists and marks are ready, so no request meets a half-built screen.
        _listener.EnableAll();
        // Drawn once by hand, because the event below reports only later changes.
        UpdateCoinUI();
        SaveData.OnCoinValueChanged += UpdateCoinUI;
    }

    protected override void BeforeHide()
    {
        // Stops the listener before the remaining list is recycled.
        base.BeforeHide();
        _motorItemV2.Recycle();
        SaveData.OnCoinValueChanged -= UpdateCoinUI;
    }

    protected override void OnBtnClick(Button button)
    {
        if (button == _ui.m_BtnAddCoin)
        {
            Sounds.Instance.Play(SoundNames.NormalClick);
            // Passes this screen as the fly-to target, so the coins can head for its coin icon.
            UIUtlis.OpenGetCoinPanel(GetCoinFrom.GetCoinBtn, this);
            return;
        }

        // Reached by both the close and the back button, the only other ones routed in Init. The
        // notice after closing tells listeners that the shop is done.
        Close();
        EventCenter.Instance.Notice(EventID.OnCloseGameSkinSub);
    }

    static void AnnouncePutOn()
    {
        UIUtlis.ShowMessage(PutOnText);
        Sounds.Instance.Play(SoundNames.EquipSkin);
    }

    void UpdateTabUI()
    {
        _tabs.ForEach(item => item.OnSelectChanged(_shopTabType));
        ShowList(_ui.m_MotoList, _ui.m_SkinList, _ui.m_PetList);
    }

    void UpdateCoinUI() => _ui.m_TxtCoin.Text = Texts.Number(SaveData.Coin);
}
