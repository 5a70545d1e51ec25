/*
 * Checks how tones are judged as the bike passes and what becomes of their objects. Load leaves
 * the ride unstarted, so the first two tests call Trigger, Disappear and ClearTone themselves with
 * chosen times and positions. A judged tone leaves the front of TriggerQueue, and counts and
 * hearts carry over, so the checks depend on their order.
 */
using static Tonewheel.Tests.TestLevel;

namespace Tonewheel.Tests;

public class JudgingTests
{
    [Fact]
    public void A_light_is_judged_once_by_its_distance_from_the_bike() => Isolated.Run(() =>
    {
        Load(Lights(3000, 100, 8));
        ToneTrigger judge = Cache.ToneTrigger;
        (int, int, int) Counts() => (Cache.Blackboard.Perfect, Cache.Blackboard.Great, Cache.Blackboard.Miss);
        (int, int, int) Pass(float distance)
        {
            TonePoolObject light = judge.TriggerQueue.Peek();
            light.Node!.Light!.XOffset = 0;
            // Judging needs a time past the tone's own, as the call with exactly 3000 shows, hence
            // the extra 1.
            judge.Trigger(light.ToneTime + 1, Vector3.Left * distance);
            return Counts();
        }

        judge.Trigger(3000, Vector3.Zero);
        Assert.Equal((0, 0, 0), Counts());
        Assert.Equal((1, 0, 0), Pass(0.39f));
        Assert.Equal((1, 1, 0), Pass(0.4f));
        Assert.Equal((1, 2, 0), Pass(1.24f));
        // Below 0.4 is Perfect, from 0.4 to below 1.25 is Great, and 1.25 is already a Miss.
        Assert.Equal((1, 2, 1), Pass(1.25f));

        var saver = Ear.On(
            EventID.BeforeLightToneOnMiss, data => ((BeforeLightToneOnMissDataMessage)data!).MissData.ModifyToPrefect = true);
        Assert.Equal((2, 2, 1), Pass(2.9f));
        saver.Dispose();

        Ear.On(EventID.TriggerMiss, _ => Assert.Fail("Cleared tones are missed quietly."));
        judge.ClearTone(3600);
        // Five of the eight lights are gone, so clearing up to 3600 misses those at 3500 and 3600
        // and leaves 3700 waiting.
        Assert.Equal((2, 2, 3), Counts());
        Assert.Equal((1, 2), (judge.TriggerQueue.Count, judge.DisappearQueue.Count));
    });

    [Fact]
    public void An_obstacle_hurts_within_its_lane_unless_broken_and_comes_back_whole() => Isolated.Run(() =>
    {
        Load("");
        ToneTrigger judge = Cache.ToneTrigger;
        int HeartsAfter(float x, bool shot = false)
        {
            ElementGenerator.Instance.CreateNodeElement(new ElementNode(new ToneObstacleElementData()));
            var obstacle = (ToneObstaclePoolObject)judge.TriggerQueue.Peek();
            // Runs on every call, so the one after the shot also proves that the next obstacle has
            // its renderers running again.
            Assert.All(obstacle.Renderers, renderer => Assert.True(renderer.IsRunning));
            if (shot)
                obstacle.KillAndDisabled();
            judge.Trigger(1, Vector3.Right * x);
            judge.Disappear(101);
            return Cache.PlayerBoard.Hp;
        }

        // Evaluated left to right on one shared count of hearts: 1.45 and the broken obstacle cost
        // nothing, then 1.44 on either side costs one each.
        Assert.Equal([3, 3, 2, 1], [HeartsAfter(1.45f), HeartsAfter(0, shot: true), HeartsAfter(-1.44f), HeartsAfter(1.44f)]);
    });

    [Fact]
    public void Only_the_two_newest_bursts_play_on() => Isolated.Run(() =>
    {
        Driver game = Load("heavy@1000 heavy@1050 heavy@1100 heavy@1150");
        game.RideTo(1.2f);
        Assert.Equal(
            [3, 4], Scenes.FindAll<ToneFxPoolObject>().Where(burst => burst.IsUsing).Select(burst => burst.PlayId).Order());
    });
}
