using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tonewheel.Engine;

/// <summary>
/// The one keeper of the data folder: every read, write and setting aside of the player's files goes through here. A read
/// takes only a plain file within its cap and never waits for a writer; a write is whole, flushed and renamed into place;
/// and while <see cref="IsReadOnly"/> is set, no byte in the folder changes.
/// </summary>
public static class Files
{
    const int NoSuchFile = 2; // ENOENT, on both
    const int NotAFolder = 20; // ENOTDIR, on both: a plain file stands where the path needs a folder
    const int SharedNoWait = 1 | 4; // LOCK_SH | LOCK_NB, on both
    const int WouldBlockLinux = 11, WouldBlockMac = 35;
    const int InvalidArgument = 22, ReadOnlyFileSystem = 30, NotATypewriter = 25; // EINVAL, EROFS, ENOTTY, on both
    const int NotSupportedLinux = 95, NotSupportedMac = 45;
    const int FullFlush = 51; // F_FULLFSYNC

    /// <summary>
    /// For a copy of the game that must leave the data folder as it is: writes and settings aside are skipped, and what
    /// would have been written stays in memory.
    /// </summary>
    public static bool IsReadOnly { get; set; }

    /// <summary>
    /// Takes a shared lock on an open descriptor without waiting, and gives 0 or the error number. A test may put a file
    /// system that refuses locks in its place.
    /// </summary>
    public static Func<int, int> SharedLock { get; set; } = TakeSharedLock;

    /// <summary>
    /// On Linux and macOS, waits until what was written through an open descriptor of the path, a file or a folder, is on
    /// the disk, and gives 0 or the error number. A test may put a failing disk in its place.
    /// </summary>
    public static Func<string, int, int> SyncToDisk { get; set; } = Sync;

