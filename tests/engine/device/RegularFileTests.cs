using System.Diagnostics;

namespace Tonewheel.Tests;

public class RegularFileTests
{
    [Fact]
    public void A_plain_file_within_the_cap_is_read_whole_and_a_missing_one_is_not_found()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "profile");
        File.WriteAllBytes(path, [1, 2, 3]);
        Assert.Equal([1, 2, 3], RegularFile.Read(path, maxBytes: 3));
        Assert.Throws<UnreadableFileException>(() => RegularFile.Read(path, maxBytes: 2));
        Assert.Throws<FileNotFoundException>(() => RegularFile.Read(path + ".gone", maxBytes: 3));
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(() => RegularFile.Read(path, maxBytes: 3));
        Assert.Equal([1, 2, 3], RegularFile.Read(path, maxBytes: 3));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("link to a fifo")]
    [InlineData("link to /dev/zero")]
    public void What_is_not_a_plain_file_is_refused_without_waiting(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TemporaryFolder();
        string fifo = Path.Combine(folder.Path, "fifo");
        Process.Start("mkfifo", [fifo]).WaitForExit();
        string path = kind switch
        {
            "fifo" => fifo,
            "link to a fifo" => File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), fifo).FullName,
            _ => File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), "/dev/zero").FullName,
        };
        // A read that blocked would hang the run, so it is given a bound instead.
        var reading = Task.Run(() => RegularFile.Read(path, maxBytes: 16 << 20));
        Assert.True(((IAsyncResult)reading).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)), "the read waited");
        Assert.IsType<UnreadableFileException>(reading.Exception?.InnerException);
    }
}
