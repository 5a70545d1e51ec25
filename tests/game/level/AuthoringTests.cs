/*
 * Checks how roads and elements are prepared before play: ordering a drawn road, building a
 * timeline, mapping rings to long presses and previewing a road against its song. The first two
 * tests compare results at once, while the others step time with Frames.Wait. Mapping depends on
 * the order of calls: Preview fills LengthNode, ReBuildDistanceCurve follows, and then Preview2
 * moves the follower.
 */
using static Tonewheel.Tests.TestLevel;

namespace Tonewheel.Tests;

public class AuthoringTests
{
    [Fact]
    public void Adjusting_flattens_a_road_orders_it_and_starts_it_at_the_origin()
    {
        var road = Splines.Through(new(5, 3, 100), new(-2, 1, 0)).SceneObject.Add<RoadGenerate>();
        road.Reset();
        // The points go in far end first. Adjust puts (-2, 1, 0) in front, shifts x by 2 to bring
        // it to zero and drops the heights, so (5, 3, 100) becomes (7, 0, 100).
        road.Adjust();
        Assert.Equal([Vector3.Zero, new(7, 0, 100)], road.Spline.GetPoints().Select(point => point.Position));
        Assert.Same(road.Spline, road.Transform.Find("PlayNode")!.Get<SplinePositioner>()!.Spline);
    }

    [Fact]
    public void An_authored_timeline_is_in_road_order_and_has_no_rush_strips()
    {
        var elements = new RoadElements
        {
            ToneLightElements = [new() { Position = new(0, 0, 9) }],
            ToneObstacleElements = [new() { Position = new(0, 0, 3) }],
            ToneRushElements = [new()],
        };
        Assert.Equal(
            [ElementType.Obstacle, ElementType.ToneLight], elements.CreateTimelineNodes().Select(node => node.ElementType));
    }

    [Fact]
    public void Mapping_measures_the_rings_and_then_brings_the_rider_to_each_on_its_long_press() => Isolated.Run(() =>
    {
        AudioClip song = AudioClip.FromFile("songs/first-light.ogg");
        NoteUtil.ParserMusicJson(
            Json("startLong@2000 endLong@3000 startLong@4000 endLong@7000 startLong@8000 endLong@9000"), song.Length, out _,
                out var presses);
        var follower = SceneObject.Spawn("Follower").Add<SplineFollower>();
        var mapping = SceneObject.Spawn("Mapping").Add(new RoadMapping
        {
            Spline = Splines.Straight(1000),
            Clip = song,
            Follower = follower,
            LongPressDataList = presses,
            RingSpline = [Splines.Through(new(4, 0, 100), new(4, 9, 150)), Splines.Through(new(0, 0, 600), new(0, 0, 700))],
        });

        mapping.Preview();
        Frames.Wait(song.Length);
        // Each ring gives the road distance of its first and last point. The road is straight, so
        // that is their z; offsets to the side or upwards do not count.
        Assert.Equal([100, 150, 600, 700], mapping.LengthNode, (a, b) => Math.Abs(a - b) < 1);

        // The three-second press is too long for a ring, so the second ring belongs to the third.
        mapping.ReBuildDistanceCurve();
        mapping.Preview2();
        // Eight seconds reaches startLong@8000, where the second ring begins at 600.
        Frames.Wait(8);
        Assert.Equal(600, follower.Transform.Position.Z, 3.0);
    });

    [Fact]
    public void A_preview_carries_bike_and_camera_along_the_road_in_time_with_the_song() => Isolated.Run(() =>
    {
        var road = new FinalRoad { Spline = Splines.Straight(1000), Clip = AudioClip.FromFile("songs/first-light.ogg") };
        SceneObject rig = SceneObject.Spawn("Preview"), bike = SceneObject.Spawn("Bike"), camera = SceneObject.Spawn("Camera");
        // Starts the camera away from the bike, so the final equality holds only if the preview
        // has moved it.
        camera.Transform.Position = Vector3.One;
        rig.Add<SplineFollower>();
        var source = rig.Add<AudioSource>();
        var preview = rig.Add<FinalRoadPreview>();

        preview.Prepare(bike, camera, road);
        preview.Preview();
        Frames.Wait(10);
        Assert.Equal(10, source.Position, 0.05);
        Assert.Equal(1000 * 10 / road.Clip.Length, bike.Transform.Position.Z, 0.5);
        Assert.Equal(bike.Transform.Position, camera.Transform.Position);
    });
}
