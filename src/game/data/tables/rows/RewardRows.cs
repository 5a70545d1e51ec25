/*
 * Describes what a player gains by levelling up or finishing levels. Two separate sets of kinds
 * are in use: level rewards link to TableDataRewardType, while both LvAward rows link to
 * TableDataBonusType. The meaning of the text arguments depends on the linked kind, so read the
 * link's _Enum before using them.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>The id is the player level.</summary>
public sealed class TableDataExp : TableRow
{
    public int id;
    public string name = null!;
    public int upExp; // experience from this level to the next
}

/// <summary>The id is the count of finished levels that earns the reward.</summary>
public sealed class TableDataLevelReward : TableRow
{
    public int id;
    public string name = null!;
    public string rewardType = null!;
    public string arg1 = null!; // coins, or the name of a motorbike, pet or skin
    public string arg2 = null!;

    [JsonIgnore] public TableDataRewardType _rewardType = null!;

    public override void LinkData(TableReader tableReader) => _rewardType = tableReader.FindRewardTypeByName(rewardType);
}

/// <summary>
/// Not interchangeable with EnumBonusType by number: None is 1 here and 3 there, and a motorbike is
/// 3 here and 1 there. Only Coin is 2 in both.
/// </summary>
public enum EnumRewardType { None = 1, Coin, Motor, Pet, RoleSkin }

public sealed class TableDataRewardType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumRewardType _Enum;
}

public sealed class TableDataLvAward : TableRow
{
    public int id;
    public string name = null!;
    public string bonus = null!;
    public string arg1 = null!;
    public string arg2 = null!;
    public string arg3 = null!;

    /// <summary>
    /// Filled by LinkData from the name in bonus; null before that.
    /// </summary>
    [JsonIgnore] public TableDataBonusType _bonus = null!;

    public override void LinkData(TableReader tableReader) => _bonus = tableReader.FindBonusTypeByName(bonus);
}

public enum EnumBonusType { Moto = 1, Coin, None }

public sealed class TableDataBonusType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumBonusType _Enum;
}

public sealed class TableDataLvAwardSetting : TableRow
{
    public int id;
    public string name = null!;
    public string bonusType = null!;
    public string arg = null!;

    [JsonIgnore] public TableDataBonusType _bonusType = null!;

    public override void LinkData(TableReader tableReader) => _bonusType = tableReader.FindBonusTypeByName(bonusType);
}
