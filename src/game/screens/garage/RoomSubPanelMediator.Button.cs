/*
 * Works out what the button under the garage lists means for the previewed item, and turns a click
 * into a request. GetBottomBtnMode compares the chosen ids with the saved state, UpdateBottomInfo
 * draws the outcome, and OnBtnClick sends an event that comes back through the screen's listener
 * to HandleEvent. The mode is not stored, so UpdateBottomInfo has to run again after a change of
 * tab, choice or ownership.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

// The one button under the lists, whose meaning follows the previewed item.
public sealed partial class RoomSubPanelMediator
{
    public enum BtnMode
    {
        None,
        Use,
        Buy,
        Equip,
        TakeOff,
    }

    /// <summary>
    /// The arms are tried from top to bottom, so what is in use must be tested before what is
    /// owned: unlocked motorbike 7 gives Use while DriveMotoId is 7, and Equip otherwise. A
    /// negative pet id such as NoPet stops at None, before GetPetData is asked for it.
    /// </summary>
    public BtnMode GetBottomBtnMode() => _shopTabType switch
    {
        ShopTabType.Pet when _selectPetId < 0 => BtnMode.None,
        ShopTabType.Pet when SaveData.IsEquipPet(_selectPetId) => BtnMode.TakeOff,
        ShopTabType.Pet => EquipOrBuy(SaveData.GetPetData(_selectPetId).IsUnlocked),
        ShopTabType.Skin when SaveData.GetEquipSkins().Contains(_selectSkinId) => BtnMode.Use,
        ShopTabType.Skin => EquipOrBuy(SaveData.GetSkinData(_selectSkinId).IsUnlocked),
        ShopTabType.Motor when SaveData.DriveMotoId == _selectMotoId => BtnMode.Use,
        ShopTabType.Motor => EquipOrBuy(SaveData.FindMotoData(_selectMotoId).IsUnlock),
        _ => throw new InvalidOperationException($"未处理的类型：{_shopTabType}"),
    };

    public int GetCost() => _shopTabType switch
    {
        ShopTabType.Motor => TableTool.Reader.FindMotoById(_selectMotoId).price,
        ShopTabType.Skin => TableTool.Reader.FindRoleSkinById(_selectSkinId).price,
        ShopTabType.Pet => TableTool.Reader.FindPetById(_selectPetId).price,
        _ => throw new InvalidOperationException("未处理的类型"),
    };

    public void UpdateBottomInfo()
    {
        var mode = GetBottomBtnMode();
        Show(_ui.m_BtnUse_CanvasGroup, _ui.m_BtnUse_LayoutElement, mode == BtnMode.Use);
        Show(_ui.m_BtnBuy_CanvasGroup, _ui.m_BtnBuy_LayoutElement, mode == BtnMode.Buy);
        // Equip and TakeOff share one button, so only its label tells them apart.
        Show(_ui.m_BtnEquip_CanvasGroup, _ui.m_BtnEquip_LayoutElement, mode is BtnMode.Equip or BtnMode.TakeOff);
        _ui.m_TxtBtnEquip.Text = Texts.Get(mode == BtnMode.TakeOff ? ShopItem.TakeOffText : ShopItem.EquipText);
        // The price is read only in Buy mode, which a negative pet id cannot reach; GetCost would
        // look that id up.
        if (mode == BtnMode.Buy)
            _ui.m_TxtBtnBuy.Text = Texts.Number(GetCost());

        string? progress = _shopTabType == ShopTabType.Motor ? ShopItem.RewardProgress(TableTool.Reader.FindMotoById(_selectMotoId)) : null;
        Show(_ui.m_TxtMotorSpecialUnlocked_CanvasGroup, _ui.m_TxtMotorSpecialUnlocked_LayoutElement, progress is not null);
        _ui.m_TxtMotorSpecialUnlocked_TextLabel.Text = progress ?? "";
    }

    protected override void OnBtnClick(Button button)
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        var (id, buy, equip) = _shopTabType switch
        {
            ShopTabType.Motor => (_selectMotoId, EventID.BuyMotor, EventID.EquipMotor),
            ShopTabType.Skin => (_selectSkinId, EventID.BuySkin, EventID.EquipSkin),
            _ => (_selectPetId, EventID.BuyPet, EventID.EquipPet),
        };
        // Buy is known by the button itself, while the shared button needs the mode worked out
        // again. TakeOff arises only for pets, so DropPet fits whichever tab is open.
        if (button == _ui.m_BtnBuy_MultiImageButton)
            EventCenter.Instance.Notice(buy, id);
        else if (GetBottomBtnMode() is (BtnMode.Equip or BtnMode.TakeOff) and var mode)
            EventCenter.Instance.Notice(mode == BtnMode.Equip ? equip : EventID.DropPet, id);
    }

    static BtnMode EquipOrBuy(bool isOwned) => isOwned ? BtnMode.Equip : BtnMode.Buy;

    static void Show(CanvasGroup control, LayoutElement slot, bool isShown)
    {
        control.SetValid(isShown);
        // A hidden button also gives up its place in the layout.
        slot.IgnoreLayout = !isShown;
    }
}
