/*
 * Turns the song list into catalogue entries: a clip per song and one database of covers. Clips
 * and covers are registered as delegates that read their file when called, whereas Charts reads
 * the chart files at once.
 */
namespace Tonewheel.Content;

/// <summary>Audio, chart and cover of every song in assets/songs.json.</summary>
public static class SongContent
{
    internal static TextAsset List { get; } = TextAsset.FromFile("songs.json");
    /// <summary>
    /// Parsed on first use and then kept, so callers share one list.
    /// </summary>
    internal static List<MusicInfo> Songs => field ??= MusicInfo.ParseList(List.Text);

    /// <summary>
    /// Only the file name enters the key, so songs in different folders still need distinct audio
    /// file names.
    /// </summary>
    public static string ClipKey(MusicInfo song) => "Assets/GameData/Songs/" + Path.GetFileName(song.musicFile);

    public static void Register()
    {
        foreach (var song in Songs)
            Catalogue.Add(ClipKey(song), () => AudioClip.FromFile(song.musicFile));
        Catalogue.Add(CoverIcons.GetLoadPath(), Covers);
    }

    internal static TextAssetDatabase Charts()
    {
        var charts = new TextAssetDatabase { Name = "MusicJsonDatabase" };
        foreach (var song in Songs)
            charts.Add(Path.GetFileNameWithoutExtension(song.json_vumt), TextAsset.FromFile(song.json_vumt));
        return charts;
    }

    static SpriteDatabase Covers()
    {
        var covers = new SpriteDatabase { Name = "SeaCover" };
        foreach (var song in Songs)
            covers.Add(Path.GetFileNameWithoutExtension(song.coverFile), () => new Sprite(Texture.FromFile(song.coverFile)));
        return covers;
    }
}
