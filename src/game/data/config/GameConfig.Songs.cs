/*
 * Lists the country bindings, gives the asset paths of the song list and the covers, and keeps a
 * queue of local songs. The queue is a list of music ids, stored as JSON under
 * StringPrefKey.local_clip_load_queue. The first use of LocalClipLoadQueue reads it from the
 * preferences; TryAddLocalClipLoadQueue then adds to the list in memory and writes the whole list
 * back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tonewheel.Platform;

namespace Tonewheel.Data;

public static partial class GameConfig
{
    public const float RELEASE_MP3_TIME = 30f;
    public const string MUSIC_JSON_FOLDER = "Assets/GameData/NoteJson";
    public const int TutDefaultLevelId = 127;

    public static string LOCAL_FAKE_COUNTRY_CODE = "";

    /// <summary>The song packs of the player's country.</summary>
    public static readonly HashSet<string> CountryQueue = [];

    /// <summary>The song packs that were found on the device.</summary>
    public static readonly HashSet<string> LocalMusicClipBundlesState = [];

    public static readonly List<CountryBinding> CountryBindings =
    [
        new("VN", "VN", "越南语", 116),
        new("ID", "IDN", "印尼语", 16, 800),
        new("BR", "BR", "巴西语", 115),
        new("TH", "TH", "泰语", 25, 1100),
        new("PH", "PH", "菲律宾语", 133, 800),
        new("IN", "IND", "印度语", 26, 1100),
        new("US", "USA", "美国语", 74),
        new("ES", "ES", "西班牙语", TutDefaultLevelId),
        new("MX", "MEX", "墨西哥语", 114),
        new("FR", "FRA", "法语", 32),
        new("MY", "MYS", "马来语", 138),
        new("JP", "JPN", "日语", TutDefaultLevelId),
        new("KR", "KOR", "韩语", TutDefaultLevelId),
        new("GB", "GBR", "英国语", TutDefaultLevelId),
        new("TR", "TR", "土耳其语", TutDefaultLevelId),
        new("PT", "PT", "葡萄牙语", TutDefaultLevelId),
        new("DE", "DE", "德语", TutDefaultLevelId),
        new("IT", "IT", "意大利语", TutDefaultLevelId),
        new("RO", "RO", "罗马尼亚语", TutDefaultLevelId),
        new("RU", "RU", "俄语", TutDefaultLevelId),
        new("KZ", "KZ", "哈萨克语", TutDefaultLevelId),
        new("AR", "AR", "阿拉伯语", TutDefaultLevelId),
        new("ZA", "ZA", "南非语", TutDefaultLevelId),
        new("PL", "PL", "波兰语", TutDefaultLevelId),
    ];

    static List<string>? _localClipLoadQueue;

    public static string SongListLoadPath => "Assets/GameData/LocalResources/MusicList/lirvane_EN_01.json";

    /// <summary>
    /// Hands out the cached list itself, so a caller that changes it changes the queue in memory
    /// without storing it.
    /// </summary>
    public static List<string> LocalClipLoadQueue => _localClipLoadQueue ??= ReadLocalClipLoadQueue();

    public static string GetCoverDatabaseLoadPath() => "Assets/GameData/Database/Cover/SeaCover.asset";

    /// <summary>
    /// The comparison is exact and case-sensitive, and the first matching row wins, so codes in
    /// CountryBindings should stay unique. Without a match the binding is null and the result
    /// false.
    /// </summary>
    public static bool TryGetCountryBinding(string? aaCode, [NotNullWhen(true)] out CountryBinding? binding) =>
        (binding = CountryBindings.Find(row => row.AACountryCode == aaCode)) != null;

    public static void TryAddLocalClipLoadQueue(MusicClipInfo info)
    {
        // HasInstance is tested first because the limit below comes from ABTest.Instance; until
        // that exists, nothing is queued.
        if (!ABTest.HasInstance || info.AddressType != AddressType.Local)
            return;
        // A full queue keeps its entries and ignores the newcomer: with a limit of 3 and 3 ids
        // held, a fourth is not added.
        if (LocalClipLoadQueue.Count >= ABTest.Instance.rc_local_max_level_num || LocalClipLoadQueue.Contains(info.MusicId))
            return;
        LocalClipLoadQueue.Add(info.MusicId);
        // The last argument flushes at once, so the new id does not wait for a later save.
        StringPlayerPref.Set(StringPrefKey.local_clip_load_queue, JsonSerializer.Serialize(LocalClipLoadQueue), true);
    }

    static List<string> ReadLocalClipLoadQueue()
    {
        try
        {
            List<string?>? stored = JsonSerializer.Deserialize<List<string?>>(StringPlayerPref.Get(StringPrefKey.local_clip_load_queue));
            // A stored JSON null gives an empty list, and null entries are dropped: ["a", null]
            // becomes ["a"].
            return [.. stored?.OfType<string>() ?? []];
        }
        catch (JsonException)
        {
            // Text that does not parse as a list of strings counts as an empty queue, and the next
            // id added overwrites it.
            return [];
        }
    }
}
