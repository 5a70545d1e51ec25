/*
 * Holds the objects and settings that the level's systems share, so that they find each other
 * through one instance. Properties marked null! are null until something sets them, and a reader
 * that comes too early gets that null without a compiler warning. Handles given to AddAAHandler
 * are collected and released together when the component is destroyed.
 */
using Excel2Json.Data;
using PetModule;
using Tonewheel.Data;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>
/// The level's blackboard. The load steps fill it in a fixed order, on which its readers rely; it dies with the game scene.
/// </summary>
public sealed class WorldCache : MonoSingleton<WorldCache>
{
    readonly List<LoadHandle> _handles = [];

    public EnumSceneStyle SceneStyle { get; set; } = EnumSceneStyle.R5;
    /// <summary>
    /// ReportSongResultEventSystem.OnCreate puts the record here; until then this is null, and that
    /// system checks for it.
    /// </summary>
    public SongResultEventReportData SongResultReportData { get; set; } = null!;
    public SceneObject ModelStage { get; set; } = null!;
    public SceneObject Begin { get; set; } = null!;
    public SceneObject End { get; set; } = null!;
    public int FinalMotor { get; set; }
    public DifficultyType FinalDifficultyType { get; set; }
    public AudioClip Clip { get; set; } = null!;
    public NoteJson NoteJson { get; set; } = null!;
    public string MusicJson { get; set; } = null!;
    public Spline Spline { get; set; } = null!;
    public MusicRoad MusicRoad { get; set; } = null!;
    public Character Character { get; set; } = null!;
    public Role Role { get; set; } = null!;
    public RoleDatabase RoleDatabase { get; set; } = null!;
    public Moto Moto { get; set; } = null!;
    public FollowCamera FollowCamera { get; set; } = null!;
    public CameraRush CameraRush { get; set; } = null!;
    public ScoreBlackboard Blackboard { get; set; } = null!;
    public EntryCg EntryCg { get; set; } = null!;
    public DriveStartCG DriveStartCg { get; set; } = null!;
    public LevelStyleDatabase LevelStyle { get; set; } = null!;
    public SceneScript? SceneScript { get; set; }
    public NoteJsonResolver NoteJsonResolver { get; set; } = null!;
    public List<ElementNode> ElementNodes { get; set; } = null!;

    /// <summary>Road units a second.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>
    /// Null when there is none. The level reports also ask IsAlive() before they use it, so a
    /// non-null value alone is not enough.
    /// </summary>
    public Boss? Boss { get; set; }
    public int BossId { get; set; }
    public PlayerBoard PlayerBoard { get; set; } = null!;
    public int FinalPet { get; set; }
    public Pet? Pet { get; set; }
    public ToneTrigger ToneTrigger { get; set; } = null!;

    public MotoCurveData MotoCurveData => LevelCoreSources.Instance.MotoCurveData;

    /// <summary>Keeps a catalogue load until the level ends.</summary>
    public void AddAAHandler(LoadHandle handle) => _handles.Add(handle);

    protected override void OnDestroyed()
    {
        foreach (var handle in _handles)
        {
            // Releases only handles that are still valid, so one that has become invalid in the
            // meantime does no harm here.
            if (handle.IsValid)
                handle.Release();
        }
    }
}
