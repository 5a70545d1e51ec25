/*
 * Describes motorbikes, their grades and the conditions that unlock them. Motorbikes and unlock
 * settings refer to other rows by name, and their LinkData methods turn those names into row
 * references. The grade and condition rows carry an _Enum, so code that follows a link can switch
 * on a value instead of comparing text.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataMoto : TableRow
{
    public int id;
    public string name = null!;
    public bool isValid; // on offer
    public bool isShowRole;
    public bool isActiveRoll;
    public int rarity;
    public string grade = null!;
    public int displayNameId;
    public int price;
    public float buff; // coin bonus, as a fraction
    public string icon = null!;
    public string prefab = null!;
    public string frontWheel = null!;
    public string rearWheel = null!;
    public string body = null!;

    [JsonIgnore] public TableDataGrade _grade = null!;

    public override void LinkData(TableReader tableReader) => _grade = tableReader.FindGradeByName(grade);
}

/// <summary>
/// S is 1 and D is 5, so sorting by value in ascending order puts S first.
/// </summary>
public enum EnumGrade { S = 1, A, B, C, D }

public sealed class TableDataGrade : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumGrade _Enum;
}

public enum EnumUnlcokCondition { PlayerLv = 1, Coin, Ad, SongLevel }

public sealed class TableDataUnlcokCondition : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumUnlcokCondition _Enum;
}

public sealed class TableDataMotoUnlockSetting : TableRow
{
    public int id;
    public string name = null!;
    public string unlockCondition = null!;
    public int unlockArg;

    /// <summary>
    /// Null until LinkData has looked up the text in unlockCondition; unlockArg is a bare number
    /// that has to be read together with this condition.
    /// </summary>
    [JsonIgnore] public TableDataUnlcokCondition _unlockCondition = null!;

    public override void LinkData(TableReader tableReader) =>
        _unlockCondition = tableReader.FindUnlcokConditionByName(unlockCondition);
}
