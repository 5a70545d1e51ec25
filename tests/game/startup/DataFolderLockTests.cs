namespace Tonewheel.Tests;

public class DataFolderLockTests
{
    [Fact]
    public async Task A_second_copy_is_kept_off_a_folder_in_use_until_the_first_one_ends()
    {
        using var data = new TemporaryFolder();
        using var other = new TemporaryFolder();
        var first = Task.Run(() => Isolated.Run(static () =>
        {
            Assert.Equal(FolderHold.Held, DataFolderLock.TryTake());
            File.WriteAllText(Path.Combine(Device.DataFolder, "held"), "");
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(Device.DataFolder, "done")), TimeSpan.FromMinutes(1));
        }, data.Path));
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(data.Path, "held")) || first.IsCompleted, TimeSpan.FromMinutes(1));
        if (first.IsCompleted)
            await first;

        Isolated.Run(static () => Assert.Equal(FolderHold.InUse, DataFolderLock.TryTake()), data.Path);
        Isolated.Run(static () => Assert.Equal(FolderHold.Held, DataFolderLock.TryTake()), other.Path);
        File.WriteAllText(Path.Combine(data.Path, "done"), "");
        await first;
        Isolated.Run(static () => Assert.Equal(FolderHold.Held, DataFolderLock.TryTake()), data.Path);
    }
}
