/*
 * Serves both iOS channels with one class, whose explicit interface members forward the facade's
 * requests to its public methods. An enabled instance spawns an IOSSdkCallBack, and that
 * receiver's messages run the delegates kept here for video, init and login. A login or init
 * request therefore only stores its two callbacks, and one of them runs when the matching message
 * arrives.
 */
using Tonewheel.Platform;

namespace Kelda;

/// <summary>
/// The two iOS channels. The "Call" operations are where an iOS build binds its native functions; here they reach
/// nothing.
/// </summary>
public sealed class IOSSdkInstance : IIosOverseasSdk
{
    readonly ReportDataCreator _reports = new();
    /// <summary>
    /// These fields hold the callbacks of the latest request; a new request replaces them, and a
    /// message does not clear them.
    /// </summary>
    Action<bool>? _video;
    Action? _initSuccess, _initFail, _loginSuccess, _loginFail;

    /// <summary>
    /// ChannelTraits.CreateSdk finds this constructor by its single bool parameter, so changing the
    /// signature changes how the class is built.
    /// </summary>
    public IOSSdkInstance(bool isEnable)
    {
        // A disabled instance spawns no receiver, so callbacks stored later are kept but not run.
        if (!isEnable)
            return;
        SceneObject holder = SceneObject.Spawn(IOSSdkCallBack.ObjectName);
        holder.KeepAcrossScenes();
        var receiver = holder.Add<IOSSdkCallBack>();
        // The lambdas read the fields when a message arrives, which lets callers set their
        // callbacks after construction.
        receiver.OnVideoSuccess = () => _video?.Invoke(true);
        receiver.OnLogin = succeeded => (succeeded ? _loginSuccess : _loginFail)?.Invoke();
        receiver.OnSdkInit = succeeded => (succeeded ? _initSuccess : _initFail)?.Invoke();
    }

    public void Initialize(Action<bool> videoCallBack) => _video = videoCallBack;

    public void CallKelSdkInit(Action? success, Action? fail) => (_initSuccess, _initFail) = (success, fail);
    public void CallKelLogin(Action? success, Action? fail) => (_loginSuccess, _loginFail) = (success, fail);
    public void CallKelLogout() { }
    public void CallKelSubmitExtraData(string data) { }
    public void CallShowBanner() { }
    public void CallHideBanner() { }
    public void CallShowInters(string scene) { }
    public void CallShowVideo(string scene) { }
    public void CallOpenReview() { }
    public void CallOpenSettings() { }
    public string CallGetCountry() => "cn";
    public bool HasInters() => false;
    public bool HasVideo() => false;
    public void DotEvent(string name, string json) { }

    public void Track(string eventName, KVItems items, int level) => DotEvent(eventName, KelJson.ToJson(items.ToReport()));

    /// <summary>
    /// The event name travels beside the JSON, so the JSON is built from the field and value alone;
    /// the Google channel puts the name into the report instead.
    /// </summary>
    public void ShuShuDotEvent(string eventName, string field, string value) =>
        DotEvent(eventName, _reports.CreateDataReportJson(field, value));
    public void ShuShuDotEvent(string eventName, string field, float value) =>
        DotEvent(eventName, _reports.CreateDataReportJson(field, value));
    public void ShuShuDotEvent(string eventName, string field, int value) =>
        DotEvent(eventName, _reports.CreateDataReportJson(field, value));
    public void ShuShuDotEvent(string eventName, object[] keyValues) => DotEvent(eventName, _reports.CreateDataReportJson(keyValues));

    void IChannelSdk.InitializeSdk(Action<bool> onRewardVideo, Action<CallBackCode, string?> onInters) => Initialize(onRewardVideo);
    void IInitSdk.InitSdk(Action? success, Action? fail) => CallKelSdkInit(success, fail);
    void ILogin.Login(Action? success, Action? fail) => CallKelLogin(success, fail);
    bool IVideoAd.GetVideoFlag() => HasVideo();
    /// <summary>
    /// A request that names no scene is passed on with an empty scene name.
    /// </summary>
    void IVideoAd.ShowVideo() => CallShowVideo("");
    void IVideoAd.ShowVideo(string sceneName) => CallShowVideo(sceneName);
    bool IIntersAd.GetIntersFlag() => HasInters();
    void IIntersAd.ShowInters() => CallShowInters("");
    void IIntersAd.ShowInters(string sceneName) => CallShowInters(sceneName);
    void IBannerAd.ShowBanner(BannerType bannerType) => CallShowBanner();
    void IBannerAd.HideBanner() => CallHideBanner();
    void IOpenReview.OpenReview() => CallOpenReview();
    string IGetNetworkCountryIso.GetNetworkCountryIso() => CallGetCountry();
}
