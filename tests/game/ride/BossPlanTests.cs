/*
 * Checks the attack plans that bosses draw up from a song's chart, without running a ride.
 * StatLightAndObstacleToneTimes splits the chart into lights, obstacles and times, and an attack's
 * CreateAttackActions makes a plan from them. Chart times are in milliseconds, plan times in
 * seconds.
 */
namespace Tonewheel.Tests;

public class BossPlanTests
{
    const float Edge = 2.9f;

    static ElementNode Light(float ms, float x, bool inAir = false) =>
        new(new ToneLightElementData { ToneTime = ms, XOffset = x, InAir = inAir });

    static ElementNode Obstacle(float ms, float x) => new(new ToneObstacleElementData { ToneTime = ms, XOffset = x });

    [Fact]
    public void Missiles_keep_their_interval_spare_the_note_and_strike_the_obstacle_last() => Isolated.Run(() =>
    {
        List<ElementNode> chart =
            [Light(9000, 0), Light(10000, 0), Obstacle(10000, -Edge), Light(11000, 0), Light(12000, 0, inAir: true),
                Light(12500, Edge), Light(20000, 0)];
        BossAttack.StatLightAndObstacleToneTimes(new(chart, 60), out var lights, out var obstacles, out var times);
        for (int draw = 0; draw < 30; draw++)
        {
            var plan = MissilesAttack.CreateAttackActions(10000, 20000, 2000, new(times), lights, obstacles);
            // Of the chart's times, 9 lies before the window, 11 is under two seconds after 10, 12
            // has its light in the air, and 20 is the window's end.
            Assert.Equal([10, 12.5], plan.Select(action => Math.Round(action.TriggerTime, 3)));
            Assert.Equal([Edge, -Edge], plan[0].XOffsets);
            // Here the note is on the right edge and there is no obstacle, so the two other lanes
            // may come in either order.
            Assert.Equal([-Edge, 0], plan[1].XOffsets.Order());
        }
    });

    [Fact]
    public void Mines_come_in_groups_of_one_second_on_the_free_lane_and_may_outlast_the_boss() => Isolated.Run(() =>
    {
        List<ElementNode> chart =
            [Light(10000, 0), Obstacle(10000, Edge), Light(10400, -Edge), Obstacle(10400, 0), Light(11200, 0),
                Light(19500, 0), Light(20300, 0)];
        BossAttack.StatLightAndObstacleToneTimes(new(chart, 60), out var lights, out var obstacles, out var times);
        for (int draw = 0; draw < 30; draw++)
        {
            var plan = LandMineAttack.CreateAttackActions(5000, 20000, 2000, new(times), lights, obstacles);
            // The note at 11.2 is too late for the group begun at 10 and too early for a new one.
            // The last group starts before the boss leaves at 20, so its mine at 20.3 stays.
            Assert.Equal([[10, 10.4], [19.5, 20.3]], plan.Select(group => group.ClipTimes.Select(time => Math.Round(time, 3))));
            // At 10 the note and obstacle leave only the left lane free, at 10.4 only the right.
            Assert.Equal([-Edge, Edge], plan[0].XOffsets);
        }
    });
}
