/*
 * Turns a song's notes into one timeline of element nodes. Resolver seeds the shared random
 * stream, settles the light lanes, then gathers the other notes and the obstacles, which are
 * worked out with the finished lights at hand. Place reads the road's pose at a note's time and
 * shifts it sideways and up, with CalculateHighOffset supplying the height inside a platform's
 * span. An added or dropped draw changes the ones after it.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Gives every note its lane and its pose on the road, and scatters the obstacles.</summary>
public sealed partial class NoteJsonResolver(
    NoteJson noteJson, AudioClip clip, RoadSampleData sampleData, MotoCurveData curve, DifficultyType difficultyType)
{
    readonly float[] _lightLanes = Lanes(ToneIds.TONE_LIGHT);
    readonly float[] _obstacleLanes = Lanes(ToneIds.TONE_OBSTACLE);

    public NoteJson NoteJson => noteJson;
    public AudioClip Clip => clip;
    public RoadSampleData SampleData => sampleData;
    public MotoCurveData Curve => curve;
    public DifficultyType DifficultyType => difficultyType;
    public int SceneStyle => noteJson.SceneStyle;

    public List<ElementNode> Resolver()
    {
        // The song's seed fixes the lanes, so the order of the draws below matters.
        Rng.Shared.Seed(noteJson.Seed);
        List<ToneLightElementData> lights = ResolveLights();
        List<ElementNode> timeline = ElementNode.Timeline(
        [
            .. lights,
            .. noteJson.High.Select(note => Lifted(new ToneHighElementData { IsOn = note.IsOn }, note)),
            .. noteJson.Heavy.Select(note => Lifted(new ToneHeavyElementData(), note)),
            .. noteJson.Platform.Select(ResolvePlatform),
            .. noteJson.Rush.Select(note => Lifted(new ToneRushElementData(), note)),
            .. ResolveObstacles(lights),
        ]);
        StaticUtlis.ResetRandomState();
        return timeline;
    }

    /// <summary>The height of the rider's jump above the road at that time; 0 on the ground.</summary>
    public float CalculateHighOffset(float timeMs, PlatformNote[] platforms)
    {
        if (!IsInPlatform(timeMs, platforms, out PlatformNote? platform))
            return 0;

        // Progress runs from 0 at T to 1 at the platform's end: from 1000 to 3000 ms, a time of
        // 1500 gives 0.25, which the curve turns into a share of the peak. The fixed offset is
        // added even where the curve gives 0.
        float arc = curve.JumpHighCurve.Evaluate(Maths.InverseLerp(platform!.T, platform.EndTimeMs, timeMs));
        float peak = platform.GetDistance(sampleData) * GameConfig.PLATFORM_JUMP_HIGH_FACTOR;
        return Maths.Lerp(0, peak, arc) + GameConfig.PLATFORM_TONE_OFFSET;
    }

    public static bool IsInPlatform(float timeMs, PlatformNote[] platforms, out PlatformNote? match) =>
        (match = Array.Find(platforms, platform => platform.Covers(timeMs))) is not null;

    public static int[] CreateRandomXOffsetIndex(int laneCount, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Rng.Shared.Range(0, laneCount))];

    public static float[] CreateRandomXOffsetSequence(IReadOnlyList<float> lanes, int count) =>
        [.. CreateRandomXOffsetIndex(lanes.Count, count).Select(lane => lanes[lane])];

    public static void RemoveLightElementInTImeRange(List<ToneLightElementData> list, float start, float end) =>
        list.RemoveAll(light => start < light.ToneTime && light.ToneTime < end);

    internal static float[] Lanes(int toneId) => [.. TableTool.Reader.FindToneById(toneId).xOffsetStyle.xValue];

    List<ToneLightElementData> ResolveLights()
    {
        float sameLaneMs = GameConfig.SAME_LIGHT_TONE_DELAY_MS_DIC[difficultyType];
        float nearLaneMs = GameConfig.NEAR_LIGHT_TONE_MS_DIC[difficultyType];
        // Takes one draw per light up front, used or not, so the spacing rules cannot shift these
        // values. Near draws later from the same stream.
        int[] drawn = CreateRandomXOffsetIndex(_lightLanes.Length, noteJson.Light.Length);

        List<ToneLightElementData> lights = [];
        float lastTime = -2 * sameLaneMs;
        int last = 0, run = 0;
        foreach (var (i, note) in noteJson.Light.Index())
        {
            float gap = note.T - lastTime;
            // A close light repeats the lane until the run reaches its cap, then steps aside; a
            // fairly close one steps aside at once. With a cap of 2, a lane entered by a change
            // holds three lights, with run at 0, 1 and 2, and the next close one moves.
            int chosen = gap < sameLaneMs ? (run < GameConfig.ContinuousLightToneMax ? last : Near(last))
                : gap < nearLaneMs ? Near(last)
                : drawn[i];

            float height = CalculateHighOffset(note.T, noteJson.Platform);
            // A light in the air keeps the previous lane whatever was chosen, and still counts
            // towards the run. Near may already have spent a draw on it.
            int lane = height > 0 ? last : chosen;
            var light = new ToneLightElementData { XOffset = _lightLanes[lane], InAir = height > 0 };
            lights.Add(Place(light, note.T, light.XOffset, height));

            run = lane == last ? run + 1 : 0;
            (last, lastTime) = (lane, note.T);
        }
        return lights;
    }

    /// <summary>
    /// Edge lanes have one neighbour and take no draw. At least two lanes are needed, because lane
    /// 0 steps to 1.
    /// </summary>
    int Near(int lane) =>
        lane == 0 ? 1
        : lane == _lightLanes.Length - 1 ? lane - 1
        : Rng.Shared.Value < 0.5f ? lane + 1 : lane - 1;

    TonePlatformElementData ResolvePlatform(PlatformNote note) =>
        Place(new TonePlatformElementData { IsHigh = note.IsHigh, Duration = note.D, Distance = note.GetDistance(sampleData) },
            note.T, 0, 0);

    T Lifted<T>(T record, Note note) where T : BaseToneElementData =>
        Place(record, note.T, 0, CalculateHighOffset(note.T, noteJson.Platform));

    T Place<T>(T record, float timeMs, float right, float up) where T : BaseToneElementData
    {
        // Notes count milliseconds and the road table seconds. The offset turns with the road, so
        // right and up follow its bends and slopes.
        sampleData.EvaluatePositionRotation(timeMs * 0.001f, out Vector3 position, out Quaternion rotation);
        record.ToneTime = timeMs;
        record.Position = (position + rotation * new Vector3(right, up, 0)).ToJsonVector3();
        record.Rotation = rotation.ToJsonVector4();
        return record;
    }
}
