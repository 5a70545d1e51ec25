/*
 * Brings a list of catalogue keys onto the device in three steps: initialize the catalogue, ask
 * how many bytes are missing, download them. Step links them: a success passes its result on,
 * while a failure raises OnError with that step's code and ends the run. Subscribe before
 * StartDownload, because OnStart is raised inside that call. OnFrame reports progress only while
 * the download itself runs, and destroying the component drops the subscribers.
 */
namespace Tonewheel.Startup;

/// <summary>Makes sure that some remote catalogue entries are on the device. After an error it can be started again.</summary>
public sealed class AADownloader : Component
{
    public const int KB_SIZE = 1024;
    public const int MB_SIZE = 1048576;

    static int _created;

    bool _isDownloading;
    DownloadHandle? _currentDownloadHandle;

    public event Action? OnStart;
    public event Action<AADownloaderErrorType>? OnError;
    public event Action? OnSuccess;
    public event Action<float>? OnDownloading;

    public List<string> Keys { get; private set; } = [];
    public MergeMode MergeMode { get; private set; }

    /// <summary>The bytes that were missing; 0 until that is known.</summary>
    public long DownloadSize { get; private set; }
    public string DisplayDownloadSize => DisplaySize(DownloadSize);

    public static AADownloader CreateInstance(List<string> keys, MergeMode mergeMode)
    {
        var downloader = SceneObject.Spawn($"AADownloader_{++_created}").Add<AADownloader>();
        downloader.Keys = keys;
        downloader.MergeMode = mergeMode;
        return downloader;
    }

    public void SubscribeListener(IAADownloaderListener listener)
    {
        OnStart += listener.OnAADownloaderStart;
        OnSuccess += listener.OnAADownloadeSuccess;
        OnDownloading += listener.OnAADownloading;
        OnError += listener.OnAADownloaderError;
    }

    public void StartDownload()
    {
        // Clears what an earlier run left, so that a retry does not show the old size or read the
        // old handle.
        DownloadSize = 0;
        _isDownloading = false;
        _currentDownloadHandle = null;
        DownloadStart();
        Step(Catalogue.Initialize(), AADownloaderErrorType.InitializeAsync, _ =>
            Step(Catalogue.GetDownloadSize(Keys), AADownloaderErrorType.GetDownloadSizeAsync, Download));
    }

    public void DownloadStart() => OnStart?.Invoke();

    /// <summary>Nothing to do: the download resolves its keys by itself.</summary>
    public void LoadResourceLocationsAsync() { }

    public void ClearAllEvent() => (OnStart, OnError, OnSuccess, OnDownloading) = (null, null, null, null);

    /// <summary>
    /// The first matching arm wins: 1536 bytes gives "1.5 kb" and 1048576 gives "1.0 mb". The
    /// invariant format keeps the decimal point whatever the device's culture.
    /// </summary>
    internal static string DisplaySize(long bytes) => bytes switch
    {
        < KB_SIZE => FormattableString.Invariant($"{bytes} b"),
        < MB_SIZE => FormattableString.Invariant($"{(float)bytes / KB_SIZE:F1} kb"),
        _ => FormattableString.Invariant($"{(float)bytes / MB_SIZE:F1} mb"),
    };

    protected override void OnFrame()
    {
        // Stretches the range from LocatedProgress to 1 over the whole bar, so that the bar starts
        // at 0 when the transfer does.
        if (_isDownloading && _currentDownloadHandle is { IsValid: true } handle)
            OnDownloading?.Invoke(Maths.InverseLerp(DownloadHandle.LocatedProgress, 1f, handle.Progress));
    }

    protected override void OnDestroyed() => ClearAllEvent();

    void Download(long size)
    {
        DownloadSize = size;
        if (size <= 0)
        {
            // Nothing is missing, so success comes without any OnDownloading before it.
            OnSuccess?.Invoke();
            return;
        }
        _isDownloading = true;
        // The handle is released once done, so OnFrame tests IsValid before it reads the progress.
        _currentDownloadHandle = Catalogue.Download(Keys, MergeMode, releaseWhenDone: true);
        Step(_currentDownloadHandle, AADownloaderErrorType.DownloadDependenciesAsync, _ => OnSuccess?.Invoke());
    }

    void Step<T>(LoadHandle<T> step, AADownloaderErrorType error, Action<T> next) => step.WhenDone(_ =>
    {
        // Cleared before either outcome, so that OnFrame falls silent; only Download sets it
        // again, for the last step.
        _isDownloading = false;
        if (step.Succeeded)
            next(step.Result);
        else
            OnError?.Invoke(error);
    });
}
