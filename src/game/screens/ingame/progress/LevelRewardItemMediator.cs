/*
 * Shows the reward of the level that one progress element stands for. Initialize links the element
 * and must run before UpdateUI, which hides everything, finds the level's row in the reward table
 * and lets the method chosen by ShowerOf fill one reward group. Size and detail depend on the
 * linked element's state, so that state has to be set before the refresh.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>What finishing one level earns. The level about to be played shows its reward large, with details.</summary>
public sealed class LevelRewardItemMediator : LevelRewardItem
{
    const float _ScaleComplete = 0.7f;
    const float _ScaleSmall = 0.7f;
    const float _ScaleNormal = 1f;

    public LevelProcessItem LinkProcessItem { get; private set; } = null!;

    /// <summary>
    /// Created on first use, because m_MotorIcon is still null while the object is being
    /// constructed.
    /// </summary>
    MotorIconSlot MotorIcon => field ??= new MotorIconSlot(m_MotorIcon);

    bool IsNext => GetProcessInfoSate() == LevelProcessItem.State.Active;

    public void Initialize(LevelProcessItem processItem)
    {
        LinkProcessItem = processItem;
        // The position is taken once, here; UpdateUI does not follow the element if it moves
        // later.
        Transform.Position = processItem.Transform.Position;
    }

    public LevelProcessItem.State GetProcessInfoSate() => LinkProcessItem.CurrentState;

    public void ResetView()
    {
        foreach (var group in (CanvasGroup[])
            [m_Content_CanvasGroup, m_CoinReward, m_MotoReward, m_PetReward, m_SkinReward, m_StateComplete, m_ImgBg_CanvasGroup])
            group.Invalid();
        MotorIcon.Cancel();
        m_ImgBg_Image.Sprite = UIUtlis.GetIcon(IconNames.level_reward_normal);
    }

    public void UpdateUI(int finishedLevels)
    {
        ResetView();
        int level = LinkProcessItem.LevelNumber;
        // A level without a row, or with a reward type that ShowerOf does not know, leaves
        // everything hidden as ResetView left it.
        if (TableTool.Tables.levelReward.Data.Find(row => row.id == level) is not { } row || ShowerOf(row) is not { } show)
            return;

        // With 5 finished levels, levels 1 to 5 are earned and level 6 is not.
        bool earned = finishedLevels >= level;
        m_Content_CanvasGroup.Valid();
        // Earned is tested first: an earned level gets 0.7 even if its element is active, an
        // unearned active one 1, and the rest 0.7.
        m_Content_RectTransform.LocalScale = new Vector3(earned ? _ScaleComplete : IsNext ? _ScaleNormal : _ScaleSmall);
        if (IsNext)
            m_ImgBg_Image.Sprite = UIUtlis.GetIcon(IconNames.level_reward_active);
        m_StateComplete.SetValid(earned);
        m_ImgBg_CanvasGroup.SetValid(!earned);
        // An earned level shows only the completion mark, so its reward group stays hidden.
        if (!earned)
            show(row);
    }

    public void Release() => MotorIcon.Release();

    Action<TableDataLevelReward>? ShowerOf(TableDataLevelReward row) => row._rewardType._Enum switch
    {
        EnumRewardType.Coin => ShowCoinReward,
        EnumRewardType.Motor => ShowMotorReward,
        EnumRewardType.Pet => ShowPetReward,
        EnumRewardType.RoleSkin => ShowSkinReward,
        _ => null,
    };

    void ShowCoinReward(TableDataLevelReward row)
    {
        m_TxtCoinCount_TextLabel.Text = "+" + row.arg1;
        m_TxtCoinCount_CanvasGroup.SetValid(IsNext);
        m_CoinReward.Valid();
    }

    void ShowMotorReward(TableDataLevelReward row)
    {
        var moto = TableTool.Reader.FindMotoByName(row.arg1);
        // Lets go of the icon held from an earlier refresh before the slot loads another.
        Release();
        MotorIcon.Load(moto);
        m_TxtBuff_TextLabel.Text = moto.buff > 0 ? $"+{Texts.Number(ShopItem.BuffPercent(moto))}%" : "";
        m_TxtBuff_CanvasGroup.SetValid(IsNext);
        m_MotoReward.Valid();
    }

    void ShowPetReward(TableDataLevelReward row)
    {
        m_PetIcon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindPetByName(row.arg1).icon);
        m_PetReward.Valid();
    }

    void ShowSkinReward(TableDataLevelReward row)
    {
        m_SkinIcon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindRoleSkinByName(row.arg1).icon);
        m_SkinReward.Valid();
    }
}
