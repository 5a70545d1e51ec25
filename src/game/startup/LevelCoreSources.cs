/*
 * Holds references to assets shared by levels and publishes one copy through Instance, which
 * throws until Initialize has run. InitializeLevelCoreCommand hands its FxDatabase to FxManager
 * and the whole object to WarnManger and BrokenManager, so Initialize has to come before that
 * command.
 */
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Ride;

namespace Tonewheel.Startup;

/// <summary>The assets that every level needs.</summary>
public sealed class LevelCoreSources : Asset
{
    public const string Key = "Assets/GameData/Database/LevelCoreSources.asset";

    static LevelCoreSources? _instance;

    public TextureDatabase RoadFollowPlaneTextureDatabase = null!;
    public SceneObject RoadFollowPlane = null!;
    public RoadFollowPlaneAsset RoadFollowPlaneAsset = null!;
    public GameObjectDatabase FxDatabase = null!;
    public GameObjectDatabase ToneDatabase = null!;
    public MaterialDatabase ToneMaterialDatabase = null!;
    public MotoCurveData MotoCurveData = null!;
    public SceneObject TutorialPickTips = null!;
    public SceneObject MusicRoadClipPrefab = null!;
    public SceneObject RoadWarn = null!;
    public SceneObject BrokenObstacle = null!;

    public static LevelCoreSources Instance => _instance ?? throw new InvalidOperationException("LevelCoreSources 未被加载");

    /// <summary>
    /// A later call replaces the earlier copy for everyone who reads Instance afterwards.
    /// </summary>
    public void Initialize() => _instance = this;
}
