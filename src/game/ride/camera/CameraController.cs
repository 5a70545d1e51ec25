/*
 * Keeps the camera at a recorded distance and direction from a target, rebuilding both place and
 * view from the target's level heading after each frame. CalculateOffset records these values from
 * the current poses. While OffsetDistance is still zero, the camera sits on the target itself. A
 * live LookAt has the last word on rotation.
 */
namespace Tonewheel.Ride;

/// <summary>A plain chase camera that keeps a recorded offset from its target's level heading.</summary>
public sealed class CameraController : Component
{
    public Transform? FollowTarget;
    public Vector3 Offset;
    public Vector3 OffsetDir;
    public float OffsetDistance;
    public Quaternion OffsetRota = Quaternion.Identity;
    public Transform? LookAt;
    public Quaternion LookDir = Quaternion.Identity;

    public void CalculateOffset()
    {
        if (FollowTarget is not { } target)
            return;
        Offset = Transform.Position - target.Position;
        OffsetDir = Offset.Normalized;
        OffsetRota = Quaternion.FromTo(target.Forward, OffsetDir);
        OffsetDistance = Offset.Length();
        LookDir = Quaternion.FromTo(Heading(target), Transform.Forward);
    }

    public void Adjust()
    {
        if (LookAt.IsAlive())
            Transform.LookAt(LookAt.Position);
    }

    protected override void OnLateFrame()
    {
        if (!FollowTarget.IsAlive())
            return;
        var heading = Heading(FollowTarget);
        Transform.Position = FollowTarget.Position + (Quaternion.LookRotation(heading) * OffsetDir).Normalized * OffsetDistance;
        Transform.Rotation = Quaternion.LookRotation(LookDir * heading);
        Adjust();
    }

    /// <summary>
    /// Height is dropped before normalizing, so a target that climbs or dives does not tilt the
    /// camera or change its distance.
    /// </summary>
    static Vector3 Heading(Transform target) => target.Forward.WithY(0).Normalized;
}
