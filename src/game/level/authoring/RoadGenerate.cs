using Excel2Json.Data;

namespace Tonewheel.Level;

/// <summary>A hand-made road with its song and chart, as an author works on it.</summary>
public sealed class RoadGenerate : Component
{
    public Spline Spline = null!;
    public SplinePositioner PlayNode = null!;
    public AudioClip? Track;
    public string OnlineMp3Guid = "";
    public string OnlineMap3Name = "";
    public float Rate = 100f;
    public TextAsset? OriginalJson;
    public int DifficultyType;
    public SeedMode SeedMode;
    public int Seed = 12345;
    public int SceneStyle = (int)EnumSceneStyle.R5;

    public bool HasTrack => Track is not null;
    public bool HasJson => OriginalJson is not null;
    public bool IsCustomSeedMode => SeedMode == SeedMode.Custom;

    /// <summary>Takes the object's spline, and gives it a play node, unless that has been done.</summary>
    public void Reset()
    {
        if (Spline is null)
        {
            Spline = SceneObject.GetOrAdd<Spline>();
            Spline.Space = SplineSpace.Local;
        }
        PlayNode ??= new SceneObject(nameof(PlayNode), Transform).Add<SplinePositioner>();
        PlayNode.Spline = Spline;
    }

    /// <summary>Flattens the road, puts its points in order along z and starts it at the origin.</summary>
    public void Adjust()
    {
        Vector3[] flat = [.. Spline.GetPoints().Select(point => point.Position.WithY(0)).OrderBy(position => position.Z)];
        Spline.SetPoints(flat.Select(position => new SplinePoint(position - flat[0], Vector3.Up)));
    }
}
