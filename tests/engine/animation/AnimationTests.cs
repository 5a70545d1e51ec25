/*
 * Checks clips and animators by where they put the limbs of a small figure. Slide makes a
 * one-second clip that moves one limb along X, Figure builds a body with an Arm and a Leg, and X
 * reads a limb's position back. Frames moves time on by fixed steps, so the expected positions can
 * be worked out by hand, and an Ear on the figure counts the events that reach it.
 */
using Tonewheel.Engine;

namespace Tonewheel.Tests;

public class AnimationTests
{
    sealed class Ear : Component, IAnimationEventReceiver
    {
        public int Heard;

        public void DoEvent(int eventID) => Heard++;
    }

    /// <summary>
    /// The linear ease makes X at time t equal to from + (to - from) * t; equal ends give a still
    /// pose.
    /// </summary>
    static AnimationClip Slide(string name, float from, float to, WrapMode wrap = WrapMode.Once, string path = "Arm") => new(name, 1, wrap,
        new Track(path, AnimatedProperty.Position, [new(0, Vector4.UnitX * from), new(1, Vector4.UnitX * to, Ease.Linear)]));

    static SceneObject Figure()
    {
        var figure = new SceneObject("Figure");
        figure.Add<Ear>();
        _ = new SceneObject("Arm", figure.Transform);
        _ = new SceneObject("Leg", figure.Transform);
        return figure;
    }

    static float X(Component animated, string path = "Arm") => animated.Transform.Find(path)!.LocalPosition.X;

    [Theory]
    [InlineData(WrapMode.Once, 4f, false, 1)]
    [InlineData(WrapMode.ClampForever, 4f, true, 1)]
    [InlineData(WrapMode.Loop, 1f, true, 4)]
    [InlineData(WrapMode.PingPong, 3f, true, 3)]
    public void A_clip_wraps_and_fires_its_event_on_every_pass(WrapMode wrap, float x, bool playing, int events) => Isolated.Run(() =>
    {
        var clip = Slide("Move", 0, 4, wrap);
        clip.Events.Add(new AnimationEvent(0.1f, 7));
        var player = Figure().Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true }).Instantiate();
        // Thirteen steps of 0.25 s make 3.25 s. Loop is then 0.25 into its fourth pass, at X = 1,
        // after events at 0.1, 1.1, 2.1 and 3.1. PingPong is on its way back at 0.75, at X = 3,
        // after events at 0.1, 1.9 and 2.1.
        Frames.Run(13, 0.25);
        Assert.Equal((x, playing, events), (X(player), player.IsPlaying, player.Get<Ear>()!.Heard));
    });

    [Fact]
    public void An_animator_fades_to_the_state_of_a_trigger_and_its_integer_and_back() => Isolated.Run(() =>
    {
        var controller = new AnimatorController()
            .State(Slide("Idle", 2, 2, WrapMode.Loop))
            .State(Slide("Wave", 10, 10), next: "Idle")
            .State(Slide("Kick", 6, 6, path: "Leg"), next: "Idle")
            .On("Go", "Wave", 0.5f, "Which", 1)
            .On("Go", "Kick", 0.5f, "Which", 2);
        var animator = Figure().Add(new Animator { Controller = controller }).Instantiate();
        animator.SetTrigger("Go");
        // Which is still 0, so neither transition matches; the trigger stays set and takes effect
        // once the integer fits.
        Frames.Run(2);
        Assert.Equal("Idle", animator.State!.Name);

        animator.SetInteger("Which", 2);
        // Halfway through the 0.5 s fade, the Arm, which Kick does not move, is between 2 and its
        // rest at 0, and the Leg between 0 and 6.
        Frames.Run(1, 0.25);
        Assert.True(animator.IsInTransition);
        Assert.Equal(1, X(animator), 0.01f);
        Assert.Equal(3, X(animator, "Leg"), 0.01f);

        Frames.Wait(2);
        Assert.Equal(("Idle", 2f, 0f), (animator.State.Name, X(animator), X(animator, "Leg")));
    });

    [Fact]
    public void An_event_added_to_a_private_copy_reaches_that_animator_alone() => Isolated.Run(() =>
    {
        var template = Figure().Add(new Animator { Controller = new AnimatorController().State(Slide("Idle", 0, 1, WrapMode.Loop)) });
        Animator own = template.Instantiate(), other = template.Instantiate();
        own.Controller = own.Controller!.WithClips(clip => clip.Copy());
        own.State!.Clip.Events.Add(new AnimationEvent(0, 1));
        // The event at time 0 fires at 0, 1 and 2 s, hence three.
        Frames.Wait(2.5);
        Assert.Equal((3, 0), (own.Get<Ear>()!.Heard, other.Get<Ear>()!.Heard));
    });

    [Fact]
    public void A_smooth_track_never_leaves_the_range_of_its_keys()
    {
        var clip = new AnimationClip("Jolt", 1, WrapMode.Once,
            new Track("Arm", AnimatedProperty.Position, [new(0, default), new(0.05f, new Vector4(9)), new(1, new Vector4(10))]));
        var figure = Figure().Transform;
        for (float time = 0; time <= 1; time += 0.01f)
        {
            // The last position is the lower bound, so X may neither fall back nor pass 10, though
            // the steep first stretch invites an overshoot.
            float before = X(figure);
            clip.Sample(figure, time);
            Assert.InRange(X(figure), before, 10);
        }
    }
}
