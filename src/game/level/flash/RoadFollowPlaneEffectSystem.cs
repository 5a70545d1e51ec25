/*
 * Answers each flash event by taking a sheet from a pool and playing it on the current road.
 * OnCreate loads the textures, fills the pool and rehearses the drawing, so it has to run before
 * the first event. Play ids rise by one with each sheet and show which plays are the newest.
 */
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>Plays the road's flash sheets, four at a time at most.</summary>
public sealed class RoadFollowPlaneEffectSystem : BaseSystem
{
    public const int MAX_PLAY_COUNT = 4;
    const int Preloaded = 10;

    public int PlayId;

    readonly RecentPlays _planesQueue = new(MAX_PLAY_COUNT);
    Dictionary<RoadPlaneTextureType, Texture> _textures = [];
    RoadFollowPlaneAsset _asset = null!;
    MonoPool _pool = null!;

    /// <summary>
    /// The enum member's name is part of the path, so renaming a member changes which texture is
    /// looked up.
    /// </summary>
    public static string TextureKey(RoadPlaneTextureType type) => $"Assets/GameData/3D/RoadRush/Texture/{type}.png";

    /// <summary>
    /// Ids above this one belong to the latest four plays: a PlayId of 7 gives 3, leaving 4 to 7.
    /// </summary>
    public int GetMinKeepId() => PlayId - MAX_PLAY_COUNT;

    public override void OnCreate()
    {
        LevelCoreSources sources = LevelCoreSources.Instance;
        _asset = sources.RoadFollowPlaneAsset;
        _textures = Enum.GetValues<RoadPlaneTextureType>()
            .ToDictionary(type => type, type => sources.RoadFollowPlaneTextureDatabase.Get(TextureKey(type)));
        _pool = MonoPool.BuildPool<RoadFollowPlane>(sources.RoadFollowPlane, false, "MonoPool");
        _pool.PreLoad(Preloaded);
        // Each sheet is painted when first drawn, which would stall the note that first flashes it.
        var renderer = sources.RoadFollowPlane.GetBelow<MeshRenderer>(includeInactive: true)!;
        foreach (var texture in _textures.Values)
            Drawing.Rehearse(renderer.SharedMaterial, texture, _asset.Mesh);
    }

    public override EventID[] EventList() => [EventID.PlayRoadFollowPlaneEffect];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var (length, width, startTime, timeScale, duration, texture) = (PlayRoadFollowPlaneEffectMsg)data!;
        var plane = (RoadFollowPlane)_pool.GetObjectFromPool();
        plane.Play(
            _textures[texture], startTime, duration, length, width, timeScale, WorldCache.Instance.MusicRoad, _asset, ++PlayId);
        // Added after Play, so that the sheet already carries its new PlayId.
        _planesQueue.Add(plane);
    }
}
