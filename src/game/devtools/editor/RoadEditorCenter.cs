/*
 * Downloads one song list per store channel and merges them into a single library for lookup by
 * song id. UpdateDatabase passes each answer to _database and can then call LoadData, which reads
 * the lists back and builds Infos, its index and the file names. These three are replaced and
 * cleared together, so the positions in SearchDictionary fit Infos. Until LoadData has run with a
 * database, the lookups answer null or false.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Platform;
using Tonewheel.Startup;

namespace Tonewheel.DevTools;

/// <summary>The road editor's song library, merged from the song lists of all store channels.</summary>
public static class RoadEditorCenter
{
    /// <summary>Assigned by the authoring environment; the game has none.</summary>
    public static SongLibDatabase? _database;

    public static List<MusicInfo>? Infos { get; private set; }
    public static Dictionary<string, int>? SearchDictionary { get; private set; }
    public static Dictionary<AppChannel, List<string>> SongLibDatabase { get; } = [];
    public static Dictionary<string, string>? JsonNames { get; private set; }

    public static async Task UpdateDatabase(Action<List<AppChannel>>? onDone, bool refresh)
    {
        List<AppChannel> updated = [];
        foreach (TableDataChannelSetting row in TableTool.Tables.channelSetting.Data)
        {
            // Rows are fetched one after another; only a channel whose answer arrived goes into
            // the list for onDone.
            await WebLoader.LoadAsync(row.libUrl, answer =>
            {
                _database?.UpdateData((AppChannel)row.id, answer.Text);
                updated.Add((AppChannel)row.id);
                Log.Info(row.name + " 更新成功！");
            }, null);
        }
        if (refresh)
            LoadData();
        onDone?.Invoke(updated);
    }

    public static void LoadData()
    {
        if (_database is null)
            return;
        SongLibDatabase.Clear();
        List<MusicInfo> shown = [];
        // False sorts before true, so the three named channels come first, and each part is
        // ordered by channel value.
        var inlandFirst = _database.Data
            .OrderBy(list => list.Key is not (AppChannel.Mar or AppChannel.IOSInland or AppChannel.ByteDanceMiniGame))
            .ThenBy(list => list.Key);
        foreach ((AppChannel channel, string json) in inlandFirst)
        {
            List<MusicInfo> songs = MusicInfo.ParseList(json).FindAll(song => string.IsNullOrWhiteSpace(song.ex_show));
            // Taken before duplicates are removed, so a song offered by two channels is listed
            // under both.
            SongLibDatabase[channel] = songs.ConvertAll(song => song.musicId);
            shown.AddRange(songs);
        }
        // Keeps the first of several songs with one id, so the channel order above decides whose
        // version stays. ToDictionary below needs the unique ids, as it throws on a duplicate key.
        Infos = [.. shown.DistinctBy(song => song.musicId)];
        SearchDictionary = Infos.Index().ToDictionary(entry => entry.Item.musicId, entry => entry.Index);
        // Takes the last path segment up to its first dot: "a/b/song.v2.json" gives "song".
        JsonNames = Infos.ToDictionary(song => song.musicId, song => song.json_vumt.Split('/')[^1].Split('.')[0]);
    }

    public static bool HasData() => Infos is not null && SearchDictionary is not null;

    public static bool HasMusicId(string id) => HasData() && SearchDictionary!.ContainsKey(id);

    /// <summary>
    /// With data loaded, an unknown id throws, so ask HasMusicId first; without data the result is
    /// null.
    /// </summary>
    public static MusicInfo? GetInfo(string id) => HasData() ? Infos![SearchDictionary![id]] : null;

    public static string? GetJsonName(string id) => JsonNames?.GetValueOrDefault(id);

    public static void ClearData() => (Infos, SearchDictionary, JsonNames) = (null, null, null);

    /// <summary>Only an authoring environment keeps what is fetched, so in the game there is no result.</summary>
    public static Task LoadClipAsync(string musicId, bool refresh) =>
        WebLoader.LoadAsyncAudioClip(GetInfo(musicId)?.musicFile ?? "", null, null);

    /// <inheritdoc cref="LoadClipAsync"/>
    public static Task LoadJsonAsync(string musicId, bool refresh)
    {
        string address = GetInfo(musicId)?.json_vumt ?? "";
        Log.Info(address);
        return WebLoader.LoadAsync(address, null, null);
    }
}
