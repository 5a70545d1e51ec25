/*
 * Exercises the song library: previewing, scrolling, filters, search and the ways to unlock or
 * start a song. Menu.Open brings the game to the library, and Menu.Rows reads the filled rows from
 * the top on each call, so a row list is current only for the moment it is read. Tests tap the
 * controls of rows or call SongOffer directly, then compare the rows with Menu.Songs, SaveData and
 * the driver's state.
 */
namespace Tonewheel.Tests;

public class LibraryTests
{
    [Fact]
    public void One_row_is_previewed_and_every_row_stays_right_while_scrolling() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        var chosen = Assert.Single(Menu.Rows, row => row.m_Bg.Color == SongItemInMusicMediator._ColorSelect);
        Assert.Equal(MusicPlayer.PlayerState.Playing, Menu.Player.GetPlayingState(chosen.GetMusicId()));
        float listenOffset = MusicCenter.Instance.GetMusicClipInfo(chosen.GetMusicId()).ListenTimeOffset;
        // The preview begins at the song's listen offset, not at 0. Menu.Open waits 1.5 seconds
        // once the library shows, so up to 2 seconds may have played.
        Assert.InRange(Menu.Player.AudioSource.Position - listenOffset, 0f, 2f);

        var other = Menu.Rows.First(row => row != chosen);
        // The id is kept because the checks during scrolling match by song and not by row object.
        string otherId = other.GetMusicId();
        Menu.Tap(other.m_StatePlaying_Image);
        driver.Wait(1f);
        Assert.Equal("stop", other.m_StatePlaying_Image.Sprite!.Name);
        Menu.Tap(other.m_StatePlaying_Image);
        Assert.Equal(MusicPlayer.PlayerState.Pause, Menu.Player.GetPlayingState(otherId));

