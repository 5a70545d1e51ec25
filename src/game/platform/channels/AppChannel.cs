namespace Tonewheel.Platform;

/// <summary>The store channel. Its values are the ids of the "channelSetting" table.</summary>
public enum AppChannel
{
    Mar = 1, Google, IOSInland, IOSOverseas, ByteDanceMiniGame, Test, WeChat, ByteDanceMiniGameIOS,
    OppoMini, VivoMini, AmbrelGoogle, WeChat_ASC, Vivo_ASC, Oppo_ASC,
}

/// <summary>The store behind the Mar channel. Any other number may be reported too, and only passes into the version code.</summary>
public enum ChannelName { Unknown = -1, Oppo = 1007, HuaWei_Sea = 1182 }

public enum BuildType { Base, Alpha, Beta, RC, Release }

public enum NetworkType { WIFI, _5G, _4G, _3G, _2G, NO, UnKnown }

public enum DeviceType { UnKnown, Android, IOS, Desktop }
