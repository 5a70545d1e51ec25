using Tonewheel.Framework;

namespace Tonewheel.Ride;

public sealed class RoleTurn(Role role) : RoleAbility(role)
{
    const float ACTIVE_AXIS_FACTOR = 0.01f;

    public override void Enable(object? data)
    {
        float axis = (float)data!;
        var animation = Role.AnimController;
        if (animation.IsInJumpShowing || MathF.Abs(axis) <= ACTIVE_AXIS_FACTOR)
            return;

        // A drag comes every frame, and would restart a turn that is still fading in.
        if (axis < 0 && !animation.IsInOrEntering(AnimatorStateNames.ANIM_TURN_L_01))
            animation.TurnL();
        if (axis > 0 && !animation.IsInOrEntering(AnimatorStateNames.ANIM_TURN_R_01))
            animation.TurnR();
    }
}
