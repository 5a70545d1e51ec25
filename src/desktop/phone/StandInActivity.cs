using Tonewheel.Engine;

namespace Tonewheel.Desktop;

/// <summary>Answers the store channel's native calls on a desktop. No advert is drawn and nothing leaves the machine.</summary>
public sealed class StandInActivity : IActivity
{
    const string Receiver = "KELDA_SDK_CALLBACK";
    const string SongPack = "us_assets_all_songs.bundle";
    const int AnalyticsLimit = 1 << 20; // bytes

    readonly CappedFile _analytics;

    public StandInActivity()
    {
        Directory.CreateDirectory(Device.DataFolder);
        _analytics = new CappedFile(AnalyticsPath, AnalyticsLimit);
    }

    /// <summary>Every call with its arguments, for whoever watches.</summary>
    public event Action<string, object[]>? Called;

    /// <summary>One JSON object a line: events, and flat objects of user properties.</summary>
    public static string AnalyticsPath => Path.Combine(Device.DataFolder, "analytics.jsonl");

    public object? Call(string method, params object[] arguments)
    {
        Called?.Invoke(method, arguments);
        switch (method)
        {
            case "getVideoFlag":
                return Settings.GetBool("phone.video", true);
            case "getIntersFlag":
                return Settings.GetBool("phone.interstitial");
            case "isSupportExit":
                return false;
            case "getNewWorkCountryIso":
                return Settings.Get("phone.country");
            case "getNetworkType":
                return Device.Reachability == Reachability.None ? "NO" : "WIFI";

            case "showVideo":
                Scenes.Send(Receiver, "KELDA_VideoCallBack", Settings.GetBool("phone.videoReward", true) ? "1" : "0");
                break;
            case "ShowInters":
                Scenes.Send(Receiver, "KELDA_IntersCallBack", "0");
                break;
            case "reqRemoteConfig":
                Scenes.Send(Receiver, "KelAAndroidReqRemoteConfigCallback", RemoteAnswer());
                break;
            case "reportAnalytics" or "setUserProperty":
                _analytics.AppendLine((string)arguments[0]);
                break;
            case "startAppStore":
                VisitStore();
                break;
        }
        return null;
    }

    public object? CallStatic(string method, params object[] arguments) => Call(method, arguments);

    public string[] ListAssets(string folder) => folder == "aa/Android" ? [SongPack] : [];

    static string RemoteAnswer()
    {
        string path = Settings.Get("phone.remoteFile");
        try
        {
            return path == "" ? Settings.Get("phone.remote", "{}") : File.ReadAllText(path);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The remote answer could not be read: {error.Message}");
            return "";
        }
    }

    // The game sees a visit to the store as its focus leaving, and coming back a frame later.
    static void VisitStore() => MainThread.Post(() =>
    {
        Input.Push(new InputEvent(InputKind.FocusLost));
        MainThread.Post(() => Input.Push(new InputEvent(InputKind.FocusGained)));
    });
}
