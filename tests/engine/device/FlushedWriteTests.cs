/*
 * Runs one atomic write for each kind of disk fault and checks its outcome, the file, the spare
 * and the folder. Before each write the file holds old and the spare older, so the contents
 * afterwards tell how far the write came. Faults are made through the hooks in Files, through
 * links to /dev/full, by a smaller cap or by a folder in the way.
 */
namespace Tonewheel.Tests;

/// <summary>A disk that fails at each step of a write with a spare: what the file, its spare and the folder hold after.</summary>
public class FlushedWriteTests
{
    const int InputOutput = 5, WouldBlock = 11; // EIO, EWOULDBLOCK
    const int NoSpace = 28; // ENOSPC, as a full disk and /dev/full answer

    /// <summary>Each case: how the disk fails, then what the write does and what the file and the spare hold after.</summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        { "nothing", "done", "new", "old" },
        { "the file's flush", "fails", "old", "older" },
        { "the spare's flush", "done", "new", "older" },
        { "the folder's flush", "unconfirmed", "new", "old" },
        { "a full disk for the file", "fails", "old", "older" },
        { "a full disk for the spare", "done", "new", "older" },
        { "an old file over the cap", "done", "new", "older" },
        { "an old file held elsewhere", "done", "new", "older" },
        { "a folder in the file's place", "fails", "folder", "older" },
    };

    /// <summary>
    /// A fault of the file itself must leave both old contents; a fault of the spare must not keep
    /// the new file from its place.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(Faults))]
    public void A_failed_step_never_puts_an_unflushed_file_in_place_nor_fails_for_the_spare_nor_leaves_a_temporary_file(
        string fault, string outcome, string file, string spare)
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            string path = Path.Combine(Device.DataFolder, "profile"), sparePath = path + ".spare";
            File.WriteAllBytes(sparePath, "older"u8.ToArray());
            File.WriteAllBytes(path, "old"u8.ToArray());
            // The old file is three bytes long, so it just fits; a cap of 2 leaves it uncopied and
            // the spare unchanged.
            int cap = 3;
            switch (fault)
            {
                case "the file's flush":
                    // The hook gets the path to flush and returns an error number, with 0 for
                    // success.
                    Files.SyncToDisk = (at, _) => at == path + ".tmp" ? InputOutput : 0;
                    break;
                case "the spare's flush":
                    Files.SyncToDisk = (at, _) => at == sparePath + ".tmp" ? InputOutput : 0;
                    break;
                case "the folder's flush":
                    // By now the new file is in place, so the write is reported as unconfirmed
                    // rather than failed.
                    Files.SyncToDisk = (at, _) => at == Device.DataFolder ? InputOutput : 0;
                    break;
                case "a full disk for the file":
                    // The temporary name leads to a device that refuses all writes as a full disk
                    // does.
                    File.CreateSymbolicLink(path + ".tmp", "/dev/full");
                    break;
                case "a full disk for the spare":
                    File.CreateSymbolicLink(sparePath + ".tmp", "/dev/full");
                    break;
                case "an old file over the cap":
                    cap = 2;
                    break;
                case "an old file held elsewhere":
                    Files.SharedLock = _ => WouldBlock;
                    break;
                case "a folder in the file's place":
                    File.Delete(path);
                    // A folder with something in it cannot be replaced by renaming a file over it.
                    Directory.CreateDirectory(Path.Combine(path, "inside"));
                    break;
            }

            Exception? error = Record.Exception(() => Files.WriteAtomically(path, "new"u8, sparePath, cap));

            Assert.Equal(outcome, error switch
            {
                null => "done",
                UnconfirmedWriteException => "unconfirmed",
                IOException => "fails",
                _ => error.ToString(),
            });
            // The system's error number has to reach the caller unchanged.
            if (fault.StartsWith("a full disk for the file", StringComparison.Ordinal))
                Assert.Equal(NoSpace, error!.HResult);
            Files.SyncToDisk = (_, _) => 0;
            Files.SharedLock = _ => 0;
            Assert.Equal(file, Directory.Exists(path) ? "folder" : File.ReadAllText(path));
            Assert.Equal(spare, File.ReadAllText(sparePath));
            // Exactly two entries may remain, so a temporary file or link left behind fails the
            // test.
            Assert.Equal([Path.GetFileName(path), Path.GetFileName(sparePath)],
                Directory.GetFileSystemEntries(Device.DataFolder).Select(Path.GetFileName).Order());
        }, folder.Path);
    }
}
