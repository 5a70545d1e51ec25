/*
 * Opens the result panel with a made-up win and a song that is still locked, then tries to go on
 * to it by video. The first attempt has the reward switched off and must leave the song locked,
 * though it can be liked. The second has it on, and must unlock the song and start its level.
 */
namespace Tonewheel.Tests;

public class ResultsTests
{
    [Fact]
    public void A_locked_next_song_can_be_liked_and_is_unlocked_only_by_a_finished_video() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=4\nuntil StartTips");
        var next = MusicCenter.Instance.NextSongSelector.Songs.Select(SaveData.FindMusicData).First(song => !song.IsUnlock);
        UIManager.Instance.OpenPanel(PanelType.WinFaill, new WinFailData
        {
            GameWinFlag = true,
            CurentMusicID = "overpass",
            NextSong = next.MusicId,
            PopUpQueue = new SettlePopUpQueue(),
        });

        Settings.Set("phone.videoReward", "off");
        game.Run("until BtnVideoNext/Layout/ImgAD 2\ntap main/MusicBar/BtnLike\ntap BtnVideoNext\nwait 1");
        Assert.Equal((true, false), (next.IsLike, next.IsUnlock));

        Settings.Set("phone.videoReward", "on");
        game.Tap("BtnVideoNext");
        // Waits until the game panel is the only one open and the new song is loaded, so the
        // result panel must have closed too.
        game.Until(() => game.State is { Panels: ["Game"] } state && state.SongId == next.MusicId, 10f);
        Assert.True(next.IsUnlock);
    });
}
