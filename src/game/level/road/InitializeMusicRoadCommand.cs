/*
 * Builds the road from the level's cached note data, style and song, then stands the start and end
 * pieces on its first and last spline points. The road is stored in the cache before completion is
 * announced, so whatever runs next can rely on it.
 */
using Excel2Json.Data;
using Tonewheel.Startup;

namespace Tonewheel.Level;

public sealed class InitializeMusicRoadCommand : LevelSceneBaseCommand
{
    /// <summary>Seconds of song between two samples of the road.</summary>
    public const float SAMPLE_FACTOR = 0.01f;

    // The music bars stand closer together than the usual samples.
    static readonly Dictionary<EnumSceneStyle, float> _OverrideSampleRate = new() { [EnumSceneStyle.R5] = 0.001f };

    protected override void OnExecute(WorldCache cache)
    {
        var road = ComponentBuilder.BuildBind<MusicRoad>(SceneObject.Spawn("MusicRoad"));
        road.Initialize(new MusicRoad.InitializeOption(
            cache.NoteJson.SplinePoints,
            cache.NoteJson.RoadClips,
            cache.LevelStyle.RoadStyle,
            cache.Clip,
            LevelCoreSources.Instance.MusicRoadClipPrefab,
            _OverrideSampleRate.GetValueOrDefault(cache.SceneStyle, SAMPLE_FACTOR)));

        // Only available after Initialize, which creates the spline and sets its points.
        SplinePoint[] points = road.Spline.GetPoints();
        cache.Begin.Transform.Position = points[0].Position;
        cache.End.Transform.Position = points[^1].Position;
        cache.MusicRoad = road;
        NoticeComplete();
    }
}
