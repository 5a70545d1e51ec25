/*
 * Routes ad requests to the running channel by asking for one capability at a time. Where the
 * channel lacks it, show and hide calls do nothing and readiness questions answer false, except
 * for rewarded video, which counts as ready and succeeds at once. Video and interstitial requests
 * also store the caller's callbacks, which OnRewardVideoCallBack and OnIntersCallBack run when a
 * result is reported. Only the latest request's callbacks are held, so a second request before the
 * first result takes that result over.
 */
namespace Tonewheel.Platform;

// Screens go through KeldaSdkExtension, which paces these.
public sealed partial class KeldaSdk
{
    // A new request replaces these; a result does not clear them.
    Action? _videoSuccess, _videoFail, _intersClose;

    /// <summary>
    /// Being static, it holds its subscribers until they unsubscribe. It is raised after the
    /// request's own success callback.
    /// </summary>
    public static event Action? OnVideoRewardSuccessEvent;

    /// <summary>
    /// True where there are no video ads, in step with ShowVideo, which then grants the reward
    /// without one.
    /// </summary>
    public bool HasVideo() => Ask<IVideoAd>()?.GetVideoFlag() ?? true;

    public void ShowVideo(string sceneName, Action? success, Action? fail = null)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        // The callback is run directly here, so OnVideoRewardSuccessEvent is not raised for a
        // reward given without a video.
        if (Ask<IVideoAd>() is not { } sdk)
            success?.Invoke();
        else if (Channel == AppChannel.Mar)
            sdk.ShowVideo();
        else
            sdk.ShowVideo(sceneName);
    }

    public void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    public bool HasInters() => Ask<IIntersAd>()?.GetIntersFlag() ?? false;

    public void ShowInters(string sceneName, Action? onClose = null)
    {
        // Stored before the SDK is called, in case the close is reported while that call is still
        // running.
        _intersClose = onClose;
        // Mar is called without the scene name. On a channel without interstitials nothing is
        // shown and onClose is not run, so callers should not wait for it there.
        if (Channel == AppChannel.Mar)
            Ask<IIntersAd>()?.ShowInters();
        else
            Ask<IIntersAd>()?.ShowInters(sceneName);
    }

    public void SetADLoadingState(bool isOn) => Ask<ISetADLoadingState>()?.SetADLoadingState(isOn);

    public void ShowBanner(BannerType bannerType) => Ask<IBannerAd>()?.ShowBanner(bannerType);
    public void HideBanner() => Ask<IBannerAd>()?.HideBanner();

    public bool HasBigNative() => Ask<IBigNativeAd>()?.GetBigNativeFlag() ?? false;
    public void ShowBigNative() => Ask<IBigNativeAd>()?.ShowBigNative();
    public void ShowBigNative(string scene) => Ask<IBigNativeAd>()?.ShowBigNative(scene);
    public void HideBigNative() => Ask<IBigNativeAd>()?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => Ask<IFloatIconAd>()?.ShowFloatIconAd(posX, posY);
    public void HideFloatIcon() => Ask<IFloatIconAd>()?.HideFloatIcon();

    public void ShowTemplateAd(string scene) => Ask<ITemplateAd>()?.ShowTemplateAd(scene);

    public bool GetNativeIconFlag() => Ask<INativeIconAd>()?.GetNativeIconFlag() ?? false;
    public void ShowNativeIcon(string scene, float spx, float spy) => Ask<INativeIconAd>()?.ShowNativeIcon(scene, spx, spy);
    public void HideNativeIcon() => Ask<INativeIconAd>()?.HideNativeIcon();

    public bool GetBlockFlag() => Ask<IBlockAd>()?.GetBlockFlag() ?? false;
    public void ShowBlock(string scene) => Ask<IBlockAd>()?.ShowBlock(scene);
    public void HideBlock() => Ask<IBlockAd>()?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => Ask<INavigateBoxBannerAd>()?.GetNavigateBoxBannerFlag() ?? false;
    public void ShowNavigateBoxBanner(string scene) => Ask<INavigateBoxBannerAd>()?.ShowNavigateBoxBanner(scene);
    public void HideNavigateBoxBanner() => Ask<INavigateBoxBannerAd>()?.HideNavigateBoxBanner();

    public void ShowCustomAd(int type, float x, float y) => Ask<ICustomAd>()?.ShowCustomAd(type, x, y);
    public void HideCustomAd(int type) => Ask<ICustomAd>()?.HideCustomAd(type);
    public void HideCustomAdPos(int sceneId) => Ask<ICustomAd>()?.HideCustomAdPos(sceneId);

    public void ShowCustomAdPos(int sceneId, float pivotX, float pivotY, float x, float y) =>
        Ask<ICustomAd>()?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    public void ShowCustomAdPos(int sceneId, PivotType pivot, float x, float y)
    {
        // Refuses a number cast to the enum, such as 9, which would otherwise give row 3 and a
        // pivotY of 1.5.
        if (!Enum.IsDefined(pivot))
            throw new ArgumentException($"未处理的类型:{pivot}");
        (int row, int column) = Math.DivRem((int)pivot, 3);
        // Row and column run from 0 to 2, so halving them gives 0, 0.5 or 1, with 0 for the upper
        // row and the left column. BottomCenter is 7, which is row 2 and column 1, and so gives
        // pivotX 0.5 and pivotY 1. The divisor has to be 2f, as whole-number division would turn
        // 0.5 into 0.
        ShowCustomAdPos(sceneId, column / 2f, row / 2f, x, y);
    }

    void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    void OnIntersCallBack(CallBackCode code, string? data)
    {
        if (code == CallBackCode.IntersOnClose)
            _intersClose?.Invoke();
    }
}
