using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The three ways from a menu into a song: start it, buy it, or unlock it with a video.</summary>
public sealed class SongOffer(LevelStartFromType startFrom, VideoSceneName videoScene, GetCoinFrom coinsFrom)
{
    public const int StartText = 1002004;

    const int TooFewCoinsText = 1005001, BoughtText = 1005002;

    public static readonly SongOffer Recommended = new(LevelStartFromType.Main, VideoSceneName.Home, GetCoinFrom.Home);
    public static readonly SongOffer Listed = new(LevelStartFromType.MusicList, VideoSceneName.MusicList, GetCoinFrom.SongList);

    /// <summary>Shows either Start, or the two ways to unlock with the price.</summary>
    public static void ShowButtons(MusicInfo song, CanvasGroup start, CanvasGroup buy, CanvasGroup video, Label price)
    {
        bool isOwned = SaveData.FindMusicData(song.musicId).IsUnlock || song.IsFree();
        start.SetValid(isOwned);
        buy.SetValid(!isOwned);
        video.SetValid(!isOwned);
        if (!isOwned)
            price.Text = Texts.Number(song.UnlockCost);
    }

    public void Start(MusicInfo song) => CustomUtlis.EnterLevel(song.musicId, startFrom);

    /// <returns>False when the coins do not suffice, and more are offered instead.</returns>
    public bool Buy(MusicInfo song, Action unlocked)
    {
        if (SaveData.Coin < song.UnlockCost)
        {
            UIUtlis.ShowMessage(TooFewCoinsText);
            UIUtlis.OpenGetCoinPanel(coinsFrom);
            return false;
        }

        SaveData.BySong(song, save: true);
        UIUtlis.ShowMessage(BoughtText);
        unlocked();
        Start(song);
        return true;
    }

    /// <param name="unlocked">Runs before the level loads, since the menu stays if that fails.</param>
    public void UnlockByVideo(MusicInfo song, Action unlocked) => UIUtlis.OfferVideo(videoScene, () =>
    {
        SaveData.UnlockSong(song.musicId, save: true);
        unlocked();
        Start(song);
    });
}
