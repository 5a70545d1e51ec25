/*
 * Checks that the song's playing position and the ride's clock agree while the game runs, stalls,
 * pauses and nears its end. The scenarios drive the game with text commands and read both times
 * through LevelProbe, where SongAhead is the song's position less the clock. Each ends at the
 * result panel by comparing the number of judged notes with the number laid out, so a slip that
 * cost a note its judgement shows up as well.
 */
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

public class LevelClockTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void Song_and_clock_stay_together_through_a_whole_song(int framesPerSecond) => Isolated.Run(() =>
    {
        var game = Scenario.Start();
        game.FramesPerSecond = framesPerSecond;
        game.Run("profile finished=1\nlevel overpass\ntap InputView\nride perfect");
        game.FrameEnded += () =>
        {
            // The check applies while the rider follows the song, and stops one tolerance (0.02
            // seconds) short of the end.
            if (Cache.Character.IsFollow && Clock < Cache.Character.Duration - 0.02f)
                Assert.InRange(SongAhead, -0.02f, 0.02f);
        };
        game.Until("WinFailPanel");
        AssertEveryNoteJudged();
    });

    [Fact]
    public void The_song_rejoins_the_clock_after_a_stall_and_after_a_pause() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        game.Run("wait 20\nstall 2");
        // The song gains 2 seconds and the clock 0.5, which leaves a lead of about 1.5.
        Assert.InRange(SongAhead, 1.45f, 1.55f);   // the frame counts half a second of the two
        game.Wait(0.5f);
        Assert.InRange(SongAhead, -0.05f, 0.05f);

        game.Run("tap BtnPause");
        float pausedAt = Clock;
        game.Wait(3);
        Assert.Equal((pausedAt, false), (Clock, SongPlays));
        game.Run("tap BtnContinue");
        game.Until(() => Clock > pausedAt + 0.5f, 3);
        Assert.InRange(SongAhead, -0.05f, 0.05f);

        // A stall that carries the song past its own end.
        game.Until(() => Clock > Cache.Character.Duration - 1.5f);
        game.Run("stall 2\nwait 0.5");
        Assert.InRange(SongAhead, -0.05f, 0.05f);
        game.Until("WinFailPanel");
        AssertEveryNoteJudged();
    });

    [Fact]
    public void A_frame_stalled_for_under_half_a_second_keeps_song_and_clock_together() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        List<string> setBacks = [];
        Log.Written += (_, message) =>
        {
            if (message.Contains("set back"))
                setBacks.Add(message);
        };
        game.Run("wait 20");
        float before = Clock;
        game.Run("stall 0.4");
        // A stall of 0.4 is below the half-second cap, so the clock takes it whole and nothing has
        // to be set back.
        Assert.Equal(before + 0.4f, Clock, 0.011f);
        Assert.InRange(SongAhead, -0.02f, 0.02f);
        game.Until("WinFailPanel");
        Assert.Empty(setBacks);
        AssertEveryNoteJudged();
    });

    /// <summary>
    /// Obstacles get no perfect, great or miss, so they are left out of the expected sum.
    /// </summary>
    static void AssertEveryNoteJudged() => Assert.Equal(
        Cache.ElementNodes.Count(node => node.ElementType != ElementType.Obstacle),
        Cache.Blackboard.Perfect + Cache.Blackboard.Great + Cache.Blackboard.Miss);
}
