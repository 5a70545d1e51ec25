/*
 * Plays the particle trail and stops it after a delay, with one waiting timer at most. Open and
 * Close both drop a timer that is still waiting, so a trail just opened is not stopped by an
 * earlier Close.
 */
using Excel2Json.Data;

namespace Tonewheel.Ride;

/// <summary>Runs a trail of particles, on a motorbike that is given one.</summary>
public sealed class MotoTrail : Component
{
    public const float DELAY_STOP_TRAIL_WHEN_JUMP = 0.1f;

    public ParticleSystem? Trail;

    WaitTimeActionInstance? _waitTimeAction;

    public void Initialize(TableDataMoto row) { }

    public void Open()
    {
        _waitTimeAction?.ClearAction();
        Trail?.Play();
    }

    public void Close(float delay)
    {
        _waitTimeAction?.ClearAction();
        if (Trail is { } trail)
            _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(delay, () => trail.Stop());
    }

    public void CloseWhenJump() { }

    protected override void OnDestroyed() => _waitTimeAction?.ClearAction();
}
