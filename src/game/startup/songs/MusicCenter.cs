/*
 * Turns the song list's JSON into the records, lookups and player objects that the rest of the
 * game asks for songs. Initialize first settles the country from the song packs in the app, then
 * waits for a command to finish before BuildData parses, orders and filters the records.
 * ValidMusic, _indexes and _clipInfos are filled together there and describe the same songs.
 * Lookups by id and the two player objects are therefore of use only after Initialize has called
 * its complete action.
 */
using Tonewheel.Data;
using Tonewheel.Platform;

namespace Tonewheel.Startup;

/// <summary>The song library.</summary>
public sealed class MusicCenter : MonoSingleton<MusicCenter>
{
    const string PackFolder = "aa/Android";
    const string English = "英语";

    /// <summary>
    /// Maps a music id to its position in ValidMusic, so the list must not be reordered once this
    /// is filled.
    /// </summary>
    readonly Dictionary<string, int> _indexes = [];
    readonly Dictionary<string, MusicClipInfo> _clipInfos = [];
    /// <summary>
    /// Set as the last step of BuildData, so a later Initialize only calls its complete action and
    /// does not add the same ids twice.
    /// </summary>
    bool _isBuilt;

    /// <summary>All records, hidden ones too.</summary>
    public List<MusicInfo> MusicInfos { get; private set; } = [];

    /// <summary>The songs that are shown.</summary>
    public List<MusicInfo> ValidMusic { get; private set; } = [];
    public MusicPlayer MusicPlayer { get; private set; } = null!;
    public NextSongSelector NextSongSelector { get; private set; } = null!;

    /// <summary>The country of the first song pack found, in upper case; empty without one.</summary>
    public string CountryCode { get; private set; } = "";

    /// <summary>
    /// Looks up the binding by the pack's country code and compares its Firebase code exactly, case
    /// included. A missing code or an unknown country gives false.
    /// </summary>
    public static bool MatchCountryCode(string? firebaseCode, string? aaCode) =>
        !string.IsNullOrEmpty(firebaseCode) && !string.IsNullOrEmpty(aaCode)
        && GameConfig.TryGetCountryBinding(aaCode, out var binding) && binding.FireBaseCountryCode == firebaseCode;

    public void Initialize(string json, Action? complete)
    {
        Log.Info("MusicCenter Initialize...");
        if (_isBuilt)
        {
            complete?.Invoke();
            return;
        }
        InitializeCountryCode();
        new LocalMusicBundlesStateCommand().Execute(() =>
        {
            // Only a factor above 0 replaces the configured one. Without a binding for the country
            // the language below is null, and Order then prefers no language.
            if (GameConfig.TryGetCountryBinding(CountryCode, out var binding) && binding.ToneNearGenerateMsFactor > 0)
            {
                GameConfig.OverrideNearLightToneMsFactor(binding.ToneNearGenerateMsFactor);
                Log.Info($"重写连续轻音符时间系数：{binding.ToneNearGenerateMsFactor}");
            }
            BuildData(json, binding?.LanguageLabel);
            complete?.Invoke();
        });
    }

    /// <summary>An id that is not shown gives the first song.</summary>
    public MusicInfo GetMusicInfo(string? musicId) => ValidMusic[GetMusicListId(musicId)];

    /// <summary>
    /// An unknown or null id gives 0, which is also the first song's position. Use HasMusicInfo to
    /// tell the two apart.
    /// </summary>
    public int GetMusicListId(string? musicId) => _indexes.GetValueOrDefault(musicId ?? "");

    public bool HasMusicInfo(string? musicId) => _indexes.ContainsKey(musicId ?? "");

    public MusicInfo GetValidMusic0Info() => ValidMusic[0];

    public bool HasClipInfo(string? musicId) => _clipInfos.ContainsKey(musicId ?? "");

    /// <summary>
    /// Throws for an id that is not shown, unlike GetMusicInfo, so check HasClipInfo first when the
    /// id is in doubt.
    /// </summary>
    public MusicClipInfo GetMusicClipInfo(string musicId) => _clipInfos[musicId];

    /// <summary>
    /// Asks each clip for its address type at the time of the call, so the result can differ
    /// between calls.
    /// </summary>
    public List<MusicClipInfo> GetLocalClipInfos() => [.. _clipInfos.Values.Where(info => info.GetFinalAddressType() == AddressType.Local)];

    public string? GetRandomLocalMusicId() =>
        GetLocalClipInfos() is { Count: > 0 } local ? local[Rng.Shared.Range(0, local.Count)].MusicId : null;

