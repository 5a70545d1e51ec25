/*
 * Defines equipment rows, their types and the nested items for columns made of lists or objects.
 * The suffixes _Type1 and _Type2 separate items that share a column name but differ in shape:
 * upValue holds integers in one and strings in the other. Only TableDataEquip has a link, from the
 * text in equipType to the type's row.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataEquip : TableRow
{
    public int id;
    public string name = null!;
    public string equipType = null!;
    public int atk;
    public float hp;
    public bool bind;
    public List<int> intArr = null!;
    public List<float> floatArr = null!;
    public List<bool> boolArr = null!;
    public List<string> stringArr = null!;
    public TableItemUpgradeInfo_Type1 upgradeInfo = null!;
    public List<TableItemParam_Type1> param = null!;
    public TableItemMulParam mulParam = null!;

    [JsonIgnore] public TableDataEquipType _equipType = null!;

    public override void LinkData(TableReader tableReader) => _equipType = tableReader.FindEquipTypeByName(equipType);
}

public enum EnumEquipType { Weapon = 1, Armor, Accessory }

public sealed class TableDataEquipType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public TableItemParam_Type2 param = null!;
    public EnumEquipType _Enum;
}

public sealed class TableDataEquipExtand : TableRow
{
    public int id;
    public TableItemUpgradeInfo_Type2 upgradeInfo = null!;
    public TableItemParam_Type1 param = null!;
}

public sealed class TableItemUpgradeInfo_Type1
{
    public List<int> upValue = null!;
}

public sealed class TableItemUpgradeInfo_Type2
{
    public List<string> upValue = null!;
}

/// <summary>
/// Used in three places, as a list in TableDataEquip and TableItemMulParam and singly in
/// TableDataEquipExtand, so a changed field alters all three.
/// </summary>
public sealed class TableItemParam_Type1
{
    public string arg1 = null!;
    public string arg2 = null!;
    public string arg3 = null!;
}

public sealed class TableItemParam_Type2
{
    public List<List<int>> arg1x = null!;
}

public sealed class TableItemMulParam
{
    public string arg4 = null!;
    public List<TableItemParam_Type1> param = null!;
}
