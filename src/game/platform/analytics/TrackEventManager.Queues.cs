/*
 * Keeps an enter count for each song and three lists of song ids in the player preferences. A list
 * is stored as one comma-separated text; its Add method reads it, merges the id, stores the result
 * and returns the new text for the caller to report. An id must not contain a comma, or it would
 * be read back as two.
 */
using Tonewheel.Data;

namespace Tonewheel.Platform;

// The stored counters and lists of song ids that the level reports carry.
public static partial class TrackEventManager
{
    /// <summary>
    /// Caps the play and select lists, but not the sorted one. The first twenty different ids are
    /// kept; with twenty stored, a new id leaves the list as it is.
    /// </summary>
    const int QueueLimit = 20;

    public const string SongEnterTimesKeyPrefix = "track_song_enter_times_";

    public static string GetSongEnterTimesKey(string id) => SongEnterTimesKeyPrefix + id;

    public static int GetSongEnterTimes(string id) => PlayerPrefTools.GetInt(GetSongEnterTimesKey(id), 0);

    public static void SetSongEnterTimes(string id, int times)
    {
        PlayerPrefTools.SetInt(GetSongEnterTimesKey(id), times);
        PlayerPrefTools.Save();
    }

    public static List<string> GetPlaySongQueueWithSort() => ReadQueue(StringPrefKey.play_queue_with_sort);

    public static List<string> GetPlaySongQueue() => ReadQueue(StringPrefKey.play_queue);

    public static List<string> GetSelectQueue() => ReadQueue(StringPrefKey.select_queue);

    /// <summary>
    /// Union drops duplicates, and ordinal order makes the text depend on which songs were played,
    /// not on when: adding "a" to "b,c" gives "a,b,c".
    /// </summary>
    public static string AddPlaySongQueueWithSort(string id) =>
        StoreQueue(StringPrefKey.play_queue_with_sort, GetPlaySongQueueWithSort().Union([id]).Order(StringComparer.Ordinal));

    public static string AddPlaySongQueue(string id) =>
        StoreQueue(StringPrefKey.play_queue, GetPlaySongQueue().Union([id]).Take(QueueLimit));

    public static string AddSelectQueue(string id) =>
        StoreQueue(StringPrefKey.select_queue, GetSelectQueue().Union([id]).Take(QueueLimit));

    public static string SongQueueToString(IEnumerable<string> ids) => string.Join(',', ids);

    static List<string> ReadQueue(StringPrefKey key) =>
        [.. StringPlayerPref.Get(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    static string StoreQueue(StringPrefKey key, IEnumerable<string> ids)
    {
        string text = SongQueueToString(ids);
        StringPlayerPref.Set(key, text, true);
        return text;
    }
}
