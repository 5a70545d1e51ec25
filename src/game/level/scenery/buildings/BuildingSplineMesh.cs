namespace Tonewheel.Level;

/// <summary>Runs a shape along the whole road.</summary>
public sealed class BuildingSplineMesh : BuildingAbility
{
    public SplineMesh SplineMesh = null!;

    public override void OnInitialize()
    {
        SplineMesh.Spline = WorldCache.Instance.MusicRoad.Spline;
        SplineMesh.Rebuild();
    }
}
