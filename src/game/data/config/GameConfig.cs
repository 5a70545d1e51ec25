/*
 * Holds app-wide limits and answers questions about the running build and device. The channel
 * checks compare AppConfig.CHANNEL anew at each call, whereas IsLowDevice measures the memory once
 * and keeps its answer. ShowWinFailInterAfter joins the finish count from SaveData with a value
 * from ABTest.
 */
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>The game's fixed numbers and tuning values. Fields that are not read-only may be replaced at start-up.</summary>
public static partial class GameConfig
{
    public const int TARGET_FRAME = 60;
    public const int FireBaseVersion = 137300; // a remote answer stored under a lower stamp is discarded

    const int LowDeviceMemoryMb = 4000;

    public static bool AppUseToTestProfiler => Settings.GetBool("profiler");

    public const int POP_UP_REVIEW_MAX_COUNT_EVERYDAY = 2;
    public static int POP_RATE_UP_LEVEL_FACTOR = 3;
    public static bool GooglePopUpRateUsFlag;

    public static readonly float NewMotorDeliveryAutoCloseTime = 3f;
    public static readonly int GamePanelBtnHomeOpiningLevelFactor = 2;

    public static readonly Dictionary<ShopTabType, ShopTabItemBinding> ShopTabIcons = new()
    {
        [ShopTabType.Motor] = new(ShopTabType.Motor, "icon_motor", 1f, 1f),
        [ShopTabType.Skin] = new(ShopTabType.Skin, "icon_skin", 0.68f, 0.68f),
        [ShopTabType.Pet] = new(ShopTabType.Pet, "icon_pet", 0.68f, 0.68f),
    };

    static bool? _isLowDevice;

    /// <summary>
    /// The range goes by the numbers of AppChannel, so a member whose value lies between WeChat and
    /// VivoMini counts as a mini game too.
    /// </summary>
    public static bool IsMiniGame =>
        AppConfig.CHANNEL is AppChannel.ByteDanceMiniGame or (>= AppChannel.WeChat and <= AppChannel.VivoMini);

    public static bool IsSeaChannel => AppConfig.CHANNEL is AppChannel.Google or AppChannel.IOSOverseas;

    /// <summary>
    /// This needs the Google channel, so IsSeaChannel is true whenever this is.
    /// </summary>
    public static bool IsAmazonApp() => AppConfig.CHANNEL == AppChannel.Google && AppSettings.Default.IsAmazonApp;

    /// <summary>
    /// ABTest.Instance is read only while the finish count is 0 or 1, because the &amp;&amp; stops
    /// at a false left side.
    /// </summary>
    public static bool ShowWinFailInterAfter() => GetCurrentFinishTimes() <= 1 && ABTest.Instance.rc_inter_show_after == 1;

    public static bool IsLowDevice()
    {
        // Null means not measured yet. A device with exactly 4000 MB counts as low, one with 4001
        // does not.
        if (_isLowDevice == null)
        {
            _isLowDevice = Device.MemoryMB <= LowDeviceMemoryMb;
            Log.Info($"内存大小：{Device.MemoryMB} mb");
        }
        return _isLowDevice.Value;
    }
}
