/*
 * Covers the recommendation tab, where one song at a time is centred, previewed and offered.
 * Centred asks the music player which song is previewed, so the flick test also proves that sound
 * and picture agree. Tab and Centred are looked up on every use and need the main menu to be open,
 * which Menu.Open sees to.
 */
namespace Tonewheel.Tests;

public class RecommendTests
{
    static RecommendSubPanel Tab => Menu.View.m_RecommendSubPanel;
    static int Centred => Menu.Songs.FindIndex(song => song.musicId == Menu.Player.CurrentPreviewMusicId);

    [Fact]
    public void It_opens_on_the_first_unfinished_song_and_any_flick_moves_one_and_wraps() => Isolated.Run(() =>
    {
        var driver = Menu.Open(finished: 4);
        driver.Run("tap BtnRecommond\nwait 1");
        Assert.Equal(3, Centred);

        // Distances of 60 and 500 both move by one song, and only the sign decides the way. From
        // index 3 the steps lead to 2, 1 and 0, wrap round to the last song, then return to 0 and
        // 1.
        foreach (var (distance, index) in new[] { (-60, 2), (-60, 1), (-500, 0), (-500, Menu.Songs.Count - 1), (500, 0), (60, 1) })
        {
            driver.Run($"drag {distance} 0 0.1\nwait 1");
            Assert.Equal(index, Centred);
            Assert.StartsWith(Menu.Songs[index].musicName, Tab.m_TxtSongName_TextLabel.Text);
            Assert.Equal(Menu.Songs[index].IsFree(), Nodes.TapPoint("RecommendSubPanel/BtnStart") is not null);
            Assert.Equal(Menu.Songs[index].IsFree(), Nodes.TapPoint("RecommendSubPanel/Layout/BtnBuy") is null);
        }

        driver.Run("tap BtnMusic\ntap BtnRecommond\nwait 1");
        // Coming back keeps the song last centred, and does not jump to index 3 again.
        Assert.Equal(1, Centred);
    });

    [Fact]
    public void The_bars_follow_the_preview_and_sink_in_silence() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        Mixer.Record(Path.Combine(Device.DataFolder, "mix.wav"));   // a mixer that is heard waits for the song to be decoded
        driver.Run("tap BtnRecommond\nwait 3");
        Assert.Equal(50, Heights().Length);
        // Both halves of the 50 bars must move, so a view that fills only one side fails.
        Assert.True(Heights()[..25].Max() > 3f && Heights()[25..].Max() > 3f);

        Menu.Player.Pause();
        driver.Wait(3f);
        // The bars rest at a scale of about 1, not 0.
        Assert.True(Heights().Max() < 1.1f);

        static float[] Heights() => [.. Tab.m_MusicView.Bars.Select(bar => bar.Transform.LocalScale.Y)];
    });

    [Fact]
    public void Hidden_in_mid_drag_it_comes_back_whole_and_with_the_new_best_score() => Isolated.Run(() =>
    {
        var driver = Menu.Open();
        driver.Run("tap BtnRecommond\nwait 1");
        var menu = UIManager.Instance.GetPanel<MainPanelMediator>(PanelType.Main);
        (float width, string song) = (Tab.m_Mask.Width, Menu.Songs[Centred].musicId);

        // Just short of half a song's scroll, the centred card has all but reached the look of one set aside.
        Mouse.Press(270f, 700f);
        Mouse.Slide(233f, 0f, 20);
        Assert.Equal(0.9f * width, Tab.m_Mask.Width, 0.5f);
        Assert.Equal(0.8f, Tab.m_CoverCur.Transform.LocalScale.X, 0.005f);
        Assert.Equal(0.6f, Tab.m_CoverCur.Alpha, 0.005f);
        // The tab is switched while the button is still held, so the release arrives when the
        // carousel is hidden and cannot finish the drag there.
        menu.OpenSubPanel(MainPanelMediator.SubPanelType.Music, manual: true);
        Mouse.Release();
        // The score is saved while the tab is hidden, so it can only appear if the card is
        // refreshed on return.
        SaveData.SettleWinMusicData(song, 4321, 0.9f, false);

        driver.Run("tap BtnRecommond\nwait 1");
        Assert.Equal((width, "4321"), (Tab.m_Mask.Width, Tab.m_TxtScore.Text));
    });
}
