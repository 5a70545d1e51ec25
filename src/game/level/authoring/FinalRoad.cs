/*
 * Keeps a road's spline, song, chart and derived lists together on one component, from which
 * FinalRoadPreview takes the spline and clip.
 */
namespace Tonewheel.Level;

/// <summary>A finished hand-made road with all that was derived from its chart.</summary>
public sealed class FinalRoad : Component
{
    public Spline? Spline;
    public SplineMesh? SplineMesh;
    public AudioClip Clip = null!;
    public List<LongPressData> LongPressDataList = [];
    public RoadMeshSetting? Setting;
    public ScoreNode[] Nodes = [];
    public RoadElements RoadElements = new();
    public List<Vector2> RoadClips = [];
    public int DifficultyType;
    public int SceneStyle;
    public SeedMode SeedMode;
    public int Seed;
    public NoteJson? NoteJson;

    /// <summary>
    /// Looks up the mesh alone; the other fields keep their values.
    /// </summary>
    public void Reset() => SplineMesh = Get<SplineMesh>();
}
