using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>
/// Writes a folder's entries to the disk. A rename lives in the folder, not in the file: on Linux and macOS a power cut
/// can undo it, flushed file and all, until the folder itself is flushed. Elsewhere there is nothing to do.
/// </summary>
static partial class FolderFlush
{
    const int InputOutputError = 5; // EIO, on both

    public static void Run(string folder)
    {
        if (OperatingSystem.IsLinux())
            Run<Linux>(folder);
        else if (OperatingSystem.IsMacOS())
            Run<Mac>(folder);
    }

    static void Run<TLibc>(string folder) where TLibc : ILibc
    {
        // A folder that cannot be opened for reading still holds the file; only a failed write is worth reporting.
        int handle = TLibc.open(folder, TLibc.Reading);
        if (handle < 0)
            return;
        try
        {
            if (TLibc.fsync(handle) != 0 && Marshal.GetLastPInvokeError() == InputOutputError)
                throw new IOException($"The folder {folder} could not be written to the disk.");
        }
        finally
        {
            _ = TLibc.close(handle);
        }
    }

    /// <summary>The C library's calls. Each system's library is declared apart, as the import takes its name as a constant.</summary>
    interface ILibc
    {
        /// <summary>O_RDONLY | O_CLOEXEC, so that a process started meanwhile does not inherit the handle.</summary>
        static abstract int Reading { get; }

        static abstract int open(string path, int flags);

        static abstract int fsync(int handle);

        static abstract int close(int handle);
    }

    sealed partial class Linux : ILibc
    {
        const string C = "libc.so.6";

        public static int Reading => 0x80000;

        [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int open(string path, int flags);

        [LibraryImport(C, SetLastError = true)]
        public static partial int fsync(int handle);

        [LibraryImport(C)]
        public static partial int close(int handle);
    }

    sealed partial class Mac : ILibc
    {
        const string C = "libc";

        public static int Reading => 0x1000000;

        [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int open(string path, int flags);

        [LibraryImport(C, SetLastError = true)]
        public static partial int fsync(int handle);

        [LibraryImport(C)]
        public static partial int close(int handle);
    }
}
