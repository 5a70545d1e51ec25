using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tonewheel.Startup;

/// <summary>
/// Holds a data folder whose file system refuses locks: a file, made only where none stands, that names the process
/// holding the folder by its machine, id and start. It is stale once that process is gone, or its id belongs to a process
/// that started at another time. A stale one is taken over by the one copy that first makes a claim named after it; a
/// claim whose maker is gone is claimed in turn, in the same way.
/// </summary>
public static class OwnerFile
{
    public const string FileName = "tonewheel.owner";

    const int Cap = 1024;
    const int AlreadyThere = 17; // EEXIST, on both

    /// <summary>How long a file that names nobody may stay so before it is taken for one whose maker died making it.</summary>
    internal static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(2);

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25), Deadline = TimeSpan.FromSeconds(10);

    enum Maker { Running, Gone, Elsewhere, Unfinished }

    /// <exception cref="IOException">The file could not be made or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static FolderHold Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var clock = Stopwatch.StartNew();
        var unfinished = new Dictionary<string, (string Text, TimeSpan Since)>();
        while (clock.Elapsed < Deadline)
        {
            if (TryMake(path))
                return FolderHold.Held;
            if (Files.ReadText(path, Cap) is not { } text)
                continue;
            switch (Judge(text, path, unfinished, clock.Elapsed))
            {
                case Maker.Running:
                    return FolderHold.InUse;
                case Maker.Elsewhere:
                    return FolderHold.Unknown;
                case Maker.Gone:
                    TakeOver(path, text, unfinished, clock.Elapsed);
                    break;
                default:
                    Thread.Sleep(Pause);
                    break;
            }
        }
        Log.Warning($"{FileName} was still being made or taken over by another copy after {Deadline.TotalSeconds} s.");
        return FolderHold.Unknown;
    }

    // The one whose claim stands may remove the stale file: no other can while it is there, and no new one can be made
    // until it is gone. Once it is, the claims that led to it are of no more use.
    internal static void TakeOver(string path, string stale) => TakeOver(path, stale, [], TimeSpan.Zero);

    static void TakeOver(string path, string stale, Dictionary<string, (string, TimeSpan)> unfinished, TimeSpan now)
    {
        var claims = new List<string>();
        string claim = ClaimOn(path, stale);
        while (claims.Count < 8)
        {
            claims.Add(claim);
            if (TryMake(claim))
            {
                if (Files.ReadText(path, Cap) == stale)
                {
                    Files.Delete(path);
                    Log.Info($"{FileName} named a copy of the game that is gone: {stale.Trim()}. This one takes it over.");
                }
                foreach (string made in Enumerable.Reverse(claims))
                    Files.Delete(made);
                return;
            }
            // A claim that went meanwhile was its maker's, now done; one whose maker still runs is being acted on.
            if (Files.ReadText(claim, Cap) is not { } claimer || Judge(claimer, claim, unfinished, now) != Maker.Gone)
                break;
            claim = ClaimOn(claim, claimer);
        }
        Thread.Sleep(Pause);
    }

    internal static string ClaimOn(string path, string text) =>
        $"{path}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 8))}";

    // Made whole or not at all, as far as the file system lets it be: a file that does not hold what was written in it
    // by the time it is read back was another copy's to remove, and that copy now holds the folder.
    static bool TryMake(string path)
    {
        try
        {
            using (var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
            {
                try
                {
                    stream.Write(Encoding.UTF8.GetBytes(Own));
                    stream.Flush(flushToDisk: true);
                }
                catch (Exception error) when (Files.IsFailure(error))
                {
                    stream.Dispose();
                    Files.Delete(path);
                    throw;
                }
            }
            return Files.ReadText(path, Cap) == Own;
        }
        catch (IOException error) when (error.HResult == AlreadyThere)
        {
            return false;
        }
    }

    static Maker Judge(string text, string path, Dictionary<string, (string Text, TimeSpan Since)> unfinished, TimeSpan now)
    {
        if (text.Split(' ', StringSplitOptions.TrimEntries) is not [var id, var start, var machine, var boot, ..]
            || !int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int process))
        {
            // Being written, or left so by a copy that died making it: which one, only time tells.
            if (!unfinished.TryGetValue(path, out var seen) || seen.Text != text)
                unfinished[path] = seen = (text, now);
            return now - seen.Since >= Patience ? Maker.Gone : Maker.Unfinished;
        }
        if (machine != Machine)
            return Maker.Elsewhere;
        if (boot != Boot)
            return Maker.Gone;
        return StartOf(process) == start ? Maker.Running : Maker.Gone;
    }

    internal static string Describe(int process, string start) => $"{process} {start} {Machine} {Boot}\n";

    // The machine by its installation, which stays through a change of name, and the boot, after which no process is left.
    internal static string Machine { get; } = Token(OperatingSystem.IsLinux() ? FirstLine("/etc/machine-id") : null) ?? Token(Environment.MachineName) ?? "-";

    internal static string Boot { get; } = Token(OperatingSystem.IsLinux() ? FirstLine("/proc/sys/kernel/random/boot_id") : null) ?? "-";

    /// <summary>This process, as its file names it: its id, its start, its machine and that machine's boot.</summary>
    /// <remarks>Set after the machine and the boot, which it names.</remarks>
    internal static string Own { get; } = Describe(Environment.ProcessId, StartOf(Environment.ProcessId) ?? "0");

    static string? Token(string? text) => string.IsNullOrWhiteSpace(text) ? null : string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    static string? FirstLine(string path)
    {
        try
        {
            return File.ReadLines(path).FirstOrDefault();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return null;
        }
    }

    /// <summary>When a process started, as the system counts it, or null where no process has that id.</summary>
    internal static string? StartOf(int process)
    {
        if (OperatingSystem.IsLinux())
        {
            // The 22nd field, counted after the name, which may itself hold spaces and brackets.
            string? stat = FirstLine($"/proc/{process}/stat");
            return stat is null ? null : stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(19);
        }
        try
        {
            using var other = Process.GetProcessById(process);
            return other.StartTime.ToUniversalTime().Ticks.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
