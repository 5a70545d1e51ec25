namespace Tonewheel.Level;

/// <summary>A level style's road, in the normal mood and in the climax.</summary>
public sealed class RoadMeshSetting : Asset
{
    public Material RoadMatBlue = null!;
    public Material RoadMatRed = null!;
}
