namespace Tonewheel.Engine;

public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, bool IsDone);

/// <summary>Fetches the files of some catalogue entries that are not on the device yet, one after another.</summary>
public sealed class DownloadHandle : LoadHandle<bool>
{
    /// <summary>Locating the files counts as this much of <see cref="Operation.Progress"/>; the bytes fill the rest.</summary>
    public const float LocatedProgress = 0.8f;

    readonly Queue<RemoteFile> _missing;
    readonly long _totalBytes;
    long _finishedBytes;

    internal DownloadHandle(IEnumerable<CatalogueEntry> entries)
    {
        _missing = new(entries.Select(entry => entry.Remote).OfType<RemoteFile>().Where(file => !file.IsCached));
        _totalBytes = _missing.Sum(file => file.Size);
    }

    public DownloadStatus Status => new(_totalBytes, _finishedBytes + (_missing.TryPeek(out var file) ? file.ReceivedBytes : 0), IsDone);

    protected override float RunningProgress =>
        Maths.Lerp(LocatedProgress, 1f, _totalBytes == 0 ? 0f : (float)Status.DownloadedBytes / _totalBytes);

    internal void Start()
    {
        if (!_missing.TryPeek(out var file))
        {
            Succeed(true);
            return;
        }
        file.Fetch(error =>
        {
            if (error != null)
            {
                Log.Warning($"A download failed: {error}");
                Fail(error);
                return;
            }
            _finishedBytes += _missing.Dequeue().Size;
            Start();
        });
    }
}
