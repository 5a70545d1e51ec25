using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using NVorbis;
using Tonewheel.Desktop;
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

/// <summary>The real sound output in real time, with a null sink of a server of the test's own as the sound device.</summary>
[Collection(RealTime), Trait("Timing", "RealTime")]
public class SoundDeviceTests
{
    /// <summary>The tests that hear an output in real time, which take turns rather than hold up each other's sound.</summary>
    internal const string RealTime = "Sound devices in real time";

    const int Rate = Mixer.SampleRate;
    const string Song = "overpass";

    /// <summary>
    /// What the ride starts on: the server's own stream, the window library's output on the same server, or ALSA's default
    /// device where the server's own client finds none.
    /// </summary>
    public enum Output
    {
        Pulse,
        WindowLibrary,
        Alsa,
    }

    [PulseAudioTheory]
    [InlineData(Output.Pulse)]
    [InlineData(Output.WindowLibrary)]
    public void The_song_is_heard_at_the_clock_before_its_device_goes_away_and_after_it_comes_back(Output output) =>
        RideThrough(output);

    [PulseAudioTheory(throughAlsa: true)]
    [InlineData(Output.Alsa)]
    public void Through_ALSA_alone_the_song_is_heard_at_the_clock_before_its_device_goes_away_and_after_it_comes_back(
        Output output) => RideThrough(output);

    static void RideThrough(Output output)
    {
        using var server = new PulseServer();
        var tools = server.Environment;
        Isolated.Run(() =>
        {
            var logged = new List<string>();
            Log.Written += (_, message) =>
            {
                lock (logged)
                    logged.Add(message);
            };
            PlayerPrefData.SoundVolume = 0f;   // the song alone, without the engine and the sounds of the road
            var game = Scenario.Start($"profile finished=1\nlevel {Song}");

            // The game plays through the window library's output where neither the server's own stream nor ALSA can be
            // had; here it reaches the same server through the library's own client. That output never lets go of a device
            // that went away, whether its sink or its server did, so the sound comes back through the server's own stream,
            // as it does for a player.
            int opened = 0;
            using var sound = SoundDevice.Open(() => output == Output.WindowLibrary && opened++ == 0
                ? RaylibStream.TryOpen()
                : SoundDevice.OpenOutput()) ?? throw new InvalidOperationException("The null sink was not opened.");
            Assert.True(sound.IsPlaying);

            var pacer = new FramePacer();
            var clock = new List<(double At, float Clock)>();
            game.Pace = () => pacer.Wait(60);
            // A frame's time is the moment that it began, however long it then takes.
            double began = 0;
            game.FrameBeginning += () =>
            {
                began = Now();
                sound.Watch();
            };
            game.FrameEnded += () =>
            {
                if (Cache.Character.IsFollow)
                    clock.Add((began, Clock));
            };
            game.Run("tap InputView\nride perfect");
            game.Until(() => Clock > 0.5f, 10);

            using var before = new Recording(tools);
            game.Wait(Ride);
            before.CountSinkLatency();

            string module = PulseServer.Run(tools, "pactl", "list", "short", "modules")!.Split('\n')
                .First(line => line.Contains("module-null-sink", StringComparison.Ordinal)).Split('\t')[0];
            Assert.NotNull(PulseServer.Run(tools, "pactl", "unload-module", module));
            float lost = Clock;
            game.Until(() => !sound.IsPlaying, 3);

            // Long enough for the first tries to find nothing: where no server answers, the window library's output is tried
            // only then, and one that the sink's return met halfway would be taken instead of ALSA's.
            game.Wait(1f);
            Assert.NotNull(PulseServer.Run(tools, "pactl", "load-module", "module-null-sink", PulseServer.SinkArguments));
            double returned = Now();
            using var after = new Recording(tools);
            game.Until(() => sound.IsPlaying, 3);
            game.Wait(Settle + Ride);
            after.CountSinkLatency();
            after.Stop();
            before.Stop();

            float[] song = LeftChannel(AssetFiles.PathOf($"songs/{Song}.ogg"));
            double heardAt = after.FirstSound() ?? throw new InvalidOperationException("The song never came back.");
            double? heardBefore = Heard(before, before.Start + Settle, song, clock);
            double? heardAfter = Heard(after, heardAt + Settle, song, clock);
            string figures = string.Create(CultureInfo.InvariantCulture,
                $"{output}: the song was heard {heardBefore * 1000:F1} ms ahead of the clock before the sink went away, and "
                + $"{heardAfter * 1000:F1} ms ahead after it came back, {heardAt - returned:F3} s after its return (the sink's latency "
                + $"{before.SinkLatency * 1000:F1} ms and {after.SinkLatency * 1000:F1} ms).");
            Console.Error.WriteLine(figures);

            Assert.InRange(heardAt - returned, 0.0, 2.0);
            Assert.True(heardBefore is { } early && Math.Abs(early) <= Agrees, figures);
            Assert.True(heardAfter is { } late && Math.Abs(late) <= Agrees, figures);
            lock (logged)
            {
                Assert.Single(logged, message => message.StartsWith("The sound device has ", StringComparison.Ordinal));
                Assert.Single(logged, message => message == "The sound device is back.");
                string[] through = [.. logged.Where(message => message.StartsWith("Sound through ", StringComparison.Ordinal))];
                Assert.True(through.Length == 2 && through[0].StartsWith(output switch
                {
                    Output.Pulse => "Sound through PulseAudio, ",
                    Output.WindowLibrary => "Sound through the window library, ",
                    _ => "Sound through ALSA, ",
                }, StringComparison.Ordinal) && through[1].StartsWith(output == Output.Alsa ? "Sound through ALSA, " : "Sound through PulseAudio, ",
                    StringComparison.Ordinal), string.Join('\n', through));

                // Where a device starts or comes back the song may need setting once or twice; one set again and again hunts.
                float[] setAt = [.. logged.Where(message => message.EndsWith("so it is set back on it.", StringComparison.Ordinal))
                    .Select(message => float.Parse(message.Split(' ')[1], CultureInfo.InvariantCulture))];
                Assert.True(setAt.Count(at => at < lost) <= 2 && setAt.Count(at => at >= lost) <= 2, string.Join('\n', logged));
            }
        }, environment: output == Output.Alsa ? server.AlsaEnvironment() : server.Environment);
    }

