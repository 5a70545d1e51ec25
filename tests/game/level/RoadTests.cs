/*
 * Checks the road from its generated course to the meshes and flash sheets laid on it. The earlier
 * tests work on splines and the sample table alone. The last two load a level and read the road
 * from the shared Cache; flashes are requested through EventCenter, and the resulting sheets are
 * looked up in the scene.
 */
using static Tonewheel.Tests.TestLevel;

namespace Tonewheel.Tests;

public class RoadTests
{
    /// <summary>
    /// Two steps of 100 stand at each end, with as many steps of 400 between them as it takes to
    /// cover length minus 200. 600 needs one, so z ends at 400 + 400 = 800; 601 needs two and ends
    /// at 1200.
    /// </summary>
    [Theory]
    [InlineData(200, 5, 400)]
    [InlineData(600, 6, 800)]
    [InlineData(601, 7, 1200)]
    [InlineData(8400, 26, 8800)]
    public void A_course_wanders_between_straight_ends(float length, int count, float lastZ)
    {
        var builder = new SceneObject("Builder").Add<RoadSplineBuilder>();
        builder.Initialize(length);
        builder.Generate();
        Vector3[] points = [.. builder.Spline.GetPoints().Select(point => point.Position)];
        Vector3[] steps = [.. points.Zip(points[1..], (a, b) => Vector3.Abs(b - a))];

        Assert.Equal((count, lastZ), (points.Length, points[^1].Z));
        Assert.All([.. steps[..2], .. steps[^2..]], step => Assert.Equal(Vector3.Forward * 100, step));
        Assert.All(steps[2..^2], step => Assert.True(step is { X: > 39.9f and < 60.1f, Y: > 19.9f and < 30.1f, Z: 400 }));
    }

    /// <summary>
    /// Points lie 50 apart, and the last step shrinks to 20 to meet the end.
    /// </summary>
    [Fact]
    public void Resampling_ends_exactly_at_the_end() =>
        Assert.Equal(
            [0, 50, 100, 120], ParserMusicJsonCommand.Resample(Splines.Straight(120)).Select(point => MathF.Round(point.Position.Z, 2)));

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.001f)]
    public void The_table_does_not_drift_over_a_long_song(float rate)
    {
        var road = new RoadSampleData(Splines.Straight(300 * 70), 300, rate);
        // Times outside the song clamp to its ends. The tolerance is one and a half samples of
        // travel, 1.05 or 0.105 units, so rounding errors that add up over 300 s would show.
        foreach (float time in (float[])[-1, 0, 33.33f, 150, 299.5f, 300, 301])
            Assert.Equal(Math.Clamp(time, 0, 300) * 70, road.EvaluatePosition(time).Z, tolerance: 70 * rate * 1.5);
    }

    [Fact]
    public void The_road_breaks_at_long_presses_and_overhangs_each_gap() => Isolated.Run(() =>
    {
        Load("startLong@10000 endLong@11000 startLong@20000 endLong@21500");
        MusicRoad road = Cache.MusicRoad;
        float speed = road.SampleData.MoveSpeed;
        // Each stretch runs 20 units past the start of a long press, and the next begins exactly
        // where the press ends.
        float[] expected = [0, 10 * speed + 20, 11 * speed, 20 * speed + 20, 21.5f * speed, road.GetRoadLength()];
        Assert.Equal(
            expected,
            road.Clips.SelectMany(clip => (double[])[clip.SplineMesh.ClipFrom, clip.SplineMesh.ClipTo])
                .Select(end => (float)end * road.GetRoadLength()),
            (a, b) => Math.Abs(a - b) < 0.1f);
    });

    [Fact]
    public void Flash_sheets_lie_on_the_road_run_on_past_its_end_and_are_four_at_most() => Isolated.Run(() =>
    {
        Driver game = Load("");
        RoadSampleData road = Cache.MusicRoad.SampleData;
        List<RoadFollowPlane> Playing() => Scenes.FindAll<RoadFollowPlane>().FindAll(plane => plane.IsUsing);
        void Flash(float time, float duration) => EventCenter.Instance.Notice(
            EventID.PlayRoadFollowPlaneEffect,
                new PlayRoadFollowPlaneEffectMsg(120, 4.75f, time, 2.5f, duration, RoadPlaneTextureType.Road_Rush));

        Flash(road.ClipLength, 0.1f);
        RoadFollowPlane first = Playing().Single();
        // Started at the very end of the song, the sheet still has its full length of 120.
        Assert.Equal(0, Vector3.Distance(new Vector3(2 * 5.9375f, 0, 120), first.Renderer.Mesh.Bounds.Size.WithY(0)), 0.2);

        // The finished sheet serves the second play, which must outlive the first play's place in the queue.
        game.Wait(0.2f);
        for (int i = 0; i < 4; i++)
            Flash(10, 3);
        Assert.Equal([2, 3, 4, 5], Playing().Select(plane => plane.PlayId).Order());
        Flash(10, 3);
        // Four sheets are still playing, so one more ends the oldest, number 2.
        Assert.Equal([3, 4, 5, 6], Playing().Select(plane => plane.PlayId).Order());

        game.Wait(1.5f);
        // Half of the 3 s has passed, so the alpha scale is 0.5. The sheet moves at 2.5 times the
        // song's pace: 10 + 1.5 * 2.5 = 13.75. All four started together, so whichever comes first
        // will do.
        Assert.Equal(0.5, Playing()[0].Renderer.Material.GetFloat("_AlphaScale"), 0.02);
        Assert.Equal(road.EvaluatePosition(13.75f).Z, Playing()[0].Transform.Position.Z, 3.0);
    });
}
