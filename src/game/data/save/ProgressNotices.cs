using System.Text.Json;
using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>
/// Tells the player, in a toast, whenever the game could not keep what they had. Writes that keep failing are told once,
/// and again for each level whose result is lost, until a write gets through. A notice is worded only when it is shown,
/// once the texts are loaded; one about what the game found at start is kept in the preferences until a screen has shown
/// it, so that quitting before then does not lose it.
/// </summary>
public static partial class ProgressNotices
{
    public const int RestoredText = 1250001;
    public const int StartedAfreshText = 1250002;
    public const int CannotSaveText = 1250003;
    public const int LevelNotKeptText = 1250004;
    public const int DiskFullText = 1250005;
    public const int ReadOnlyText = 1250006;
    public const int NoPermissionText = 1250007;
    public const int NotWritableText = 1250008;
    public const int TooNewTitle = 1250009;
    public const int TooNewText = 1250010;
    public const int RunningTitle = 1250011;
    public const int RunningText = 1250012;
    public const int UnreadableTitle = 1250013;
    public const int UnreadableText = 1250014;
    public const int BadSettingsText = 1250015;
    public const int SettingsSetAsideText = 1250016;
    public const int SettingsUnreadableText = 1250017;
    public const int FolderUnusableTitle = 1250018;
    public const int FolderUnusableText = 1250019;
    public const int ListSeparator = 1250020;
    public const int PathBlockedText = 1250021;
    public const int CannotReadText = 1250022;
    public const int HeldText = 1250023;
    public const int NotPlainText = 1250024;
    public const int OverCapText = 1250025;
    public const int ReadRefusedText = 1250026;
    public const int SavedAfterAllText = 1250027;
    public const int UnconfirmedText = 1250028;
    public const int UntellableText = 1250029;

    /// <summary>The notices still to be shown after a restart, as JSON.</summary>
    public const string KeptKey = "PROGRESS_NOTICES_WAITING";

    // Error numbers that a failed write on Linux and macOS carries, and the Windows codes in the low half of its result.
    const int NoSpace = 28, QuotaLinux = 122, QuotaMac = 69, ReadOnlyFileSystem = 30, NotAFolder = 20, Exists = 17;
    const int HandleDiskFull = 39, DiskFull = 112;

    static readonly HashSet<Store> Failing = [];
    static readonly List<Notice> Waiting = [];
    static bool _isOnScreen;
    static bool _carriesLevel;
    static bool _hasTakenKept;
    static bool _isLevelLost; // a level's result was told lost, and no write of the profile has got through since
    static bool _wasLevelLostShown;

    public enum Store { Profile, Preferences }

    /// <summary>Listens to the preferences, and gives them the game's rules. Call once, before they are read.</summary>
    public static void Watch()
    {
        StoredSettings.Declare();
        Prefs.Written += error =>
        {
            if (error is null)
                WriteSucceeded(Store.Preferences);
            else
                WriteFailed(Store.Preferences, error);
        };
        Prefs.Troubled += (trouble, details) =>
        {
            switch (trouble)
            {
                case PrefsTrouble.BadValue:
                    TellBadSettings(details);
                    break;
                case PrefsTrouble.SetAside:
                    Add(new Notice(SettingsSetAsideText, details), keep: false);
                    break;
                default:
                    Add(new Notice(SettingsUnreadableText, details), keep: false);
                    break;
            }
        };
    }

    /// <summary>
    /// Shows a notice now, or, before the first screen is up, once it is, and keeps it until then, through a quit too.
    /// </summary>
    public static void Tell(int textId, params string[] contents) => Add(new Notice(textId, contents), keep: true);

    /// <summary>Shows a notice whose one content is the wording of <paramref name="reasonId"/>.</summary>
    public static void TellWithReason(int textId, int reasonId) => Add(new Notice(textId, [], reasonId), keep: false);

    /// <summary>A screen the player can act on is up: what happened during start-up is shown on it.</summary>
    public static void ScreenIsUp()
    {
        _isOnScreen = true;
        TakeKept();
        ShowWaiting();
    }

    /// <summary>The next write of the profile holds the result of a level, and the player hears again if it fails.</summary>
    public static void LevelResultFollows() => _carriesLevel = true;

