/*
 * Puts a preferences file in one of many states into a fresh folder, starts the services on it and
 * compares notices and settings with what the case expects. Cases holds the states; Text and Json
 * build the files from the Saved entries, with some replaced. Read and Expected write the settings
 * as one line in the same order, so a change to either needs the same change in the other. The
 * first theory checks what the player is told and what the next write keeps, the second that
 * read-only mode leaves the folder as it was.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tonewheel.Tests;

/// <summary>A preferences file damaged, edited by hand or replaced: what the player is told, in their words, and what is kept.</summary>
public class PreferenceFileTests
{
    const string Music = "PLAYER_PREF_MUSIC_VOLUME", Sound = "PLAYER_PREF_SOUND_VOLUME", Steering = "PLAYER_PREF_SENSITIVE",
        Vibration = "PLAYER_PREF_VIBRATION", Tutorial = "TUTORIAL_PROCESS_KEY", Language = "TESSEL_LANGUAGE_TYPE",
        FollowsSystem = "PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM",
        LastSong = "#key_String__lastMusicId";

    // Told in English where the language was lost too, and otherwise in the saved language.
    const string Damaged = "Your settings file was damaged: what could be read of it is kept, and the rest is back to its defaults. The damaged file was kept as {folder}/preferences.json.damaged1";
    /// <summary>
    /// Used where the language entry survived the damage. {folder} is filled in during the run,
    /// when the data folder is known.
    /// </summary>
    const string DamagedInChinese = "设置文件已损坏：能读取的设置已保留，其余已恢复为默认值。损坏的文件已保留为 {folder}/preferences.json.damaged1";
    /// <summary>
    /// For a path that holds too much or is no ordinary file. All settings then read as their
    /// defaults.
    /// </summary>
    const string Unreadable = "Your settings in {folder}/preferences.json cannot be read, so the defaults are used for now. The file was left as it is, and changes to the settings are not kept.";
    /// <summary>
    /// Completed with the names of the lost settings and a full stop.
    /// </summary>
    const string Defaults = "These settings could not be read, so they are back to their defaults: ";

    // As the game writes them, a setting of each kind that the player has changed. The language is not English, which a
    // lost one becomes, so that the table tells a kept language from a lost one.
    static readonly (string Key, string Entry)[] Saved =
    [
        (Music, """{"Float": 0.3}"""), (Sound, """{"Float": 0.6}"""), (Steering, """{"Float": 0.8}"""), (Vibration, """{"Int": 0}"""),
        (Tutorial, """{"Int": 1}"""), (Language, """{"Int": 0}"""), (FollowsSystem, """{"Int": 1}"""),
        (LastSong, """{"Text": "歌"}"""),
    ];

    /// <summary>Each case: the file, what the player reads, and which of the saved settings are lost.</summary>
    static readonly Dictionary<string, (Func<string, byte[]?> File, string Told, string[] Lost)> Cases = new()
    {
        ["as saved"] = (_ => Json(), "", []),
        ["0 bytes"] = (_ => [], Damaged, [.. Saved.Select(s => s.Key)]),
        ["cut in mid-key"] = (_ => Json()[..(Encoding.UTF8.GetByteCount(Text()) - Encoding.UTF8.GetByteCount(Saved[^1].Entry) - 12)], DamagedInChinese, [LastSong]),
        ["music volume as text"] = (_ => Json((Music, """{"Text": "0.3"}""")), InChinese("音乐音量"), [Music]),
        ["sound volume as a whole number"] = (_ => Json((Sound, """{"Int": 1}""")), InChinese("音效音量"), [Sound]),
        ["steering as a bare number"] = (_ => Json((Steering, "0.5")), InChinese("转向灵敏度"), [Steering]),
        ["vibration as a fraction"] = (_ => Json((Vibration, """{"Int": 0.5}""")), InChinese("振动"), [Vibration]),
        ["tutorial with two kinds"] = (_ => Json((Tutorial, """{"Int": 1, "Text": "done"}""")), InChinese("新手教程进度"), [Tutorial]),
        ["language as text"] = (_ => Json((Language, """{"Text": "zh-CN"}""")), Defaults + "language.", [Language]),
        ["last song as a number"] = (_ => Json((LastSong, """{"Int": 3}""")), InChinese("上次游玩的歌曲"), [LastSong]),
        ["steering NaN"] = (_ => Json((Steering, """{"Float": "NaN"}""")), InChinese("转向灵敏度"), [Steering]),
        ["volumes ±Infinity"] = (_ => Json((Music, """{"Float": "Infinity"}"""), (Sound, """{"Float": "-Infinity"}""")),
            InChinese("音乐音量、音效音量"), [Music, Sound]),
        ["steering beyond a float"] = (_ => Json((Steering, """{"Float": 1e39}""")), InChinese("转向灵敏度"), [Steering]),
        ["sound volume out of range"] = (_ => Json((Sound, """{"Float": 7}""")), InChinese("音效音量"), [Sound]),
        ["language out of range"] = (_ => Json((Language, """{"Int": 99}""")), Defaults + "language.", [Language]),
        ["music volume twice"] = (_ => Json((Music, """{"Float": 0.3}, "PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.9}""")),
            InChinese("音乐音量"), [Music]),
        ["a byte-order mark"] = (_ => [0xEF, 0xBB, 0xBF, .. Json()], "", []),
        ["a song name that is not UTF-8"] = (_ => Encoding.UTF8.GetBytes(Text()).AsSpan().ToArray() is var bytes
            ? Replace(bytes, "歌"u8.ToArray(), [0xFF, 0xC0, 0x80]) : null, InChinese("上次游玩的歌曲"), [LastSong]),
        ["in English, a volume out of range"] = (_ => Json((Language, """{"Int": 2}"""), (Music, """{"Float": -1}""")),
            Defaults + "music volume.", [Music]),
        ["a kept notice with a null"] = (_ => Json((ProgressNotices.KeptKey, """{"Text": "[{\"TextId\":1250002,\"Contents\":[null]}]"}""")), "", []),
        ["over the cap"] = (_ => Json((LastSong, $$"""{"Text": "{{new string('a', Prefs.MaxBytes)}}"}""")), Unreadable, [.. Saved.Select(s => s.Key)]),
        ["a FIFO"] = (path => { SpecialFiles.MakeFifo(path); return null; }, Unreadable, [.. Saved.Select(s => s.Key)]),
        ["a folder"] = (path => { Directory.CreateDirectory(path); return null; }, Unreadable, [.. Saved.Select(s => s.Key)]),
    };

    /// <summary>
    /// The theories receive only names and look the case up themselves, since the cases hold
    /// functions.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [UnixTheory]
    [MemberData(nameof(CaseNames))]
    public void Each_damage_is_told_in_the_players_words_and_every_other_setting_survives(string name)
    {
        using var data = new TemporaryFolder();
        var (make, told, lost) = Cases[name];
        Lay(make, data.Path);
        Isolated.Run(() =>
        {
            var notices = Start();
            // Each case expects one notice at most, and an empty text means none at all.
            string[] expected = told.Length == 0 ? [] : [told.Replace("{folder}", Device.DataFolder)];
            Assert.Equal(expected, notices);
            string expectedValues = Expected(lost);
            // This case sets the language to 2, while Expected takes a kept language to be
            // SimpleChinese. The text is therefore adjusted, and the language entry is skipped
            // below because it differs from Saved.
            bool isEnglish = name.StartsWith("in English", StringComparison.Ordinal);
            Assert.Equal(isEnglish ? expectedValues.Replace("SimpleChinese", "English") : expectedValues, Read());

            // What is kept survives the next write too, and what was lost is not written back.
            ProgressNotices.Tell(ProgressNotices.RestoredText);
            Prefs.Save();
            string file = Path.Combine(Device.DataFolder, Prefs.FileName);
            // In the unreadable cases the path may be a folder or a FIFO, and reading a FIFO with
            // no writer would block.
            if (told != Unreadable)
            {
                var written = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
                // Both sides go through the JSON parser, so spacing does not count. An entry
                // missing from the written file gives null and fails.
                foreach (var (key, entry) in Saved.Where(saved => !lost.Contains(saved.Key) && !(isEnglish && saved.Key == Language)))
                    Assert.Equal(JsonNode.Parse(entry)!.ToJsonString(), written[key]?.ToJsonString());
                // Only the notice told just above may be there, so the null notice that one case
                // puts in the file must be gone by now.
                Assert.Equal($$"""[{"TextId":{{ProgressNotices.RestoredText}},"Contents":[],"ReasonId":0}]""", (string?)written[ProgressNotices.KeptKey]!["Text"]);
            }
        }, data.Path);
    }

    [UnixTheory]
    [MemberData(nameof(CaseNames))]
    public void In_the_read_only_mode_no_byte_of_the_folder_changes(string name)
    {
        using var data = new TemporaryFolder();
        Lay(Cases[name].File, data.Path);
        string[] before = SpecialFiles.Folder(data.Path);
        Isolated.Run(() =>
        {
            // Set before Start, so that the first reading of a damaged file is covered as well.
            // The lines after it change a setting, tell a notice and save, each of which would
            // normally lead to a write.
            Files.IsReadOnly = true;
            Start();
            _ = Read();
            PlayerPrefData.MusicVolume = 0.25f;
            ProgressNotices.Tell(ProgressNotices.RestoredText);
            Prefs.Save();
        }, data.Path);
        Assert.Equal(before, SpecialFiles.Folder(data.Path));
    }

    static void Lay(Func<string, byte[]?> make, string folder)
    {
        string path = Path.Combine(folder, Prefs.FileName);
        // Null means that the maker has put something at the path itself, such as a folder. An
        // empty array is not null and gives a file of 0 bytes.
        if (make(path) is { } bytes)
            File.WriteAllBytes(path, bytes);
    }

    static List<string> Start()
    {
        Services.Start();
        var notices = ProfileDamage.Notices();
        ProgressNotices.Watch();
        // The answer is dropped. The call touches the preferences only after the notices are being
        // gathered, so that what the reading tells is caught.
        _ = Prefs.Has(Music);
        return notices;
    }

    /// <summary>
    /// Reads through the game's own accessors, so defaults and range checks are part of the result.
    /// </summary>
    static string Read() => string.Join(" | ", PlayerPrefData.MusicVolume, PlayerPrefData.SoundVolume, PlayerPrefData.Sensitive,
        PlayerPrefData.VibrationIsOn, PlayerPrefData.GetCurTutorialProcess(), LanguageManager.Instance.CurLanguageType,
        PlayerPrefData.Get(StringPrefKey.lastMusicId));

    /// <summary>
    /// With only the music volume lost this gives "1 | 0.6 | 0.8 | False | 1 | SimpleChinese | 歌".
    /// </summary>
    static string Expected(string[] lost)
    {
        string Pick(string key, object saved, object fallback) => $"{(lost.Contains(key) ? fallback : saved)}";
        // A file that lost the mark of the first start takes the system's language again (English here), and a language lost
        // alone becomes the declared default.
        var language = lost.Contains(FollowsSystem) ? LanguageType.English : (LanguageType)StoredSettings.Language.Default;
        return string.Join(" | ", Pick(Music, 0.3f, 1f), Pick(Sound, 0.6f, 1f), Pick(Steering, 0.8f, 0.3f), Pick(Vibration, false, true),
            Pick(Tutorial, 1, 0), Pick(Language, LanguageType.SimpleChinese, language), Pick(LastSong, "歌", ""));
    }

    /// <summary>
    /// Several names are joined by the caller with the Chinese enumeration comma.
    /// </summary>
    static string InChinese(string names) => $"以下设置无法读取，已恢复为默认值：{names}。";

    static string Text(params (string Key, string Entry)[] changes)
    {
        // A change takes the place of the saved entry with its key, and one with a new key goes to
        // the end. When nothing matches, FirstOrDefault gives a tuple with a null Key, which the
        // pattern rejects.
        var entries = Saved.Select(saved => changes.FirstOrDefault(change => change.Key == saved.Key) is { Key: not null } change ? change : saved)
            .Concat(changes.Where(change => Saved.All(saved => saved.Key != change.Key)));
        // Entries go in as raw text, which lets a case write invalid values or a second key. The
        // layout matters to "cut in mid-key": the 12 bytes beyond the last entry are the two after
        // it, the three between key and entry, and the key's last seven letters, so the file ends
        // in "#key_String__last".
        return "{\n" + string.Join(",\n", entries.Select(entry => $"  \"{entry.Key}\": {entry.Entry}")) + "\n}";
    }

    static byte[] Json(params (string Key, string Entry)[] changes) => Encoding.UTF8.GetBytes(Text(changes));

    static byte[] Replace(byte[] bytes, byte[] from, byte[] to)
    {
        // Only the first match is replaced. If there is none the index is -1 and the slice throws,
        // so a case cannot pass on an unchanged file.
        int at = bytes.AsSpan().IndexOf(from);
        return [.. bytes.AsSpan(0, at), .. to, .. bytes.AsSpan(at + from.Length)];
    }
}
