using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>
/// Tells the player, in a toast, whenever the game could not keep what they had. Writes that keep failing are told once,
/// and again for each level whose result is lost, until a write gets through.
/// </summary>
public static class ProgressNotices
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

    // Error numbers that a failed write on Linux and macOS carries, and the Windows codes in the low half of its result.
    const int NoSpace = 28, QuotaLinux = 122, QuotaMac = 69, ReadOnlyFileSystem = 30;
    const int HandleDiskFull = 39, DiskFull = 112;

    static readonly HashSet<Store> Failing = [];
    static readonly List<string> Waiting = [];
    static bool _isOnScreen;
    static bool _carriesLevel;

    public enum Store { Profile, Preferences }

    /// <summary>Listens to the preferences' writes. Call once, before anything is written.</summary>
    public static void Watch() => Prefs.Written += error =>
    {
        if (error is null)
            WriteSucceeded(Store.Preferences);
        else
            WriteFailed(Store.Preferences, error);
    };

    /// <summary>Shows a notice now, or, before the first screen is up, once it is.</summary>
    public static void Tell(int textId, params ReadOnlySpan<string> contents)
    {
        string text = Texts.Format(textId, contents);
        Log.Info($"Told the player: {text}");
        Waiting.Add(text);
        if (_isOnScreen)
            MainThread.Post(ShowWaiting);
    }

    /// <summary>A screen the player can act on is up: what happened during start-up is shown on it.</summary>
    public static void ScreenIsUp()
    {
        _isOnScreen = true;
        ShowWaiting();
    }

    /// <summary>The next write of the profile holds the result of a level, and the player hears again if it fails.</summary>
    public static void LevelResultFollows() => _carriesLevel = true;

    public static void WriteFailed(Store store, Exception error)
    {
        // Marked before the texts are looked up: the first look-up may write the preferences, and fail, again.
        bool isNew = Failing.Add(store) && Failing.Count == 1;
        bool isLevel = store == Store.Profile && _carriesLevel;
        if (store == Store.Profile)
            _carriesLevel = false;
        if (isLevel || isNew)
            Tell(isLevel ? LevelNotKeptText : CannotSaveText, Texts.Get(Reason(error)));
    }

    public static void WriteSucceeded(Store store)
    {
        Failing.Remove(store);
        if (store == Store.Profile)
            _carriesLevel = false;
    }

    public static int Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => NoPermissionText,
        IOException { HResult: var result } when IsDiskFull(result) => DiskFullText,
        IOException { HResult: ReadOnlyFileSystem } when !OperatingSystem.IsWindows() => ReadOnlyText,
        _ => NotWritableText,
    };

    static bool IsDiskFull(int result) => OperatingSystem.IsWindows()
        ? (result & 0xFFFF) is HandleDiskFull or DiskFull
        : result == NoSpace || result == (OperatingSystem.IsMacOS() ? QuotaMac : QuotaLinux);

    static void ShowWaiting()
    {
        if (Waiting.Count == 0)
            return;
        string text = string.Join("\n\n", Waiting);
        Waiting.Clear();
        // Long enough to read a path: about fifteen characters a second, and never a flash.
        CustomToast.Toast(text, blocksRaycasts: false, Math.Clamp(text.Length / 15f, 4f, 12f));
    }
}
