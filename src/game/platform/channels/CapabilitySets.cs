/*
 * Groups the capability interfaces into sets, which the table in ChannelTraits assigns to the
 * channels. CreateSdk refuses a class that does not implement its channel's whole set, and Offers
 * tests the set, not the class. Adding an interface to a set therefore both obliges the SDK class
 * to implement it and makes the capability available to callers.
 */
namespace Tonewheel.Platform;

// These sets are the routing table: the facade asks a channel for exactly the capabilities listed here,
// whatever else its class implements.

public interface IChannelSdk : IVideoAd, IIntersAd
{
    /// <summary>Called once, with where to report a video's result and an interstitial's end.</summary>
    void InitializeSdk(Action<bool> onRewardVideo, Action<CallBackCode, string?> onInters);
}

public interface IGoolgeSdk : IChannelSdk, IBannerAd, ISetADLoadingState, IOpenReview, IGetNetworkCountryIso, IGetNetworkType,
    ITrack, ITrackUserProperty, IRequestRemoteConfig;

public interface IIosSdk : IChannelSdk, IInitSdk, ILogin, IBannerAd, IOpenReview, ITrack;

/// <summary>
/// Adds only the country query. IOSSdkInstance implements this wider set, so the same class also
/// satisfies IIosSdk for the inland channel.
/// </summary>
public interface IIosOverseasSdk : IIosSdk, IGetNetworkCountryIso;

public interface IMarSdk : IChannelSdk, ILogin, IBannerAd, IBigNativeAd, IFloatIconAd, IExit, IHasGameCounsel, IGetSubChannel,
    IGetSpecialGameSwitch, IOpenMoreGame, ITrack, ITrackUserProperty;

public interface IAmbrelGoogleSdk : IChannelSdk, ILogin, IBannerAd, IBigNativeAd, ITemplateAd, IOpenReview, IOpenStore, ICloudArchive,
    ITrack, ITrackUserProperty, IRequestRemoteConfig;

/// <summary>
/// An interface added here reaches the ByteDance set and, through IWebSdk, the web sets as well, so
/// all of their classes would have to implement it.
/// </summary>
public interface IMiniGameSdk : IChannelSdk, ILogin, IHasGameCounsel, IGetSdkUserId;

public interface IByteDanceSdk : IMiniGameSdk, ICloudArchive, IIsEnterFromSidebar, IByteDanceRecord, IOpenCustomerService,
    ICreateShortcut, INorlApi, IShareVideoToRank;

public interface IWebSdk : IMiniGameSdk, IInitSdk, IBannerAd;

public interface IWeChatServices : IGetDevice, IGetMiniGameScreenSize, IHttpGet, IHttpPost, IShareApp, ICreateGameClubButton, ITrack;

public interface IAscAds : INativeIconAd, IBlockAd, INavigateBoxBannerAd;

public interface IWxSdk : IWebSdk, IWeChatServices, IExit, ICloudArchive, IMPush, ICustomAd, IUmaTrack;

public interface IOppoMiniSdk : IWebSdk, IExit, ICloudArchive, IPlayMiniGameBgm;

public interface IVivoMiniSdk : IWebSdk, ICloudArchive;

public interface IWxASCSdk : IWebSdk, IWeChatServices, IAscAds;

public interface IVivoAscSdk : IWebSdk, IAscAds, IExit, IHttpGet, IHttpPost;

public interface IOppoAscSdk : IWebSdk, IAscAds, IExit;
