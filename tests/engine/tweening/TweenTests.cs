/*
 * Checks the ease curves by value, then tweens and sequences by running frames and reading what
 * they wrote and which callbacks ran. Tweens advance only as frames run, so each test sets
 * everything up before it waits. Local variables stand as targets and record the outcome.
 */
using Tonewheel.Engine;

namespace Tonewheel.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void An_ease_has_its_shape_and_meets_both_ends(Ease ease, float time, float expected)
    {
        Assert.Equal(expected, ease.At(time), 0.001f);
        // Tested just inside the ends, so a curve that jumps next to 0 or 1 fails.
        Assert.Equal(0, ease.At(1e-6f), 0.01f);
        Assert.Equal(1, ease.At(1 - 1e-6f), 0.01f);
    }

    [Fact]
    public void A_tween_waits_pauses_and_completes_once_on_scaled_time() => Isolated.Run(() =>
    {
        float x = 0;
        int done = 0;
        var tween = Tween.To(() => x, value => x = value, 20, 1).Eased(Ease.Linear).Delayed(0.5f).OnDone(() => done++);
        Frames.Wait(0.25);
        // Changed during the delay. The tween reads its start when the delay ends, so half a
        // second later it is midway from 10 to 20, at 15.
        x = 10;
        Frames.Wait(0.75);
        Assert.Equal(15, x, 0.01f);

        tween.Pause();
        Frames.Wait(1);
        tween.Play();
        Time.Scale = 0;
        Frames.Wait(1);
        Assert.Equal(15, x, 0.01f);

        Time.Scale = 1;
        Frames.Wait(2);
        Assert.Equal((20f, 1, false), (x, done, tween.IsActive));
    });

    [Fact]
    public void Tweens_end_without_harming_one_another() => Isolated.Run(() =>
    {
        List<string> done = [];
        var doomed = SceneObject.Spawn("Doomed");
        Tween.To(0, 1, 0.1f, _ => throw new InvalidOperationException()).OnDone(() => done.Add("thrower"));
        Tween.To(0, 1, 0.1f, _ => { }).OnDone(() => done.Add("killed")).Kill();
        doomed.Transform.TweenPosition(Vector3.One, 0.1f).OnDone(() => done.Add("orphan"));
        Tween.To(0, 1, 0, _ => { }).OnDone(() => done.Add("instant"));
        // Even a tween of zero length completes in a frame, not while it is being created.
        Assert.Empty(done);

        doomed.Destroy();
        Frames.Wait(1);
        Assert.Equal(["instant"], done);
        // The throwing tween is reported once and then dropped; the destroyed target causes no
        // error.
        Assert.Single(Isolated.TakeErrors());
    });

    [Fact]
    public void A_looped_sequence_runs_every_part_on_every_pass_even_in_long_frames() => Isolated.Run(() =>
    {
        float x = 0;
        List<float> seen = [];
        Tween.Sequence()
            .Call(() => seen.Add(x))
            .Then(Tween.To(() => x, value => x = value, 1, 0.1f))
            .Wait(0.03f)
            .Call(() => seen.Add(x))
            .Then(Tween.To(() => x, value => x = value, 5, 0.07f))
            .Looped(3);
        // A pass lasts 0.2 seconds, so one 0.25 frame crosses into the next pass. Later passes
        // start from the 5 left by the one before.
        Frames.Run(4, 0.25);
        Assert.Equal([0, 1, 5, 1, 5, 1], seen);
        Assert.Equal(5, x);
    });
}
