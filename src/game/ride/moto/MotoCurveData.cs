/*
 * Pure data: Moto.Initialize keeps the instance it is given and passes it on to MotoJump.
 */
namespace Tonewheel.Ride;

/// <summary>Curves over 0..1 that every motorbike shares.</summary>
public sealed class MotoCurveData : Asset
{
    public Curve RushCurve = null!;
    public Curve JumpHighCurve = null!;
    public Curve AngleCurveLowPlatform = null!;
    public Curve AngleCurveHighPlatform = null!;
    public Curve ShakeCurve = null!;
}
