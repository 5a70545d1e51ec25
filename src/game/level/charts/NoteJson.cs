using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>A level's generated chart: its road, and its notes by kind and in time order.</summary>
public sealed class NoteJson
{
    public JsonSplinePoint[] SplinePoints = [];
    public LightNote[] Light = [];
    public HeavyNote[] Heavy = [];
    public HighNote[] High = [];
    public PlatformNote[] Platform = [];
    public RushNote[] Rush = [];

    /// <summary>The stretches that have a road, as fractions of the song from X to Y.</summary>
    public JsonVector2[] RoadClips = [];
    public int SceneStyle;
    public int Seed;
}
