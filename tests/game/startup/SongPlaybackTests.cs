/*
 * Checks how songs, sounds and covers are loaded, played and dropped as frames go by. Requests go
 * to the shared players and caches, and nothing moves on until Frames runs the loop, so a test can
 * look at the state between a request and its answer. Scenario.Start().LoadCore() has to come
 * first in each body, because the song list and the players are reached through the instances it
 * prepares.
 */
using static Tonewheel.Startup.MusicPlayer;

namespace Tonewheel.Tests;

public class SongPlaybackTests
{
    static List<string> Songs => MusicCenter.Instance.NextSongSelector.Songs;
    static MusicPlayer Preview => MusicCenter.Instance.MusicPlayer;

    [Fact]
    public void Only_the_song_asked_for_last_plays_and_a_paused_one_restarts_at_its_hook() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        bool firstArrived = false;
        // The second request overtakes the first before any frame has run. The first callback must
        // still fire, although its song ends up in Stop.
        Preview.PlayBgm(Songs[0], () => firstArrived = true);
        Preview.PlayBgm(Songs[1]);
        Assert.Equal(PlayerState.Loading, Preview.GetPlayingState(Songs[1]));
        Frames.Wait(2);
        Assert.Equal((true, PlayerState.Stop, PlayerState.Playing),
            (firstArrived, Preview.GetPlayingState(Songs[0]), Preview.GetPlayingState(Songs[1])));

        float hook = MusicCenter.Instance.GetMusicClipInfo(Songs[1]).ListenTimeOffset;
        Preview.PlayBgm(Songs[1]);
        // Asking again for a song that is already playing must not rewind it, so the position is
        // still about 1.8 s past the hook.
        Assert.Equal(hook + 1.8f, Preview.AudioSource.Position, 0.05f);
        Preview.Pause();
        Assert.Equal(PlayerState.Pause, Preview.GetPlayingState(Songs[1]));
        Preview.PlayBgm(Songs[1]);
        Assert.Equal(hook, Preview.AudioSource.Position, 0.001f);
    });

    [Fact]
    public void A_song_that_failed_is_not_loading_and_can_be_tried_again() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        string key = MusicCenter.Instance.GetMusicClipInfo(Songs[0]).AddressablePath!;
        // The working clip is kept so that the same key can be given back to the catalogue for the
        // second attempt.
        var clip = Catalogue.Get<AudioClip>(key);
        Catalogue.Add(key, () => AudioClip.FromFile("songs/missing.ogg"));
        int failures = 0;
        Preview.PlayBgm(Songs[0], null, () => failures++);
        Frames.Run(2);
        Assert.Equal((1, PlayerState.Stop), (failures, Preview.GetPlayingState(Songs[0])));
        // The failed load logs one error. Taking it out here both checks that and keeps Isolated
        // from failing the test over it.
        Assert.Single(Isolated.TakeErrors());

        Catalogue.Add(key, () => clip);
        Preview.PlayBgm(Songs[0]);
        Frames.Run(2);
        Assert.Equal(PlayerState.Playing, Preview.GetPlayingState(Songs[0]));
    });

    [Fact]
    public void The_cache_keeps_six_songs_in_the_menu_and_only_those_in_use_in_a_level() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        var cache = SongClips.Instance;
        Preview.PlayBgm(Songs[0]);
        // With Songs[0] playing, ten songs are held. After 10.1 s in menu mode the six left are
        // the last five prepared and Songs[0], which is the oldest but in use.
        Songs[1..10].ForEach(CustomUtlis.PrepareSongSource);
        cache.MainSceneMode();
        Frames.Wait(10.1);
        Assert.Equivalent(Songs[5..10].Append(Songs[0]), cache.ClipInstances.Keys, strict: true);

        // This load is still open when the level starts, and its callback fails the test if the
        // switch does not drop it.
        cache.LoadClipAsync(Songs[11], ActionHandler.Create<AudioClip>(_ => Assert.Fail("A released load answered.")), null, out _);
        // The level's song is set before the switch, since GameSceneMode keeps it along with the
        // one playing.
        GameManager.Instance.LevelMusicId = Songs[7];
        cache.GameSceneMode();
        Frames.Run(2);
        // Counts the loaders in the scene rather than the cache's keys, so a loader that was
        // forgotten but not destroyed would show up.
        Assert.Equivalent(new[] { Songs[0], Songs[7] }, Scenes.FindAll<SongClipInstance>().Select(loader => loader.MusicId), strict: true);
    });

    [Fact]
    public void The_score_tally_bounces_for_its_duration_at_the_sound_volume() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        PlayerPrefData.SoundVolume = 0.25f;
        // Game time is stopped, so the 3 s must be measured without it: still playing at 2.9 s,
        // silent at 3.1 s.
        Time.Scale = 0f;
        Sounds.Instance.PlayPingPongSound(SoundNames.分数结算, 3f);
        var source = Sounds.Instance.GetPingPongSound(SoundNames.分数结算).AudioSource;
        Frames.Wait(2.9);
        Assert.Equal((true, 0.25f), (source.IsPlaying, source.Volume));
        Frames.Wait(0.2);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void Covers_asked_for_while_their_database_loads_arrive_in_order() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        List<int> answers = [];
        CoverIcons.Instance.LoadCoverAsync(Songs[0], _ => answers.Add(1), null);
        CoverIcons.Instance.LoadCoverAsync(Songs[0], _ => answers.Add(2), null);
        Assert.Empty(answers);
        Frames.Run();
        // No frame runs between this request and the assertion, so once the database is loaded the
        // answer must come within the call itself.
        CoverIcons.Instance.LoadCoverAsync(Songs[1], _ => answers.Add(3), null);
        Assert.Equal([1, 2, 3], answers);
    });
}
