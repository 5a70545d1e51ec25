/*
 * Looks up remote entries, measures what is missing and fetches it. Lookups and sizes run through
 * Later, which hands out a handle at once and ends it from an action posted to the main thread.
 * The downloads by key select their entries during the call and post only the start.
 */
namespace Tonewheel.Engine;

// Fetching remote entries ahead of their use. Keys that select nothing have nothing to download.
public static partial class Catalogue
{
    /// <summary>Makes sure that downloads can be kept.</summary>
    public static LoadHandle<bool> Initialize() => Later(() =>
    {
        foreach (var entry in Entries.Values.Where(entry => entry.Remote != null))
            Directory.CreateDirectory(Path.GetDirectoryName(entry.Remote!.CachePath)!);
        return true;
    });

    public static LoadHandle<IReadOnlyList<CatalogueEntry>> Locate(IEnumerable<string> keys, MergeMode mode)
    {
        // Copied now because the selection runs later, when the caller's sequence may have
        // changed.
        string[] wanted = [.. keys];
        return Later<IReadOnlyList<CatalogueEntry>>(() => Select(wanted, mode));
    }

    /// <summary>The bytes that are not on the device yet.</summary>
    public static LoadHandle<long> GetDownloadSize(IEnumerable<string> keys) => GetDownloadSize(Select([.. keys], MergeMode.Union));

    /// <summary>
    /// The handle is never started; its constructor already adds up the files that are not cached.
    /// Of two files of 30 and 50 bytes with the first one cached, 50 remain.
    /// </summary>
    public static LoadHandle<long> GetDownloadSize(IReadOnlyList<CatalogueEntry> entries) =>
        Later(() => new DownloadHandle(entries).Status.TotalBytes);

    public static DownloadHandle Download(IEnumerable<string> keys, MergeMode mode, bool releaseWhenDone = false)
    {
        var download = Download(Select([.. keys], mode));
        if (releaseWhenDone)
            download.OnDone(download.Release);
        return download;
    }

    public static DownloadHandle Download(IReadOnlyList<CatalogueEntry> entries)
    {
        var download = new DownloadHandle(entries);
        // With nothing missing, Start succeeds on the spot, so it is posted to let the caller
        // attach its callbacks first.
        MainThread.Post(download.Start);
        return download;
    }

    /// <summary>
    /// Only errors that Files.IsFailure accepts turn into a failed handle; others leave the posted
    /// action.
    /// </summary>
    static LoadHandle<T> Later<T>(Func<T> work)
    {
        var handle = new LoadHandle<T>();
        MainThread.Post(() =>
        {
            try
            {
                handle.Succeed(work());
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Warning($"The catalogue's cache cannot be used: {error.Message}");
                handle.Fail(error.Message);
            }
        });
        return handle;
    }
}
