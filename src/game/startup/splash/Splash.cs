/*
 * Runs the start-up scene from its first frame to the first level. OnCreated sets up services,
 * then either downloads remote content, with progress arriving through the listener methods, or
 * skips that step. Both routes meet in AfterDownloadDone, whose command queue leads to
 * OnLoadCommandDone and on to TryEnterGame. That last step enters the game only if
 * SkipNetworkConnect is set, and otherwise shows the network error panel, which is given the
 * methods to check again and retry.
 */
using System.Globalization;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The start-up scene: prepares the services, fetches remote content, loads the core and enters the first level.</summary>
public sealed partial class Splash : Component, IAADownloaderListener
{
    public const int RetryingText = 1001009;
    public const float RetryDelay = 3f;

    const int CheckingText = 1001006;
    const int DownloadingText = 1001008;
    const int DownloadStartText = 1001010;
    const int DownloadDoneText = 1001011;
    const string RemoteLabel = "cdn";

    public SplashProcessBar ProcessBar = null!;
    public CanvasGroup HealthTips = null!;
    public Label TxtContent = null!;
    public NetworkErrorPanel NetworkErrorPanel = null!;
    public ScreenClickVFX ScreenClickVfx = null!;

    /// <summary>
    /// Created only on the channels that download here; the listener methods rely on it being set.
    /// </summary>
    AADownloader? _downloader;

    /// <summary>True once the device counts as online, or the player is let in without that.</summary>
    public static bool SkipNetworkConnect { get; private set; }

    public void SetTips(string tips) => TxtContent.Text = tips;

    public void SetTipsWithProcess(string tips, float process)
    {
        ProcessBar.SetProcess(process);
        SetTips(tips);
    }

    /// <summary>
    /// Without reported reachability, an answer from the time server also counts as online. That
    /// answer only sets the flag; entering still takes a call to TryEnterGame.
    /// </summary>
    public void ReloadNetworkConnect()
    {
        if (Device.Reachability != Reachability.None)
            SkipNetworkConnect = true;
        else
            KeldaSdk.Instance.GetNTP(_ => SkipNetworkConnect = true, null);
    }

    public void TryEnterGame()
    {
        if (!SkipNetworkConnect)
        {
            NetworkErrorPanel.SwitchOn();
            ProgressNotices.ScreenIsUp();
            return;
        }
        NetworkErrorPanel.SwitchOff();
        EnterGame();
    }

    public void OnAADownloaderStart() => SetTipsWithProcess(Texts.Get(DownloadStartText), 0f);

    public void OnAADownloading(float process)
    {
        // The bar takes the fraction and the text a percentage: 0.256 fills the bar to 0.256 and
        // shows "25.6". The invariant culture keeps the decimal point the same in every language.
        string percent = (process * 100f).ToString("F1", CultureInfo.InvariantCulture);
        SetTipsWithProcess(Texts.Format(DownloadingText, _downloader!.DisplayDownloadSize, percent), process);
    }

    public void OnAADownloadeSuccess()
    {
        SetTipsWithProcess(Texts.Get(DownloadDoneText), 1f);
        AfterDownloadDone();
    }

    /// <summary>
    /// Retries after RetryDelay seconds, with no limit on attempts. The same downloader is started
    /// again, so this listener stays subscribed.
    /// </summary>
    public void OnAADownloaderError(AADownloaderErrorType errorType)
    {
        SetTips(Texts.Get(RetryingText));
        TimerManager.Instance.WaitUpdateTimeToDo(RetryDelay, _downloader!.StartDownload);
    }

    protected override void OnCreated()
    {
        LoadWatch.Begin(this);
        PerformanceTunerManager.Instance.Build();
        AppHooks.RaiseStarting();
        ScreenClickVfx.Initialize();
        GameManager.AppStartLoadingTime = Time.Now;
        TrackEventManager.Track(ShuShuEventName.first_frame, ShuShuFieldName.frame);
        FrameLoop.VerticalSync = false;
        FrameLoop.TargetFrameRate = GameConfig.TARGET_FRAME;
        HealthTips.SetValid(KeldaSdk.Instance.HasGameCounsel());
        // EnterGame later sends its level events through this centre, so it is built before
        // anything can lead there.
        EventCenter.Instance.Build();
        LanguageManager.Instance.Build();
        NetworkErrorPanel.Initialize(ReloadNetworkConnect, TryEnterGame);
        // Asked this early so that a time server's answer can arrive while the content loads.
        ReloadNetworkConnect();

        // These channels fetch nothing here, so the bar is hidden and loading goes straight on.
        if (AppConfig.CHANNEL is AppChannel.Mar or AppChannel.Google)
        {
            ProcessBar.Hide();
            AfterDownloadDone();
            return;
        }
        ProcessBar.Show();
        SetTipsWithProcess(Texts.Get(CheckingText), 0f);
        _downloader = AADownloader.CreateInstance([RemoteLabel], MergeMode.Union);
        // Subscribed before the start, so that the downloader's first notice is not missed.
        _downloader.SubscribeListener(this);
        _downloader.StartDownload();
    }

    void AfterDownloadDone() =>
        new LoadCommandQueue(new LoadCloudConfigCommand(this), new LoadAppCoreCommand(this), new LoginCommand(this))
            .Execute(OnLoadCommandDone);

    void OnLoadCommandDone()
    {
        // Asking is what makes the native side start fetching adverts.
        KeldaSdk.Instance.HasInters();
        KeldaSdk.Instance.HasBigNative();
        KeldaSdk.Instance.HasVideo();
        // Built before TryEnterGame, because the choice of tutorial reads its remote country and
        // level.
        ABTest.Instance.Build();
        AppHooks.RaiseReady();
        string country = MusicCenter.Instance.CountryCode;
        Log.Info("CountryCode----" + country);
        SendUserProperty(ShuShuUserName.google_country_code, country);
        // A player who has not finished a level yet is let in offline; anyone else needs the
        // connection check to have succeeded.
        if (SaveData.GetTotalFinishLevelTimes() <= 0)
            SkipNetworkConnect = true;
        TryEnterGame();
    }
}
