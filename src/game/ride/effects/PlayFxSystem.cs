/*
 * On PlayMotoJumpDoneFx, takes a pooled effect, the red one while HighState.IsClimax holds, and
 * plays it at the pose of the Transform sent as the event's data.
 */
using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>Plays the burst of a landing.</summary>
public sealed class PlayFxSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.PlayMotoJumpDoneFx];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var landed = (Transform)data!;
        var fx = FxManager.Instance.GetFxPoolObject(HighState.IsClimax ? FxNames.触发节奏点_落地_音符_红 : FxNames.触发节奏点_落地_音符);
        // A child of the character, so the burst travels along with the ride.
        fx.Transform.SetParent(WorldCache.Instance.Character.Transform);
        fx.Play(landed.Position, landed.Rotation, true);
    }
}
