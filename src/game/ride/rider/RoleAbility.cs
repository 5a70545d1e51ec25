/*
 * Ties abilities to the rider they act on; disposal drops that link, so an ability must not be
 * used afterwards.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

public abstract class RoleAbility(Role role) : BaseAbility
{
    public Role Role { get; private set; } = role;

    protected override void OnDispose() => Role = null!;
}

public sealed class RoleDead(Role role) : RoleAbility(role)
{
    public override void Enable(object? data) => Role.AnimController.Dead();
}

public sealed class RoleDriveStart(Role role) : RoleAbility(role);

public sealed class RoleDriveStart2(Role role) : RoleAbility(role)
{
    /// <summary>
    /// Throws when the rider's animator has no clip of this name.
    /// </summary>
    public float GetAnimTime() => Role.AnimController.GetClip(AnimationNames.ANIM_DRIVE_START_02).Length;
}
