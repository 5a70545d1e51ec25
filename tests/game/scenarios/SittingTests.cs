/*
 * Rides one level six times in the same game and counts the EventCenter's listeners at each start,
 * so that one left behind by an earlier ride shows as a higher count.
 */
namespace Tonewheel.Tests;

public class SittingTests
{
    /// <summary>The same level each time, from the same random draws. Every third has a boss, which listens for itself.</summary>
    [Fact]
    public void Levels_ridden_to_their_end_leave_no_listener_behind() => Isolated.Run(() =>
    {
        var game = new Driver { FramesPerSecond = 20 };
        game.Run("profile finished=2\nride perfect");
        var starts = new List<(bool Boss, int Listeners)>();
        for (int ride = 0; ride < 6; ride++)
        {
            Rng.Clock.Seed(1);
            Rng.Shared.Seed(1);
            game.Level("pocket-rocket", EnumSceneStyle.R5);
            game.DismissPopUps();
            starts.Add((WorldCache.Instance.Boss.IsAlive(), EventCenter.Instance.Listeners.Count));
            game.Tap("InputView");
            // Read before the wait, so that Until ends on the finish of this ride and not on an
            // earlier one.
            int finished = SaveData.GetTotalFinishLevelTimes();
            game.Until(() => SaveData.GetTotalFinishLevelTimes() > finished);
            game.Wait(4f);
        }

        Assert.Equal([true, false, false, true, false, false], starts.Select(start => start.Boss));
        // Each group must shrink to one distinct pair. The first and fourth rides have a boss, so
        // a single listener more in the fourth would leave two pairs and fail.
        Assert.All(starts.GroupBy(start => start.Boss), alike => Assert.Single(alike.Distinct()));
    });
}
