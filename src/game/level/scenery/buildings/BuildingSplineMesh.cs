namespace Tonewheel.Level;

/// <summary>
/// Runs a shape along the road, but builds it only where the camera can see it: from a little behind the rider to beyond the
/// camera's reach ahead. So a long song costs no more than a short one.
/// </summary>
public sealed class BuildingSplineMesh : BuildingAbility
{
    /// <summary>Units of road. The camera sees 1,400 units; the road winds a little, so that its length runs ahead of the view.</summary>
    public const float Behind = 600f, Ahead = 1800f;

    /// <summary>How far the rider goes before the stretch is laid again, which is built that much longer.</summary>
    const float Stride = 200f;

    public SplineMesh SplineMesh = null!;

    [Transient] float _laidAt;

    public override void OnInitialize()
    {
        SplineMesh.Spline = WorldCache.Instance.MusicRoad.Spline;
        Lay(Rider());
    }

    protected override void OnLateFrame()
    {
        if (SplineMesh.Spline is null || !WorldCache.HasInstance)
            return;
        float rider = Rider();
        if (rider < _laidAt || rider >= _laidAt + Stride)
            Lay(rider);
    }

    void Lay(float rider)
    {
        _laidAt = rider;
        SplineMesh.Rebuild(rider - Behind, rider + Ahead + Stride);
    }

    static float Rider()
    {
        var level = WorldCache.Instance;
        return level.Character is { } character ? character.FollowTime * level.MusicRoad.SampleData.MoveSpeed : 0f;
    }
}
