using System.Runtime.InteropServices;

namespace Tonewheel.Startup;

/// <summary>What a copy of the game may do with its data folder.</summary>
public enum FolderHold
{
    /// <summary>This copy holds the folder, or nothing can be written there, so no two copies can overwrite each other.</summary>
    Held,

    /// <summary>Another copy holds it.</summary>
    InUse,

    /// <summary>The folder refuses locks, and there is no telling whether another copy uses it.</summary>
    Unknown,
}

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using. The system lets go of the lock when the process
/// ends, however it ends, so a crash never leaves the folder locked. Where the file system refuses locks, as some network
/// folders do, <see cref="OwnerFile"/> holds the folder instead.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "tonewheel.lock";

    // The error that a held lock gives: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.
    const int SharingViolation = 32, LockViolation = 33;
    const int NotPermitted = 1, ReadOnlyFileSystem = 30; // EPERM, EROFS, on both

    static FileStream? _held;
    static FolderHold? _hold;

    /// <summary>What the system refused on the way, to be logged where the copy may log.</summary>
    public static string? Trouble { get; private set; }

    /// <summary>Whether this copy may use the folder. What it holds is kept until the process ends.</summary>
    public static FolderHold TryTake() => _hold ??= Take();

    static FolderHold Take()
    {
        string path = Path.Combine(Device.DataFolder, FileName);
        // A folder that cannot be written can still be locked through a file that is there already.
        foreach ((FileMode mode, FileAccess access) in new[] { (FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Open, FileAccess.Read) })
        {
            try
            {
                var stream = new FileStream(path, mode, access, FileShare.None);
                // The platform took the lock already, but let a refusal pass as if it had.
                int error = ExclusiveLock.Take(stream.SafeFileHandle);
                if (error == ExclusiveLock.HeldElsewhere)
                {
                    stream.Dispose();
                    return FolderHold.InUse;
                }
                _held = stream;
                return error == 0 ? FolderHold.Held : TakeOwnerFile($"The data folder refuses locks ({Marshal.GetPInvokeErrorMessage(error)})");
            }
            catch (IOException error) when (IsHeld(error))
            {
                return FolderHold.InUse;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Trouble = $"The data folder could not be locked: {error.Message}";
            }
        }
        // Nothing can be written to such a folder either, so two copies cannot overwrite each other there.
        return FolderHold.Held;
    }

    static FolderHold TakeOwnerFile(string refusal)
    {
        try
        {
            FolderHold hold = OwnerFile.Take(Device.DataFolder);
            Trouble = hold switch
            {
                FolderHold.Held => $"{refusal}, so this copy holds it through {OwnerFile.FileName}.",
                FolderHold.InUse => $"{refusal}, and {OwnerFile.FileName} names another copy that is running.",
                _ => $"{refusal}, and {OwnerFile.FileName} names a copy on another machine, or none that can be told.",
            };
            return hold;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            bool isUnwritable = error is UnauthorizedAccessException || error.HResult is NotPermitted or ReadOnlyFileSystem;
            Trouble = $"{refusal}, and {OwnerFile.FileName} could not be made: {error.Message}";
            // Where nothing can be made, nothing can be written either.
            return isUnwritable ? FolderHold.Held : FolderHold.Unknown;
        }
    }

    static bool IsHeld(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolation or LockViolation
        : error.HResult == ExclusiveLock.HeldElsewhere;
}
