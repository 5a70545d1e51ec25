using Tonewheel.Level;

namespace Tonewheel.Ride;

public sealed class StartMovingSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.StartMoving];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // A drive-in can end under the loading view of a retry.
        if (GameManager.Instance.LevelDone)
            return;
        WorldCache.Instance.Character.Follow();
        WorldCache.Instance.MusicRoad.PlayAudioClip(WorldCache.Instance.Character.SongTime);
    }
}
