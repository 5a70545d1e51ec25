using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>The servers that songs and covers come from. Their addresses are settings.</summary>
public static class ContentServers
{
    public static string Home => Settings.Get("server.content");
    public static string Overseas => Settings.Get("server.contentOverseas");

    public static bool IsOverseasChannel => AppConfig.CHANNEL is AppChannel.Google or AppChannel.IOSOverseas;

    public static string ToOverseas(string url) =>
        Home != "" && url.StartsWith(Home, StringComparison.Ordinal) ? Overseas + url[Home.Length..] : url;
}
