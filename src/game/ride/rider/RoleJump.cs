/*
 * Chooses a jump animation by the length of the jump and tracks when its trick is on show.
 * BindAnimationEvent loads the table and hangs open and close events on the clips, and Enable
 * draws a fitting row.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>Picks, at random, a trick that fits the length of a jump.</summary>
public sealed class RoleJump : RoleAbility
{
    TableDataJumpAnimation[] _jumpAnimations = [];

    public RoleJump(Role role) : base(role) => BindAnimationEvent(role);

    public void BindAnimationEvent(Role role)
    {
        var animation = role.AnimController;
        _jumpAnimations = [.. TableTool.Tables.jumpAnimation.Data];
        foreach (var row in _jumpAnimations)
        {
            var clip = animation.GetClip(row.animtionName);
            // A negative time means that the clip gets no such event.
            if (row.openJumpShowNormalized >= 0)
                animation.AnimatorEvent.AddEvent(clip, row.openJumpShowNormalized, OpenJumpShowing);
            if (row.closeJumpShowNormalized >= 0)
                animation.AnimatorEvent.AddEvent(clip, row.closeJumpShowNormalized, CloseJumpShowing);
        }
    }

    public override void Enable(object? data)
    {
        float milliseconds = ((OnTriggerPlatformMsg)data!).Duration;
        // Draws without repeats: a row that does not fit is swapped behind the shrinking range.
        // With 4 rows, a misfit at 1 trades places with 3, and the next draw is from 0 to 2. If no
        // row fits, no trick plays.
        for (int left = _jumpAnimations.Length; left > 0; left--)
        {
            int pick = Rng.Shared.Range(0, left);
            var row = _jumpAnimations[pick];
            if (row.clipMsMin < milliseconds && milliseconds < row.clipMsMax)
            {
                Role.AnimController.Jump(row.jumpId);
                return;
            }

            (_jumpAnimations[pick], _jumpAnimations[left - 1]) = (_jumpAnimations[left - 1], row);
        }
    }

    void OpenJumpShowing() => Role.AnimController.IsInJumpShowing = true;

    void CloseJumpShowing() => Role.AnimController.IsInJumpShowing = false;
}
