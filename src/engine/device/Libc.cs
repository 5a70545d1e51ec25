using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>The C library's calls that the data folder needs. Each system's library is declared apart, as the import takes its name as a constant.</summary>
interface ILibc
{
    /// <summary>O_RDONLY | O_CLOEXEC, so that a process started meanwhile does not inherit the handle.</summary>
    static abstract int Reading { get; }

    /// <summary>O_NONBLOCK: a pipe with no writer opens at once.</summary>
    static abstract int NoWait { get; }

    static abstract int open(string path, int flags);

    static abstract int fsync(int handle);

    static abstract int close(int handle);

    static abstract int flock(int handle, int operation);
}

sealed partial class LinuxLibc : ILibc
{
    const string C = "libc.so.6";

    public static int Reading => 0x80000;

    public static int NoWait => 0x800;

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int open(string path, int flags);

    [LibraryImport(C, SetLastError = true)]
    public static partial int fsync(int handle);

    [LibraryImport(C)]
    public static partial int close(int handle);

    [LibraryImport(C, SetLastError = true)]
    public static partial int flock(int handle, int operation);
}

sealed partial class MacLibc : ILibc
{
    const string C = "libc";

    public static int Reading => 0x1000000;

    public static int NoWait => 0x4;

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int open(string path, int flags);

    [LibraryImport(C, SetLastError = true)]
    public static partial int fsync(int handle);

    [LibraryImport(C)]
    public static partial int close(int handle);

    [LibraryImport(C, SetLastError = true)]
    public static partial int flock(int handle, int operation);

    /// <summary>Only for a command that takes no argument, as F_FULLFSYNC.</summary>
    [LibraryImport(C, SetLastError = true)]
    public static partial int fcntl(int handle, int command);
}
