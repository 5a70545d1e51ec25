/*
 * Declares what mini-game channels can offer beyond ads and login, such as recording, sharing,
 * video ranks, shortcuts, push items and a game club button. Requests with a later outcome report
 * through optional callbacks, some with a separate one for cancelling. The capability sets decide
 * which channel offers which interface.
 */
namespace Tonewheel.Platform;

/// <summary>
/// Starting and stopping answer by their return value, while sharing answers through callbacks, so
/// that a cancelled share can be told from a failed one.
/// </summary>
public interface IByteDanceRecord
{
    bool CanRecord();
    bool StartRecord();
    bool StopRecord();
    float GetRecordDuration();
    bool CanShareRecord();
    void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string? title, List<string>? topics);
    void ClearRecord();
}

public interface IShareVideoToRank
{
    bool CanShareVideoToRank();

    void ShareVideoToRank(string title, string desc, string tag, List<string>? topics,
        Action<ShareAppSuccessResult>? success, Action<string>? fail, Action? cancel);

    /// <summary>
    /// A successful response may still carry no list; VideoRankRsp.GetRankData turns that into an
    /// empty one.
    /// </summary>
    void RequestVideoLikeRank(string tag, Action<KeldaHttpModel.VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, RankType rankType, bool showToast);

    void RequestVideoTimeRank(string tag, Action<KeldaHttpModel.VideoRankRsp>? success, Action<string>? fail, int numOfTop, bool showToast);

    void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete);
}

public interface IOpenCustomerService { void OpenCustomService(Action? success, Action? fail); }

public interface INorlApi { void NorlApi_User(string route, object? body, Action<NorlApiResponse>? response, Action<string>? fail); }

public interface ICreateShortcut
{
    /// <summary>
    /// Offering the interface does not promise support, so this is asked before CreateShortcut.
    /// </summary>
    bool IsSupportShortcut();
    void CreateShortcut(Action? success, Action? fail);
}

public interface IShareApp
{
    void ShareApp(string title, string imageUrl, string? imageUrlId, Action<bool>? result);
    void SetShareStyle(string title, string imageUrl, string? imageUrlId);
}

public interface IPlayMiniGameBgm
{
    void PlayMiniGameBgm(string url);
    void StopMiniGameBgm();
}

/// <summary>
/// MPush_ClickItems takes an MPushContent, and those come in the contents that MPush_ReqItems
/// delivers, so the request goes first.
/// </summary>
public interface IMPush
{
    void MPush_ReqItems(long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail);
    void MPush_ClickItems(MPushContent content, Action? success, Action<string>? fail);
}

public interface ICreateGameClubButton
{
    IGameClubBtn CreateGameClubButton(float left, float top, float width, float height, string imageUrl);
}

public interface IGameClubBtn
{
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>The inert button of the channels that have no game club.</summary>
public sealed class SimpleGameClubBtn : IGameClubBtn
{
    /// <summary>
    /// The empty bodies let callers hold and use a button without a null check where no real one
    /// exists.
    /// </summary>
    public void Show() { }
    public void Hide() { }
    public void Destroy() { }
    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) { }
}
