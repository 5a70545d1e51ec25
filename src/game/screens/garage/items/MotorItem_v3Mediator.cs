/*
 * Draws one motorbike of the garage list and sends PreviewMotor when it is clicked. SetCom keeps
 * the data and the scene so that UpdateCom can draw the item again after the ridden motorbike
 * changes. Buying and riding are left to the button under the lists.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A motorbike in the garage.</summary>
public sealed class MotorItem_v3Mediator : MotorItem_v3, IShopItem
{
    MotoData _data = null!;
    MotorIconSlot _icon = null!;

    public UIItemUseScene UseScene { get; private set; }
    public int GetMotorId => _data.MotoId;

    public override void OnPoolObjectInit()
    {
        _icon = new MotorIconSlot(m_Icon);
        m_BtnSelect.Raises(EventID.PreviewMotor, () => GetMotorId);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        ReleaseIcon();
    }

    public void SetCom(MotoData data, UIItemUseScene scene)
    {
        (_data, UseScene) = (data, scene);
        var row = TableTool.Reader.FindMotoById(data.MotoId);
        m_TxtName.Text = Texts.Get(row.displayNameId);
        m_Grade.Sprite = ShopItem.GradeIcon(row._grade._Enum);

        // Ridden wins over owned, and owned over reward progress. If none applies the text is
        // null, and both the line and its background are hidden.
        string? state = SaveData.DriveMotoId == row.id ? Texts.Get(ShopItem.RiddenText)
            : data.IsUnlock ? Texts.Get(ShopItem.OwnedText)
            : ShopItem.RewardProgress(row);
        m_TxtBottom_TextLabel.Text = state ?? "";
        m_BottomTips.SetValid(state is not null);
        m_TxtBottom_CanvasGroup.SetValid(state is not null);

        // In MainRoom the buff stays hidden even when it is above 0, since the garage writes it
        // once for the selected motorbike in UpdateMotorBuffInfo.
        bool showsBuff = scene != UIItemUseScene.MainRoom && row.buff > 0f;
        m_TxtBuff_TextLabel.Text = ShopItem.BuffLine(row);
        m_TxtBuff_CanvasGroup.SetValid(showsBuff);
        m_BuffBg.SetValid(showsBuff);
        _icon.Load(row);
    }

    public void UpdateCom() => SetCom(_data, UseScene);

    /// <summary>
    /// Runs for the items of the list with the chosen id, so the old mark goes off as the new one
    /// comes on.
    /// </summary>
    public void WhenSelected(int id) => m_StateSelect.SetValid(id == GetMotorId);

    public void ReleaseIcon() => _icon.Release();
}
