using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Flashes the rider and the motorbike in the colour of the mood.</summary>
public sealed class RimEffectSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.PlayRimEffect];

    public override void HandleEvent(EventID eventId, object? data)
    {
        RimMode mode = HighState.IsClimax ? RimMode.Red : RimMode.Blue;
        Character character = WorldCache.Instance.Character;
        character.Role.RimEffect.Shine(mode);
        character.Moto.RimEffect.Shine(mode);
    }
}
