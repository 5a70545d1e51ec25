/*
 * Plays each song in songs.json to its results at 30 frames a second, once perfectly and, but for
 * the tutorial, once without steering. RideToResults turns the final score into a share of the
 * song's total, from which the grade is worked out. Together the two theories hold the scoring
 * between its limits: perfect play must earn an S, and idling neither an S nor an A.
 */
using System.Text.Json.Nodes;

namespace Tonewheel.Tests;

public class EverySongTests
{
    /// <summary>
    /// Read from the asset itself, so a song added there gets its cases without a change here.
    /// </summary>
    public static TheoryData<string> Songs =>
        [.. JsonNode.Parse(AssetFiles.ReadText("songs.json"))!.AsArray().Select(song => (string)song!["musicId"]!)];

    public static TheoryData<string> SongsAfterTheTutorial => [.. Songs.Cast<string>().Where(song => song != "first-light")];

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_perfect_ride_wins_without_a_miss_and_with_grade_S(string song) => Isolated.Run(() =>
    {
        Driver game = Scenario.Riding(song);
        Assert.Equal(GradeType.S, GameConfig.CalculateGrade(RideToResults(game)));
        Assert.Equal((0, 3, 2), (game.State.Miss, game.State.Hp, game.State.Finished));
    });

    [Theory]
    [MemberData(nameof(SongsAfterTheTutorial))]
    public void An_idle_ride_earns_no_better_than_a_B(string song) => Isolated.Run(() =>
    {
        // With no obstacle to cut it short, this is the best that an idle ride can do.
        Settings.Assign("""phone.remote={"rc_normal_level_max_hard_factor":0}""");
        // The setting above has to be in place before the level is built by this call.
        Driver game = Scenario.Riding(song, RideMode.Idle);
        float ratio = RideToResults(game);
        Assert.Equal((3, 2), (game.State.Hp, game.State.Finished));
        Assert.True(GameConfig.CalculateGrade(ratio) is not (GradeType.S or GradeType.A), $"An idle ride scored {ratio:P0}.");
    });

    static float RideToResults(Driver game)
    {
        game.FramesPerSecond = 30;
        game.Until("WinFailPanel");
        WorldCache level = WorldCache.Instance;

        // Rush strips score without counting towards the total, so the settlement clamps.
        float score = CustomUtlis.CalculateScore(level.Blackboard);
        return Maths.Clamp01(score / CustomUtlis.CalculateSongTotalScore(level.NoteJson));
    }
}
