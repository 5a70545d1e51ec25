namespace Tonewheel.Content;

/// <summary>
/// Poses the figure for whatever it sits on, so that one set of clips fits every motorbike. The clips move only the
/// controls, each an offset from the stance. Off a motorbike the figure stands, with one hand on its hip.
/// </summary>
sealed class RiderRig : Component
{
    public const string Hips = "Hips", Spine = "Spine", Head = "Head";
    public const string HandL = "HandL", HandR = "HandR", FootL = "FootL", FootR = "FootR";

    const float PelvisShare = 0.45f;   // of the lean; the spine bends by the rest

    static readonly Stance Standing = new(Hips: new(0f, 0.95f, 0f), Grip: new(0.3f, 0.9f, 0.06f), Peg: new(0.19f, 0.09f, 0f), Lean: -2f);
    static readonly Vector3 HandOnHip = new(-0.21f, 1.03f, 0.06f);

    public Transform Figure = null!;
    public Joint Pelvis, Chest, Neck;
    public Reach LeftArm, RightArm, LeftLeg, RightLeg;

    public void Pose()
    {
        Saddle? saddle = GetAbove<Saddle>();
        Stance stance = saddle?.Stance ?? Standing;
        Pelvis.Bone.LocalPosition = stance.Hips + Pelvis.Control.LocalPosition;
        Pelvis.Bend(stance.Lean * PelvisShare);
        Chest.Bend(stance.Lean * (1f - PelvisShare));
        Neck.Bend(-stance.Lean * 0.85f);

        Vector3 elbow = saddle is null ? new(0.6f, 0f, -0.5f) : new(1f, -0.25f, -0.25f);
        Vector3 knee = saddle is null ? new(0.2f, 0f, 1f) : new(0.5f, 0.35f, 1f);
        Stretch(RightArm, stance.Grip, elbow);
        Stretch(LeftArm, saddle is null ? HandOnHip : Mirror(stance.Grip), Mirror(elbow));
        Stretch(RightLeg, stance.Peg, knee);
        Stretch(LeftLeg, Mirror(stance.Peg), Mirror(knee));
        RightLeg.Limb.End.Rotation = Figure.Rotation * Quaternion.Euler(0f, 14f, 0f) * RightLeg.Control.LocalRotation;
        LeftLeg.Limb.End.Rotation = Figure.Rotation * Quaternion.Euler(0f, -14f, 0f) * LeftLeg.Control.LocalRotation;
    }

    protected override void OnEnabled() => Pose();

    protected override void OnLateFrame() => Pose();

    static Vector3 Mirror(Vector3 v) => v.WithX(-v.X);

    // Worked out among the bones themselves: world positions are too coarse on the intro road, and limbs would tremble.
    void Stretch(Reach reach, Vector3 rest, Vector3 bendTowards)
    {
        (Transform upper, Transform lower, Transform end) = reach.Limb;
        Vector3 root = upper.LocalPosition;
        Quaternion frame = Quaternion.Identity;
        for (Transform bone = upper.Parent!; bone != Figure; bone = bone.Parent!)
            (root, frame) = (bone.LocalPosition + bone.LocalRotation * root, bone.LocalRotation * frame);

        Vector3 way = rest + reach.Control.LocalPosition - root, along = way.Normalized;
        float first = lower.LocalPosition.Length(), second = end.LocalPosition.Length();
        float distance = Maths.Clamp(way.Length(), 0.1f, (first + second) * 0.998f);
        (Vector3 joint, Vector3 aside) = Limb.Bend(along, distance, first, second, bendTowards);

        // Bones hang along -y, with +z towards the outside of the bend.
        Vector3 hinge = Vector3.Cross(aside, along);
        Quaternion Hang(Vector3 bone) => Quaternion.LookRotation(Vector3.Cross(bone, hinge), -bone);
        upper.LocalRotation = Quaternion.Conjugate(frame) * Hang(joint);
        lower.LocalRotation = Quaternion.Conjugate(Hang(joint)) * Hang(along * distance - joint);
    }

    public readonly record struct Joint(Transform Bone, Transform Control)
    {
        public void Bend(float forward) => Bone.LocalRotation = Control.LocalRotation * Quaternion.Euler(forward, 0f, 0f);
    }

    public readonly record struct Reach(Limb Limb, Transform Control);
}
