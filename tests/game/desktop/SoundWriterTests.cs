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

    // A device that has just come may take the first part of what it is given at once, then stand still before it plays on;
    // the mix pulled meanwhile would be heard later than counted, by as long as it stood. One that never plays on gets the
    // mix after a while all the same.
    [Theory]
    [InlineData(0.03, 0.05)]
    [InlineData(60.0, 0.0)]
    public void The_mix_is_pulled_once_a_starting_device_has_played_more_than_its_opening_silence(double stands, double leastPlayed)
    {
        Isolated.Run(() =>
        {
            var device = new Playing(atOnce: 0.015, stands);
            Assert.True(device.Launch());
            device.Start();
            Assert.True(device.FirstMix.Wait(TimeSpan.FromSeconds(5)));
            device.Dispose();
            Assert.True(device.PlayedAtFirstMix > leastPlayed, $"{device.PlayedAtFirstMix * 1000:F1} ms played");
        });
    }

    // A pause of the whole game stops the writer with it: a device left with what is kept ahead at first runs dry in one of
    // 70 ms, unless the mixer had it write further ahead first.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_device_plays_on_through_a_pause_that_the_mixer_braced_for(bool braced)
    {
        Isolated.Run(() =>
        {
            var device = new Playing(atOnce: 0, stands: 0);
            Assert.True(device.Launch());
            device.Start();
            Assert.True(SpinWait.SpinUntil(() => device.HasStarted, TimeSpan.FromSeconds(5)));
            Action pause = () =>
            {
                device.Frozen = true;
                Thread.Sleep(70);
                device.Frozen = false;
            };
            if (braced)
                Mixer.Outlast(pause);
            else
                pause();
            Thread.Sleep(50);
            device.Dispose();
            Assert.Equal(!braced, device.WentDry);
        });
    }

    // A device may go on reading what it held as it runs dry, and tell the truth only once it is written to again. The
    // reading that stood still held nothing below the stream, and once it has been seen to play no more than what is kept
    // ahead is held.
    [Fact]
    public void A_reading_that_stood_still_as_the_device_ran_dry_leaves_no_more_held_once_it_played()
    {
        Isolated.Run(static () =>
        {
            var device = new Playing(atOnce: 0, stands: 0);
            Assert.True(device.Launch());
            device.Start();
            Assert.True(SpinWait.SpinUntil(() => device.HasStarted, TimeSpan.FromSeconds(5)));
            device.Stale = true;
            Assert.True(SpinWait.SpinUntil(() => !device.Stale, TimeSpan.FromSeconds(5)));
            Thread.Sleep(300);
            double most = 0;
            for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(0.2); Thread.Sleep(1))
                most = Math.Max(most, device.Held);
            device.Dispose();
            double ahead = (double)typeof(SoundWriter).GetProperty("Ahead", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(device)!;
            Assert.True(most < ahead + 0.015, $"{most * 1000:F1} ms held against {ahead * 1000:F1} ms kept ahead");
        });
    }

    static bool IsConnected() => (bool)typeof(Mixer).GetProperty("IsConnected", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// A device that plays a first part of what it is given at once, stands still for a while, then plays in real time, and
    /// after running dry plays on from what it is given next; its writer stops while it is frozen, and while it is stale it
    /// reads what it held until it is written to after running dry.
    /// </summary>
    sealed unsafe class Playing(double atOnce, double stands) : BlockStream("a playing device")
    {
        readonly System.Diagnostics.Stopwatch _clock = new();
        double _written, _lost, _read;

        public volatile bool Frozen, Stale;

        public ManualResetEventSlim FirstMix { get; } = new();

        public double PlayedAtFirstMix { get; private set; }

        /// <summary>Whether it played all that it was given once the mix flowed.</summary>
        public bool WentDry { get; private set; }

        public bool Launch() => Launch(TimeSpan.FromSeconds(5));

        /// <summary>What it really holds unheard.</summary>
        public double Held => _written - Played;

        double Playable => _clock.IsRunning ? atOnce + Math.Max(_clock.Elapsed.TotalSeconds - stands, 0) - _lost : 0;

        double Played => Math.Min(_written, Playable);

        protected override bool WriteBlock(float* samples)
        {
            Wait();
            _clock.Start();
            // The mixer is connected once the opening silence is written, so the first block after that is the mix.
            if (IsConnected())
            {
                WentDry |= Played >= _written;
                if (Playable > _written)
                {
                    _lost += Playable - _written;
                    Stale = false;
                }
                if (!FirstMix.IsSet)
                {
                    PlayedAtFirstMix = Played;
                    FirstMix.Set();
                }
            }
            _written += 441.0 / Mixer.SampleRate;
            return true;
        }

        protected override double? Unheard()
        {
            Wait();
            if (!Stale)
                return _read = Held;
            return _read;
        }

        void Wait()
        {
            while (Frozen)
                Thread.Sleep(1);
        }

        protected override void Close()
        {
        }
    }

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