    /// <summary>
    /// A write failed; or, for an <see cref="UnconfirmedWriteException"/>, it is in the file, which a power cut may still
    /// take back. Either way it is tried again, and the player hears once, and again for each level's result.
    /// </summary>
    public static void WriteFailed(Store store, Exception error)
    {
        // Marked first: loading the texts, to word the notice, may write the preferences and fail again.
        bool isNew = Failing.Add(store) && Failing.Count == 1;
        bool isLevel = store == Store.Profile && _carriesLevel;
        if (store == Store.Profile)
            _carriesLevel = false;
        if (error is UnconfirmedWriteException)
        {
            if (store == Store.Profile)
                WithdrawLostLevels();
            if (isLevel || isNew)
                Add(new Notice(UnconfirmedText, []), keep: false);
            return;
        }
        _isLevelLost |= isLevel;
        if (isLevel || isNew)
            TellWithReason(isLevel ? LevelNotKeptText : CannotSaveText, Reason(error));
    }

    public static void WriteSucceeded(Store store)
    {
        Failing.Remove(store);
        if (store != Store.Profile)
            return;
        _carriesLevel = false;
        WithdrawLostLevels();
    }

    // The profile in the file holds every result that was told lost: a notice of that not yet shown is taken back, and
    // one that was shown is followed by the news, kept through a quit, as a retry on the way out may be what got through.
    static void WithdrawLostLevels()
    {
        if (!_isLevelLost)
            return;
        _isLevelLost = false;
        if (Waiting.RemoveAll(notice => notice.TextId == LevelNotKeptText) > 0)
            Log.Info("A level's result that could not be saved was saved after all, before the player was told.");
        if (_wasLevelLostShown)
            Tell(SavedAfterAllText);
        _wasLevelLostShown = false;
    }

