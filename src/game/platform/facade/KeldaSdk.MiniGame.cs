/*
 * Forwards mini-game features such as recording, sharing, shortcuts, music, push and video
 * rankings to the channel's SDK. Most calls go through Ask and so stop when IsEnable is false;
 * push and rankings go through AskUngated and need only an attached SDK that offers them. When a
 * feature is missing, queries return a default, while the ranking requests and OpenCustomerService
 * call fail. The other actions mostly do nothing and run no callback, so a caller should ask the
 * matching query first where there is one.
 */
namespace Tonewheel.Platform;

public sealed partial class KeldaSdk
{
    /// <summary>For a channel SDK that records to raise, through <see cref="InvokeOnRecordComplete"/>.</summary>
    public static event Action? OnRecordCompleteEvent;

    // Of the two channels that share this SDK, only the Android one has rankings.
    IShareVideoToRank? Rankings => Channel == AppChannel.ByteDanceMiniGame ? AskUngated<IShareVideoToRank>() : null;

    /// <summary>
    /// An event can be raised only from inside its class, so a channel SDK needs this method to
    /// reach the subscribers.
    /// </summary>
    public void InvokeOnRecordComplete() => OnRecordCompleteEvent?.Invoke();

    /// <summary>
    /// Without a recorder this and StartRecord give false, so a caller can go by the results alone
    /// and need not know the channel.
    /// </summary>
    public bool CanRecord() => Ask<IByteDanceRecord>()?.CanRecord() ?? false;
    public bool StartRecord() => Ask<IByteDanceRecord>()?.StartRecord() ?? false;
    /// <summary>
    /// True without a recorder, unlike its neighbours: nothing is running, so the stop counts as
    /// done.
    /// </summary>
    public bool StopRecord() => Ask<IByteDanceRecord>()?.StopRecord() ?? true;
    public float GetRecordDuration() => Ask<IByteDanceRecord>()?.GetRecordDuration() ?? 0f;
    public bool CanShareRecord() => Ask<IByteDanceRecord>()?.CanShareRecord() ?? false;
    public void ClearRecord() => Ask<IByteDanceRecord>()?.ClearRecord();

    /// <summary>
    /// Without a recorder none of the three callbacks runs; CanShareRecord is false in that case.
    /// </summary>
    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string? title, List<string>? topics) =>
        Ask<IByteDanceRecord>()?.ShareRecord(success, fail, cancel, title, topics);

    /// <summary>
    /// True exactly when OpenCustomerService would reach the SDK rather than call fail.
    /// </summary>
    public bool HasCustomerService() => Ask<IOpenCustomerService>() != null;

    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (Ask<IOpenCustomerService>() is { } sdk)
            sdk.OpenCustomService(success, fail);
        else
            fail?.Invoke();
    }

    public bool IsSupportShortcut() => Ask<ICreateShortcut>()?.IsSupportShortcut() ?? false;

    /// <summary>
    /// While the SDK is off this counts as success, so a flow that waits for the shortcut goes on.
    /// While it is on, the outcome is the SDK's to report.
    /// </summary>
    public void CreateShortcut(Action? success, Action? fail)
    {
        if (IsOn)
            Ask<ICreateShortcut>()?.CreateShortcut(success, fail);
        else
            success?.Invoke();
    }

    /// <summary>
    /// Passes null for the image id; the callback still receives a bool, so it must look at the
    /// value and not take the call itself as success.
    /// </summary>
    public void ShareApp(string title, string imageUrl, Action<bool>? success) => ShareApp(title, imageUrl, null, success);

    public void ShareApp(string title, string imageUrl, string? imageUrlId, Action<bool>? result) =>
        Ask<IShareApp>()?.ShareApp(title, imageUrl, imageUrlId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        Ask<IShareApp>()?.SetShareStyle(title, imageUrl, imageUrlId);

    /// <summary>
    /// The plain button stands in both when the service is missing and when the SDK returns null,
    /// so the caller always gets an object and needs no null check.
    /// </summary>
    public IGameClubBtn CreateGameClubButton(float left, float top, float width, float height, string imageUrl) =>
        Ask<ICreateGameClubButton>()?.CreateGameClubButton(left, top, width, height, imageUrl) ?? new SimpleGameClubBtn();

    public void PlayMiniGameBgm(string url)
    {
        Log("PlayMiniGameBgm " + url);
        Ask<IPlayMiniGameBgm>()?.PlayMiniGameBgm(url);
    }

    public void StopMiniGameBgm()
    {
        Log("StopMiniGameBgm");
        Ask<IPlayMiniGameBgm>()?.StopMiniGameBgm();
    }

    /// <summary>
    /// Setting IsEnable to false after start-up does not stop the push calls. On a channel that
    /// never got an SDK they do nothing, and neither callback runs.
    /// </summary>
    public void MPush_ReqItems(long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        AskUngated<IMPush>()?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        AskUngated<IMPush>()?.MPush_ClickItems(content, success, fail);

    /// <summary>
    /// Gated by IsEnable, unlike push. Without the service neither response nor fail is called.
    /// </summary>
    public void NorlApi_User(string route, object? body, Action<NorlApiResponse>? response, Action<string>? fail) =>
        Ask<INorlApi>()?.NorlApi_User(route, body, response, fail);

    /// <summary>
    /// True only if the channel is ByteDanceMiniGame, its SDK offers rankings, and the SDK itself
    /// agrees.
    /// </summary>
    public bool CanShareVideoToRank() => Rankings?.CanShareVideoToRank() ?? false;

    public void ShareVideoToRank(string title, string desc, string tag, List<string>? topics,
        Action<ShareAppSuccessResult>? success, Action<string>? fail, Action? cancel)
    {
        Log($"ShareVideoToRank title:{title} desc:{desc} tag:{tag}");
        // RankingsOrFail has already called fail when it returns null, and ?. then skips the
        // request, so fail is not called a second time here.
        RankingsOrFail(nameof(ShareVideoToRank), fail)?.ShareVideoToRank(title, desc, tag, topics, success, fail, cancel);
    }

    public void RequestVideoLikeRank(string tag, Action<KeldaHttpModel.VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, RankType rankType, bool showToast)
    {
        Log($"RequestVideoLikeRank tag：{tag} numOfTop：{numOfTop}");
        RankingsOrFail(nameof(RequestVideoLikeRank), fail)?.RequestVideoLikeRank(tag, success, fail, numOfTop, rankType, showToast);
    }

    public void RequestVideoTimeRank(string tag, Action<KeldaHttpModel.VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, bool showToast)
    {
        Log($"RequestVideoTimeRank tag：{tag} numOfTop：{numOfTop}");
        RankingsOrFail(nameof(RequestVideoTimeRank), fail)?.RequestVideoTimeRank(tag, success, fail, numOfTop, showToast);
    }

    public void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete)
    {
        Log("NavigateToVideoView " + videoId);
        // This fail takes no text, so the lambda drops the message. When rankings are missing only
        // fail runs; complete does not.
        RankingsOrFail(nameof(NavigateToVideoView), _ => fail?.Invoke())?.NavigateToVideoView(videoId, success, fail, complete);
    }

    /// <summary>
    /// Returns the rankings service, or calls fail and returns null. For ShareVideoToRank the
    /// message is "渠道不支持 ShareVideoToRank". Callers must use ?. on the result.
    /// </summary>
    IShareVideoToRank? RankingsOrFail(string operation, Action<string>? fail)
    {
        if (Rankings == null)
            fail?.Invoke("渠道不支持 " + operation);
        return Rankings;
    }
}
