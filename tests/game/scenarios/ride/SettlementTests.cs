/*
 * Checks that a ride is settled once when won and not at all when replayed or left. The win test
 * plays the same data folder in two isolated runs, so the second sees only what the first one
 * saved. The other tests put a probe in place at the critical moment and then compare event counts
 * and game state with the values from before the ride.
 */
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

public class SettlementTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_win_pays_once_and_the_pay_survives_a_restart(int finishedBefore)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            var game = Scenario.Start(
                $"profile finished={finishedBefore}\nuntil StartTips\ntap InputView\nride perfect\nuntil WinFailPanel");
            // The ride has already been settled when the panel shows, so these late notices must
            // change neither the coins, the experience nor the finished count.
            EventCenter.Instance.Notice(EventID.GameWin);
            EventCenter.Instance.Notice(EventID.GameFail);
            AssertPaidForOnePerfectRide(finishedBefore + 1);
        }, data.Path);
        Isolated.Run(() =>
        {
            Scenario.Start().LoadCore();
            AssertPaidForOnePerfectRide(finishedBefore + 1);
        }, data.Path);
    }

    [Theory]
    [InlineData("just before the end")]
    [InlineData("in the drive-in")]
    [InlineData("while crashing")]
    public void Replaying_from_pause_settles_nothing_and_starts_clean(string when) => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass\ntap InputView\nride perfect");
        // Three moments are picked: Z past -10 in the drive-in, 0.15 seconds before the song's
        // end, or 5 seconds in, where the hits below follow.
        if (when == "in the drive-in")
            game.Until(() => Cache.Character.Transform.Position.Z > -10);
        else
            game.Until(() => Clock > (when == "while crashing" ? 5 : Cache.Character.Duration - 0.15f));
        if (when == "while crashing")
        {
            Hit(3);
            // Long enough for the crash to be under way when the pause comes.
            game.Wait(1.85f);
        }

        game.Run("tap BtnPause");
        // Made only after the pause, so that the clock's earlier ticks are not counted and a
        // single tick during the replay fails the test.
        var probe = new LevelProbe(EventID.OnFollowTimeChanged, EventID.OnGameWin, EventID.OnGameFail);
        game.Run("wait 0.5\ntap BtnReplay\nwait 5\nuntil StartTips 5");
        Assert.Equal((0, 0, 0), (probe[EventID.OnFollowTimeChanged], probe[EventID.OnGameWin], probe[EventID.OnGameFail]));
        Assert.Equal((0, 0, 1, 3), (game.State.Coins, game.State.Exp, game.State.Finished, game.State.Hp));
    });

    [Fact]
    public void The_finish_of_a_level_that_was_left_does_not_win_the_next() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        var probe = new LevelProbe(EventID.GameWin);
        // The finish is announced by hand and the level is changed straight after, so a win that
        // is still pending would fall into the new level's 3 seconds.
        EventCenter.Instance.Notice(EventID.FinishCG, Cache.Character);
        game.Run("level overpass\nwait 3");
        Assert.Equal((0, 1), (probe[EventID.GameWin], game.State.Finished));
    });

    static void AssertPaidForOnePerfectRide(int finished)
    {
        // Levels without a coin reward find no row, and the ride's own 400 coins are then the
        // whole pay.
        var reward = TableTool.Tables.levelReward.Data.Find(row => row.id == finished && row._rewardType._Enum == EnumRewardType.Coin);
        Assert.Equal((400 + int.Parse(reward?.arg1 ?? "0"), 110, finished),
            (SaveData.Coin, SaveData.Exp, SaveData.GetTotalFinishLevelTimes()));
    }
}
