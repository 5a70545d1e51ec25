/*
 * Shows the flames and trails of a rush for a set time. Initialize takes one effect from the pool,
 * silences it and mounts it on the body; Play switches it on, and OnFrame calls Stop once Duration
 * has passed.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>The motorbike's flames and trails in a rush.</summary>
public sealed class MotorPowerRush : Component
{
    public MotoBody Body = null!;
    public TrailRenderer[] TrailRenderers = [];
    public FxPoolObject Fx = null!;
    public float PlayingTime;
    public bool IsPlaying;
    public float Duration;

    public void Initialize(MotoBody body)
    {
        Body = body;
        Fx = FxManager.Instance.GetFxPoolObject(FxNames.摩托车冲刺);
        TrailRenderers = [.. Fx.GetAllBelow<TrailRenderer>()];
        // An effect from the pool may still hold particles and trails of an earlier use, so it is
        // emptied before it is mounted.
        Stop();
        Fx.Clear(true);
        Fx.Transform.MountOn(body.Body);
    }

    public void Play(float duration)
    {
        (Duration, PlayingTime, IsPlaying) = (duration, 0, true);
        Fx.Play(true);
        foreach (var trail in TrailRenderers)
            trail.Enabled = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        Fx.Stop(true);
        foreach (var trail in TrailRenderers)
        {
            trail.Enabled = false;
            // Without this a trail could show its old points when it is enabled again.
            trail.Clear();
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaying && (PlayingTime += Time.Delta) > Duration)
            Stop();
    }
}
