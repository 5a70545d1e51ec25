/*
 * Sorts a cover by its coverFile: an https address yields a download address and a cache path, and
 * anything else is kept as a local asset path.
 */
using Tonewheel.Data;
using Tonewheel.Platform;

namespace Tonewheel.Startup;

/// <summary>Where a song's cover comes from.</summary>
public sealed class CoverInfo
{
    public CoverInfo(MusicInfo info)
    {
        MusicId = info.musicId;
        if (!info.coverFile.StartsWith("https://", StringComparison.Ordinal))
        {
            AddressType = AddressType.Local;
            AddressablePath = info.coverFile;
            return;
        }
        HttpPath = AppConfig.CHANNEL == AppChannel.Google ? ContentServers.ToOverseas(info.coverFile) : info.coverFile;
        // Named after the address as given, so the cache path does not depend on the channel's
        // server.
        CachePath = $"{Device.DataFolder}/_cachecover/{Path.GetFileName(info.coverFile)}";
    }

    public string MusicId { get; }
    public AddressType AddressType { get; }
    public string? HttpPath { get; }
    public string? CachePath { get; }
    public string? AddressablePath { get; }
}
