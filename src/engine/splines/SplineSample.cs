namespace Tonewheel.Engine;

/// <summary>A pose on a spline. <c>Percent</c> runs from 0 to 1, in proportion to the distance from the start.</summary>
public record struct SplineSample(Vector3 Position, Vector3 Forward, Vector3 Up, double Percent)
{
    public readonly Quaternion Rotation => Quaternion.LookRotation(Forward, Up);
}
