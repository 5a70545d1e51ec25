namespace Tonewheel.Startup;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using. The system lets go of the lock when the process
/// ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "tonewheel.lock";

    // The error that a held lock gives: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.
    const int WouldBlockLinux = 11, WouldBlockMac = 35, SharingViolation = 32, LockViolation = 33;

    static FileStream? _held;

    /// <summary>False when another copy holds the folder. The lock is kept until the process ends.</summary>
    public static bool TryTake()
    {
        if (_held != null)
            return true;
        string path = Path.Combine(Device.DataFolder, FileName);
        // A folder that cannot be written can still be locked through a file that is there already.
        foreach ((FileMode mode, FileAccess access) in new[] { (FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Open, FileAccess.Read) })
        {
            try
            {
                _held = new FileStream(path, mode, access, FileShare.None);
                return true;
            }
            catch (IOException error) when (IsHeld(error))
            {
                return false;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Warning($"The data folder could not be locked: {error.Message}");
            }
        }
        // Nothing can be written to such a folder either, so two copies cannot overwrite each other there.
        return true;
    }

    static bool IsHeld(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolation or LockViolation
        : error.HResult == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux);
}
