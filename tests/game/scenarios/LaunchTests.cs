/*
 * Starts the game under differing conditions and checks that it reaches a level or says why it
 * cannot. The cases vary the saved profile, the network, the channel, the entry scene and the
 * assets that load. Tests that need a returning player either write a profile in the start script
 * or run an earlier launch on a shared folder. SocketWatch listens to the runtime's own network
 * events, and LoopbackServer plays the remote side.
 */
using Tracing = System.Diagnostics.Tracing;

namespace Tonewheel.Tests;

public class LaunchTests
{
    [Fact]
    public void A_new_player_rides_the_tutorial_offline_and_is_led_on_to_the_first_song() => Isolated.Run(() =>
    {
        Device.Reachability = Reachability.None;
        var game = Scenario.Start("until NpcTipsPanel\nwait 20");
        Assert.True(Nodes.IsVisible("NpcTipsPanel"));
        // After 20 seconds the clock is still at 0: the tutorial waits for the first touch however
        // long that takes.
        Assert.Equal(("first-light", "R6", 0f), (game.State.SongId, game.State.Style, game.State.Clock));

        game.Run("tap InputView\nride perfect\nwait 5");
        Assert.False(Nodes.IsVisible("NpcTipsPanel"));
        game.Until("WinFailPanel");
        Assert.Equal((0, 0, 3, 1), (game.State.Great, game.State.Miss, game.State.Hp, game.State.Finished));
        Assert.True(game.State.Coins > 0);

        game.Until("StartTips", 30);
        Assert.Equal("overpass", game.State.SongId);
    });

    [Fact]
    public void A_second_launch_plays_the_first_unfinished_song_and_opens_no_socket()
    {
        using var data = new TemporaryFolder();
        // This launch only leaves the profile behind; the one that is measured comes next.
        Isolated.Run(() => Scenario.Start("profile finished=2"), data.Path);
        Isolated.Run(() =>
        {
            // Created before the game starts, so that a socket opened early in the launch is seen
            // too.
            using var sockets = new SocketWatch();
            var game = Scenario.Start("until StartTips\ntap InputView\nwait 10");
            Assert.Equal(MusicCenter.Instance.ValidMusic[1].musicId, game.State.SongId);
            Assert.True(game.State.Song > 1f);
            Assert.False(sockets.SawAny);

            // A real request must trip the watch. Otherwise the check above would also pass with a
            // watch that sees nothing.
            using var server = new LoopbackServer([]);
            var request = Http.Get(server.Url);
            Network.Await(() => request.IsDone);
            Assert.True(sockets.SawAny, "The watch is blind.");
        }, data.Path);
    }

    [Fact]
    public void The_remote_configuration_gives_away_the_first_share_of_the_songs_rounded_down() => Isolated.Run(() =>
    {
        Settings.Set("phone.remote", """{"rc_free_unlock_music_percent":0.75}""");
        Scenario.Start("until NpcTipsPanel");
        var songs = MusicCenter.Instance.ValidMusic;
        // Whole-number division rounds down: of 10 songs, 30 / 4 gives 7.
        var given = songs.Take(songs.Count * 3 / 4).ToList();
        // At least one song in the share must not be free anyway, or the next check could pass
        // without the setting having any effect.
        Assert.Contains(given, song => !song.IsFree());
        Assert.All(songs, song => Assert.Equal(song.IsFree() || given.Contains(song), SaveData.FindMusicData(song.musicId).IsUnlock));
    });

