/*
 * Poses a figure by hand through markers: OnLateFrame first turns the trunk bones, then bends arms
 * and legs to reach their markers. Bones are found by name below the player, and a missing bone or
 * marker is skipped. Record stores the markers' pose as a new preset, while TurnL, TurnR and Jump
 * set the triggers named in RoleAnimController.
 */
namespace Tonewheel.Ride;

/// <summary>A posing tool: holds a figure's hands, feet and back to markers, on top of its animation.</summary>
public sealed class BikeAnimation : Component
{
    public sealed class IKPointsClass
    {
        public Transform? rightHand, leftHand, rightFoot, leftFoot, rightKnee, leftKnee, hips, spine, chest, upChest, neck;
    }

    public Animator? animator;
    public bool ikActive;
    public float RestTime = 5;
    public IKPointsClass IKPoints = new();
    public Transform player = null!;
    public List<IKPreset> Presets = [];
    public int PresetIndex;

    public void TurnL() => animator?.SetTrigger(RoleAnimController.TRIGGER_TURN_L);

    public void TurnR() => animator?.SetTrigger(RoleAnimController.TRIGGER_TURN_R);

    public void Jump()
    {
        animator?.SetTrigger(RoleAnimController.TRIGGER_JUMP);
        animator?.SetInteger(RoleAnimController.JUMP_ID, 1);
    }

    public void Record()
    {
        // The old count is the index of the preset about to be added.
        PresetIndex = Presets.Count;
        Presets.Add(IKPreset.Of(IKPoints));
    }

    public void UsePreset() => ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(PresetIndex, Presets.Count);

    protected override void OnLateFrame()
    {
        if (animator is null || !ikActive || player.Get<Animator>() is not { Enabled: true })
            return;
        // The trunk goes first, since turning it carries the arms and legs along.
        Turn("Hips", IKPoints.hips);
        Turn("Spine", IKPoints.spine);
        Turn("Chest", IKPoints.chest);
        Turn("UpperChest", IKPoints.upChest);
        Hold("HandR", IKPoints.rightHand, null);
        Hold("HandL", IKPoints.leftHand, null);
        Hold("FootR", IKPoints.rightFoot, IKPoints.rightKnee);
        Hold("FootL", IKPoints.leftFoot, IKPoints.leftKnee);
    }

    void Turn(string bone, Transform? marker)
    {
        if (marker is not null && player.FindBelow(bone) is { } joint)
            joint.LocalRotation = marker.Rotation;
    }

    void Hold(string bone, Transform? marker, Transform? hint)
    {
        if (marker is null || player.FindBelow(bone) is not { Parent: { Parent: { } upper } lower } end)
            return;
        // Without a hint, the middle joint's present position sets the way the limb bends.
        new Limb(upper, lower, end).Reach(marker.Position, (hint ?? lower).Position);
        // Set last, because bending the limb turns its end too.
        end.Rotation = marker.Rotation;
    }
}
