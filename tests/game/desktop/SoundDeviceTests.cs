using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using NVorbis;
using Tonewheel.Desktop;
using Xunit.Abstractions;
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

    readonly ITestOutputHelper _output;

    public SoundDeviceTests(ITestOutputHelper output) => _output = output;

    [PulseAudioTheory]
    [InlineData(Output.Pulse)]
    [InlineData(Output.WindowLibrary)]
    public void The_song_is_heard_at_the_clock_before_its_device_goes_away_and_after_it_comes_back(Output output) =>
        RideThrough(output);

    [PulseAudioTheory(throughAlsa: true)]
    [InlineData(Output.Alsa)]
    public void Through_ALSA_alone_the_song_is_heard_at_the_clock_before_its_device_goes_away_and_after_it_comes_back(
        Output output) => RideThrough(output);

    void RideThrough(Output output)
    {
        using var server = new PulseServer();
        using var said = new TemporaryFolder();
        var tools = server.Environment;
        string figures = Path.Combine(said.Path, "figures");
        try
        {
            Isolated.Run(() => RideThrough(output, tools, figures),
                environment: output == Output.Alsa ? server.AlsaEnvironment() : server.Environment);
        }
        finally
        {
            Tell(_output, figures);
        }
    }

    static void RideThrough(Output output, Dictionary<string, string> tools, string figures)
    {
        var logged = new List<string>();
        Log.Written += (_, message) =>
        {
            lock (logged)
                logged.Add(message);
        };
        PlayerPrefData.SoundVolume = 0f;   // the song alone, without the engine and the sounds of the road

        // Decoded before the ride: a second on the game's thread between two frames would be a frame that long, after which
        // the song is set back on the clock, as it is for a player whose machine stalls.
        var song = LeftChannel(AssetFiles.PathOf($"songs/{Song}.ogg"));
        var game = Scenario.Start("profile finished=1");

        // The game plays through the window library's output where neither the server's own stream nor ALSA can be had;
        // here it reaches the same server through the library's own client. That output never lets go of a device that
        // went away, whether its sink or its server did, so the sound comes back through the server's own stream, as it
        // does for a player. As in the game, the device is opened before the level loads.
        int opened = 0;
        using var sound = SoundDevice.Open(() => output == Output.WindowLibrary && opened++ == 0
            ? RaylibStream.TryOpen()
            : SoundDevice.OpenOutput()) ?? throw new InvalidOperationException("The null sink was not opened.");
        Assert.True(sound.IsPlaying);

        var pacer = new FramePacer();
        var clock = new List<(double At, float Clock)>();
        game.Pace = () => pacer.Wait(60);
        game.RunsBesideBackground = true;
        // A frame's time is the moment that it began, however long it then takes.
        double began = 0;
        game.FrameBeginning += () =>
        {
            began = Now();
            sound.Watch();
        };
        game.FrameEnded += () =>
        {
            if (WorldCache.HasInstance && Cache.Character is { IsFollow: true })
                clock.Add((began, Clock));
        };
        game.Run($"level {Song}\ntap InputView\nride perfect");
        game.Until(() => Clock > 0.5f, 10);

        using var reference = new ReferenceStream(tools["PULSE_SERVER"]);
        Recording Record(Recording recording, float seconds)
        {
            game.Wait(seconds);
            recording.CountSinkLatency();
            recording.Stop();
            return recording;
        }
        // A recording is sought beside the frames, which run on meanwhile, for the same reason.
        Figure Beside(Func<Figure> measure)
        {
            var measuring = Task.Run(measure);
            game.Until(() => measuring.IsCompleted, 60);
            return measuring.GetAwaiter().GetResult();
        }
        var hearing = new Hearing(song, reference, () => [.. clock], () => Record(new Recording(tools), Ride),
            line => File.AppendAllLines(figures, [$"{output}: {line}"]), Beside);

        using var first = new Recording(tools);
        var before = hearing.Hear("before the sink went away", Record(first, Ride), first.Start + Settle);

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
        using var back = new Recording(tools);
        game.Until(() => sound.IsPlaying, 3);
        Record(back, Settle + Ride);
        double heardAt = back.FirstSound() ?? throw new InvalidOperationException("The song never came back.");
        var after = hearing.Hear("after it came back", back, heardAt + Settle);

        string[] said;
        lock (logged)
            said = [.. SetBackMessages(logged)];
        float[] setAt = [.. said.Select(SetAt)];
        int setBefore = setAt.Count(at => at < lost), setAfter = setAt.Length - setBefore;
        string figure = hearing.Say(before, after, heardAt - returned, setBefore, setAfter);
        File.AppendAllLines(figures, said.Select(message => $"{output}: {message}"));

        Assert.InRange(heardAt - returned, 0.0, 2.0);
        before.Check(figure);
        after.Check(figure);
        lock (logged)
        {
            Assert.Single(logged, message => message.StartsWith("The sound device has ", StringComparison.Ordinal));
            Assert.Single(logged, message => message == "The sound device is back.");
            string[] through = [.. logged.Where(message => message.StartsWith("Sound through ", StringComparison.Ordinal)
                && !message.Contains(" ran dry; ", StringComparison.Ordinal))];
            Assert.True(through.Length == 2 && through[0].StartsWith(output switch
            {
                Output.Pulse => "Sound through PulseAudio, ",
                Output.WindowLibrary => "Sound through the window library, ",
                _ => "Sound through ALSA, ",
            }, StringComparison.Ordinal) && through[1].StartsWith(output == Output.Alsa ? "Sound through ALSA, " : "Sound through PulseAudio, ",
                StringComparison.Ordinal), string.Join('\n', through));
            Assert.True(setBefore <= 2 && setAfter <= 2, $"{figure}\n{string.Join('\n', logged)}");
        }
    }

    /// <returns>The level clock's seconds of each time that the song was set back on the clock, as the game logs them.</returns>
    /// <remarks>Where a device starts or comes back the song may need setting once or twice; one set again and again hunts.</remarks>
    internal static float[] SetBacks(IEnumerable<string> logged) => [.. SetBackMessages(logged).Select(SetAt)];

    /// <returns>What the game logged each time that it set the song back on the clock.</returns>
    static IEnumerable<string> SetBackMessages(IEnumerable<string> logged) =>
        logged.Where(message => message.EndsWith("so it is set back on it.", StringComparison.Ordinal));

    static float SetAt(string setBack) => float.Parse(setBack.Split(' ')[1], CultureInfo.InvariantCulture);

    /// <summary>Writes what a ride in a process of its own said of its figures to the test's output.</summary>
    internal static void Tell(ITestOutputHelper output, string figures)
    {
        if (File.Exists(figures))
        {
            foreach (string line in File.ReadAllLines(figures))
                output.WriteLine(line);
        }
    }

    // Seconds that the song heard may lie either way of the clock; a rhythm player feels 10. An output left uncounted lies 20
    // to 60 ms behind, a song set by the clock's last step rather than where it stands between steps up to 5 ms either way,
    // and one left where a returning device put it 13 ms behind.
    internal const double Agrees = 0.005;
    internal const float Ride = 3f;        // seconds of each ride that are heard
    internal const float Settle = 0.6f;    // seconds after the song is first heard, before it is sought; a returning device settles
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

    // Seconds that the reference's clicks may lie from when they were due in a recording that counts. On an idle machine
    // the median of a recording's clicks lies 0.0 to 1.0 ms ahead of when they were due, most of it the recorder's dating of
    // its first samples, which moves the song's figure alike; a recorder that dated its samples late, or a server that fell
    // behind, moves it by milliseconds. Kept well below the song's margin, so that a recording taken as sound moves the
    // song's figure by little of it.
    internal const double ReferenceAgrees = 0.0015;
    internal const int Tries = 3;   // recordings of each part of a ride, at most, before one whose reference is off fails

    /// <summary>
    /// Hears parts of one ride: the song against the clock, and the reference's clicks against when they were due. Where
    /// the clicks were not heard where they were due, the recording was disturbed and says nothing of the game, so that part
    /// is heard again in a new recording, and the output says so; where they were, the song's figure stands.
    /// </summary>
    /// <param name="clock">The clock as each frame began, so far; the list is not changed after it is given.</param>
    /// <param name="measure">Runs the seeking of one recording, by default at once.</param>
    internal sealed class Hearing(float[] song, ReferenceStream reference, Func<List<(double At, float Clock)>> clock,
        Func<Recording> again, Action<string> say, Func<Func<Figure>, Figure>? measure = null)
    {
        readonly Func<Func<Figure>, Figure> _measure = measure ?? (seek => seek());

        /// <param name="when">Which part of the ride, as the output names it.</param>
        /// <param name="recording">Stopped.</param>
        /// <param name="from">When the part that is heard begins.</param>
        public Figure Hear(string when, Recording recording, double from)
        {
            Recording? made = null;
            try
            {
                for (int tries = 1; ; tries++)
                {
                    (var heardIn, double heardFrom, var frames, int tried) = (recording, from, clock(), tries);
                    var heard = _measure(() => new Figure(when, Heard(heardIn, heardFrom, song, frames),
                        ReferenceHeard(heardIn, heardFrom, reference), tried));
                    if (heard.IsUndisturbed || tries == Tries)
                        return heard;
                    say($"{heard}: the recording was disturbed, so it is measured again.");
                    made?.Dispose();
                    recording = made = again();
                    from = recording.Start + Settle;
                }
            }
            finally
            {
                made?.Dispose();
            }
        }

        /// <returns>One line of a ride's figures, which the output is also told.</returns>
        public string Say(Figure before, Figure after, double cameBack, int setBefore, int setAfter)
        {
            string line = string.Create(CultureInfo.InvariantCulture,
                $"{before}; {after}, {cameBack:F3} s after the sink's return; the song was set {setBefore} times before and {setAfter} after.");
            say(line);
            return line;
        }
    }

    /// <summary>One part of a ride as heard, in seconds that the song was ahead of the clock and the clicks of when they were due.</summary>
    internal sealed record Figure(string When, double? Song, double? Reference, int Tries)
    {
        public bool IsUndisturbed => Reference is { } off && Math.Abs(off) <= ReferenceAgrees;

        /// <summary>Fails where the song lay off the clock in a recording that was not disturbed, or where every recording was.</summary>
        public void Check(string figures)
        {
            Assert.True(IsUndisturbed, $"Every recording {When} was disturbed: {figures}");
            Assert.True(Song is { } ahead && Math.Abs(ahead) <= Agrees, figures);
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{When} the song was heard {Song * 1000:F1} ms ahead of the clock and the reference {Reference * 1000:F2} ms ahead of when it was due{(Tries > 1 ? $" (recording {Tries})" : "")}");
    }

    /// <returns>
    /// The median of how far ahead of when they were due the reference's clicks were heard, from a moment to the end of the
    /// recording; or null where most are missing.
    /// </returns>
    static double? ReferenceHeard(Recording recording, double from, ReferenceStream reference)
    {
        float[] heard = Sharpened(recording.Right);
        float[] click = SharpClick;
        double clickEnergy = Dot(click, click);
        double[] due = reference.DueBetween(from, recording.Start + (double)heard.Length / Rate - ClickReach);
        double[] found = [.. due.Select(at =>
        {
            int centre = (int)Math.Round((at - recording.Start) * Rate), reach = (int)(ClickReach * Rate);
            double best = 0;
            int bestAt = 0;
            for (int index = Math.Max(centre - reach, 0); index <= centre + reach && index + click.Length <= heard.Length; index++)
            {
                var part = heard.AsSpan(index, click.Length);
                double match = Dot(part, click) / Math.Sqrt(Dot(part, part) * clickEnergy + 1e-12);
                if (match > best)
                    (best, bestAt) = (match, index);
            }
            return best > 0.7 ? at - (recording.Start + (double)bestAt / Rate) : (double?)null;
        }).OfType<double>().Order()];
        return found.Length * 2 > due.Length && due.Length >= 4 ? found[found.Length / 2] : null;
    }

    const double ClickReach = 0.1;   // seconds either way of when a click was due that it is sought; the clicks lie 0.25 s apart

    /// <summary>The third difference of a signal, which keeps the clicks' tone and drops almost all of the song beneath it.</summary>
    static readonly float[] SharpClick = Sharpened(ReferenceStream.Click);

    static float[] Sharpened(float[] samples)
    {
        var sharp = new float[Math.Max(samples.Length - 3, 0)];
        for (int i = 0; i < sharp.Length; i++)
            sharp[i] = samples[i + 3] - 3 * samples[i + 2] + 3 * samples[i + 1] - samples[i];
        return sharp;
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

    /// <summary>This system's steady clock, in seconds, which the recordings and the reference's clicks are dated by.</summary>
    internal static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>What the sink's monitor plays, from now until the sink goes away or <see cref="Stop"/>.</summary>
    internal sealed class Recording : IDisposable
    {
        const double Settled = 0.3;   // seconds

        readonly Process _parec;
        readonly IReadOnlyDictionary<string, string>? _server;
        readonly List<float> _left = [], _right = [];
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

        public float[] Right => [.. _right];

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
                {
                    _left.Add(BitConverter.ToSingle(buffer, i * 8));
                    _right.Add(BitConverter.ToSingle(buffer, i * 8 + 4));
                }
                frames += whole;
                if (frames > Settled * Rate)
                    _start = Math.Min(_start, now - (double)frames / Rate);
                kept = (kept + count) % 8;
                Array.Copy(buffer, whole * 8, buffer, 0, kept);
            }
        }
    }
}
