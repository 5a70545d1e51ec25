using Tonewheel.Data;

namespace Tonewheel.Startup;

public sealed class NextSongSelector : Component, IBuildBind<List<MusicInfo>>
{
    public List<string> Songs { get; private set; } = [];

    public void OnBuildBindSuccess(List<MusicInfo> songs) => Songs = songs.ConvertAll(song => song.musicId);

    /// <summary>The first song not finished yet; any song once all are.</summary>
    public string GetNextSong() =>
        Songs.Find(id => SaveData.FindMusicData(id).FinishTime <= 0) ?? Songs[Rng.Shared.Range(0, Songs.Count)];
}
