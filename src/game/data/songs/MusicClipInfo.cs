/*
 * Decides for one song record whether its audio plays from a pack on the device or over HTTP, and
 * works out the addresses for both. The constructor does the table lookup once, so the tables must
 * be loaded before it runs. GetFinalAddressType applies the remote limit afresh at each call, so
 * its answer can differ from AddressType.
 */
using System.Globalization;
using Excel2Json.Data;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>
/// Http is the zero value, so it stands when the constructor returns early, with AddressablePath
/// left null.
/// </summary>
public enum AddressType { Http, Local }

/// <summary>Where a song's audio comes from: a pack on the device, or a server.</summary>
public sealed class MusicClipInfo
{
    public const string FOLDER_CACHE_COVER = "_music";

    public MusicClipInfo(MusicInfo info)
    {
        string fileName = Path.GetFileName(info.musicFile);
        MusicId = info.musicId;
        HttpPath = ContentServers.IsOverseasChannel ? ContentServers.ToOverseas(info.musicFile) : info.musicFile;
        CachePath = $"{Device.DataFolder}/{FOLDER_CACHE_COVER}/{fileName}";
        // "15000" gives 15, and text that does not parse gives 0.
        ListenTimeOffset = float.TryParse(info.ex_listen, CultureInfo.InvariantCulture, out float listen) ? listen * 0.001f : 0f;
        if (!TableTool.Tables.localClip.Has("name", fileName))
            return;
        var row = TableTool.Reader.FindLocalClipByName(fileName);
        if (!GameConfig.LocalMusicClipBundlesState.Contains(row.folder))
            return;
        AddressType = AddressType.Local;
        AddressablePath = row.loadPath;
    }

    public string MusicId { get; }
    public AddressType AddressType { get; }
    public string HttpPath { get; }
    public string CachePath { get; }
    public string? AddressablePath { get; }

    /// <summary>Where the preview starts, in seconds.</summary>
    public float ListenTimeOffset { get; }

    /// <summary>The remote configuration can limit how many songs are played from the device.</summary>
    public AddressType GetFinalAddressType()
    {
        // A negative limit means no limit. With a limit of 3 and three other songs queued, a
        // fourth gets Http.
        if (!ABTest.HasInstance || ABTest.Instance.rc_local_max_level_num is not (>= 0 and var limit))
            return AddressType;
        var loaded = GameConfig.LocalClipLoadQueue;
        return loaded.Count >= limit && !loaded.Contains(MusicId) ? AddressType.Http : AddressType;
    }
}
