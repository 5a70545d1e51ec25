using static Tonewheel.Content.RiderRig;

namespace Tonewheel.Content;

/// <summary>The riders' moves. Positions are metres away from the stance, so every clip suits every motorbike.</summary>
static class RiderClips
{
    const string Driving = "Driving";

    public static AnimatorController Controller { get; } = Build();

    static AnimatorController Build()
    {
        AnimatorController controller = new AnimatorController().State(Riding()).On("TriggerDriving", Driving, 0.2f);
        void Move(string trigger, AnimationClip clip, bool returns = true, float fade = 0.12f) =>
            controller.State(clip, returns ? Driving : null, 0.2f).On(trigger, clip.Name, fade);
        void Jump(int id, AnimationClip clip) => controller.State(clip, Driving).On("Trigger_Jump", clip.Name, 0.08f, "Jump_ID", id);

        Move("Trigger_TurnL", Turn("Anim_TurnL_01", -1f));
        Move("Trigger_TurnR", Turn("Anim_TurnR_01", 1f));
        Move("Trigger_DriveStart", Tuck("Anim_DriveStart_01", 0.8f));
        Move("Trigger_DriveStart2", Tuck("Anim_DriveStart_02", 1.2f));
        Move("Trigger_Dead", Crash(), returns: false, fade: 0.05f);
        Move("Trigger_Finish", Cheer("Anim_Finish_01"), returns: false);
        Move("Trigger_Show", Cheer("Anim_Show_01"));
        Move("Trigger_Hello", Wave());
        Jump(1, Trick("Anim_Jump_01", 0.5f, (Hips, new(0f, 0.22f, -0.06f), new(14f, 0f, 0f))));
        Jump(2, Trick("Anim_Jump_02", 0.9f,
            (Hips, new(0f, 0.24f, 0.08f), new(-16f, 0f, 0f)), (Spine, default, new(-24f, 0f, 0f)), (Head, default, new(16f, 0f, 0f)),
            (HandL, new(-0.5f, 0.75f, -0.62f), default), (HandR, new(0.5f, 0.75f, -0.62f), default)));
        Jump(3, Trick("Anim_Jump_03", 1.2f,
            (Hips, new(0f, 0.52f, -0.08f), new(62f, 0f, 0f)), (Spine, default, new(-8f, 0f, 0f)), (Head, default, new(-40f, 0f, 0f)),
            (FootL, new(-0.12f, 1.3f, -0.95f), new(120f, 0f, 0f)), (FootR, new(0.12f, 1.3f, -0.95f), new(120f, 0f, 0f))));
        Jump(4, Trick("Anim_Jump_04", 0.8f,
            (Hips, new(0f, 0.28f, 0f), new(10f, 0f, 0f)),
            (FootL, new(-0.65f, 0.75f, 0.1f), new(0f, 0f, -60f)), (FootR, new(0.65f, 0.75f, 0.1f), new(0f, 0f, 60f))));
        Jump(6, Trick("Anim_Jump_06", 0.4f, (Hips, new(0f, -0.05f, -0.03f), new(9f, 0f, 0f)), (Spine, default, new(12f, 0f, 0f))));
        return controller;
    }

    static AnimationClip Riding() => new ClipBuilder(Driving, WrapMode.Loop)
        .Position(Hips, (0f, 0f, 0f, 0f), (0.6f, 0.006f, -0.012f, 0f), (1.2f, 0f, 0f, 0f), (1.8f, -0.006f, -0.012f, 0f), (2.4f, 0f, 0f, 0f))
        .Rotation(Spine, (0f, 0f, -2f, 0f), (1.2f, 2f, 2f, 0f), (2.4f, 0f, -2f, 0f))
        .Rotation(Head, (0f, -2f, 0f, 0f), (0.6f, 3f, 0f, 0f), (1.2f, -2f, 0f, 0f), (1.8f, 3f, 0f, 0f), (2.4f, -2f, 0f, 0f));

    static AnimationClip Turn(string name, float side) => Trick(name, 0.55f,
        (Hips, new(side * 0.11f, -0.01f, 0f), new(0f, side * 8f, side * -9f)),
        (Spine, default, new(4f, 0f, side * -8f)),
        (Head, default, new(0f, side * 8f, side * 14f)));

