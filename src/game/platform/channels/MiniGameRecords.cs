/*
 * Carries the data exchanged with the mini-game SDKs: video ranks, push items, share results, game
 * recommendations and web audio commands. These are plain records, enums and constants, and the
 * few methods fill in for missing data or lead back to KeldaSdk. Renaming a member still compiles
 * but breaks the exchange with the other side.
 */
namespace Tonewheel.Platform;

// What the mini-game channels' SDKs exchange. The member names are their wire format.

public enum RankType { Month, Week }

public static class KeldaHttpModel
{
    public sealed record VideoRankItem(
        string videoId, string diggCount, string coverUrl, string source, string userName, int rank, string videoTag)
    {
        /// <summary>
        /// Goes through the facade with this item's own videoId, so code that shows a rank list
        /// needs no SDK object.
        /// </summary>
        public void NavigateToVideoView(Action? success, Action? fail, Action? complete) =>
            KeldaSdk.Instance.NavigateToVideoView(videoId, success, fail, complete);
    }

    public sealed record VideoRankRsp(int code, string? codeMsg, List<VideoRankItem>? data)
    {
        /// <summary>
        /// Returns a new empty list when data is null, so callers can loop without a check.
        /// Otherwise it is the record's own list, and changing it changes the record.
        /// </summary>
        public List<VideoRankItem> GetRankData() => data ?? [];
    }
}

public sealed record MPushContent(string name, string icon, long content_id);

public sealed record MPushReqItemsData(MPushContent[] contents);

/// <summary>
/// Both result and err may be null, so a reader has to check before using either.
/// </summary>
public sealed record MPushReqItemsRsp(bool success, MPushReqItemsData? result, string? err);

public sealed record MPushClickItemRsp(bool success, string? err);

public sealed record ShareAppSuccessResult(Dictionary<string, object?> Data)
{
    /// <summary>
    /// An absent key gives null instead of an exception, and TextOf settles what text that becomes.
    /// </summary>
    public string GetVideoId() => Extension.TextOf(Data.GetValueOrDefault("videoId"));
}

public sealed record GameRecommendJsonData(string game_name, string channel, string vedio_URL, string game_URL)
{
    public enum ChannelNames { Default, Google }
}

/// <summary>
/// Counting starts at 1, so SetLoop is 6 and 0 names no action. A value inserted in the middle
/// would shift the numbers after it.
/// </summary>
public enum H5AudioActionType { Play = 1, Stop, Pause, Seek, SetVolume, SetLoop }

public sealed record H5AudioActionData(H5AudioActionType ActionType, object? Param);

public readonly record struct H5AudioPrepareData(string url, bool isLong);

/// <summary>The message keys and action names of the web channels' audio bridge.</summary>
public static class H5AudioStrings
{
    public const string Urls = "urls", CallBackId = "call_back_id", Success = "success", Error = "error", Options = "options";
    public const string Url = "url", Position = "position", Loop = "loop", Volume = "volume", Ignores = "ignores", Size = "size";

    public const string Init = "INIT", PreDownloadAudioFiles = "PRE_DOWNLOAD_AUDIO_FILES", PrepareAudioInstance = "PREPARE_AUDIO_INSTANCE";
    public const string SetVolume = "SET_VOLUME", SetLoop = "SET_LOOP", Play = "PLAY", Stop = "STOP", Pause = "PAUSE", Seek = "SEEK";
    public const string Destroy = "DESTROY", PlayBgm = "PLAY_BGM", StopBgm = "STOP_BGM";
    public const string GetCacheSize = "GET_CACHE_SIZE", ClearCacheAudio = "CLEAR_CACHE_AUDIO";
}
