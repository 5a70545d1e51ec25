/*
 * Answers requests on the Google channel by turning them into named calls through the inherited
 * Call and CallReturn. InitializeSdk has to run before answers are expected, since it spawns the
 * object whose GoogleSdkCallBack component carries them back. Ad results go to the two delegates
 * passed there, and a remote config answer goes to the callback kept in _remoteConfig. Analytics
 * take a path of their own: ReportDataCreator or KelJson builds a JSON string and Report sends it.
 */
using Tonewheel.Platform;

namespace Kelda;

/// <summary>The Google channel: each operation is one call to the activity.</summary>
public sealed class GoogleSdkInstance(bool isEnable) : AndroidSdk(isEnable), IGoolgeSdk, IExit
{
    readonly ReportDataCreator _reports = new();
    /// <summary>
    /// Holds a single callback: a second RequestRemoteConfig replaces the first, and an answer does
    /// not clear it, so a repeated answer invokes it again.
    /// </summary>
    Action<string>? _remoteConfig;

    public void InitializeSdk(Action<bool> onRewardVideo, Action<CallBackCode, string?> onInters)
    {
        SceneObject holder = SceneObject.Spawn(GoogleSdkCallBack.ObjectName);
        // Kept across scenes because an answer may arrive after the scene that asked for it is
        // gone.
        holder.KeepAcrossScenes();
        var receiver = holder.Add<GoogleSdkCallBack>();
        // Only "1" counts as success; any other text, an empty one included, reports false.
        receiver.OnVideo = result => onRewardVideo(result == "1");
        receiver.OnInters = onInters;
        // Reads _remoteConfig when the answer arrives, so the callback may be set long after this
        // method has run.
        receiver.OnRemoteConfig = answer =>
        {
            KeldaSdk.Log("OnRequestRemoteConfigCallBack:" + answer);
            _remoteConfig?.Invoke(answer);
        };
    }

    public void ShowBanner(BannerType bannerType) => Call("ShowBanner", bannerType == BannerType.Bottom ? "1" : "0");
    public void HideBanner() => Call("HideBanner");

    public bool GetIntersFlag() => CallReturn<bool>("getIntersFlag");
    public void ShowInters() => Call("ShowInters");
    public void ShowInters(string sceneName) => Call("ShowInters", sceneName);

    public bool GetVideoFlag() => CallReturn<bool>("getVideoFlag");
    public void ShowVideo() => Call("showVideo");
    public void ShowVideo(string sceneName) => Call("showVideo", sceneName);

    public bool IsSupportExit() => CallReturn<bool>("isSupportExit");
    public void Exit() => Call("Exit");

    public void OpenReview() => Call("startAppStore", "");

    public void SetADLoadingState(bool isOn)
    {
        KeldaSdk.Log($"setLoadEnable:{isOn}");
        Call("setLoadEnable", isOn);
    }

    public string GetNetworkCountryIso()
    {
        KeldaSdk.Log("GetNetworkCountryIso");
        return CallReturn<string>("getNewWorkCountryIso") ?? "";
    }

    public NetworkType GetNetworkType()
    {
        KeldaSdk.Log("GetNetworkType");
        // Upper-casing first lets "wifi" and "WiFi" both match; null and unlisted text end as
        // UnKnown.
        return CallReturn<string>("getNetworkType")?.ToUpperInvariant() switch
        {
            "WIFI" => NetworkType.WIFI,
            "5G" => NetworkType._5G,
            "4G" => NetworkType._4G,
            "3G" => NetworkType._3G,
            "2G" => NetworkType._2G,
            "NO" => NetworkType.NO,
            _ => NetworkType.UnKnown,
        };
    }

    public void RequestRemoteConfig(Action<string> callback)
    {
        KeldaSdk.Log("RequestRemoteConfig");
        // Stored before the call, so that an answer delivered while the call runs already finds
        // it.
        _remoteConfig = callback;
        Call("reqRemoteConfig");
    }

    public void Track(string eventName, KVItems items, int level) =>
        Report(KelJson.ToJson(new { eventName, data = items.ToReport(), level }));

    public void ShuShuDotEvent(string eventName, string field, string value, int level) =>
        Report(_reports.CreateReportJson(eventName, field, value, level));

    public void ShuShuDotEvent(string eventName, string field, float value, int level) =>
        Report(_reports.CreateReportJson(eventName, field, value, level));

    public void ShuShuDotEvent(string eventName, string field, int value, int level) =>
        Report(_reports.CreateReportJson(eventName, field, value, level));

    public void ShuShuDotEvent(string eventName, object[] keyValues, int level) =>
        Report(_reports.CreateReportJson(eventName, keyValues, level));

    public void TrackUserProperty(KVItems items) => Call("setUserProperty", KelJson.ToJson(items.ToReport()));

    /// <summary>Takes alternating names and values, and sends nothing unless they pair up.</summary>
    public void SetUserProperty(params object[]? data)
    {
        if (data is null or [] || data.Length % 2 != 0)
            return;
        KelJsonObject properties = [];
        // The length check above guarantees that each chunk holds two elements, so pair[1] exists.
        foreach (object[] pair in data.Chunk(2))
        {
            // Numbers and bools keep their type, a float being widened to double, and anything
            // else, null included, goes through Extension.TextOf. The arguments "level", 3,
            // "mode", "easy" give the number 3 under level and text under mode.
            properties[Extension.TextOf(pair[0])] = pair[1] switch
            {
                int or long or bool or double => pair[1],
                float number => (double)number,
                var other => Extension.TextOf(other),
            };
        }
        Call("setUserProperty", properties.ToJson());
    }

    void Report(string json) => Call("reportAnalytics", json);
}
