/*
 * Runs the resolver over the cached note data and stores both the resolver and its nodes in the
 * cache. The note data, clip, road and motorbike curves must be in the cache beforehand. In
 * between, a stored preference can swap the resolved obstacles for randomly placed ones, editing
 * the node list in place.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>Resolves the generated chart into the level's timeline.</summary>
public sealed class InitializeNoteJsonResolverCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        var resolver = new NoteJsonResolver(
            cache.NoteJson, cache.Clip, cache.MusicRoad.SampleData, cache.MotoCurveData, cache.FinalDifficultyType);
        List<ElementNode> nodes = resolver.Resolver();
        AmendToneElement(nodes);
        cache.NoteJsonResolver = resolver;
        cache.ElementNodes = nodes;
        NoticeComplete();
    }

    public static void AmendToneElement(List<ElementNode> nodes) => TryModifyToDynamicObstacle(nodes);

    /// <summary>
    /// The match includes the landing time that PlatformNote.Covers adds. Both ends are exclusive,
    /// and without a match the out value is null.
    /// </summary>
    public static bool IsInPlatform(float timeMs, List<TonePlatformElementData> platforms, out TonePlatformElementData? match) =>
        (match = platforms.Find(platform => PlatformNote.Covers(platform.ToneTime, platform.EndTime, timeMs))) is not null;

    /// <summary>A developer's option: replaces the obstacles by as many as the console's weights ask for.</summary>
    static void TryModifyToDynamicObstacle(List<ElementNode> nodes)
    {
        if (!PlayerPrefData.Get(BoolPrefKey.DynamicObstacle))
            return;

        // Light is null on nodes of other kinds, so OfType drops them.
        var lights = nodes.Select(node => node.Light).OfType<ToneLightElementData>().Where(light => !light.InAir).ToList();
        nodes.RemoveAll(node => node.ElementType == ElementType.Obstacle);
        Log.Info("修正为动态障碍物");

        // The cast rounds down: a weight of 0.5 over 7 lights gives 3.
        int count = (int)(PlayerPrefData.Get(FloatPrefKey.DynamicObstacleCountWeight) * lights.Count);
        float bothSides = PlayerPrefData.Get(FloatPrefKey.DynamicObstacleDoubleSideWeight);
        float[] lanes = NoteJsonResolver.Lanes(ToneIds.TONE_OBSTACLE);
        foreach (ToneLightElementData light in NoteJsonResolver.Shuffled(lights).Take(count))
        {
            var free = NoteJsonResolver.Shuffled(lanes).Where(lane => NoteJsonResolver.IsClearOf(light, lane));
            // Take yields fewer when not enough lanes are clear, so a light may get one obstacle
            // or none.
            nodes.AddRange(free.Take(Rng.Shared.Value < bothSides ? 2 : 1).Select(lane => new ElementNode(Beside(light, lane))));
        }
        // The new nodes were appended at the end, and the spawner needs rising Z.
        nodes.Sort((a, b) => a.ZValue.CompareTo(b.ZValue));
    }

    /// <summary>
    /// Shifts along the light's own right, so the obstacle follows the road's turn and tilt. From
    /// offset 1 to lane -1 it moves by -2.
    /// </summary>
    static ToneObstacleElementData Beside(ToneLightElementData light, float lane) => new()
    {
        Position = (light.Position.ToVector3() + light.Rotation.ToQuaternion() * Vector3.Right * (lane - light.XOffset))
            .ToJsonVector3(),
        Rotation = light.Rotation,
        ToneTime = light.ToneTime,
        XOffset = lane,
    };
}
