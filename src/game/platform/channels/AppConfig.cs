/*
 * Decides which store channel, version and keys the running build uses. AppConfigAsset.Instance
 * prefers the asset that comes with the build and otherwise makes one from the settings, which it
 * keeps in _fromSettings. AppConfig repeats the fields as static properties that go through
 * Instance on each read, so callers need not hold the asset. A channel name in the settings that
 * matches no channel raises an exception instead of falling back to a default.
 */
namespace Tonewheel.Platform;

/// <summary>What a build is made for. A build that brings no such asset takes its channel and keys from the settings.</summary>
public sealed class AppConfigAsset : Asset
{
    public const string ResourceName = "KeldaKit_AppConfig";

    static AppConfigAsset? _fromSettings;

    /// <summary>
    /// These initial values stay in force for whatever FromSettings does not assign: a build
    /// configured by settings has the build type Release and the Android channel id -1.
    /// </summary>
    public AppChannel CHANNEL = AppChannel.Mar;
    public string VERSION = "1.0.0";
    public BuildType BUILD_TYPE = BuildType.Release;
    public string BUILD_DATE_TIME = "230830";
    public string BYTE_DANCE_VIDEO_AD_ID = "";
    public string BYTE_DANCE_INTERS_AD_ID = "";
    public int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
    public bool BYTE_DANCE_GE_IS_ON = true;
    public string BYTE_DANCE_GE_ACCESS_TOKEN = "";
    public string BYTE_DANCE_GE_AES_KEY = "";
    public int BYTE_DANCE_GE_VERSION;

    /// <summary>
    /// The built-in asset is asked for on each read; only the settings fallback is cached here. If
    /// FromSettings throws, _fromSettings stays null and the next read tries again.
    /// </summary>
    public static AppConfigAsset Instance => BuiltIn.Load<AppConfigAsset>(ResourceName) ?? (_fromSettings ??= FromSettings());

    /// <summary>Separated by commas.</summary>
    public static string ChannelNames => string.Join(", ", Enum.GetNames<AppChannel>());

    /// <returns>The store channel of that name in any case, or null where there is none.</returns>
    public static AppChannel? ChannelNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out AppChannel channel) && Enum.IsDefined(channel) ? channel : null;

    static AppConfigAsset FromSettings()
    {
        // Without a channel setting the build runs as Google.
        string name = Settings.Get("channel", nameof(AppChannel.Google));
        // A number is accepted too if it belongs to a channel: "2" gives Google, while "99" parses
        // but is refused by the IsDefined test in ChannelNamed.
        if (ChannelNamed(name) is not { } channel)
        {
            throw new InvalidOperationException(
                $"The setting channel={name} names no store channel; the channels are {ChannelNames}.");
        }
        return new AppConfigAsset
        {
            CHANNEL = channel,
            VERSION = Device.AppVersion,
            BYTE_DANCE_VIDEO_AD_ID = Settings.Get("byteDance.videoAdId"),
            BYTE_DANCE_INTERS_AD_ID = Settings.Get("byteDance.intersAdId"),
            BYTE_DANCE_GE_ACCESS_TOKEN = Settings.Get("byteDance.accessToken"),
            BYTE_DANCE_GE_AES_KEY = Settings.Get("byteDance.aesKey"),
        };
    }
}

public static class AppConfig
{
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;
    public static string VERSION => AppConfigAsset.Instance.VERSION;
    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;
    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;
    public static string BYTE_DANCE_VIDEO_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_VIDEO_AD_ID;
    public static string BYTE_DANCE_INTERS_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_INTERS_AD_ID;
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;
    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;
    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;
    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;
    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;
}