    static AnimationClip Tuck(string name, float length) =>
        Trick(name, length, (Hips, new(0f, 0.03f, -0.06f), new(10f, 0f, 0f)), (Spine, default, new(10f, 0f, 0f)),
            (Head, default, new(-16f, 0f, 0f)));

    /// <summary>Goes into one pose, holds it and comes back.</summary>
    static AnimationClip Trick(string name, float length, params (string Control, Vector3 Offset, Vector3 Angles)[] pose)
    {
        ClipKey[] Held(Vector3 value) => [(0f, Vector3.Zero), (length * 0.28f, value), (length * 0.62f, value), (length, Vector3.Zero)];
        return pose.Aggregate(new ClipBuilder(name), (clip, part) =>
            clip.Position(part.Control, Held(part.Offset)).Rotation(part.Control, Held(part.Angles)));
    }

    // The rider has left the motorbike by then, so these are offsets from standing: a dive that ends sitting on the road.
    static AnimationClip Crash() => new ClipBuilder("Anim_Dead_01", WrapMode.ClampForever)
        .Position(Hips, (0f, 0f, 0.25f, -0.2f), (0.3f, 0f, 1f, 0f), (0.7f, 0f, -0.75f, 0f, Ease.InQuad),
            (0.85f, 0f, -0.58f, 0f), (1.05f, 0f, -0.77f, 0f))
        .Rotation(Hips, (0f, 30f, 0f, 0f), (0.3f, 65f, 0f, 12f), (0.7f, -15f, 10f, -10f), (1.3f, -32f, 0f, -6f))
        .Rotation(Head, (0f, 0f, 0f, 0f), (0.3f, -35f, 0f, 0f), (0.9f, 30f, 0f, 0f), (1.3f, 35f, 25f, 12f), (1.7f, 35f, -25f, -8f))
        .Position(HandL, (0f, -0.15f, 0.4f, 0.5f), (0.3f, -0.7f, 1.3f, 0.7f), (0.65f, -0.6f, 0.2f, 0f), (1.05f, -0.25f, -0.95f, -0.45f))
        .Position(HandR, (0f, 0.1f, 0.5f, 0.5f), (0.3f, 0.6f, 1.5f, 0.6f), (0.65f, 0.5f, 0.5f, 0f), (1.05f, 0.15f, -0.82f, -0.45f))
        .Position(FootL, (0f, -0.15f, 0.4f, -0.2f), (0.3f, -0.3f, 1.6f, -0.8f), (0.7f, -0.25f, 0.3f, 0.7f), (1.05f, -0.3f, 0.02f, 0.75f))
        .Position(FootR, (0f, 0.15f, 0.4f, -0.2f), (0.3f, 0.35f, 1.9f, -0.6f), (0.7f, 0.3f, 0.45f, 0.6f), (1.05f, 0.25f, 0.02f, 0.5f));

    static AnimationClip Cheer(string name) => new ClipBuilder(name, WrapMode.ClampForever)
        .Rotation(Spine, (0f, 0f, 0f, 0f), (0.4f, -20f, 10f, 0f))
        .Rotation(Head, (0f, 0f, 0f, 0f), (0.4f, 8f, 10f, 0f))
        .Position(HandR, (0f, 0f, 0f, 0f), (0.4f, 0.05f, 1.05f, -0.35f), (0.65f, 0.1f, 0.6f, -0.3f),
            (0.9f, 0.05f, 1.05f, -0.35f), (1.4f, 0.05f, 1.05f, -0.35f));

    static AnimationClip Wave() => new ClipBuilder("Anim_Hello_01")
        .Rotation(Head, (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 10f), (1.1f, 0f, 0f, 10f), (1.4f, 0f, 0f, 0f))
        .Position(HandR, (0f, 0f, 0f, 0f), (0.3f, 0.25f, 0.8f, 0f), (0.55f, 0f, 0.88f, 0f), (0.8f, 0.25f, 0.8f, 0f),
            (1.05f, 0f, 0.88f, 0f), (1.4f, 0f, 0f, 0f));
}