    /// <summary>Why a write or the making of a folder failed, as the player reads it.</summary>
    public static int Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => NoPermissionText,
        IOException { HResult: var result } when IsDiskFull(result) => DiskFullText,
        IOException { HResult: ReadOnlyFileSystem } when !OperatingSystem.IsWindows() => ReadOnlyText,
        _ when IsBlockedByAFile(error) => PathBlockedText,
        _ => NotWritableText,
    };

    /// <summary>Why a file of the profile could not be read, in the player's words, naming the file.</summary>
    public static string ReadReason(Exception error) => error switch
    {
        UnreadableFileException { Why: Unreadable.OverCap } unreadable => Texts.Format(OverCapText, Path.GetFileName(unreadable.FilePath)),
        UnreadableFileException unreadable => Texts.Format(NotPlainText, Path.GetFileName(unreadable.FilePath)),
        UnauthorizedAccessException => Texts.Get(CannotReadText),
        HeldFileException held => Texts.Format(HeldText, Path.GetFileName(held.FilePath)),
        _ => Texts.Format(ReadRefusedText, Device.DataFolder),
    };

    // A plain file where the path needs a folder: the system says "not a folder", or, making the last one, "it exists".
    static bool IsBlockedByAFile(Exception error)
    {
        if (OperatingSystem.IsWindows())
            return false;
        int code = error.HResult;
        return code is NotAFolder or Exists || error is DirectoryNotFoundException || (error.InnerException is { } inner && IsBlockedByAFile(inner));
    }

    static bool IsDiskFull(int result) => OperatingSystem.IsWindows()
        ? (result & 0xFFFF) is HandleDiskFull or DiskFull
        : result == NoSpace || result == (OperatingSystem.IsMacOS() ? QuotaMac : QuotaLinux);

    static void Add(Notice notice, bool keep)
    {
        notice = notice with { IsKept = keep };
        // The first write of the preferences, which may fail, is made while the texts load: then it is worded when shown.
        if (LanguageManager.CanLookUp)
            notice = Logged(notice);
        TakeKept();
        Waiting.Add(notice);
        if (keep)
            Keep();
        if (_isOnScreen)
            MainThread.Post(ShowWaiting);
    }

    // One notice names every key, however many there are, as the player calls it. A key that the game does not keep
    // has no setting to fall back, and is only logged.
    static void TellBadSettings(string[] keys)
    {
        string[] kept = [.. keys.Where(key => StoredSettings.NameOf(key) is not null)];
        foreach (string key in keys.Except(kept))
            Log.Warning($"The stored {key} is no setting of the game's, so it is left out.");
        if (kept.Length == 0)
            return;
        int index = Waiting.FindIndex(notice => notice.TextId == BadSettingsText);
        if (index < 0)
        {
            Add(new Notice(BadSettingsText, kept), keep: false);
            return;
        }
        Waiting[index] = Waiting[index] with { Contents = [.. Waiting[index].Contents.Union(kept)], IsLogged = false };
    }

    // Taken at the first notice or screen, not at once: the preferences may not be read before the texts are there.
    static void TakeKept()
    {
        if (_hasTakenKept)
            return;
        _hasTakenKept = true;
        string stored = Prefs.GetString(KeptKey);
        Notice[] kept = [.. Kept(stored)];
        Waiting.InsertRange(0, kept);
        // What was dropped is not read again at the next start.
        if (stored.Length > 0 && kept.Length == 0)
            Keep();
    }

    static IEnumerable<Notice> Kept(string stored)
    {
        if (stored.Length == 0)
            return [];
        try
        {
            return [.. (JsonSerializer.Deserialize<Notice?[]>(stored) ?? []).Where(CanBeWorded)
                .Select(notice => notice! with { IsKept = true, ReasonId = 0 })];
        }
        catch (JsonException error)
        {
            Log.Warning($"The notices kept from the last run cannot be read: {error.Message}");
            Prefs.Reject(KeptKey);
            return [];
        }
    }

    // A kept notice is read back from a file that anything may have changed: one that cannot be worded, or that is not
    // what the game keeps, is dropped, and the next write of the preferences leaves it out.
    static bool CanBeWorded(Notice? notice)
    {
        if (notice is { Contents: { } contents } && contents.All(content => content is not null) && IsAsKept(notice)
            && (notice.TextId != BadSettingsText || contents.All(key => StoredSettings.NameOf(key) is not null))
            && (!LanguageManager.CanLookUp || (Texts.Get(notice.TextId) is var text && text != LanguageManager.Missing
                && text.Split("%s").Length - 1 == contents.Length)))
            return true;
        Log.Warning($"A notice kept from the last run cannot be worded, so it is dropped: {JsonSerializer.Serialize(notice)}");
        return false;
    }

    // Only the notices that the game keeps, each with what the game puts in it: nothing, or the path of a file of the
    // profile that it set aside, which is still there.
    static bool IsAsKept(Notice notice) => notice switch
    {
        { TextId: RestoredText or SavedAfterAllText, Contents: [] } => true,
        { TextId: StartedAfreshText, Contents: [var aside] } => IsSetAside(aside),
        _ => false,
    };

    static bool IsSetAside(string path)
    {
        foreach (string file in new[] { SaveDataConfig.SaveDataFilePath, SaveDataConfig.SpareFilePath })
        {
            if (path.StartsWith(file, StringComparison.Ordinal) && SetAsideSuffix().IsMatch(path.AsSpan(file.Length)))
                return Files.Exists(path);
        }
        return false;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\A(\.damaged[1-9][0-9]*)?\z")]
    private static partial System.Text.RegularExpressions.Regex SetAsideSuffix();

    static void Keep()
    {
        var kept = Waiting.Where(notice => notice.IsKept).ToArray();
        if (kept.Length == 0)
            Prefs.Delete(KeptKey);
        else
            Prefs.SetString(KeptKey, JsonSerializer.Serialize(kept));
        Prefs.Save();
    }

    static void ShowWaiting()
    {
        if (Waiting.Count == 0)
            return;
        _wasLevelLostShown |= _isLevelLost && Waiting.Any(notice => notice.TextId == LevelNotKeptText);
        string text = string.Join("\n\n", Waiting.Where(notice => !notice.IsKept || CanBeWorded(notice))
            .Select(notice => Word(notice.IsLogged ? notice : Logged(notice))));
        bool wasKept = Waiting.Any(notice => notice.IsKept);
        Waiting.Clear();
        if (wasKept)
            Keep();
        if (text.Length == 0)
            return;
        // Long enough to read a path: about fifteen characters a second, and never a flash.
        CustomToast.Toast(text, blocksRaycasts: false, Math.Clamp(text.Length / 15f, 4f, 12f));
    }

    static Notice Logged(Notice notice)
    {
        Log.Info($"Told the player: {Word(notice)}");
        return notice with { IsLogged = true };
    }

    static string Word(Notice notice) => notice switch
    {
        { ReasonId: not 0 } => Texts.Format(notice.TextId, Texts.Get(notice.ReasonId)),
        { TextId: BadSettingsText } => Texts.Format(notice.TextId, string.Join(Texts.Get(ListSeparator),
            notice.Contents.Select(key => Texts.Get(StoredSettings.NameOf(key) ?? 0)))),
        _ => Texts.Format(notice.TextId, notice.Contents),
    };

    /// <summary>A text and what fills it. Kept notices carry no reason: none of them needs one.</summary>
    sealed record Notice(int TextId, string[] Contents, int ReasonId = 0)
    {
        [System.Text.Json.Serialization.JsonIgnore]
        public bool IsKept { get; init; }

        [System.Text.Json.Serialization.JsonIgnore]
        public bool IsLogged { get; init; }
    }
}
