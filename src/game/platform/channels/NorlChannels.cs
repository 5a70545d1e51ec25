/*
 * Gives the platform API's number for the current channel. GetChannelID picks the matching field
 * of the asset and returns -1 when the asset is missing, the channel has no case or the field
 * keeps its default; both ByteDance channels share one number.
 */
namespace Tonewheel.Platform;

/// <summary>The numbers by which the platform API knows the mini-game channels.</summary>
public sealed class NorlChannels : Asset
{
    public int ByteDanceChannelID = -1;
    public int WechatChannelID = -1;
    public int OppoChannelID = -1;
    public int VivoChannelID = -1;
    public int WechatASCChannelID = -1;

    public static int GetChannelID() => BuiltIn.Load<NorlChannels>("KeldaKit/NorlChannels") is not { } ids ? -1 : AppConfig.CHANNEL switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ids.ByteDanceChannelID,
        AppChannel.WeChat => ids.WechatChannelID,
        AppChannel.OppoMini => ids.OppoChannelID,
        AppChannel.VivoMini => ids.VivoChannelID,
        AppChannel.WeChat_ASC => ids.WechatASCChannelID,
        _ => -1,
    };
}
