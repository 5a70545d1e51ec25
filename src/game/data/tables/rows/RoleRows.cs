/*
 * Describes riders, their skins and the animations played for jumps. A role lists its skins by
 * name and does not link them, whereas a skin's grade is resolved to a row by LinkData.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataRole : TableRow
{
    public int id;
    public string name = null!;
    public string prefab = null!;
    public string database = null!;
    public string icon = null!;
    public TableItemSkins skins = null!;
}

public sealed class TableItemSkins
{
    public List<string> element = null!; // skin names; the first is owned from the start
}

public sealed class TableDataRoleSkin : TableRow
{
    public int id;
    public string name = null!;
    public string mat = null!;
    public int price;
    public string grade = null!;
    public string icon = null!;

    [JsonIgnore] public TableDataGrade _grade = null!;

    public override void LinkData(TableReader tableReader) => _grade = tableReader.FindGradeByName(grade);
}

public sealed class TableDataJumpAnimation : TableRow
{
    public int id;
    public string name = null!;
    /// <summary>
    /// With bounds of 500 and 800, a clip of 501 fits but one of exactly 500 or 800 does not. Where
    /// one row's maximum equals the next one's minimum, a clip of that length fits neither.
    /// </summary>
    public float clipMsMin; // both bounds are strict
    public float clipMsMax;
    public int jumpId;
    public string animtionName = null!;
    public float openJumpShowNormalized; // negative: no such event
    public float closeJumpShowNormalized;
}
