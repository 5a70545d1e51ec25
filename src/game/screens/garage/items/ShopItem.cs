using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Screens;

public enum UIItemUseScene
{
    /// <summary>The garage, where one button below the list serves every item.</summary>
    MainRoom,

    /// <summary>The shop in a level, where each item has its own buttons.</summary>
    GameRoom,
}

/// <summary>A motorbike, skin, pet or rider in a list. It shows the profile, and leaves changing it to its screen.</summary>
public interface IShopItem
{
    void UpdateCom();

    void WhenSelected(int id);
}

static class ShopItem
{
    public const int EquipText = 1029001, TakeOffText = 1029003, OwnedText = 1002017, RiddenText = 1002019;

    const int BuffText = 1002016, ProgressText = 1028001;

    /// <summary>Makes a click ask the screen for something, about the id that the item has by then.</summary>
    public static void Raises(this Button button, EventID request, Func<int> id) => button.Clicked += () =>
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        EventCenter.Instance.Notice(request, id());
    };

    public static Sprite GradeIcon(EnumGrade grade) => UIUtlis.GetIcon(GameConfig.GetGradeIcon(grade));

    // In decimal: 0.53f is a little under 0.53 and would truncate to 52.
    public static int BuffPercent(TableDataMoto row) => (int)((decimal)row.buff * 100);

    public static string BuffLine(TableDataMoto row) => Texts.Format(BuffText, BuffPercent(row));

    /// <summary>How far the player is from earning a motorbike; null unless it is a level reward that is still to come.</summary>
    public static string? RewardProgress(TableDataMoto row) =>
        row.CanUnlockByLevelReward(out int level) && SaveData.GetTotalFinishLevelTimes() is var finished && finished < level
            ? Texts.Format(ProgressText, Texts.Number(finished), Texts.Number(level))
            : null;
}
