/*
 * Lifts the engine's mute, and restarts the music at the character's SongTime if there is a clip
 * and the character is following the road.
 */
using Tonewheel.Level;

namespace Tonewheel.Ride;

public sealed class GameResumeSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.GameResume];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        if (cache.MusicRoad.HasPlayClip && cache.Character.IsFollow)
            cache.MusicRoad.Resume(cache.Character.SongTime);
        cache.Moto.MotoEngine.Resume();
    }
}
