/*
 * Plays a streak effect for a given number of seconds, counted in OnFrame, which then stops it.
 * Initialize must supply Fx before Play, and calling Play again starts the count afresh.
 */
namespace Tonewheel.Ride;

/// <summary>The streaks that fly past the camera in a rush.</summary>
public sealed class CameraRushFx : Component
{
    public FxPoolObject Fx = null!;
    public bool IsPlaying;
    public float PlayingTime;
    public float Duration;

    public void Initialize(FxPoolObject fx) => Fx = fx;

    public void Play(float duration)
    {
        (Duration, PlayingTime, IsPlaying) = (duration, 0, true);
        Fx.Play(true);
    }

    public void Stop()
    {
        IsPlaying = false;
        Fx.Stop(true);
    }

    protected override void OnFrame()
    {
        if (IsPlaying && (PlayingTime += Time.Delta) > Duration)
            Stop();
    }
}
