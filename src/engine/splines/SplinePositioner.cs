namespace Tonewheel.Engine;

/// <summary>Holds its object at a fraction of a spline.</summary>
public sealed class SplinePositioner : Component
{
    public Spline? Spline;
    internal double Percent;

    protected override void OnLateFrame()
    {
        if (Spline is null)
            return;

        SplineSample sample = Spline.Evaluate(Percent);
        Transform.SetPositionAndRotation(sample.Position, sample.Rotation);
    }
}
