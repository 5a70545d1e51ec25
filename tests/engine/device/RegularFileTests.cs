/*
 * Checks how Files reads and writes whole files: the size cap, files held by another handle, file
 * systems without locks, things that are no plain file, and a read-only data folder. Tests that
 * need only a path work in a TemporaryFolder directly. Those that change the static members
 * SharedLock or IsReadOnly do so within Isolated.Run, where Device.DataFolder serves as the
 * folder.
 */
namespace Tonewheel.Tests;

public class RegularFileTests
{
    const int NoLocks = 37, NotSupported = 95; // ENOLCK, as NFS without its lock service gives, and ENOTSUP

    [Fact]
    public void A_plain_file_within_the_cap_is_read_whole_and_a_missing_one_is_nothing()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "profile");
        File.WriteAllBytes(path, [1, 2, 3]);
        // The cap is inclusive: three bytes pass a cap of 3 and are over a cap of 2.
        Assert.Equal([1, 2, 3], Files.Read(path, maxBytes: 3));
        Assert.Equal(Unreadable.OverCap, Assert.Throws<UnreadableFileException>(() => Files.Read(path, maxBytes: 2)).Why);
        Assert.Null(Files.Read(path + ".gone", maxBytes: 3));
        // This path goes through a file as though it were a folder, which counts as missing and
        // not as an error.
        Assert.Null(Files.Read(Path.Combine(path, "under a file"), maxBytes: 3));
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<HeldFileException>(() => Files.Read(path, maxBytes: 3));
        Assert.Equal([1, 2, 3], Files.Read(path, maxBytes: 3));
        // The three bytes of the UTF-8 mark count towards the cap of 5 but are left out of the
        // text.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'4', (byte)'2']);
        Assert.Equal("42", Files.ReadText(path, maxBytes: 5));
    }

    [UnixTheory]
    [InlineData(NoLocks)]
    [InlineData(NotSupported)]
    public void A_file_system_that_refuses_locks_is_read_as_the_platform_reads_it_and_a_lock_really_held_still_turns_away(int refusal)
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            string path = Path.Combine(Device.DataFolder, "profile");
            Files.WriteAtomically(path, [1, 2, 3]);
            using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Assert.Throws<HeldFileException>(() => Files.Read(path, maxBytes: 3));

            // From here each attempt at a shared lock answers with the error number, and reads and
            // writes have to work all the same.
            Files.SharedLock = _ => refusal;
            Assert.Equal([1, 2, 3], Files.Read(path, maxBytes: 3));
            // The content being replaced, 1, 2, 3, ends up in the spare file.
            Files.WriteAtomically(path, [4, 5], path + ".spare", 3);
            Assert.Equal([4, 5], Files.Read(path, 3));
            Assert.Equal([1, 2, 3], Files.Read(path + ".spare", 3));
        }, folder.Path);
    }

    [UnixTheory]
    [InlineData("fifo")]
    [InlineData("link to a fifo")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void What_is_not_a_plain_file_is_refused_without_waiting(string kind)
    {
        using var folder = new TemporaryFolder();
        string fifo = Path.Combine(folder.Path, "fifo");
        // Opening a pipe for reading normally blocks until somebody writes to it, and nobody does
        // here.
        SpecialFiles.MakeFifo(fifo);
        string path = kind switch
        {
            "fifo" => fifo,
            "link to a fifo" => File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), fifo).FullName,
            "folder" => Directory.CreateDirectory(Path.Combine(folder.Path, "folder")).FullName,
            _ => File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), "/dev/zero").FullName,
        };
        // A read that blocked would hang the run, so it is given a bound instead.
        var reading = Task.Run(() => Files.Read(path, maxBytes: 16 << 20));
        // Waiting on the handle does not rethrow the task's exception, as Wait would, so its type
        // can be checked on the next line.
        Assert.True(((IAsyncResult)reading).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)), "the read waited");
        Assert.IsType<UnreadableFileException>(reading.Exception?.InnerException);
    }

    [Fact]
    public void While_the_folder_is_read_only_nothing_is_written_or_moved()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            string path = Path.Combine(Device.DataFolder, "profile");
            File.WriteAllBytes(path, [1]);
            string[] before = SpecialFiles.Folder(Device.DataFolder);
            Files.IsReadOnly = true;
            // Both writes return quietly while read-only. The null results below say that no copy
            // was put aside either.
            Files.WriteAtomically(path, [2], path + ".spare", 1);
            Files.WriteAtomically(path + ".new", [2]);
            Assert.Null(Files.SetAside(path));
            Assert.Null(Files.KeepAside(path, [1]));
            Assert.Equal(before, SpecialFiles.Folder(Device.DataFolder));
        }, folder.Path);
    }
}
