using Tonewheel.Data;

namespace Tonewheel.Startup;

public sealed class EntrySplashRecommendLevel : SimpleCommand
{
    /// <param name="data">An action to run if the loading is cancelled, or null.</param>
    public override void Execute(object? data)
    {
        base.Execute(data);
        string musicId = MusicCenter.Instance.NextSongSelector.GetNextSong();
        Log.Info("musicId " + musicId);
        CustomUtlis.EnterSplashRecommendLevel(musicId, data as Action);
    }
}
