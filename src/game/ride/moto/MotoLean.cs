/*
 * Rolls the motorbike towards LeanAngle, which MotoMovingX sets through SetAngle and its limit of
 * 30 degrees either way. The roll moves only while IsActiveRoll, from the table, and IsOn are both
 * true.
 */
using Excel2Json.Data;
using Tonewheel.Framework;

namespace Tonewheel.Ride;

public sealed class MotoLean : Component
{
    const float ANGLE_MAX = 30f;

    public float LeanAngle;
    public float LerpSpeed = 20;
    public bool IsOn;
    public bool IsActiveRoll = true;

    public void Initialize(TableDataMoto row) => IsActiveRoll = row.isActiveRoll;

    public void SetAngle(float angle) => LeanAngle = Math.Clamp(angle, -ANGLE_MAX, ANGLE_MAX);

    public void ModifyAngle(float delta) => SetAngle(LeanAngle + delta);

    public void SwitchOn() => IsOn = true;

    public void SwitchOff() => IsOn = false;

    protected override void OnFrame()
    {
        if (!IsActiveRoll || !IsOn)
            return;
        var angles = Transform.LocalEulerAngles;
        // The angle is made signed first, so that 350 counts as -10 and the roll takes the short
        // way. A frame of 0.02 seconds closes 40% of the gap.
        Transform.LocalEulerAngles = angles.WithZ(Maths.Lerp(StaticUtlis.AngleTo180(angles.Z), LeanAngle, Time.Delta * LerpSpeed));
    }
}
