/*
 * Vibrates and announces the ramp's duration, distance and height together with the trigger's
 * speed, leaving the jump to the listeners; the bound node must carry Platform data.
 */
namespace Tonewheel.Level;

/// <summary>A ramp, low or high, that launches the motorbike.</summary>
public sealed class TonePlatformPoolObject : TonePoolObject
{
    public override void OnTrigger(ToneTrigger trigger)
    {
        TonePlatformElementData platform = Node!.Platform!;
        ToneFeedback.Vibrate(Haptic.Medium);
        EventCenter.Instance.Notice(
            EventID.OnTriggerPlatform,
            new OnTriggerPlatformMsg(platform.Duration, platform.Distance, platform.IsHigh, trigger.MoveSpeed));
    }
}
