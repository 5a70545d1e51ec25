/*
 * Declares the services a channel may offer besides ads, split finely so that a capability set can
 * list exactly what its channel supports. Requests whose outcome comes later take callbacks
 * instead of returning a value. A nullable callback may be left out by a caller that does not care
 * about that outcome.
 */
namespace Tonewheel.Platform;

public interface IInitSdk { void InitSdk(Action? success, Action? fail); }
public interface ILogin { void Login(Action? success, Action? fail); }
public interface IOpenReview { void OpenReview(); }
public interface IOpenStore { void OpenStore(string pkm); }
public interface IOpenMoreGame { void OpenMoreGame(); }
public interface IHasGameCounsel { bool HasGameCounsel(); }
public interface IGetSubChannel { ChannelName GetChannelName(); }
public interface IGetNetworkCountryIso { string GetNetworkCountryIso(); }
public interface IGetNetworkType { NetworkType GetNetworkType(); }
public interface IGetDevice { DeviceType GetDevice(); }
public interface IGetSdkUserId { string GetSdkUserId(); }
public interface IGetMiniGameScreenSize { Vector2 GetMiniGameScreenSize(); }
public interface IGetSpecialGameSwitch { bool GetSpecialGameSwitch(); }
public interface IIsEnterFromSidebar { bool IsEnterFromSidebar(); }
/// <summary>
/// The answer is plain text; GoogleSdkInstance hands it to the callback unparsed.
/// </summary>
public interface IRequestRemoteConfig { void RequestRemoteConfig(Action<string> callback); }
/// <summary>
/// GoogleSdkInstance puts level into the report, while IOSSdkInstance sends only the name and the
/// items.
/// </summary>
public interface ITrack { void Track(string eventName, KVItems items, int level); }
public interface ITrackUserProperty { void TrackUserProperty(KVItems items); }

public interface IUmaTrack
{
    void UmaTrackEvent(string eventId);
    void UmaTrackEvent(string eventId, object[] keyValues);
}

public interface IExit
{
    /// <summary>
    /// Asked at run time, on top of the capability itself: a channel may offer IExit and still
    /// answer false.
    /// </summary>
    bool IsSupportExit();
    void Exit();
}

public interface IHttpGet
{
    void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header, int timeOut);
}

public interface IHttpPost
{
    void HttpPost(string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header, int timeOut);
}

/// <summary>
/// The two reads report through callbacks, while SetArchiveData and UploadSyncArchive report
/// nothing, so a caller cannot learn from them whether a write succeeded.
/// </summary>
public interface ICloudArchive
{
    void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail);
    void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail);
    void SetArchiveData(string key, long version, string content);
    void UploadSyncArchive();
}
