/*
 * Checks the local cloud archive through KeldaSdk: what survives damaged storage, the content
 * limits, and when a staged write becomes readable. Both tests run inside Isolated.Run and write
 * through CloudArchive_SetData; Read turns the callback answer into a return value for comparison.
 */
namespace Tonewheel.Tests;

public class ArchiveTests
{
    [Fact]
    public void The_local_archive_starts_empty_after_damage_and_keeps_the_last_write() => Isolated.Run(() =>
    {
        // The damaged text must be stored before the first use of KeldaSdk.Instance, because the
        // very next check expects it to have been moved to the unreadable key already.
        Prefs.SetString(LocalHostCloudArchiveServer.PrefsKey, "{broken");
        KeldaSdk sdk = KeldaSdk.Instance;
        Assert.Equal("{broken", Prefs.GetString(LocalHostCloudArchiveServer.UnreadablePrefsKey));

        // Empty content is refused, and so is one character over the limit of 32256; exactly 32256
        // is accepted.
        Assert.Throws<ArgumentException>(() => sdk.CloudArchive_SetData("a", 0, ""));
        Assert.Throws<ArgumentException>(() => sdk.CloudArchive_SetData("a", 1, new string('x', 32257)));
        sdk.CloudArchive_SetData("a", 1, new string('x', 32256));
        sdk.CloudArchive_SetData("a", 2, "second");
        Assert.Equal("""{"a":{"Key":"a","Version":2,"Content":"second"}}""", Prefs.GetString(LocalHostCloudArchiveServer.PrefsKey));

        LocalHostCloudArchiveServer.Instance.StartServer(30f);
        // Key "b" was never written, so it reads as version 0 with empty content rather than as a
        // failure.
        Assert.Equal([new("a", 2, "second"), new("b", 0, "")], new[] { "a", "b" }.Select(Read));
    });

    [Fact]
    public void Staged_writes_show_after_the_next_automatic_upload() => Isolated.Run(() =>
    {
        KeldaSdk.Instance.Build();
        LocalHostCloudArchiveServer.Instance.StartServer(0f);
        LocalHostCloudArchiveServer.Instance.IsStaging = true;
        int uploads = 0;
        KeldaSdk.OnCloudArchiveSyncEndEvent += () => uploads++;
        KeldaSdk.Instance.CloudArchive_SetData("a", 1, "staged");
        // At 4.9 seconds the staged text is still hidden; by 10.9 seconds it can be read, after
        // exactly one upload.
        Frames.Wait(4.9);
        Assert.Equal("", Read("a").Content);
        Frames.Wait(6);
        Assert.Equal(("staged", 1), (Read("a").Content, uploads));
    });

    /// <summary>
    /// Works only if the answer comes before CloudArchive_GetData returns; a later one would leave
    /// the default result.
    /// </summary>
    static CloudArchiveGetDateResult Read(string key)
    {
        CloudArchiveGetDateResult result = default;
        KeldaSdk.Instance.CloudArchive_GetData(key, answer => result = answer, Assert.Fail);
        return result;
    }
}
