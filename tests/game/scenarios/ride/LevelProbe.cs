/*
 * Gives the ride tests short names for the clock, the song and the world cache, and counts chosen
 * events as they are noticed. A test makes a probe at the moment from which events should count,
 * then reads the totals by event id.
 */
namespace Tonewheel.Tests;

/// <summary>Counts the ride's events from the moment that it is made.</summary>
sealed class LevelProbe : IHandleEvent
{
    readonly Dictionary<EventID, int> _counts;

    public LevelProbe(params EventID[] events)
    {
        // EventList takes its ids from these keys, so they are filled in before the listener
        // receives the probe. Asking for an id that was not passed in throws.
        _counts = events.ToDictionary(id => id, _ => 0);
        _ = new EventListener(this);
    }

    public static WorldCache Cache => WorldCache.Instance;
    public static float Clock => Cache.Character.FollowTime;
    public static float SongAhead => Cache.MusicRoad.AudioSource.Position - Clock;
    public static bool SongPlays => Cache.MusicRoad.AudioSource.IsPlaying;

    public int this[EventID id] => _counts[id];

    public static void Hit(int times)
    {
        for (int i = 0; i < times; i++)
            EventCenter.Instance.Notice(EventID.HitPlayer);
    }

    public EventID[] EventList() => [.. _counts.Keys];

    public void HandleEvent(EventID eventId, object? data) => _counts[eventId]++;
}