    // Seconds that the song heard may lie either way of the clock; a rhythm player feels 10. An output left uncounted lies 20
    // to 60 ms behind, a song set by the clock's last step rather than where it stands between steps up to 5 ms either way,
    // and one left where a returning device put it 13 ms behind.
    const double Agrees = 0.005;
    const float Ride = 3f;        // seconds of each ride that are heard
    const float Settle = 0.6f;    // seconds after the song is first heard, before it is sought; a returning device settles
    const double Every = 0.1;     // seconds between the windows that are sought
    const double Window = 0.2;   // seconds of recording that are sought in the song

    const double Reach = 0.3;    // seconds that the song may lie either way of the clock

    /// <returns>
    /// The median of <see cref="Offset"/> over windows from a moment to the end of the recording, or null where the song is
    /// missing from most of them. A quiet or repetitive bar can hide where the song is; the median keeps such a window from
    /// pulling the figure either way.
    /// </returns>
    internal static double? Heard(Recording recording, double from, float[] song, List<(double At, float Clock)> clock)
    {
        double end = recording.Start + (double)recording.Samples.Length / Rate - Window;
        double[] moments = [.. Enumerable.Range(0, (int)Math.Max((end - from) / Every, 0)).Select(i => from + i * Every)];
        double[] found = [.. moments.Select(at => Offset(recording, at, song, clock)).OfType<double>().Order()];
        return found.Length * 2 > moments.Length && moments.Length >= 10 ? found[found.Length / 2] : null;
    }

    /// <returns>How far the song was ahead of the level clock when the recording heard it at a moment, or null where the song is not there.</returns>
    static double? Offset(Recording recording, double at, float[] song, List<(double At, float Clock)> clock)
    {
        float[] heard = recording.Samples;
        int start = (int)((at - recording.Start) * Rate), length = (int)(Window * Rate), reach = (int)(Reach * Rate);
        if (start < 0 || start + length > heard.Length)
            return null;
        double expected = ClockAt(clock, at);
        int centre = (int)(expected * Rate);

        var window = heard.AsSpan(start, length);
        double windowEnergy = Dot(window, window), best = 0;
        int bestLag = 0;
        for (int lag = Math.Max(centre - reach, 0); lag <= centre + reach && lag + length <= song.Length; lag++)
        {
            var part = song.AsSpan(lag, length);
            double match = Dot(window, part) / Math.Sqrt(windowEnergy * Dot(part, part) + 1e-12);
            if (match > best)
                (best, bestLag) = (match, lag);
        }
        return best > 0.8 ? (double)bestLag / Rate - expected : null;
    }

