/*
 * Describes buildings beside the road and how they are turned. A building names its angle type in
 * text, and LinkData looks up the row of that name, whose _Enum can then be switched on. The
 * angle-style row keeps separate lists of angle and offset pairs for the right and left sides.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataBuilding : TableRow
{
    public int id;
    public string name = null!;
    public string prefab = null!;
    public string loadPath = null!;
    public int weight;
    public float yOffsetMin;
    public float yOffsetMax;
    public float xOffsetMin;
    public float xOffsetMax;
    public float raduis; // sideways distance from the road
    public float height;
    public float minGap;
    public bool zIncrease;
    public bool deleteInJump;
    public float deleteInJumpLeft;
    public float deleteInJumpRight;
    public bool isJumpRangeBuilding;
    public string boneBuildingScript = null!;
    public string angleType = null!;
    public string angleArg1 = null!;
    public string angleArg2 = null!;
    public List<TableItemNodeEffect> nodeEffect = null!;

    /// <summary>
    /// Null until LinkData has run, since the JSON supplies only the name in angleType.
    /// </summary>
    [JsonIgnore] public TableDataAngleType _angleType = null!;

    public override void LinkData(TableReader tableReader) => _angleType = tableReader.FindAngleTypeByName(angleType);
}

/// <summary>
/// Numbering starts at 1, so BuildingAngleStyle is 6 and a field left at 0 matches no member.
/// </summary>
public enum EnumAngleType { Fixed = 1, Random, RandomFixed, FollowRoad, FollowRoadUseXZPlane, BuildingAngleStyle }

public sealed class TableDataAngleType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumAngleType _Enum;
}

public sealed class TableDataBuildingAngleStyle : TableRow
{
    public int id;
    public string name = null!;
    public TableItemRightBuildingAngleStyles rightBuildingAngleStyles = null!;
    public TableItemLeftBuildingAngleStyles leftBuildingAngleStyles = null!;
}

public sealed class TableItemRightBuildingAngleStyles
{
    public List<TableItemAngleInfo> angleInfo = null!;
}

public sealed class TableItemLeftBuildingAngleStyles
{
    public List<TableItemAngleInfo> angleInfo = null!;
}

public sealed class TableItemAngleInfo
{
    public float angle;
    public float offset; // signed, so left-side entries are negative
}
