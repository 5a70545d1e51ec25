/*
 * Answers questions about the build, the store channel and the device. Most answers come from the
 * attached SDK through Ask, with a neutral value when the SDK is off, absent or without that
 * service. The device id is the exception: it is made here and kept in Prefs, and it also serves
 * as the user id when the SDK supplies none.
 */
namespace Tonewheel.Platform;

public sealed partial class KeldaSdk
{
    public const string DeviceIdKey = "DEVICE_UNIQUE_ID";

    // Drawn once for each data folder, so that it says nothing about the machine.
    static string DeviceId
    {
        get
        {
            if (!Prefs.Has(DeviceIdKey))
            {
                // Written only when the key is absent and saved at once, so that later starts find
                // the same id. The "N" form is 32 hex digits without dashes.
                Prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
                Prefs.Save();
            }
            return Prefs.GetString(DeviceIdKey);
        }
    }

    /// <summary>For example "1.0.0.230830_g_r".</summary>
    public string GetVersionCode()
    {
        // Only the Mar channel adds a store text, chosen by its sub-channel's number. It follows
        // the letter with no separator, so a parser of the version must allow for it.
        string store = Channel == AppChannel.Mar ? Extension.TextOf((int)GetChannelName()) : "";
        string build = AppConfig.BUILD_TYPE == BuildType.Release ? "r" : AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        return $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{Traits.Letter}{store}_{build}";
    }

    /// <summary>Whether the build is for an overseas store.</summary>
    public bool IsSeaApp() =>
        Channel is AppChannel.Google or AppChannel.IOSOverseas or AppChannel.AmbrelGoogle || GetChannelName() == ChannelName.HuaWei_Sea;

    /// <summary>
    /// Unknown until an SDK is attached and while it is off. IsSeaApp, GetVersionCode and
    /// HasMoreGame build on this, so their answers can change once Init has run.
    /// </summary>
    public ChannelName GetChannelName() => Ask<IGetSubChannel>()?.GetChannelName() ?? ChannelName.Unknown;

    public string GetNetWorkCountryIso() => Ask<IGetNetworkCountryIso>()?.GetNetworkCountryIso() ?? "";

    /// <summary>
    /// Without the service, reachability can only tell "no network" from "some network", hence NO
    /// or UnKnown.
    /// </summary>
    public NetworkType GetNetworkType() =>
        Ask<IGetNetworkType>()?.GetNetworkType() ?? (Device.Reachability == Reachability.None ? NetworkType.NO : NetworkType.UnKnown);

    public DeviceType GetDeviceType() => Ask<IGetDevice>()?.GetDevice() ?? DeviceType.UnKnown;

    /// <summary>
    /// Empty while the SDK is off; otherwise the SDK's id, or DeviceId when the SDK has no such
    /// service or returns null.
    /// </summary>
    public string GetSDKUserID() => IsOn ? Ask<IGetSdkUserId>()?.GetSdkUserId() ?? DeviceId : "";

    /// <summary>
    /// A mini game's id joins channel, graphics name and user id, so it changes when the user id
    /// does. Invariant formatting keeps the device's culture out of it.
    /// </summary>
    public string GetDeviceUniqueID() => Traits.Offers<IMiniGameSdk>() && Channel != AppChannel.Oppo_ASC
        ? FormattableString.Invariant($"{NorlChannels.GetChannelID()}_{Device.GraphicsName}_{GetSDKUserID()}")
        : DeviceId;

    public Vector2 GetMiniGameScreenSize() => Ask<IGetMiniGameScreenSize>()?.GetMiniGameScreenSize() ?? Screen.Size;

    public bool HasGameCounsel() => Ask<IHasGameCounsel>()?.HasGameCounsel() ?? false;

    public bool GetSpecialGameSwitch() => Ask<IGetSpecialGameSwitch>()?.GetSpecialGameSwitch() ?? false;

    public bool IsEnterFromSidebar() => Ask<IIsEnterFromSidebar>()?.IsEnterFromSidebar() ?? false;

    public string[] GetAndroidAssetsFiles(string dir) => NativeBridge.ListAssets(dir);

    /// <summary>
    /// The suffix match is case-sensitive, and Distinct drops a name that is listed twice.
    /// </summary>
    public string[] GetAAAndroidBundleFiles() =>
        [.. GetAndroidAssetsFiles("aa/Android").Where(file => file.EndsWith(".bundle", StringComparison.Ordinal)).Distinct()];
}
