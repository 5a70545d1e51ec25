/*
 * Decides when a screen's request for an advert reaches the SDK. Interstitials pass a channel
 * filter, a countdown and a stored count of tries before they are shown. Banners and big native
 * adverts work by votes: each scene sets its own flag, and the SDK is called only when the answer
 * to "does any scene want it" changes. The flags and the countdown are static, so all screens
 * share them and they start afresh with the program.
 */
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Platform;

/// <summary>How screens ask for adverts: interstitials are paced, and one banner stays up while any screen wants it.</summary>
public static partial class KeldaSdkExtension
{
    const int NoVideoText = 1024001;

    /// <summary>
    /// A channel with no entry here ignores nothing: the lookup gives null and IsIgnore then
    /// answers false.
    /// </summary>
    static readonly Dictionary<AppChannel, HashSet<IntersSceneName>> ignoreInters = new()
    {
        [AppChannel.Google] = [IntersSceneName.Home, IntersSceneName.Moto, IntersSceneName.MusicList],
    };

    static readonly Dictionary<AppChannel, HashSet<BannerScene>> ignoreBanner = new()
    {
        [AppChannel.Google] = [],
        [AppChannel.IOSOverseas] = [BannerScene.Game],
    };

    static readonly Dictionary<BannerScene, bool> bannerStates = [];
    static readonly Dictionary<NativeScene, bool> nativeStates = [];
    static int inters_gap; // tries to let pass before the next interstitial

    public static bool BannerIsShow { get; private set; }
    public static bool BigNativeIsShow { get; private set; }

    public static bool IsIgnore(IntersSceneName scene) => ignoreInters.GetValueOrDefault(AppConfig.CHANNEL)?.Contains(scene) ?? false;

    public static bool IsIgnore(BannerScene scene) => ignoreBanner.GetValueOrDefault(AppConfig.CHANNEL)?.Contains(scene) ?? false;

    public static bool HasBannerStateOn() => bannerStates.ContainsValue(true);

    public static bool HasNativeStateOn() => nativeStates.ContainsValue(true);

    /// <summary>
    /// The filter and the countdown run when the delay ends, so a delayed try spends its turn then,
    /// not at this call.
    /// </summary>
    public static WaitTimeActionInstance ShowInter(this KeldaSdk sdk, IntersSceneName scene, float delay) =>
        TimerManager.Instance.WaitUpdateTimeToDo(delay, () => sdk.ShowInter(scene));

    /// <summary>One try. It spends its turn even when nothing is shown.</summary>
    public static void ShowInter(this KeldaSdk sdk, IntersSceneName scene)
    {
        if (IsIgnore(scene))
            return;
        TrackEventManager.Track(ShuShuEventName.inters_ad_try, new KVItems { [ShuShuFieldName.scene] = scene });

        // With a gap of 2, the first try takes the counter from 0 to -1, is due and resets it to
        // 2. The next two tries make it 1 and 0 and are not due; the fourth makes it -1 and is due
        // again.
        bool isDue = --inters_gap < 0;
        if (isDue)
            inters_gap = ABTest.Instance.rc_inters_gap_times_show;
        // Adds one to the stored count on each try that is not ignored; while the result is below
        // the threshold, nothing is shown.
        if (IntPlayerPref.Modify(IntPrefKey.inters_pop_up_times, 1) < ABTest.Instance.rc_ad_newuser_intershow)
            return;
        if (sdk.HasInters() && isDue)
            sdk.ShowInters(scene.ToString());
    }

    /// <summary>With no video ready this shows a toast, and neither callback runs.</summary>
    public static void ShowVideo(this KeldaSdk sdk, VideoSceneName scene, Action? success, Action? fail = null)
    {
        if (sdk.HasVideo())
            sdk.ShowVideo(scene.ToString(), success, fail);
        else
            sdk.ShowToast(Texts.Get(NoVideoText));
    }

    public static void ShowBanner(this KeldaSdk sdk, BannerScene scene)
    {
        if (IsIgnore(scene))
            return;
        bannerStates[scene] = true;
        OnBannerSwitchChanged();
    }

    public static void HideBanner(this KeldaSdk sdk, BannerScene scene)
    {
        // Needs no channel check: an ignored scene never gets a true flag, so writing false
        // changes nothing.
        bannerStates[scene] = false;
        OnBannerSwitchChanged();
    }

    /// <returns>False when the channel has no big native advert.</returns>
    public static bool ShowNative(this KeldaSdk sdk, NativeScene scene)
    {
        bool available = sdk.HasBigNative();
        if (available)
            nativeStates[scene] = true;
        OnNativeSwitchChanged();
        return available;
    }

    public static void HideNative(this KeldaSdk sdk, NativeScene scene)
    {
        nativeStates[scene] = false;
        OnNativeSwitchChanged();
    }

    public static void OnBannerSwitchChanged()
    {
        // Acts only on a change. If Game and Pause both want the banner, hiding Pause leaves
        // Game's flag on, and the SDK is not called.
        if (BannerIsShow == HasBannerStateOn())
            return;
        BannerIsShow = !BannerIsShow;
        if (BannerIsShow)
            KeldaSdk.Instance.ShowBanner(BannerType.Bottom);
        else
            KeldaSdk.Instance.HideBanner();
    }

    public static void OnNativeSwitchChanged()
    {
        if (BigNativeIsShow == HasNativeStateOn())
            return;
        BigNativeIsShow = !BigNativeIsShow;
        if (BigNativeIsShow)
            KeldaSdk.Instance.ShowBigNative();
        else
            KeldaSdk.Instance.HideBigNative();
    }
}
