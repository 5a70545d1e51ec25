/*
 * Works out where a building stands beside a road sample and which way it faces.
 * CalculatePositionAndRotation picks the rotation by the table's angle type, then adds random
 * offsets to the sample position. It uses only its arguments and the shared random source, so
 * repeated calls can differ. The instance side holds the road, note and style data with a list of
 * buildings and their weight ranges.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>Stands a row of the building table beside the road, turned as its angle type says.</summary>
public sealed class BuildingElementGenerator(RoadSampleData sampleData, NoteJson noteJson, EnumSceneStyle sceneStyle)
{
    public sealed record BuildingInfo(TableDataBuilding Building, (float Min, float Max) WeightRange)
    {
        public string LoadPath => Building.loadPath;

        /// <summary>
        /// Both ends are included, so a weight on a border shared by two ranges matches both.
        /// </summary>
        public bool IsMatch(float weight) => WeightRange.Min <= weight && weight <= WeightRange.Max;
    }

    public readonly List<BuildingInfo> BuildingInfos = [];
    public readonly RoadSampleData SampleData = sampleData;
    public readonly NoteJson NoteJson = noteJson;
    public readonly EnumSceneStyle SceneStyle = sceneStyle;
    public float TotalWeight;

    public static void CalculatePositionAndRotation(
        Vector3 samplePosition, Quaternion sampleRotation, bool right, TableDataBuilding building,
        out Vector3 position, out Quaternion rotation)
    {
        float side = right ? 1 : -1;
        float offset = building.raduis * side;
        Vector3 forward = sampleRotation * Vector3.Forward;
        // Drops the slope, leaving only the road's heading; FollowRoad below uses the full
        // direction and so keeps the pitch.
        Quaternion level = Quaternion.LookRotation(forward.WithY(0));

        switch (building._angleType._Enum)
        {
            case EnumAngleType.Fixed:
                rotation = Yaw(building.angleArg1.ToFloat());
                break;
            case EnumAngleType.Random:
                rotation = Yaw(Rng.Shared.Range(building.angleArg1.ToFloat(), building.angleArg2.ToFloat()));
                break;
            case EnumAngleType.RandomFixed:
                rotation = OneOfYaws(building.angleArg1);
                break;
            case EnumAngleType.FollowRoad:
                rotation = Quaternion.LookRotation(forward);
                break;
            case EnumAngleType.FollowRoadUseXZPlane:
                // The chosen yaw is added to the road's heading, whereas Fixed, Random and
                // RandomFixed ignore the road.
                rotation = level * OneOfYaws(building.angleArg1);
                break;
            case EnumAngleType.BuildingAngleStyle:
                TableDataBuildingAngleStyle style = building._BuildingAngleStyle();
                // The entry's offset replaces the radius computed above and is used with its own
                // sign, not mirrored by side.
                TableItemAngleInfo entry = OneOf(
                    right ? style.rightBuildingAngleStyles.angleInfo : style.leftBuildingAngleStyles.angleInfo);
                (rotation, offset) = (level * Yaw(entry.angle), entry.offset);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(building));
        }

        // Mirrored by side, so a positive value moves outwards: a radius of 10 and an offset of 2
        // give 12 on the right and -12 on the left.
        offset += Rng.Shared.Range(building.xOffsetMin, building.xOffsetMax) * side;
        // The shift is along the world's x and y axes, whatever way the road turns.
        position = samplePosition + new Vector3(offset, Rng.Shared.Range(building.yOffsetMin, building.yOffsetMax), 0);
    }

    static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    /// <summary>
    /// Takes a list such as "0|90|180" and picks one entry; repeating an entry makes it likelier.
    /// </summary>
    static Quaternion OneOfYaws(string list) => Yaw(OneOf(list.Split('|')).ToFloat());

    static T OneOf<T>(IReadOnlyList<T> items) => items[Rng.Shared.Range(0, items.Count)];
}
