/*
 * Declares the kinds of ad a channel can show, one interface for each, so that KeldaSdk can ask
 * for a kind and use a default where the channel lacks it. The Get...Flag methods are the
 * questions to ask before showing. The capability sets combine these interfaces for each kind of
 * channel.
 */
namespace Tonewheel.Platform;

public enum BannerType { Bottom, Top }

public enum CallBackCode { IntersOnClose }

/// <summary>
/// The order matters, because KeldaSdk.ShowCustomAdPos works out row and column from the number,
/// three to a row.
/// </summary>
public enum PivotType
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

public interface IVideoAd
{
    bool GetVideoFlag();
    /// <summary>
    /// KeldaSdk uses this form on the Mar channel and the one with a scene name on the others.
    /// </summary>
    void ShowVideo();
    void ShowVideo(string sceneName);
}

public interface IIntersAd
{
    bool GetIntersFlag();
    void ShowInters();
    void ShowInters(string sceneName);
}

public interface IBannerAd
{
    void ShowBanner(BannerType bannerType);
    void HideBanner();
}

public interface IBigNativeAd
{
    bool GetBigNativeFlag();
    void ShowBigNative();
    void ShowBigNative(string scene);
    void HideBigNative();
}

public interface IFloatIconAd
{
    void ShowFloatIconAd(float posX, float posY);
    void HideFloatIcon();
}

public interface ICustomAd
{
    void ShowCustomAd(int type, float x, float y);
    void HideCustomAd(int type);
    void ShowCustomAdPos(int sceneId, float pivotX, float pivotY, float x, float y);
    void HideCustomAdPos(int sceneId);
}

public interface INativeIconAd
{
    bool GetNativeIconFlag();
    void ShowNativeIcon(string scene, float spx, float spy);
    void HideNativeIcon();
}

public interface IBlockAd
{
    bool GetBlockFlag();
    void ShowBlock(string scene);
    void HideBlock();
}

public interface INavigateBoxBannerAd
{
    bool GetNavigateBoxBannerFlag();
    void ShowNavigateBoxBanner(string scene);
    void HideNavigateBoxBanner();
}

public interface ITemplateAd { void ShowTemplateAd(string scene); }

public interface ISetADLoadingState { void SetADLoadingState(bool isOn); }
