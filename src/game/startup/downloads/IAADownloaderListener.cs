/*
 * Defines what a listener hears from AADownloader: the start, the progress, and either success or
 * the step that failed.
 */
namespace Tonewheel.Startup;

public enum AADownloaderErrorType
{
    InitializeAsync = 1001,
    GetDownloadSizeAsync,
    DownloadDependenciesAsync,
    LoadResourceLocationsAsync,
}

public interface IAADownloaderListener
{
    void OnAADownloaderStart();

    void OnAADownloadeSuccess();

    void OnAADownloaderError(AADownloaderErrorType errorType);

    void OnAADownloading(float process);
}
