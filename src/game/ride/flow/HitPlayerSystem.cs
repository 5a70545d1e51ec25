/*
 * Raises BeforeTriggerDamagePlayer first, and goes on to DamagePlayer if the message's
 * TriggerDamage is true once that notice has returned.
 */
namespace Tonewheel.Ride;

public sealed class HitPlayerSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.HitPlayer];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var hit = new BeforeTriggerDamagePlayerMessage();
        EventCenter.Instance.Notice(EventID.BeforeTriggerDamagePlayer, hit);
        if (hit.TriggerDamage)
            EventCenter.Instance.Notice(EventID.DamagePlayer);
    }
}
