/*
 * Sets remote values on ABTest.Instance and checks what the game derives from them: a level's
 * difficulty, its hit points and which songs stay local. These values and the managers are shared
 * by the whole process, so each body runs under Isolated.Run with its own Scenario. Within a body,
 * state carries over from one case to the next.
 */
namespace Tonewheel.Tests;

public class LevelChoiceTests
{
    [Fact]
    public void The_remote_values_choose_the_difficulty() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        var scene = new StartIn { DifficultyType = DifficultyType.Rookie };
        (string Rule, int Song, DifficultyType Expected)[] cases =
        [
            ("local", 0, DifficultyType.Hard),
            ("easy", 9, DifficultyType.Easy),
            ("dynamic", 2, DifficultyType.Easy),
            ("dynamic", 3, DifficultyType.Normal),
            ("dynamic", 6, DifficultyType.Hard),
            ("anything else", 0, DifficultyType.Rookie),
        ];
        // Under "dynamic" the song's place in ValidMusic decides: 2 gives Easy, 3 Normal and 6
        // Hard. An unknown rule falls back to the scene's own Rookie.
        foreach (var (rule, song, expected) in cases)
        {
            ABTest.Instance.rc_difficulty_type = rule;
            GameManager.Instance.LevelMusicId = MusicCenter.Instance.ValidMusic[song].musicId;
            Assert.Equal(expected, scene.GetFinalDifficulty());
        }
        // The fallback rule is still set here, so the tutorial flag has to win over the scene's
        // Rookie.
        GameManager.Instance.IsTutorialLevel = true;
        Assert.Equal(DifficultyType.Tutorial, scene.GetFinalDifficulty());
    });

    [Fact]
    public void Hit_points_can_be_lowered_remotely_but_not_against_a_boss() => Isolated.Run(() =>
    {
        var game = Scenario.Start();
        // A remote 5 does not raise the 3 points and a remote 2 lowers them, but with two levels
        // finished the same 2 is ignored.
        foreach (var (finished, remote, expected) in new[] { (1, 5, 3), (1, 2, 2), (2, 2, 3) })
        {
            game.Profile(finished: finished);
            ABTest.Instance.rc_max_heart_in_normal_level = remote;
            Assert.Equal(expected, StartIn.GetLevelHp());
        }
    });

    [Fact]
    public void A_remote_limit_sends_further_local_songs_to_the_server() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        ABTest.Instance.rc_local_max_level_num = 2;
        var songs = MusicCenter.Instance.NextSongSelector.Songs;
        // Three songs are prepared under a limit of 2, so songs 4 and 5 stay local and song 6 does
        // not.
        songs[4..7].ForEach(CustomUtlis.PrepareSongSource);
        Assert.Equal(songs[4..6], MusicCenter.Instance.GetLocalClipInfos().Select(song => song.MusicId));
        Assert.False(SongClips.Instance.ClipInstances[songs[6]].IsAssetFile);
    });
}
