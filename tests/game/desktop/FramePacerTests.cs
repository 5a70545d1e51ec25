using Tonewheel.Desktop;

namespace Tonewheel.Tests;

public class FramePacerTests
{
    const int Rate = 60;
    const double Frame = 1.0 / Rate;

    /// <summary>A clock that moves only by the pacer's sleeps, and by the steps that a case makes it take.</summary>
    sealed class StepClock
    {
        public double Now = 1000.0;
        public double LongestSleep;

        public void Sleep(double seconds)
        {
            LongestSleep = Math.Max(LongestSleep, seconds);
            Now += seconds;
        }
    }

    [Theory]
    [InlineData(-86400.0)]
    [InlineData(-0.5)]
    [InlineData(86400.0)]
    public void A_clock_that_steps_never_holds_a_frame_back_longer_than_a_frame(double step)
    {
        var clock = new StepClock();
        var pacer = new FramePacer(() => clock.Now, clock.Sleep);
        for (int i = 0; i < 5; i++)
            Assert.Equal(Frame, pacer.Wait(Rate), 9);

        clock.Now += step;
        double stepped = clock.Now;
        double seconds = pacer.Wait(Rate);
        Assert.InRange(clock.Now - stepped, 0.0, Frame + 1e-9);
        Assert.InRange(seconds, Frame - 1e-9, Math.Max(step, Frame) + 1e-9);

        // From then on the pace is even again.
        for (int i = 0; i < 5; i++)
            Assert.Equal(Frame, pacer.Wait(Rate), 9);
        Assert.InRange(clock.LongestSleep, 0.0, Frame + 1e-9);
    }

    [Theory]
    [InlineData(0.0)]        // a sleep that ends on time
    [InlineData(-0.001)]     // one that ends up to a millisecond early, as one in whole milliseconds cut short does
    [InlineData(0.0035)]     // one that ends late, within what the pacer hides
    [InlineData(0.006)]      // and beyond it
    public void The_frames_add_up_to_the_time_that_passed(double off)
    {
        double now = 1000.0;
        var pacer = new FramePacer(() => now, seconds => now += Math.Max(seconds + off, 0));
        double start = now, counted = 0;
        for (int i = 0; i < 6000; i++)
            counted += pacer.Wait(Rate);
        Assert.InRange(counted - (now - start), -0.005, 0.005);
    }
}
