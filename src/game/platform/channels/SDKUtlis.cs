using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Platform;

public static class SDKUtlis
{
    /// <summary>Looked up on first use, because the facade exists before the tables do. Null when the channel has no row.</summary>
    public static TableDataChannelSetting? CurChannelSetting =>
        field ??= TableTool.Tables.channelSetting.Has("id", (int)AppConfig.CHANNEL)
            ? TableTool.Reader.FindChannelSettingById((int)AppConfig.CHANNEL)
            : null;

    public static bool IsInlandChannel => AppConfig.CHANNEL is AppChannel.Mar or AppChannel.IOSInland or AppChannel.Test;

    public static int VideoAdIconIndex => AppConfig.CHANNEL == AppChannel.ByteDanceMiniGame ? 1 : 0;
}
