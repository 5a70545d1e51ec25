using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tonewheel.Engine;

/// <summary>
/// Asks the system itself for an exclusive lock on an open file. The platform's file streams take one too, but pass over
/// a file system that refuses locks as if the lock were held, so only the system's own answer tells the two apart.
/// </summary>
public static class ExclusiveLock
{
    /// <summary>EWOULDBLOCK: another process holds the lock.</summary>
    public static int HeldElsewhere => OperatingSystem.IsMacOS() ? 35 : 11;

    const int ExclusiveNoWait = 2 | 4; // LOCK_EX | LOCK_NB, on both

    /// <summary>
    /// Takes the lock without waiting, and gives 0 or the error number; where the system enforces the platform's own
    /// sharing, as Windows does, 0. A test may put a file system that refuses locks in its place.
    /// </summary>
    public static Func<SafeFileHandle, int> Take { get; set; } = TakeLock;

    static int TakeLock(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return 0;
        int descriptor = (int)handle.DangerousGetHandle();
        int result = OperatingSystem.IsLinux() ? LinuxLibc.flock(descriptor, ExclusiveNoWait) : MacLibc.flock(descriptor, ExclusiveNoWait);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }
}
