using System.Reflection;
using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>The writer that every sound output of the game's own runs on, and what it keeps written ahead.</summary>
public class SoundWriterTests
{
    [Fact]
    public void What_is_kept_ahead_steps_up_each_time_it_runs_dry_to_its_bound_and_never_down()
    {
        var ahead = new WriteAhead();
        Assert.Equal(0.04, ahead.Seconds, 9);
        double?[] steps = [.. Enumerable.Range(0, 6).Select(_ => ahead.RanDry())];
        Assert.Equal([0.06, 0.08, 0.10, 0.12, null, null], steps.Select(step => step is { } held ? Math.Round(held, 9) : (double?)null));
        Assert.Equal(0.12, ahead.Seconds, 9);
    }

    [Fact]
    public void An_output_let_go_while_it_writes_its_opening_silence_never_connects_the_mixer()
    {
        Isolated.Run(static () =>
        {
            var output = new Stalling();
            Assert.True(output.Launch());
            output.Start();
            Assert.True(output.InSilence.Wait(TimeSpan.FromSeconds(5)));
            output.Dispose();
            output.Silenced.Set();
            Assert.True(output.Closed.Wait(TimeSpan.FromSeconds(5)));
            Assert.False(IsConnected());
            Assert.False(output.Mixed);
        });
    }

    static bool IsConnected() => (bool)typeof(Mixer).GetProperty("IsConnected", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>A device whose opening silence takes until the test lets it end.</summary>
    sealed class Stalling() : SoundWriter("a stalling device")
    {
        public ManualResetEventSlim InSilence { get; } = new();

        public ManualResetEventSlim Silenced { get; } = new();

        public ManualResetEventSlim Closed { get; } = new();

        public bool Mixed { get; private set; }

        public bool Launch() => Launch(TimeSpan.FromSeconds(5));

        protected override bool WriteSilence()
        {
            InSilence.Set();
            Silenced.Wait();
            return true;
        }

        protected override int WriteMix()
        {
            Mixed = Pull(new float[2 * 441]);
            return Mixed ? 441 : -1;
        }

        protected override double? Unheard() => 0.04;

        protected override void Close() => Closed.Set();
    }
}
