using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>
/// Writes a folder's entries to the disk. A rename lives in the folder, not in the file: on Linux and macOS a power cut
/// can undo it, flushed file and all, until the folder itself is flushed. Elsewhere there is nothing to do.
/// </summary>
static partial class FolderFlush
{
    // O_RDONLY | O_CLOEXEC, so that a process started meanwhile does not inherit the handle.
    const int LinuxReading = 0x80000;
    const int MacReading = 0x1000000;
    const int InputOutputError = 5; // EIO, on both

    public static void Run(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        // A folder that cannot be opened for reading still holds the file; only a failed write is worth reporting.
        int handle = OperatingSystem.IsLinux() ? Linux.open(folder, LinuxReading) : Mac.open(folder, MacReading);
        if (handle < 0)
            return;
        try
        {
            int result = OperatingSystem.IsLinux() ? Linux.fsync(handle) : Mac.fsync(handle);
            if (result != 0 && Marshal.GetLastPInvokeError() == InputOutputError)
                throw new IOException($"The folder {folder} could not be written to the disk.");
        }
        finally
        {
            _ = OperatingSystem.IsLinux() ? Linux.close(handle) : Mac.close(handle);
        }
    }

    static partial class Linux
    {
        const string C = "libc.so.6";

        [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        internal static partial int open(string path, int flags);

        [LibraryImport(C, SetLastError = true)]
        internal static partial int fsync(int handle);

        [LibraryImport(C)]
        internal static partial int close(int handle);
    }

    static partial class Mac
    {
        const string C = "libc";

        [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        internal static partial int open(string path, int flags);

        [LibraryImport(C, SetLastError = true)]
        internal static partial int fsync(int handle);

        [LibraryImport(C)]
        internal static partial int close(int handle);
    }
}
