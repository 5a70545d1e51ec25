/*
 * Calculate records the rest pose: the wheels' places, the distance between them, and the body's
 * direction and distance from the rear wheel. SyncAngle rebuilds the whole pose from those records
 * for the current Angle, so errors do not add up over many changes. SetAngle applies an angle at
 * once, and OnFrame picks up one written straight to the field.
 */
using Excel2Json.Data;

namespace Tonewheel.Ride;

/// <summary>Pitches the motorbike about one wheel: a negative angle lifts the front, a positive one the rear.</summary>
public sealed class MotoBody : Component
{
    public static readonly Vector2 ANGLE_RANGE = new(-40, 40);

    public Transform Body = null!;
    public Transform WheelF = null!;
    public Transform WheelR = null!;
    public float WheelBase;
    public Vector3 WheelBaseCenter;
    public Vector3 WheelFOffset;
    public Vector3 WheelROffset;
    public float BodyOffset;
    public Quaternion BodyDirAxis;
    public Quaternion ForwardAxis;
    public float Angle;

    float _lastAngle;

    public void Initialize(TableDataMoto row)
    {
        Body = Transform.Find(row.body)!;
        WheelF = Transform.Find(row.frontWheel)!;
        WheelR = Transform.Find(row.rearWheel)!;
        Calculate();
    }

    /// <summary>Measures the motorbike at rest. Body and wheels are direct children, so their local poses serve.</summary>
    public void Calculate()
    {
        WheelFOffset = WheelF.LocalPosition;
        WheelROffset = WheelR.LocalPosition;
        WheelBase = Vector3.Distance(WheelFOffset, WheelROffset);
        WheelBaseCenter = (WheelFOffset + WheelROffset) / 2;

        Vector3 axle = (WheelFOffset - WheelROffset).Normalized, toBody = Body.LocalPosition - WheelROffset;
        // Both rotations are relative to the line from rear to front wheel, so turning that line
        // is enough to find the body's place and facing again.
        BodyDirAxis = Quaternion.FromTo(axle, toBody.Normalized);
        ForwardAxis = Quaternion.FromTo(axle, Body.LocalRotation * Vector3.Forward);
        BodyOffset = toBody.Length();
        Angle = 0;
    }

    public void SetAngle(float angle)
    {
        // An angle of 55 becomes 40. A value written directly to Angle is not limited.
        Angle = Math.Clamp(angle, ANGLE_RANGE.X, ANGLE_RANGE.Y);
        SyncAngle();
    }

    public void SyncAngle()
    {
        Vector3 front = WheelFOffset, rear = WheelROffset;
        // Turns the rest direction from rear to front wheel about the sideways axis.
        Vector3 axle = Quaternion.AngleAxis(Angle, Vector3.Right) * (front - rear).Normalized;
        // One wheel keeps its rest place and the other swings about it. With level wheels 1.5
        // apart, -30 puts the front wheel about 1.3 ahead of the rear and 0.75 above it. At 0 both
        // keep their rest places.
        if (Angle < 0)
            front = rear + axle * WheelBase;
        else if (Angle > 0)
            rear = front - axle * WheelBase;

        WheelF.LocalPosition = front;
        WheelR.LocalPosition = rear;
        // Measured from the rear wheel, which has itself moved if the angle is positive.
        Body.LocalPosition = rear + (BodyDirAxis * axle).Normalized * BodyOffset;
        Body.LocalRotation = Quaternion.LookRotation(ForwardAxis * axle);
        _lastAngle = Angle;
    }

    protected override void OnCreated()
    {
        // Serves a motorbike whose parts are set beforehand. Otherwise Initialize does the
        // measuring.
        if (Body is not null && WheelF is not null && WheelR is not null)
            Calculate();
    }

    protected override void OnFrame()
    {
        if (Angle != _lastAngle)
            SyncAngle();
    }
}
