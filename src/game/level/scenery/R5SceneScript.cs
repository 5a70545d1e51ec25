/*
 * Streams two rows of frames past the rider and, except on low devices, adds whole-road ribbons
 * and a band of music bars. Initialize plans both rows as queues sorted by z, and Deploy brings in
 * the first stretch and starts the bars. From then on each ZValueChanged event carries the rider's
 * z into RefreshBuilding, which takes frames from the two queues and retires passed ones through
 * the inherited queue of shown buildings. Initialize must run before Deploy, since the pools and
 * plans are built there.
 */
using Tonewheel.Data;

namespace Tonewheel.Level;

/// <summary>Two rows of frames, one of them winding round the road, with colour ribbons and music bars.</summary>
public sealed class R5SceneScript : SceneScript
{
    public const float BUILDING_1_GAP = 50f;
    public const float BUILDING_1_ANGLE = 0f;
    /// <summary>
    /// Each frame rolls 9 degrees further than the one before, so frame 10 stands at -90 and frame
    /// 40 completes the turn at -360.
    /// </summary>
    public const float BUILDING_2_ANGLE = -9f;
    public const float RibbonMinHideGap = 100f;
    public const float RibbonMaxHideGap = 150f;
    public const float RibbonMinShowRange = 200f;
    public const float RibbonMaxShowRange = 800f;
    public const int MUSIC_BAR_COUNT = 60;
    public const float MUSIC_BAR_GAP = 1.9f;
    public const string R5MusicView = "R5_MusicView";

    public static readonly string[] Buildings01 = ["R5_Building_01_Blue", "R5_Building_01_Red"];
    public static readonly string[] Buildings02 = ["R5_Building_02_Blue", "R5_Building_02_Red"];
    public static readonly string[] RibbonBuilding =
        ["R5_Building_06_Left", "R5_Building_06_Right", "R5_Building_07_Left", "R5_Building_07_Right"];

    public Queue<BuildingElement> NormalBuildings = new();
    public Queue<BuildingElement> HighBuildings = new();
    public RoadMusicBarController? R5MusicBarController;

    public static float BUILDING_2_GAP => GameConfig.IsLowDevice() ? 60f : 30f;

    public override void Initialize()
    {
        // The base call comes first because it loads the style database and the pools that the
        // ribbons and the bar template are fetched from.
        base.Initialize();
        NormalBuildings = NearestFirst(CalculateBuildings(BUILDING_1_GAP, BUILDING_1_ANGLE, Buildings01));
        HighBuildings = NearestFirst(CalculateBuildings(BUILDING_2_GAP, BUILDING_2_ANGLE, Buildings02));
        if (GameConfig.IsLowDevice())
            return;

        foreach (string name in RibbonBuilding)
            ShowRibbon(name);

        R5MusicBarController = GetBuildingSource(R5MusicView).Instantiate().Get<RoadMusicBarController>()!;
        // Count and gap must be set before Initialize, which creates the bars and fixes their time
        // offsets from these values. With 60 bars at 1.9 the band is 59 × 1.9 = 112.1 units long.
        R5MusicBarController.BarCount = MUSIC_BAR_COUNT;
        R5MusicBarController.Gap = MUSIC_BAR_GAP;
        R5MusicBarController.Initialize();
    }

    public override void Deploy()
    {
        RefreshBuilding(0);
        // On a low device the controller is null, so both calls are skipped.
        R5MusicBarController?.Follow(0);
        R5MusicBarController?.SwitchOn();
    }

    public override EventID[] EventList() => [EventID.ZValueChanged];

    public override void HandleEvent(EventID eventId, object? data) => RefreshBuilding((float)data!);

    public void RefreshBuilding(float zValue)
    {
        StreamIn(NormalBuildings, zValue);
        StreamIn(HighBuildings, zValue);
        StreamOut(zValue);
    }

    void ShowRibbon(string name)
    {
        BuildingObjectV2 ribbon = CreateAtOrigin(name);
        foreach (ColorBuildingGapAppearZ gaps in ribbon.GetAllBelow<ColorBuildingGapAppearZ>())
        {
            (gaps.MinHideGap, gaps.MaxHideGap) = (RibbonMinHideGap, RibbonMaxHideGap);
            (gaps.MinShowRange, gaps.MaxShowRange) = (RibbonMinShowRange, RibbonMaxShowRange);
        }
        ribbon.Appear();
    }
}
