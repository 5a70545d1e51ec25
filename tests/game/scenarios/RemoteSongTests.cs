/*
 * Checks how the game plays a song that lies on a web server: it is downloaded once into the data
 * folder, played from there later, and replaced by a local song when it cannot be had. Launch
 * points one entry of the song list at a loopback server before the game starts and waits for the
 * download to end. AssertPlays then rides and checks which song is on. The stall limit and any
 * cache file must be in place before Launch, because the download happens inside it.
 */
using Tonewheel.Content;

namespace Tonewheel.Tests;

public class RemoteSongTests
{
    const string Remote = "overpass";

    static string CachePath => Path.Combine(Device.DataFolder, "_music", "remote.mp3");

    // MP3 frames can simply be strung together; this makes a song of two minutes.
    static byte[] Song => [.. Enumerable.Repeat(Fixtures.Read("tone-440.mp3"), 60).SelectMany(bytes => bytes)];

    [Fact]
    public void A_remote_song_is_downloaded_once_and_then_plays_without_its_server()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var server = new LoopbackServer(Song);
            AssertPlays(Launch(server.Url), isRemote: true);
            Assert.Single(server.Requests);
            Assert.Equal(Song, File.ReadAllBytes(CachePath));
        }, data.Path);
        // The same data folder is used with a server that no longer answers, so only the cached
        // file can supply the song.
        Isolated.Run(() => AssertPlays(Launch(DeadServer()), isRemote: true), data.Path);
    }

    [Theory]
    [InlineData("server down")]
    [InlineData("server stalls")]
    [InlineData("not a song")]
    [InlineData("damaged cache")]
    public void A_song_that_cannot_be_had_gives_way_to_a_local_one_and_leaves_no_file(string trouble) => Isolated.Run(() =>
    {
        // Shortens the wait for a silent server, so that the stalled case gives up after 0.3 s.
        Http.StallLimit = TimeSpan.FromSeconds(0.3);
        using var server =
            new LoopbackServer(trouble == "not a song" ? "<html/>"u8.ToArray() : Song) { Stalls = trouble == "server stalls" };
        // The server is up and holds the good song in this case, yet the outcome is the same as in
        // the others: the bad cache file is deleted and this launch falls back to a local song.
        if (trouble == "damaged cache")
            Files.WriteAtomically(CachePath, new byte[500]);
        var game = Launch(trouble == "server down" ? DeadServer() : server.Url);
        Assert.False(File.Exists(CachePath));
        AssertPlays(game, isRemote: false);
    });

    [Fact]
    public void With_the_local_songs_broken_too_cancel_gets_the_player_out() => Isolated.Run(() =>
    {
        var game = Launch(DeadServer(), breakLocalSongs: true);
        game.Until("BtnCancel", 5);
        Assert.Equal(Texts.Get(1023006), LoadingView.Instance.TxtContent.Text);
        Assert.Single(Isolated.TakeErrors());

        // Counts scene changes from here on, because two quick taps on cancel must lead to the
        // menu once and not load it twice.
        int loads = 0;
        Scenes.Unloaded += () => loads++;
        game.Run("tap BtnCancel\ntap BtnCancel\nwait 2");
        Assert.Equal((SceneNames.Main, 1), (game.State.Scene, loads));
        Assert.False(Nodes.IsVisible("BtnCancel"));
        Assert.Contains("Main", game.State.Panels);
        Assert.All(Isolated.TakeErrors(), error => Assert.Contains("missing.ogg", error));   // the menu tries a preview
    });

    /// <summary>Launches a returning player whose next song is on the server, and returns when that download has ended.</summary>
    static Driver Launch(string server, bool breakLocalSongs = false)
    {
        var game = Scenario.Start();
        game.ToleratesErrors = breakLocalSongs;
        var core = Catalogue.Get<AppCoreSources>(AppCoreSources.Key);
        // The list must contain the song's path exactly as written here. Replace changes nothing
        // when it finds no match, and the song would then stay local.
        core.SeaSongJson = new TextAsset("songs", core.SeaSongJson.Text.Replace($"songs/{Remote}.ogg", $"{server}/remote.mp3"));
        foreach (var song in breakLocalSongs ? SongContent.Songs : [])
            Catalogue.Add(SongContent.ClipKey(song), () => AudioClip.FromFile("songs/missing.ogg"));
        game.Run("profile finished=1\nuntil LoadingView/View");
        Network.Await(() => !SongClips.Instance.IsLoading(Remote));
        return game;
    }

    static string DeadServer()
    {
        // The server is disposed on return, which leaves an address where nothing listens any
        // more.
        using var server = new LoopbackServer([]);
        return server.Url;
    }

    static void AssertPlays(Driver game, bool isRemote)
    {
        game.Run("until StartTips 10\ntap InputView\nwait 8");
        // Compares two truth values: a remote song must be the one named by Remote, while after a
        // fallback any other song will do.
        Assert.Equal(isRemote, game.State.SongId == Remote);
        Assert.True(game.State.Song > 1f);
    }
}