        var list = Menu.View.m_MusicSubPanel.m_Content;
        // Checks at the end of each frame, so a row that is wrong only for a moment in mid-scroll
        // is caught too. Each row is compared with the song at its element's index, and only the
        // chosen song may be highlighted.
        driver.FrameEnded += () => Assert.All(list.GetRendererElements(), element =>
        {
            var (row, song) = ((SongItemInMusicMediator)element.Com!, Menu.Songs[element.Index]);
            Assert.Equal(song.musicName, row.m_TxtSongName.Text);
            Assert.Equal(song.musicId == otherId, row.m_Bg.Color == SongItemInMusicMediator._ColorSelect);
            Assert.Equal(song.IsFree(), row.m_BtnStart_CanvasGroup.BlocksRaycasts);
        });
        driver.Run("drag 0 800 0.2\nwait 2");
        Assert.Equal(Menu.Songs[^1].musicName, Menu.RowNames[^1]);
        driver.Run("drag 0 -800 0.2\nwait 2");
        Assert.Equal(Menu.Songs[0].musicName, Menu.RowNames[0]);
    });

    [Fact]
    public void A_video_that_pays_while_another_song_loads_unlocks_its_song_but_starts_no_second_level() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        MusicInfo free = Menu.Songs[0], locked = Menu.Songs.Last(song => !song.IsFree());

        // The unlock is requested first and the free song started right after it, with no frame
        // between, so the two overlap. The level that opens must be the free song's, and the other
        // is merely unlocked.
        SongOffer.Listed.UnlockByVideo(locked, () => { });
        SongOffer.Listed.Start(free);
        driver.Until("StartTips", 10f);

        Assert.Equal(free.musicId, driver.State.SongId);
        Assert.True(SaveData.FindMusicData(locked.musicId).IsUnlock);
    });

    [Fact]
    public void The_loading_view_gives_way_in_the_frame_after_the_level_is_built() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        SongOffer.Listed.Start(Menu.Songs[0]);
        // At least one StartIn must exist, for Any is false on an empty scene even when no loading
        // task is left.
        driver.Until(() => Scenes.FindAll<StartIn>().Any(start => start.WaitingStart || GameManager.Instance.LoadingTask is null), 10f);
        driver.Wait(2f / 60f);
        Assert.False(LoadingView.Instance.IsShow);
        Assert.Equal("100.0%", LoadingView.Instance.TxtProcess.Text);
    });

    [Fact]
    public void Filters_hearts_and_search_narrow_the_list() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        Menu.Tap(Menu.Rows[0].m_BtnLike);
        Menu.Tap(Menu.Rows[2].m_BtnLike);
        // The title has 31 characters and the singer 30, which brackets the limit: the title is
        // cut to 30 and gets three dots, while the singer is shown whole.
        var newest = Menu.Songs[^1];
        (newest.musicName, newest.singerName) = ("A title that runs to thirty-one", "Thirty characters, all of them");
        driver.Tap("BtnNewSong");
        Assert.Equal(("A title that runs to thirty-on...", newest.singerName), (Menu.RowNames[0], Menu.Rows[0].m_TxtAuthor.Text));
        driver.Run("drag 0 800 0.2\nwait 2");
        // This list runs from the newest song backwards, and its end is the tenth newest, so it
        // holds ten songs.
        Assert.Equal(Menu.Songs[^10].musicName, Menu.RowNames[^1]);
        driver.Run("tap BtnFavourite\nwait 1");
        Assert.Equal(["Overpass", "Glass Avenue"], Menu.RowNames);

        // Typing narrows the list only after a pause: both favourites are still there after 0.7
        // seconds, and one is left 0.2 seconds later. The capitals must not matter, and the match
        // lies outside the title, which does not contain the word.
        driver.Run("tap BtnSearch\ntype PRISM\nwait 0.7");
        Assert.Equal(2, Menu.Rows.Count);
        driver.Wait(0.2f);
        Assert.Equal(["Glass Avenue"], Menu.RowNames);

        // With the search bar closed, typed text must not filter, so both favourites are back and
        // stay.
        driver.Run("tap BtnCloseSearchBar\ntype zzz\nwait 1");
        Assert.Equal(2, Menu.Rows.Count);
        Assert.NotNull(Nodes.TapPoint("MainPanel/Content/Top/BtnAddCoin"));

        Menu.Tap(Menu.Rows[0].m_BtnLike);
        Assert.False(SaveData.FindMusicData("overpass").IsLike);
        // Removing the heart changes the save at once but leaves the row in place, so the list
        // does not jump under the finger.
        Assert.Equal(2, Menu.Rows.Count);
    });

    [Fact]
    public void A_song_is_bought_only_at_its_full_price() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        var row = Menu.Rows.First(row => row.m_BtnBuy_CanvasGroup.BlocksRaycasts);
        var song = MusicCenter.Instance.GetMusicInfo(row.GetMusicId());
        // One coin below the price is the closest case that must be refused, with neither coins
        // taken nor the song unlocked.
        driver.Profile(coins: song.UnlockCost - 1);
        Menu.Tap(row.m_BtnBuy_MultiImageButton);
        Assert.Equal((song.UnlockCost - 1, false), (SaveData.Coin, SaveData.FindMusicData(song.musicId).IsUnlock));

        // The refusal has brought up the coin offer, which has to go before the row can be tapped
        // again.
        UIManager.Instance.ClosePanel(PanelType.GetCoin);
        driver.Profile(coins: song.UnlockCost);
        driver.Wait(0.5f);
        Menu.Tap(row.m_BtnBuy_MultiImageButton);
        Assert.Equal("0", Menu.View.m_TxtCoin.Text);
        driver.Until("InputView", 30f);
        Assert.Equal(song.musicId, driver.State.SongId);
        Assert.DoesNotContain("Main", driver.State.Panels);
    });

    [Fact]
    public void A_song_unlocked_by_video_is_no_longer_for_sale() => Isolated.Run(() =>
    {
        Desktop.Phone.Connect();
        var driver = Menu.Open(coins: 5000);
        var row = Menu.Rows.First(row => row.m_BtnBuy_CanvasGroup.BlocksRaycasts);
        Menu.Tap(row.m_BtnStartAd_MultiImageButton);
        driver.Until(() => SaveData.FindMusicData(row.GetMusicId()).IsUnlock, 1f);
        // The video costs no coins, and the row swaps its buy button for the start button without
        // being reopened.
        Assert.Equal((false, true, 5000),
            (row.m_BtnBuy_CanvasGroup.BlocksRaycasts, row.m_BtnStart_CanvasGroup.BlocksRaycasts, SaveData.Coin));
    });
}
