/*
 * Spins the two wheels that the table row names, at the speed last given to SyncSpeed. Initialize
 * must find both wheels before that speed is other than zero.
 */
using Excel2Json.Data;

namespace Tonewheel.Ride;

public sealed class MotoWheel : Component
{
    const float SPEED_FACTOR = 2f;   // units of road for each turn

    public Transform WheelFront = null!;
    public Transform WheelRear = null!;
    public float Speed;

    public void Initialize(TableDataMoto row)
    {
        WheelFront = Transform.Find(row.frontWheel)!;
        WheelRear = Transform.Find(row.rearWheel)!;
    }

    public void SyncSpeed(float speed) => Speed = speed;

    protected override void OnFrame()
    {
        if (Speed == 0)
            return;
        // A speed of 10 makes 5 turns, or 1800 degrees, a second.
        var turn = Quaternion.AngleAxis(Speed / SPEED_FACTOR * 360 * Time.Delta, Vector3.Right);
        // Normalizing keeps rounding errors from building up over many small turns.
        WheelFront.LocalRotation = Quaternion.Normalize(WheelFront.LocalRotation * turn);
        WheelRear.LocalRotation = Quaternion.Normalize(WheelRear.LocalRotation * turn);
    }
}