    /// <summary>Whether the error is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything at all stands at the path, a broken link too.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>A plain file read whole, or null where nothing is there.</summary>
    /// <exception cref="UnreadableFileException">Something is there that is not a plain file of at most <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The system refused to read it, or another program holds it.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        using SafeFileHandle? handle = Open(path);
        if (handle is null)
            return null;
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        // A pipe cannot seek, and a device tells a size of 0 and then gives more.
        if (!stream.CanSeek || Directory.Exists(path))
            throw new UnreadableFileException(path, Unreadable.NotPlain);
        if (IsHeldElsewhere(handle))
            throw new HeldFileException(path);
        long length = RandomAccess.GetLength(handle);
        if (length > maxBytes)
            throw new UnreadableFileException(path, Unreadable.OverCap, $"holds {length} bytes, more than the {maxBytes} it may");
        var bytes = new byte[length + 1];
        int total = 0;
        for (int read; total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0;)
            total += read;
        if (total != length)
            throw new UnreadableFileException(path, Unreadable.NotPlain);
        Array.Resize(ref bytes, total);
        return bytes;
    }

    /// <summary>A plain file as UTF-8 text, a byte-order mark taken as the mark it is; null where nothing is there.</summary>
    public static string? ReadText(string path, int maxBytes) =>
        Read(path, maxBytes) is { } bytes ? System.Text.Encoding.UTF8.GetString(WithoutMark(bytes)) : null;

    /// <summary>The bytes after the UTF-8 byte-order mark that some editors put first.</summary>
    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> bytes) => bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;

    /// <summary>
    /// Whatever happens meanwhile, a power cut too, the file then holds its old contents or all of the new. With a
    /// <paramref name="sparePath"/>, what the file held before is then kept there, in the same way; a spare that cannot be
    /// kept is logged, and leaves the write done. A write that fails leaves no temporary file behind.
    /// </summary>
    /// <param name="spareCap">The most that the old file may hold to be kept as the spare.</param>
    /// <exception cref="UnconfirmedWriteException">The file holds the new contents, but the disk refused to keep its name.</exception>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> contents, string? sparePath = null, int spareCap = 0)
    {
        if (IsReadOnly)
            return;
        // Read first, while it is still the old file; an old file that cannot be read is no reason not to write the new.
        byte[]? old = sparePath is null ? null : ReadForSpare(path, spareCap);
        string temporary = path + ".tmp";
        WriteFlushed(temporary, contents);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            TryDelete(temporary);
            throw;
        }
        // The new file is in its place: from here on, nothing fails the write but the folder's refusal to keep it.
        IOException? unkept = FlushFolderOf(path);
        if (sparePath is not null && old is not null)
            KeepSpare(sparePath, old);
        if (unkept is not null)
            throw new UnconfirmedWriteException(path, unkept);
    }

    static byte[]? ReadForSpare(string path, int cap)
    {
        try
        {
            return Read(path, cap);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"The old {Path.GetFileName(path)} cannot be read, so its spare stays as it was: {error.Message}");
            return null;
        }
    }

    static void KeepSpare(string sparePath, byte[] old)
    {
        string temporary = sparePath + ".tmp";
        try
        {
            WriteFlushed(temporary, old);
            File.Move(temporary, sparePath, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            TryDelete(temporary);
            Log.Warning($"The spare {Path.GetFileName(sparePath)} could not be brought up to date, and may be older: {error.Message}");
            return;
        }
        if (FlushFolderOf(sparePath) is { } unkept)
            Log.Warning($"The spare {Path.GetFileName(sparePath)} was brought up to date, but may not be kept: {unkept.Message}");
    }

    static IOException? FlushFolderOf(string path)
    {
        try
        {
            FolderFlush.Run(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return null;
        }
        catch (IOException error)
        {
            return error;
        }
    }

    /// <summary>
    /// Moves a damaged file out of the way, to the first free name.damagedN beside it, and logs where. A rename needs no
    /// room, so this works on a full disk too.
    /// </summary>
    /// <returns>The new path, or null where it could not be moved, or may not be, and stays where it is.</returns>
    public static string? SetAside(string path)
    {
        if (IsReadOnly)
        {
            Log.Info($"The damaged {Path.GetFileName(path)} is left as it is, as the data folder is not to be changed.");
            return null;
        }
        string aside = FreeAside(path);
        try
        {
            File.Move(path, aside);
            Log.Warning($"The damaged {Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}.");
            return aside;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"The damaged {Path.GetFileName(path)} could not be set aside, and is left as it is: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps a copy of what a file held, as read, at the first free name.damagedN beside it, for a file that is about to be
    /// written over with what was sound in it. A copy that cannot be written is logged and left out.
    /// </summary>
    public static string? KeepAside(string path, ReadOnlySpan<byte> contents)
    {
        if (IsReadOnly)
            return null;
        string aside = FreeAside(path);
        try
        {
            WriteFlushed(aside, contents);
            Log.Warning($"What followed the sound part of {Path.GetFileName(path)} was kept as {Path.GetFileName(aside)}.");
            return aside;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"A copy of {Path.GetFileName(path)} could not be kept: {error.Message}");
            return null;
        }
    }

    static string FreeAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !Exists(p));

    /// <summary>
    /// Writes a new file and waits until it is on the disk. One that could not be written whole, or that the disk would not
    /// confirm, is removed.
    /// </summary>
    static void WriteFlushed(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            stream.Write(contents);
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                // The runtime's own flush to the disk drops what the system answers; its failure must fail the write.
                int error = SyncToDisk(path, (int)stream.SafeFileHandle.DangerousGetHandle());
                if (error != 0)
                    throw new IOException($"{path} could not be written to the disk: {Marshal.GetPInvokeErrorMessage(error)}.", error);
            }
            else
            {
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (IsFailure(error))
        {
            TryDelete(path);
            throw;
        }
    }

    // The errors with which a file that cannot be synchronised answers, as the runtime leaves them: nothing is to be done.
    static bool CannotBeSynchronised(int error) => error is InvalidArgument or ReadOnlyFileSystem
        || error == (OperatingSystem.IsMacOS() ? NotSupportedMac : NotSupportedLinux);

    static int Sync(string path, int descriptor)
    {
        int error = 0;
        if (OperatingSystem.IsMacOS())
        {
            // Only a full flush reaches past the drive's own cache there; a file system without it takes a plain one.
            if (MacLibc.fcntl(descriptor, FullFlush) == 0)
                return 0;
            error = Marshal.GetLastPInvokeError();
            if (error is InvalidArgument or NotATypewriter || error == NotSupportedMac)
                error = MacLibc.fsync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        else if (OperatingSystem.IsLinux())
        {
            error = LinuxLibc.fsync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        return error != 0 && CannotBeSynchronised(error) ? 0 : error;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
        }
    }

    // As the platform's own file streams do: a file that one of them holds unshared is not read, and any other refusal
    // of the lock (a file system without locks, as NFS without its lock service) is no reason not to read it.
    static bool IsHeldElsewhere(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false; // the system itself refused the open
        int error = SharedLock((int)handle.DangerousGetHandle());
        return error == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux);
    }

    static int TakeSharedLock(int descriptor)
    {
        int result = OperatingSystem.IsLinux() ? LinuxLibc.flock(descriptor, SharedNoWait) : MacLibc.flock(descriptor, SharedNoWait);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    // A pipe with no writer opens at once, and no child inherits it.
    static int Open<TLibc>(string path) where TLibc : ILibc => TLibc.open(path, TLibc.Reading | TLibc.NoWait);

    static SafeFileHandle? Open(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
        }
        int handle = OperatingSystem.IsLinux() ? Open<LinuxLibc>(path) : Open<MacLibc>(path);
        if (handle >= 0)
            return new SafeFileHandle((IntPtr)handle, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        if (error is NoSuchFile or NotAFolder)
            return null;
        throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    /// <summary>Removes a file, where one is there, unless the folder is not to be changed.</summary>
    public static void Delete(string path)
    {
        if (!IsReadOnly)
            File.Delete(path);
    }
}

/// <summary>Why a file that stands in the data folder was not read.</summary>
public enum Unreadable
{
    /// <summary>A pipe, a device or a folder.</summary>
    NotPlain,

    /// <summary>A plain file, larger than anything the game writes there.</summary>
    OverCap,
}

/// <summary>What stands at a path is not a plain file that may be read whole.</summary>
public sealed class UnreadableFileException(string path, Unreadable why, string? detail = null)
    : IOException($"{path} {detail ?? "is not a plain file"}.")
{
    public string FilePath { get; } = path;

    public Unreadable Why { get; } = why;
}

/// <summary>
/// The file holds what was written, but the disk would not confirm that its folder keeps it: a power cut may still take it
/// back to what it held before.
/// </summary>
public sealed class UnconfirmedWriteException(string path, IOException cause)
    : IOException($"{path} was written, but its folder could not be written to the disk.", cause)
{
    public string FilePath { get; } = path;
}

/// <summary>Another program holds the file unshared, as the platform's file streams do while they write it.</summary>
public sealed class HeldFileException(string path) : IOException($"{path} is held by another program.")
{
    public string FilePath { get; } = path;
}