    [Fact]
    public void A_profile_whose_numbers_were_damaged_still_reaches_a_level()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            Scenario.Start("profile finished=2");
            var profile = SaveDataTool.Data;
            profile.RolesV2.Values.ToList().ForEach(role => role.SkinId = 66);
            (profile.Coin, profile.DriveMotoId, profile.EquipPet, profile.CurrentSelectRole) = (-5, 66, 66, 66);
            // Saved directly, so the next launch reads ids that match nothing and a negative
            // balance from a file that is otherwise well formed.
            SaveDataTool.Save();
        }, data.Path);
        Isolated.Run(() =>
        {
            var game = Scenario.Start("until StartTips 30\ntap InputView\nwait 5");
            // The balance of -5 comes back as 0, while the progress is kept.
            Assert.Equal((0, 2), (game.State.Coins, game.State.Finished));
        }, data.Path);
    }

    [Fact]
    public void A_returning_player_without_a_network_gets_in_by_retrying_once_it_is_back() => Isolated.Run(() =>
    {
        Device.Reachability = Reachability.None;
        var game = Scenario.Start("profile finished=1\nuntil NetworkErrorPanel\ntap NetworkErrorPanel/Content/Layout/BtnRetry\nwait 5");
        // Retrying while there is still no network must leave the player at the same panel, in the
        // first scene.
        Assert.Equal((true, SceneNames.FirstIn), (Nodes.IsVisible("NetworkErrorPanel"), game.State.Scene));

        Device.Reachability = Reachability.LocalNetwork;
        game.Run("tap NetworkErrorPanel/Content/Layout/BtnRetry\nuntil StartTips 10");
    });

    [Fact]
    public void On_the_test_channel_the_bar_fills_from_the_server_and_retries_after_an_error() => Isolated.Run(() =>
    {
        Settings.Set("CHANNEL", "Test");
        // Begins by answering 503, which sends the splash into its retry.
        using var server = new LoopbackServer(new byte[4096]) { Status = 503 };
        var game = Scenario.Start();
        Catalogue.AddRemote("far", server.Url + "/far", 4096, bytes => bytes, "cdn");
        game.Until("Splash");
        var splash = Scenes.Find<Splash>()!;
        Network.Await(() => splash.TxtContent.Text == Texts.Get(Splash.RetryingText));

        (server.Status, server.Stalls) = (200, true);
        // The text stays for 2.9 seconds and the download is awaited after 3.1, so the retry is
        // expected about three seconds after the error.
        game.Wait(2.9f);
        Assert.Equal(Texts.Get(Splash.RetryingText), splash.TxtContent.Text);
        game.Wait(0.2f);
        // The stalled server holds the download half way, which gives the text time to be read:
        // 4096 bytes as 4.0 kb, at 50.0.
        Network.Await(() => splash.ProcessBar.Bar.FillAmount > 0.49f);
        Assert.All(["4.0 kb", "50.0"], part => Assert.Contains(part, splash.TxtContent.Text));

        server.Stalls = false;
        Network.Await(() => AppCoreSources.IsLoaded);
        game.Until("StartTips", 10);
    });

    [Fact]
    public void The_game_scene_can_be_opened_directly() => Isolated.Run(() =>
    {
        var game = Scenario.Start();
        // Goes straight to the game scene, before the usual first scene has had a frame to load
        // anything for it.
        game.Launch(SceneNames.Game);
        game.Run("until StartTips 10\ntap InputView\nwait 10");
        Assert.True(game.State.Clock > 1f);
    });

    [Fact]
    public void The_staged_loader_shows_its_scene_until_the_bar_is_full() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        SceneManager.Instance.LoadSceneBySceneName(SceneNames.Game, closeAllUI: true);
        game.Until(() => Scenes.Find<LoadingScene>()?.ImgProcess!.FillAmount == 1f, 10);
        // The short limit makes sure that the level follows promptly once the bar is full.
        game.Until("StartTips", 2);
    });

    [Theory]
    [InlineData(AppCoreSources.Key)]
    [InlineData(SceneNames.AddressableGameScene)]
    [InlineData(LevelCoreSources.Key)]
    public void A_load_that_fails_is_shown_on_the_screen(string key) => Isolated.Run(() =>
    {
        var game = Scenario.Start();
        game.ToleratesErrors = true;
        // Replaces the entry after the start but before a frame has run, so the load that the game
        // makes itself is the one that fails.
        Catalogue.Add(key, () => throw new IOException("The disk is gone"));
        game.Until(LoadWatch.ViewName, 10);
        Assert.Contains("The disk is gone", Nodes.Text($"{LoadWatch.ViewName}/{LoadWatch.ReasonPath}"));
        Assert.Contains(key, Isolated.TakeErrors()[0]);
    });

    /// <summary>
    /// Notes whether the process has used a socket or looked up a name. SawAny is never reset, so
    /// each question needs a new watch.
    /// </summary>
    sealed class SocketWatch : Tracing.EventListener
    {
        public bool SawAny { get; private set; }

        protected override void OnEventSourceCreated(Tracing.EventSource source)
        {
            // The base constructor also calls this for sources that exist already. Only these two
            // are enabled, so an event that arrives means network use.
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, Tracing.EventLevel.Informational);
        }

        protected override void OnEventWritten(Tracing.EventWrittenEventArgs written) => SawAny = true;
    }
}