    /// <summary>The songs named in <paramref name="topIds"/> first, then those in the language, each otherwise in file order.</summary>
    internal static List<MusicInfo> Order(List<MusicInfo> songs, string[] topIds, string? language)
    {
        var positions = new Dictionary<string, int>();
        for (int i = 0; i < songs.Count; i++)
            positions[songs[i].musicId] = i;
        // The pairs compare by group first, then by place within it. With top ids b, a and songs
        // a, b, c, d, where only d is in the language, the keys are (0,1), (0,0), (2,2), (1,3),
        // giving b, a, d, c.
        return [.. songs.OrderBy(song => Array.IndexOf(topIds, song.musicId) is >= 0 and var place
            ? (0, place)
            : (!string.IsNullOrEmpty(language) && song.ex_tag5_language == language ? 1 : 2, positions[song.musicId]))];
    }

    /// <summary>Leaves out hidden songs. Of songs with one title the last stays, any other language winning over English.</summary>
    internal static List<MusicInfo> SelectShown(List<MusicInfo> songs)
    {
        var shown = songs.FindAll(song => string.IsNullOrEmpty(song.ex_show));
        // False sorts before true, so English songs come first and Last prefers another language.
        // For one title with English at 3 and 5 and another language at 1, the order is 3, 5, 1
        // and song 1 stays.
        var kept = shown.GroupBy(song => song.musicName)
            .Select(title => title.OrderBy(song => song.ex_tag5_language != English).Last())
            .ToHashSet();
        // Filtering the shown list, rather than returning the set, keeps the order that Order has
        // given.
        return shown.FindAll(kept.Contains);
    }

    protected override void Init()
    {
        base.Init();
        SceneObject.KeepAcrossScenes();
    }

    void InitializeCountryCode()
    {
        // A configured code wins outright: no packs are searched, and CountryQueue is left as it
        // is.
        if (GameConfig.LOCAL_FAKE_COUNTRY_CODE is { Length: > 0 } pretended)
        {
            CountryCode = pretended;
            Log.Info("模拟的国家：" + pretended);
            return;
        }
        bool usFirst = AppConfig.CHANNEL != AppChannel.Google || AppSettings.Default.IsAmazonApp;
        // The key is false only for the US binding when usFirst holds, which moves it to the
        // front. The sort is stable, so the others keep their configured order. With packs for JP
        // and US, listed in that order, US is queued first if usFirst holds, otherwise JP.
        var bindings = GameConfig.CountryBindings.OrderBy(binding => !(usFirst && binding.AACountryCode == "US")).ToList();
        Log.Info($"Music InitializeCountryCode {bindings.Count}");
        Log.Info($"检查资源分包,共：{bindings.Count}");
        var files = JavaAssetsTool.GetFiles(PackFolder);
        files.ForEach(file => Log.Info("找到bundle文件：" + file));
        var packs = files.FindAll(file => file.EndsWith(".bundle", StringComparison.Ordinal));
        foreach (string code in bindings.Select(binding => binding.AACountryCode))
        {
            // Matches a name such as "us_assets_all_1.bundle". The comparison is at the start of
            // the name and case-sensitive, so a listing with folder prefixes or upper-case codes
            // would match nothing.
            if (packs.Exists(pack => pack.StartsWith(code.ToLowerInvariant() + "_assets_all", StringComparison.Ordinal)))
                GameConfig.CountryQueue.Add(code);
        }
        CountryCode = GameConfig.CountryQueue.FirstOrDefault()?.ToUpperInvariant() ?? "";
    }

    void BuildData(string json, string? language)
    {
        Log.Info("MusicInfo---");
        Log.Info("languageLabel" + language);
        MusicInfos = MusicInfo.ParseList(json);
        // Only this channel ranks the songs; the others keep the file's order. Ranking comes
        // before SelectShown, whose choice among equal titles depends on the order it receives.
        if (AppConfig.CHANNEL == AppChannel.Google)
        {
            string top = ABTest.Instance.rc_top_song_sort_origin;
            MusicInfos = Order(MusicInfos, top.Split('|'), language);
            KeldaSdk.Instance.SetUserProperty(new KVItems { { ShuShuUserName.rc_top_song_sort, top } });
        }
        ValidMusic = SelectShown(MusicInfos);
        foreach (var song in ValidMusic)
        {
            // Count is read before the entry is added, so the ids get 0, 1, 2 and so on, in step
            // with ValidMusic. Add throws if two shown songs share an id.
            _indexes.Add(song.musicId, _indexes.Count);
            _clipInfos.Add(song.musicId, new MusicClipInfo(song));
        }
        MusicPlayer = SceneObject.Add<MusicPlayer>();
        MusicPlayer.Initialize();
        NextSongSelector = ComponentBuilder.BuildBind<NextSongSelector, List<MusicInfo>>(SceneObject, ValidMusic);
        _isBuilt = true;
    }
}
