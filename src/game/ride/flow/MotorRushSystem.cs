/*
 * OnCreate takes the streaks from the effect pool and gives them to a CameraRushFx that serves for
 * every rush. OnTriggerRushTone starts the flames, the camera and the streaks with one shared
 * duration, and FinishCG or Dead cuts them short.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The look of a rush: flames, a pushed-back camera and streaks. The speed does not change.</summary>
public sealed class MotorRushSystem : BaseSystem
{
    static readonly ShakeCameraData Kick = new(new Vector3(0.5f), new Vector3(0.5f), 0.3f);

    public CameraRushFx RushFx = null!;

    public override void OnCreate()
    {
        var streaks = FxManager.Instance.GetFxPoolObject(FxNames.冲刺流光);
        // Stopped and emptied here, so that no streak shows before the first rush.
        streaks.Stop(true);
        streaks.Clear(true);
        RushFx = SceneObject.Spawn("CameraRushFx").Add<CameraRushFx>();
        RushFx.Initialize(streaks);
        streaks.Transform.MountOn(RushFx.Transform);
    }

    public override EventID[] EventList() => [EventID.OnTriggerRushTone, EventID.FinishCG, EventID.Dead];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // Whatever else EventList names ends the rush, so an event added there stops it unless it
        // gets a branch here.
        if (eventId == EventID.OnTriggerRushTone)
            Play(WorldCache.Instance, GameConfig.MotorRushDuration);
        else
            Stop(WorldCache.Instance);
    }

    void Play(WorldCache cache, float duration)
    {
        cache.Moto.MotorPowerRush.Play(duration);
        // The duration is set before Play, which takes no argument for it.
        cache.CameraRush.Duration = duration;
        cache.CameraRush.Play();
        RushFx.Transform.MountOn(cache.Character.Transform);
        RushFx.Play(duration);
        EventCenter.Instance.Notice(EventID.ShakeCamera, Kick);
    }

    void Stop(WorldCache cache)
    {
        cache.Moto.MotorPowerRush.Stop();
        cache.CameraRush.Stop();
        RushFx.Stop();
    }
}
