using Tonewheel.Platform;

namespace Tonewheel.Startup;

/// <summary>The text of the song list for each store channel.</summary>
public sealed class SongLibDatabase : Asset
{
    public Dictionary<AppChannel, string> Data = [];

    public void UpdateData(AppChannel channel, string data) => Data[channel] = data;
}
