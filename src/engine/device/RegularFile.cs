using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tonewheel.Engine;

/// <summary>
/// Reads a small file that the player's folder holds, and only a plain one: a pipe, a device or anything larger than the
/// cap is refused before a byte of it is taken, and opening it never waits for a writer.
/// </summary>
public static class RegularFile
{
    const int NoSuchFile = 2; // ENOENT, on both
    const int SharedNoWait = 1 | 4; // LOCK_SH | LOCK_NB, on both

    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">Something is there that is not a plain file of at most <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The system refused to read it.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        using var handle = Open(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        // A pipe cannot seek, and a device tells a size of 0 and then gives more.
        if (!stream.CanSeek)
            throw new UnreadableFileException(path, "is not a plain file");
        if (!IsShared(handle))
            throw new IOException($"{path} is held by another program.");
        long length = RandomAccess.GetLength(handle);
        if (length > maxBytes)
            throw new UnreadableFileException(path, $"holds {length} bytes, more than {maxBytes}");
        var bytes = new byte[length + 1];
        int total = 0;
        for (int read; total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0;)
            total += read;
        if (total != length)
            throw new UnreadableFileException(path, "is not a plain file");
        Array.Resize(ref bytes, total);
        return bytes;
    }

    public static string ReadText(string path, int maxBytes) => System.Text.Encoding.UTF8.GetString(Read(path, maxBytes));

    // As the platform's own file streams do: a file that one of them holds unshared is not read.
    static bool IsShared(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return true; // the system itself refused the open
        int descriptor = (int)handle.DangerousGetHandle();
        return (OperatingSystem.IsLinux() ? LinuxLibc.flock(descriptor, SharedNoWait) : MacLibc.flock(descriptor, SharedNoWait)) == 0;
    }

    // A pipe with no writer opens at once, and no child inherits it.
    static int Open<TLibc>(string path) where TLibc : ILibc => TLibc.open(path, TLibc.Reading | TLibc.NoWait);

    static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int handle = OperatingSystem.IsLinux() ? Open<LinuxLibc>(path) : Open<MacLibc>(path);
        if (handle >= 0)
            return new SafeFileHandle((IntPtr)handle, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        if (error == NoSuchFile)
            throw new FileNotFoundException($"There is no file {path}.", path);
        throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
    }
}

/// <summary>What stands at a path is not a plain file that may be read whole.</summary>
public sealed class UnreadableFileException(string path, string why) : IOException($"{path} {why}.")
{
    public string FilePath { get; } = path;
}
