/*
 * Halts the character on OnBackMain and switches off the follow camera, provided that camera is
 * still alive.
 */
using Tonewheel.Level;

namespace Tonewheel.Ride;

public sealed class BackMainSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.OnBackMain];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        cache.Character.Halt();
        if (cache.FollowCamera.IsAlive())
            cache.FollowCamera.SceneObject.SetActive(false);
    }
}
