/*
 * Draws one motorbike of the shop and turns its three buttons into preview, equip and buy
 * requests. OnPoolObjectInit prepares the icon slot, groups and buttons, which SetCom then needs.
 * SetCom works out the whole look from the save and the table row, and UpdateCom repeats it with
 * the same data after a change.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A motorbike in a level's shop.</summary>
public sealed class MotoItem_v2Mediator : MotoItem_v2, IShopItem
{
    const int RideText = 1002010;

    MotoData _data = null!;
    MotorIconSlot _icon = null!;
    /// <summary>
    /// Each set joins a background with its text, and for buying also the coin, so that they cannot
    /// be shown apart.
    /// </summary>
    CanvasGroupCollection _groupBuy = null!, _groupBuff = null!, _groupSpecial = null!, _groupEquip = null!, _groupStateEquiped = null!;

    public int GetMotorId => _data.MotoId;

    public override void OnPoolObjectInit()
    {
        _icon = new MotorIconSlot(m_Icon);
        _groupBuy = new(m_BtnBuy_CanvasGroup, m_TxtBtnBuy_CanvasGroup, m_Coin);
        _groupBuff = new(m_BuffBg, m_TxtBuff_CanvasGroup);
        _groupSpecial = new(m_SpecialUnlock, m_TxtSpecialUnlock_CanvasGroup);
        _groupEquip = new(m_BtnEquip_CanvasGroup, m_TxtBtnEquip_CanvasGroup);
        _groupStateEquiped = new(m_StateEquiped, m_TxtStateEquiped_CanvasGroup);
        // The id is fetched through a function at the click, because _data is still null here and
        // changes when the item is reused.
        m_BtnSelect.Raises(EventID.PreviewMotor, () => GetMotorId);
        m_BtnEquip_MultiImageButton.Raises(EventID.EquipMotor, () => GetMotorId);
        m_BtnBuy_MultiImageButton.Raises(EventID.BuyMotor, () => GetMotorId);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        ReleaseIcon();
    }

    public void SetCom(MotoData data)
    {
        _data = data;
        var row = TableTool.Reader.FindMotoById(data.MotoId);
        bool isRidden = SaveData.DriveMotoId == row.id;
        // Null means there is nothing to say, and the group is hidden below; an owned motorbike
        // never gets as far as RewardProgress.
        string? special = data.IsUnlock ? Texts.Get(ShopItem.OwnedText) : ShopItem.RewardProgress(row);

        m_TxtName.Text = Texts.Get(row.displayNameId);
        m_Grade.Sprite = ShopItem.GradeIcon(row._grade._Enum);
        m_TxtBtnEquip_TextLabel.Text = Texts.Get(RideText);
        m_TxtStateEquiped_TextLabel.Text = Texts.Get(ShopItem.RiddenText);
        m_TxtBtnBuy_TextLabel.Text = Texts.Number(row.price);
        m_TxtBuff_TextLabel.Text = ShopItem.BuffLine(row);
        m_TxtSpecialUnlock_TextLabel.Text = special ?? "";
        _icon.Load(row);

        _groupBuy.SetValid(!data.IsUnlock);
        _groupBuff.SetValid(row.buff > 0f);
        _groupSpecial.SetValid(special is not null);
        // Owned but not ridden shows Equip; ridden shows the state label in its place; locked
        // shows the buy set.
        _groupEquip.SetValid(data.IsUnlock && !isRidden);
        _groupStateEquiped.SetValid(isRidden);
    }

    public void UpdateCom() => SetCom(_data);

    public void WhenSelected(int id) => m_StateSelect.SetValid(id == GetMotorId);

    public void ReleaseIcon() => _icon.Release();
}
