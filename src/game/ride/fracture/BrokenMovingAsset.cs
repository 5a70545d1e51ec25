namespace Tonewheel.Ride;

/// <summary>The recorded flight of a fracture's chunks. Every list has one entry for each chunk; poses are local.</summary>
public sealed class BrokenMovingAsset : Asset
{
    public float FrameTime;
    public float Time;
    public List<Vector3[]> Positions = [];
    public List<Vector3[]> Angles = [];
    public List<Vector3> OriginalPosition = [];
    public List<Vector3> OriginalAngles = [];
}
