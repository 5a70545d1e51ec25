namespace Tonewheel.Engine;

internal enum SplineUpdate { Frame, FixedStep }

/// <summary>Moves its object along a spline at a set speed, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline;
    public float Speed = 1f;
    public bool Follow = true;
    internal SplineUpdate UpdateMode;

    double _distance;

    /// <summary>Units from the start. Setting it places the object at once.</summary>
    public float Distance
    {
        get => (float)_distance;
        set => MoveTo(value);
    }

    /// <summary>Sets off from the start of a spline.</summary>
    public void Run(Spline spline, float speed)
    {
        (Spline, Speed, Follow) = (spline, speed, true);
        Distance = 0;
    }

    protected override void OnFixedStep()
    {
        if (Follow && UpdateMode == SplineUpdate.FixedStep)
            MoveTo(_distance + Speed * Time.FixedStep);
    }

    protected override void OnFrame()
    {
        if (Follow && UpdateMode == SplineUpdate.Frame)
            MoveTo(_distance + Speed * Time.Delta);
    }

    void MoveTo(double distance)
    {
        if (Spline is null)
            return;

        _distance = Math.Clamp(distance, 0, Spline.Length);
        SplineSample sample = Spline.EvaluateAt(Distance);
        Transform.SetPositionAndRotation(sample.Position, sample.Rotation);
    }
}
