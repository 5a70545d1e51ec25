/*
 * Fills the cache with what the level is built from: the road spline, the scene style and the
 * generated notes. The music id is hashed into a seed that drives both the song's own style and
 * the note generator, so one song keeps the same values for both. The road's length follows from
 * the clip's length.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>Turns the song's chart into the level's road, scene style and notes.</summary>
public sealed class ParserMusicJsonCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        GameManager game = GameManager.Instance;
        int seed = NoteUtil.HashToSeed(NoteUtil.StringToHashInt(game.LevelMusicId));
        float clipLength = cache.Clip.Length;
        NoteUtil.ParserMusicJson(cache.MusicJson, clipLength, out ScoreNode[] nodes, out List<LongPressData> longPress);

        var builder = SceneObject.Spawn(nameof(RoadSplineBuilder)).Add<RoadSplineBuilder>();
        builder.Initialize(clipLength * GameConfig.SpeedRate);
        builder.Generate();

        var resampled = builder.SceneObject.Add<Spline>();
        // The generator gets these evenly spaced points in rising Z, while the cache keeps the
        // builder's own spline.
        resampled.SetPoints(Resample(builder.Spline).OrderBy(point => point.Position.Z));
        resampled.Rebuild();

        EnumSceneStyle songStyle = GameConfig.GetSceneStyle(seed);
        cache.Spline = builder.Spline;
        cache.SceneStyle = game.IsOverrideSceneStyle ? game.OverrideSceneStyle : songStyle;
        cache.NoteJson = new NoteGenerator(resampled, nodes, clipLength, longPress, (int)cache.SceneStyle, SeedMode.Custom, seed)
            .GenerateNoteJson();
        NoticeComplete();
    }

    internal static IEnumerable<SplinePoint> Resample(Spline spline)
    {
        // The last step is clamped to the road's end: a length of 10 with a gap of 4 yields 0, 4,
        // 8 and 10.
        for (float distance = 0; ; distance += GameConfig.RoadSplineSampleGap)
        {
            SplineSample sample = spline.EvaluateByDistance(Math.Min(distance, spline.Length));
            yield return new SplinePoint(sample.Position, sample.Up);
            if (distance >= spline.Length)
                yield break;
        }
    }
}
