/*
 * Checks how NoteJsonResolver turns a chart into placed lights and obstacles. Chart makes evenly
 * spaced lights from 1000 ms on, Resolve runs the resolver on a straight road, and Lights or Check
 * picks out what a test compares. The road lasts 130 s at 70 units a second, enough for the
 * longest chart here: 150 lights at 800 ms end at 120.2 s.
 */
namespace Tonewheel.Tests;

public class ResolverTests
{
    [Fact]
    public void Lanes_follow_the_gaps_between_lights_and_the_song_s_seed() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        float[] Lanes(float gap, int seed = 5) => [.. Lights(Resolve(Chart(60, gap, seed))).Select(light => light.XOffset)];
        // Collects the distinct sizes of lane change. The chart is resolved twice, which works
        // only because equal seeds give equal lanes.
        float[] Moves(float gap) => [.. Lanes(gap).Zip(Lanes(gap)[1..], (a, b) => Math.Abs(a - b)).Distinct().Order()];

        Assert.Equal([0], Moves(699));
        // From 700 to 999 ms each light moves exactly one lane of 2.9; from 1000 ms on it may also
        // stay or cross two.
        Assert.Equal([2.9f], Moves(700));
        Assert.Equal([2.9f], Moves(999));
        Assert.Equal([0, 2.9f, 5.8f], Moves(1000));
        Assert.Equal(Lanes(1000), Lanes(1000));
        Assert.NotEqual(Lanes(1000), Lanes(1000, seed: 6));
    });

    [Fact]
    public void Lights_in_a_jump_ride_its_arc_and_keep_their_lane() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        NoteJson chart = Chart(4, 800);
        chart.Platform = [new PlatformNote { T = 1000, D = 1550 }];
        ToneLightElementData[] lights = Lights(Resolve(chart));

        // The jump runs from 1000 to 2550 ms. The light at 1000 is still on the ground, while the
        // one at 2600 counts as in the air although its height is back at 1.
        Assert.Equal([false, true, true, false], lights.Select(light => light.InAir));
        Assert.Equal([true, true, true, false], lights.Select(light => light.XOffset == lights[0].XOffset));
        // The peak is 1.55 * 70 * 0.12 = 13.02 above the base height of 1. At 800 of 1550 ms the
        // curve is just past its top and gives 0.968, so y is about 13.6.
        Assert.Equal(1 + 1.55f * 70 * 0.12f * (2 - 800 / 775f), lights[1].Position.Y, 0.01);
        Assert.Equal(1, lights[2].Position.Y, 0.01);
    });

    [Fact]
    public void Obstacles_stand_beside_a_share_of_the_lights_and_where_they_are_judged() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        // Returns the obstacles' times after checking the rules: each shares its time with exactly
        // one light but not its lane, and all nodes are in road order.
        float[] Check(List<ElementNode> nodes)
        {
            ToneObstacleElementData[] obstacles = [.. nodes.Select(node => node.Obstacle).OfType<ToneObstacleElementData>()];
            Assert.All(obstacles, obstacle =>
            {
                Assert.NotEqual(Lights(nodes).Single(light => light.ToneTime == obstacle.ToneTime).XOffset, obstacle.XOffset);
                Assert.Equal(obstacle.XOffset, obstacle.Position.X, 0.001);
            });
            Assert.Equal(nodes.OrderBy(node => node.ZValue).Select(node => node.ZValue), nodes.Select(node => node.ZValue));
            return [.. obstacles.Select(obstacle => obstacle.ToneTime)];
        }

        // The counts fit one obstacle for each full 50 lights: 149 gives 2, 150 gives 3.
        Assert.Equal([0, 2, 3], new[] { 49, 149, 150 }.Select(lights => Check(Resolve(Chart(lights, 800))).Length));
        Assert.Empty(Check(Resolve(Chart(149, 800), DifficultyType.Tutorial)));

        (ABTest.Instance.rc_normal_level_max_hard_factor, ABTest.Instance.rc_per_obs_show) = (0.125, 0.5);
        // 0.125 of 80 lights makes 10 obstacles, and 0.5 keeps them out of the first 40 lights.
        float[] late = Check(Resolve(Chart(80, 800), DifficultyType.Hard));
        Assert.Equal((10, true), (late.Length, late.Min() >= 1000 + 40 * 800));
        // Unlike the lanes, the choice of lights is not fixed by the chart's seed.
        Assert.NotEqual(late, Check(Resolve(Chart(80, 800), DifficultyType.Hard)));

        PlayerPrefData.Set(BoolPrefKey.DynamicObstacle, true, false);
        PlayerPrefData.Set(FloatPrefKey.DynamicObstacleCountWeight, 0.5f, false);
        PlayerPrefData.Set(FloatPrefKey.DynamicObstacleDoubleSideWeight, 1f, false);
        List<ElementNode> amended = Resolve(Chart(80, 800));
        InitializeNoteJsonResolverCommand.AmendToneElement(amended);
        // 80 matches half of the 80 lights with an obstacle on both sides.
        Assert.Equal(80, Check(amended).Length);
    });

    static NoteJson Chart(int lights, float gap, int seed = 5) =>
        new() { Seed = seed, Light = [.. Enumerable.Range(0, lights).Select(i => new LightNote { T = 1000 + i * gap })] };

    static List<ElementNode> Resolve(NoteJson chart, DifficultyType difficulty = DifficultyType.Normal)
    {
        var road = new RoadSampleData(Splines.Straight(130 * 70), 130, 0.01f);
        var curves = new MotoCurveData { JumpHighCurve = Curve.Linear((0, 0), (0.5f, 1), (1, 0)) };
        return new NoteJsonResolver(chart, null!, road, curves, difficulty).Resolver();
    }

    static ToneLightElementData[] Lights(List<ElementNode> nodes) =>
        [.. nodes.Select(node => node.Light).OfType<ToneLightElementData>()];
}
