using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

public sealed class GameRetrySystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.GameRetry];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // The old level lives on under the loading view, and must neither ride on nor be settled there.
        var cache = WorldCache.Instance;
        GameManager.Instance.LevelDone = true;
        cache.Character.Halt();
        if (cache.FollowCamera.IsAlive())
            cache.FollowCamera.SceneObject.SetActive(false);
        CustomUtlis.RetryLevel((GameRetryFromScene)data!);
    }
}
