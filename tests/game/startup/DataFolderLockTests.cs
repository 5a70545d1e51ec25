/*
 * Checks that one process at a time holds a data folder, both with the platform's file locks and
 * with the owner file used where locks are refused. Copies of the program run as separate
 * processes and signal each other through small files in the shared folder, such as held, go and
 * done. The tests cover a plain second start, owner files with different contents, the steps of
 * taking over a stale one, and several copies racing for it.
 */
using System.Diagnostics;

namespace Tonewheel.Tests;

public class DataFolderLockTests
{
    static int NoLocks => OperatingSystem.IsMacOS() ? 77 : 37; // ENOLCK

    // A file system that refuses locks, as the platform sees it: it takes none at all, and tells nothing.
    static readonly Dictionary<string, string> NoPlatformLocks = new() { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" };

    static string Owner(string folder) => Path.Combine(folder, OwnerFile.FileName);

    // Built apart, so that what the copy carries to its process is what it needs and no more.
    static Action Copy(bool locksAreRefused, FolderHold expected, bool staysUntilDone = false) => () =>
    {
        // Makes the lock call itself report the refusal, which sends TryTake to the owner file.
        if (locksAreRefused)
            ExclusiveLock.Take = _ => NoLocks;
        Assert.Equal(expected, DataFolderLock.TryTake());
        if (!staysUntilDone)
            return;
        // Tells the test that the folder is taken. The copy then stays alive until done appears,
        // for a minute at most, because its hold lasts only as long as its process.
        File.WriteAllText(Path.Combine(Device.DataFolder, "held"), "");
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(Device.DataFolder, "done")), TimeSpan.FromMinutes(1));
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_second_copy_is_kept_off_a_folder_in_use_until_the_first_one_ends(bool locksAreRefused)
    {
        // The refused case is not run on Windows.
        if (locksAreRefused && OperatingSystem.IsWindows())
            return;
        using var data = new TemporaryFolder();
        using var other = new TemporaryFolder();
        var environment = locksAreRefused ? NoPlatformLocks : null;
        // Isolated.Run returns only when its copy has ended, so the first copy runs on a task
        // while the others are started.
        var first = Task.Run(() => Isolated.Run(Copy(locksAreRefused, FolderHold.Held, staysUntilDone: true), data.Path, environment));
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(data.Path, "held")) || first.IsCompleted, TimeSpan.FromMinutes(1));
        // An end at this point means that the copy failed before it could hold the folder, and
        // awaiting it brings up its own error instead of a misleading one below.
        if (first.IsCompleted)
            await first;

        Isolated.Run(Copy(locksAreRefused, FolderHold.InUse), data.Path, environment);
        // Another folder is free at the same moment, so the hold is on the folder and not on the
        // program.
        Isolated.Run(Copy(locksAreRefused, FolderHold.Held), other.Path, environment);
        File.WriteAllText(Path.Combine(data.Path, "done"), "");
        await first;
        Isolated.Run(Copy(locksAreRefused, FolderHold.Held), data.Path, environment);
        // Only the owner-file way leaves an owner file, and it stays after its process has ended.
        // The next start has to recognise it as stale.
        Assert.Equal(locksAreRefused, File.Exists(Owner(data.Path)));
    }

    /// <summary>A process that has ended, by its id and start.</summary>
    static (int Id, string Start) Ended()
    {
        using var process = Process.Start("sleep", "60");
        // The start has to be read while the process runs. Together with the id it tells this
        // process from a later one that is given the same id.
        string start = OwnerFile.StartOf(process.Id)!;
        process.Kill();
        process.WaitForExit();
        return (process.Id, start);
    }

    [UnixTheory]
    [InlineData("a process that ended", FolderHold.Held)]
    [InlineData("a running process's id with another start", FolderHold.Held)]
    [InlineData("a running process before the machine's last boot", FolderHold.Held)]
    [InlineData("nothing, as its maker died making it", FolderHold.Held)]
    [InlineData("half of a process", FolderHold.Held)]
    [InlineData("a running process", FolderHold.InUse)]
    [InlineData("a process on another machine", FolderHold.Unknown)]
    public void Where_locks_are_refused_an_owner_file_holds_the_folder_while_the_process_it_names_runs(string names, FolderHold hold)
    {
        // Made outside the isolated run and carried in as plain values.
        var ended = Ended();
        Isolated.Run(() =>
        {
            using var running = Process.Start("sleep", "60");
            string start = OwnerFile.StartOf(running.Id)!;
            string text = names switch
            {
                "a process that ended" => OwnerFile.Describe(ended.Id, ended.Start),
                "a running process's id with another start" => OwnerFile.Describe(running.Id, start + "1"),
                "a running process before the machine's last boot" => $"{running.Id} {start} {OwnerFile.Machine} an-earlier-boot\n",
                "nothing, as its maker died making it" => "",
                "half of a process" => $"{running.Id} {start}",
                "a running process" => OwnerFile.Describe(running.Id, start),
                _ => $"{running.Id} {start} another-machine {OwnerFile.Boot}\n",
            };
            File.WriteAllText(Owner(Device.DataFolder), text);
            OwnerFile.Patience = TimeSpan.FromMilliseconds(300);
            ExclusiveLock.Take = _ => NoLocks;

            Assert.Equal(hold, DataFolderLock.TryTake());
            // Taking the folder replaces the text with this process's own. With any other answer
            // the file must be left as it was found.
            Assert.Equal(hold == FolderHold.Held ? OwnerFile.Own : text, File.ReadAllText(Owner(Device.DataFolder)));
            // No claim is left behind.
            Assert.Equal([DataFolderLock.FileName, OwnerFile.FileName], Directory.GetFiles(Device.DataFolder).Select(path => Path.GetFileName(path)).Order());
            running.Kill();
        });
    }

    [UnixFact]
    public void A_stale_owner_file_is_taken_over_once_even_by_a_copy_that_found_it_stale_late() => Isolated.Run(static () =>
    {
        string path = Owner(Device.DataFolder);
        var (ended, another) = (Ended(), Ended());
        // The claim's path is worked out from the owner file's path and its stale text, so copies
        // that read the same stale text compete for the same claim.
        string stale = OwnerFile.Describe(ended.Id, ended.Start), claim = OwnerFile.ClaimOn(path, stale);
        using var running = Process.Start("sleep", "60");
        string taken = OwnerFile.Describe(running.Id, OwnerFile.StartOf(running.Id)!);
        // Claims lie beside the owner file, with its name followed by a dot and more.
        string[] Claims() => [.. Directory.GetFiles(Device.DataFolder).Where(file => file.StartsWith(path + ".", StringComparison.Ordinal))];

        // Another copy took it over meanwhile.
        File.WriteAllText(path, taken);
        // The caller still believes in the stale text it read earlier. The file now names a
        // running process, so it must be neither removed nor changed.
        OwnerFile.TakeOver(path, stale);
        Assert.Equal(taken, File.ReadAllText(path));
        Assert.Empty(Claims());

        // A claim whose maker still runs is left to it.
        File.WriteAllText(path, stale);
        File.WriteAllText(claim, taken);
        // The claim names the running process, so this call has to back off and leave both files
        // in place.
        OwnerFile.TakeOver(path, stale);
        Assert.Equal(stale, File.ReadAllText(path));
        Assert.Equal([claim], Claims());

        // One whose maker died taking over is claimed in turn, and the file goes for a new one to be made.
        File.WriteAllText(claim, OwnerFile.Describe(another.Id, another.Start));
        OwnerFile.TakeOver(path, stale);
        // TakeOver only clears the way: it removes the stale file and the claims, and writes no
        // new owner file itself.
        Assert.False(File.Exists(path));
        Assert.Empty(Claims());
        running.Kill();
    });

    [UnixFact]
    public void Of_copies_that_start_together_on_a_stale_owner_file_one_takes_it_over()
    {
        // The outcome depends on timing, so the race is run three times, each in a new folder with
        // a new stale file.
        for (int round = 0; round < 3; round++)
        {
            using var data = new TemporaryFolder();
            var ended = Ended();
            File.WriteAllText(Owner(data.Path), OwnerFile.Describe(ended.Id, ended.Start));
            var copies = Enumerable.Range(0, 4).Select(_ => Isolated.Start(static () =>
            {
                ExclusiveLock.Take = _ => NoLocks;
                // Holds the copies back until go is written, so that they reach TryTake as close
                // together as possible.
                SpinWait.SpinUntil(() => File.Exists(Path.Combine(Device.DataFolder, "go")), TimeSpan.FromMinutes(1));
                FolderHold hold = DataFolderLock.TryTake();
                File.WriteAllText(Path.Combine(Device.DataFolder, $"{Environment.ProcessId}.result"), hold.ToString());
                // A copy that ended at once would turn its owner file stale, and a slower one
                // could then rightly take the folder too. All stay until the results are in.
                SpinWait.SpinUntil(() => File.Exists(Path.Combine(Device.DataFolder, "done")), TimeSpan.FromMinutes(1));
            }, data.Path, NoPlatformLocks)).ToArray();
            // Reading starts before the waits, as a copy that filled its error pipe would
            // otherwise block and never exit.
            var complaints = copies.Select(copy => copy.StandardError.ReadToEndAsync()).ToArray();
            File.WriteAllText(Path.Combine(data.Path, "go"), "");
            // Also stops when a copy exits early, since its result might never come.
            SpinWait.SpinUntil(() => Directory.GetFiles(data.Path, "*.result").Length == copies.Length || copies.Any(copy => copy.HasExited),
                TimeSpan.FromMinutes(1));
            File.WriteAllText(Path.Combine(data.Path, "done"), "");
            foreach (var (copy, complaint) in copies.Zip(complaints))
            {
                copy.WaitForExit();
                Assert.True(copy.ExitCode == 0, complaint.Result);
                copy.Dispose();
            }

            string[] holds = [.. Directory.GetFiles(data.Path, "*.result").Select(File.ReadAllText).Order()];
            Assert.Equal(["Held", "InUse", "InUse", "InUse"], holds);
            // The result files are named by process id and the owner file begins with one, so this
            // ties the copy that answered Held to the one the file names. The space keeps 12 from
            // matching 123.
            string holder = Path.GetFileNameWithoutExtension(Directory.GetFiles(data.Path, "*.result").Single(path => File.ReadAllText(path) == "Held"));
            Assert.StartsWith($"{holder} ", File.ReadAllText(Owner(data.Path)));
            Assert.DoesNotContain(Directory.GetFiles(data.Path), path => Path.GetFileName(path).StartsWith(OwnerFile.FileName + ".", StringComparison.Ordinal));
        }
    }
}
