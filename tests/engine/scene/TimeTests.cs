/*
 * Checks fixed steps and the drawing of what moves in them, by running whole frames. StepsIn
 * reports a difference in step counts, so its cases can share one clock. Mover gives the drawing
 * test a known speed.
 */
namespace Tonewheel.Tests;

public class TimeTests
{
    sealed class Mover : Component
    {
        protected override void OnFixedStep() => Transform.LocalPosition += Vector3.Forward * 70f * Time.Delta;
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_a_long_frame_counts_half_a_second() => Isolated.Run(() =>
    {
        static long StepsIn(int frames, double secondsEach)
        {
            long before = Time.StepCount;
            Frames.Run(frames, secondsEach);
            return Time.StepCount - before;
        }

        Assert.Equal(6000, StepsIn(3600, 1.0 / 60));
        Assert.Equal(100, StepsIn(144, 1.0 / 144));
        Assert.Equal(40, StepsIn(1, 0.4));
        // At 100 steps a second, three seconds would give 300; only half a second counts.
        Assert.Equal(50, StepsIn(1, 3.0));
        Time.Scale = 0f;
        Assert.Equal(0, StepsIn(60, 1.0 / 60));
        Assert.Equal((0f, 1f / 60), (Time.Delta, Time.UnscaledDelta));
    });

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_advancing_evenly_even_far_from_the_origin() => Isolated.Run(() =>
    {
        Transform mover = SceneObject.Spawn("mover").Add<Mover>().Transform;
        Transform carried = new SceneObject("carried", mover).Transform;
        mover.Position = new Vector3(0f, -20000f, 0f);
        // Near 20000, floats lie about 0.002 apart, so a single-precision world position would
        // lose this offset.
        carried.LocalPosition = new Vector3(0f, 0.0005f, 0f);
        Frames.Run(3);

        for (int frame = 0; frame < 30; frame++)
        {
            WorldPoint before = carried.DrawPoint;
            Frames.Run();
            // A frame holds one or two steps, 0.7 or 1.4 units, yet must draw 1.167.
            Assert.Equal(70f / 60, (carried.DrawPoint - before).Z, 0.001f);
            Assert.Equal(0.0005f, (carried.DrawPoint - mover.DrawPoint).Y, 1e-6f);
        }
    });
}