    /// <summary>The clock's seconds at a moment, by a straight line through the frames around it.</summary>
    static double ClockAt(List<(double At, float Clock)> clock, double at)
    {
        var near = clock.Where(frame => Math.Abs(frame.At - at) < 0.5).ToArray();
        double meanAt = near.Average(frame => frame.At), meanClock = near.Average(frame => (double)frame.Clock);
        double slope = near.Sum(frame => (frame.At - meanAt) * (frame.Clock - meanClock))
            / near.Sum(frame => (frame.At - meanAt) * (frame.At - meanAt));
        return meanClock + slope * (at - meanAt);
    }

    static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float sum = 0f;
        var wideA = MemoryMarshal.Cast<float, Vector4>(a);
        var wideB = MemoryMarshal.Cast<float, Vector4>(b);
        var wide = Vector4.Zero;
        for (int i = 0; i < wideA.Length; i++)
            wide += wideA[i] * wideB[i];
        for (int i = wideA.Length * 4; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum + wide.X + wide.Y + wide.Z + wide.W;
    }

    internal static float[] LeftChannel(string path)
    {
        using var reader = new VorbisReader(path);
        Assert.Equal((Rate, 2), (reader.SampleRate, reader.Channels));
        var both = new float[reader.TotalSamples * 2];
        int read = reader.ReadSamples(both, 0, both.Length);
        return [.. both.Take(read).Where((_, i) => i % 2 == 0)];
    }

    static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>What the sink's monitor plays, from now until the sink goes away or <see cref="Stop"/>.</summary>
    internal sealed class Recording : IDisposable
    {
        const double Settled = 0.3;   // seconds

        readonly Process _parec;
        readonly IReadOnlyDictionary<string, string>? _server;
        readonly List<float> _left = [];
        readonly Thread _reader;
        double _start = double.PositiveInfinity, _sinkLatency;

        /// <param name="server">Where the server is, or null for the one that this process is given.</param>
        public Recording(IReadOnlyDictionary<string, string>? server = null)
        {
            _server = server;
            _parec = PulseServer.Start(server, "parec", $"--device={PulseServer.Sink}.monitor", "--format=float32le",
                $"--rate={Rate}", "--channels=2", "--latency-msec=5", "--raw");
            _reader = new Thread(Read) { IsBackground = true };
            _reader.Start();
        }

        /// <summary>
        /// When the first sample was played. No read comes before its samples, so the earliest bound is the best; but a sink
        /// that has just come may hand over its first blocks at once. A null sink hands a block to its monitor as it renders
        /// it, its configured latency before it counts the block as played; the game's stream counts that latency in what it
        /// holds unheard, as it would a sound card's, so the recording is dated by it too.
        /// </summary>
        public double Start => _start + _sinkLatency;

        /// <summary>Seconds, from <see cref="CountSinkLatency"/>.</summary>
        public double SinkLatency => _sinkLatency;

        public float[] Samples => [.. _left];

        /// <returns>When the recording first heard anything, or null.</returns>
        public double? FirstSound()
        {
            int index = _left.FindIndex(sample => Math.Abs(sample) > 1e-3f);
            return index < 0 ? null : Start + (double)index / Rate;
        }

        /// <summary>Call while the sink plays, with every stream on it that the recording heard.</summary>
        public void CountSinkLatency() => _sinkLatency = PulseServer.SinkLatency(_server);

        public void Stop()
        {
            if (!_parec.HasExited)
                _parec.Kill();
            _reader.Join();
        }

        public void Dispose()
        {
            Stop();
            _parec.Dispose();
        }

        void Read()
        {
            var stream = _parec.StandardOutput.BaseStream;
            var buffer = new byte[8 * 256];
            int kept = 0;
            long frames = 0;
            for (int count; (count = stream.Read(buffer, kept, buffer.Length - kept)) > 0;)
            {
                double now = Now();
                int whole = (kept + count) / 8;
                for (int i = 0; i < whole; i++)
                    _left.Add(BitConverter.ToSingle(buffer, i * 8));
                frames += whole;
                if (frames > Settled * Rate)
                    _start = Math.Min(_start, now - (double)frames / Rate);
                kept = (kept + count) % 8;
                Array.Copy(buffer, whole * 8, buffer, 0, kept);
            }
        }
    }
}
