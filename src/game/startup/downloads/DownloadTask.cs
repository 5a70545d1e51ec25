/*
 * Awaits a whole download: initialize the catalogue, locate the keys, measure what is missing and
 * fetch it. Fetch raises OnStart, polls the handle and reports its status each round, then raises
 * OnDone with the outcome. If nothing is missing, only OnDone is raised, with AlreadyExist and
 * without the delay. The returned task does not carry the outcome, so callers learn it from
 * OnDone.
 */
namespace Tonewheel.Startup;

/// <summary>The awaitable form of <see cref="AADownloader"/>.</summary>
public sealed class DownloadTask(List<string> keys)
{
    public const int KB_SIZE = AADownloader.KB_SIZE;
    public const int MB_SIZE = AADownloader.MB_SIZE;

    const int ReportEveryMs = 20;

    public DownloadTask(Action<long>? onStart, Action<DownloadStatus>? onDownloading, Action<ResultState>? onDone, List<string> keys)
        : this(keys) => (OnStart, OnDownloading, OnDone) = (onStart, onDownloading, onDone);

    /// <summary>With the number of bytes to download.</summary>
    public event Action<long>? OnStart;
    public event Action<DownloadStatus>? OnDownloading;
    public event Action<ResultState>? OnDone;

    public enum ResultState { Succeeded, Fail, AlreadyExist }

    public List<string> Keys { get; } = keys;
    public long DownloadSize { get; private set; }
    public string DisplayDownloadSize => AADownloader.DisplaySize(DownloadSize);

    public async Task Download(int delayDoneMs, bool release)
    {
        await Catalogue.Initialize().Ended();
        var locations = await Catalogue.Locate(Keys, MergeMode.Union);
        long size = await Catalogue.GetDownloadSize(locations);
        if (size > 0)
            await Fetch(locations, size, delayDoneMs);
        else
            OnDone?.Invoke(ResultState.AlreadyExist);
        // Drops the subscribers, so they must be added again before this instance is used for
        // another download.
        if (release)
            Release();
    }

    public void Release() => (OnStart, OnDownloading, OnDone) = (null, null, null);

    async Task Fetch(IReadOnlyList<CatalogueEntry> locations, long size, int delayDoneMs)
    {
        DownloadSize = size;
        OnStart?.Invoke(size);
        Log.Info($"下载大小：{size}");
        var handle = Catalogue.Download(locations);
        while (!handle.IsDone)
        {
            await Task.Delay(ReportEveryMs);
            // Read after the wait, so the last report can already show the finished state.
            OnDownloading?.Invoke(handle.Status);
        }
        // The transfer has ended here; the delay only holds back OnDone.
        await Task.Delay(delayDoneMs);
        OnDone?.Invoke(handle.Succeeded ? ResultState.Succeeded : ResultState.Fail);
        // Released last, because Status and Succeeded are read from the handle above.
        handle.Release();
    }
}
