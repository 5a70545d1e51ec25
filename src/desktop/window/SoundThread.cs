using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// Gives the calling thread what the system gives a thread that plays sound, so that a busy machine keeps it on time:
/// on Windows the multimedia class scheduler's task for sound; on Linux real-time scheduling where the user may have it,
/// or else the highest priority that the user may set. Where the system refuses, the thread stays as it was.
/// </summary>
static unsafe partial class SoundThread
{
    const int RoundRobin = 2;              // SCHED_RR
    const int RealTimeLimit = 14;          // RLIMIT_RTPRIO
    const int NiceLimit = 13;              // RLIMIT_NICE
    const int ProcessPriority = 0;         // PRIO_PROCESS, which on Linux takes a thread's id
    const ulong Unlimited = ulong.MaxValue;

    /// <returns>What puts the thread back as it was, as it ends.</returns>
    public static IDisposable Raise()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return RaiseOnWindows();
            if (OperatingSystem.IsLinux())
                RaiseOnLinux();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return Reverted.None;
    }

    static IDisposable RaiseOnWindows()
    {
        uint task = 0;
        nint handle = AvSetMmThreadCharacteristicsW("Pro Audio", ref task);
        if (handle == 0)
            handle = AvSetMmThreadCharacteristicsW("Games", ref task);
        return handle == 0 ? Reverted.None : new Reverted(handle);
    }

    static void RaiseOnLinux()
    {
        int thread = gettid();
        Limit limit;
        if (getrlimit(RealTimeLimit, &limit) == 0 && limit.Current > 0)
        {
            // The most that the user may have, short of the highest, which the system keeps for its own threads.
            int most = sched_get_priority_max(RoundRobin);
            var parameter = new SchedulingParameter
            {
                Priority = (int)Math.Min(limit.Current == Unlimited ? (ulong)most : limit.Current, (ulong)Math.Max(most - 1, 1)),
            };
            if (sched_setscheduler(thread, RoundRobin, &parameter) == 0)
                return;
        }

        // A limit of n lets the priority be raised as far as a nice value of 20 - n.
        if (getrlimit(NiceLimit, &limit) == 0 && limit.Current > 0)
        {
            int nice = limit.Current == Unlimited ? -20 : (int)Math.Max(20 - (long)Math.Min(limit.Current, 40), -20);
            if (nice < getpriority(ProcessPriority, (uint)thread))
                setpriority(ProcessPriority, (uint)thread, nice);
        }
    }

    sealed class Reverted(nint handle) : IDisposable
    {
        public static readonly IDisposable None = new Reverted(0);

        public void Dispose()
        {
            if (handle != 0)
                AvRevertMmThreadCharacteristics(handle);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Current, Maximum;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct SchedulingParameter
    {
        public int Priority;
    }

    [LibraryImport("avrt", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint AvSetMmThreadCharacteristicsW(string task, ref uint taskIndex);

    [LibraryImport("avrt")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AvRevertMmThreadCharacteristics(nint handle);

    [LibraryImport("libc.so.6")]
    private static partial int gettid();

    [LibraryImport("libc.so.6")]
    private static partial int getrlimit(int resource, Limit* limit);

    [LibraryImport("libc.so.6")]
    private static partial int sched_get_priority_max(int policy);

    [LibraryImport("libc.so.6")]
    private static partial int sched_setscheduler(int thread, int policy, SchedulingParameter* parameter);

    [LibraryImport("libc.so.6")]
    private static partial int getpriority(int which, uint who);

    [LibraryImport("libc.so.6")]
    private static partial int setpriority(int which, uint who, int priority);
}
