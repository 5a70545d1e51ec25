using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;
using static Tonewheel.Tests.SoundDeviceTests;

namespace Tonewheel.Tests;

/// <summary>
/// The Windows build under Wine, whose sound goes through Wine's WASAPI into a null sink of a PulseAudio server of the test's
/// own, heard from the sink's monitor in real time.
/// </summary>
[Collection(RealTime), Trait("Timing", "RealTime")]
public class WindowsSoundTests(ITestOutputHelper output)
{
    const string Song = "overpass";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(3);   // a new Wine prefix is made first

    /// <summary>Why the Windows build cannot be heard here, or null.</summary>
    public static string? CannotRun { get; } = PulseServer.CannotRun
        ?? (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, "wine"))) switch
        {
            false => "Wine is not installed; scripts/package --try installs it",
            true => null,
        };

    [WineFact]
    public void The_song_is_heard_at_the_clock_under_Wine_before_its_device_goes_away_and_after_it_comes_back()
    {
        string program = Publish();
        using var server = new PulseServer();
        using var said = new TemporaryFolder();
        string figures = Path.Combine(said.Path, "figures");
        try
        {
            Isolated.Run(() => Hear(program, figures), environment: server.Environment);
        }
        finally
        {
            Tell(output, figures);
        }
    }

    static void Hear(string program, string figures)
    {
        using var prefix = new TemporaryFolder();
        using var data = new TemporaryFolder();
        var wine = new Dictionary<string, string>
        {
            // No debugger waits on a program that fails; the runtime gets plain mappings, which Wine can free.
            ["WINEPREFIX"] = prefix.Path,
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = "winedbg.exe=d",
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        var ride = new HeardRide(PulseServer.Start(wine, "wine", program, WindowsPath(data.Path), Song, "120"));
        try
        {
            Assert.True(ride.Riding.Wait(StartPatience), $"The ride never began.\n{ride.Logged}");

            using var reference = new ReferenceStream(Environment.GetEnvironmentVariable("PULSE_SERVER")!);
            var song = LeftChannel(AssetFiles.PathOf($"songs/{Song}.ogg"));
            static Recording Record(Recording recording, float seconds)
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                recording.CountSinkLatency();
                recording.Stop();
                return recording;
            }
            var hearing = new Hearing(song, reference, ride.ClockHere, () => Record(new Recording(), SoundDeviceTests.Ride),
                line => File.AppendAllLines(figures, [$"WASAPI under Wine: {line}"]));

            using var first = new Recording();
            var before = hearing.Hear("before the sink went away", Record(first, SoundDeviceTests.Ride), first.Start + Settle);

            string module = PulseServer.Run(null, "pactl", "list", "short", "modules")!.Split('\n')
                .First(line => line.Contains("module-null-sink", StringComparison.Ordinal)).Split('\t')[0];
            Assert.NotNull(PulseServer.Run(null, "pactl", "unload-module", module));
            float lost = ride.Clock;
            Assert.True(ride.Lost.Wait(Patience), $"The device was never let go.\n{ride.Logged}");
            Thread.Sleep(500);
            Assert.NotNull(PulseServer.Run(null, "pactl", "load-module", "module-null-sink", PulseServer.SinkArguments));
            double returned = Now();
            using var back = new Recording();
            Assert.True(ride.Back.Wait(Patience), $"The device never came back.\n{ride.Logged}");
            Record(back, Settle + SoundDeviceTests.Ride);
            double heardAt = back.FirstSound() ?? throw new InvalidOperationException("The song never came back.");
            var after = hearing.Hear("after it came back", back, heardAt + Settle);
            ride.Stop();

            string[] logged = ride.Messages;
            float[] setAt = SetBacks(logged);
            int setBefore = setAt.Count(at => at < lost), setAfter = setAt.Length - setBefore;
            string figure = string.Create(CultureInfo.InvariantCulture,
                $"{hearing.Say(before, after, heardAt - returned, setBefore, setAfter)} Wine's steady clock read {ride.ClockGap * 1000:F1} ms from this one's.");

            Assert.InRange(heardAt - returned, 0.0, 2.0);
            before.Check($"{figure}\n{ride.Logged}");
            after.Check($"{figure}\n{ride.Logged}");
            Assert.Equal(2, logged.Count(message => message.StartsWith("Sound through WASAPI, ", StringComparison.Ordinal)));
            Assert.True(setBefore <= 2 && setAfter <= 2, $"{figure}\n{ride.Logged}");
            Assert.True(ride.Ended(), $"The game did not end well.\n{ride.Logged}");
        }
        finally
        {
            ride.Dispose();
            PulseServer.Run(wine, "wineserver", "-k");
        }
    }

    /// <returns>The program that rides a song aloud, built for Windows.</returns>
    static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tonewheel.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The checkout was not found.");
        string folder = Path.Combine(root.FullName, "artifacts", "hear-win-x64");

        // A restore for Windows differs from the committed lock files, so it keeps its own; the game's own program, which it
        // references, lands beside it under both systems' names.
        string? published = PulseServer.Run(null, "dotnet", "publish", Path.Combine(root.FullName, "tools", "hear"), "-c", "Release",
            "-v", "quiet", "-r", "win-x64", "--self-contained", "-o", folder, "--artifacts-path",
            Path.Combine(root.FullName, "artifacts", "hear-build"), "-p:NuGetLockFilePath=obj/package.lock.json",
            "-p:DebugType=none", "-p:ErrorOnDuplicatePublishOutputFiles=false");
        Assert.True(published is not null, "The Windows build did not publish.");
        return Path.Combine(folder, "Tonewheel.Hear.exe");
    }

    static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>
    /// What the ride under Wine prints. Wine's steady clock is not the one that this system dates the recording by, so each
    /// side reads its steady clock beside the real time, and the frames are dated on this side's through the real time.
    /// </summary>
    sealed class HeardRide : IDisposable
    {
        readonly Process _process;
        readonly Thread _reader, _aligner;
        readonly List<(double At, float Clock)> _frames = [];
        readonly List<(double Steady, double Real)> _there = [], _here = [];
        readonly List<string> _lines = [], _messages = [];
        readonly ManualResetEventSlim _stopped = new();

        public HeardRide(Process process)
        {
            _process = process;
            _reader = new Thread(Read) { IsBackground = true };
            _aligner = new Thread(Align) { IsBackground = true };
            _reader.Start();
            _aligner.Start();
        }

        public ManualResetEventSlim Riding { get; } = new();

        public ManualResetEventSlim Lost { get; } = new();

        public ManualResetEventSlim Back { get; } = new();

        /// <summary>The level clock of the last frame.</summary>
        public float Clock
        {
            get
            {
                lock (_lines)
                    return _frames.Count > 0 ? _frames[^1].Clock : 0;
            }
        }

        public string[] Messages
        {
            get
            {
                lock (_lines)
                    return [.. _messages];
            }
        }

        /// <summary>The game's log and whatever else it printed but the frames.</summary>
        public string Logged
        {
            get
            {
                lock (_lines)
                    return string.Join('\n', _lines.TakeLast(60));
            }
        }

        /// <summary>Seconds that Wine's steady clock reads ahead of this side's.</summary>
        public double ClockGap
        {
            get
            {
                lock (_lines)
                    return Offset(_here) - Offset(_there);
            }
        }

        /// <summary>The frames, each at the moment that it began by this side's steady clock.</summary>
        public List<(double At, float Clock)> ClockHere()
        {
            lock (_lines)
            {
                double gap = Offset(_here) - Offset(_there);
                return [.. _frames.Select(frame => (frame.At - gap, frame.Clock))];
            }
        }

        public void Stop()
        {
            _stopped.Set();
            _process.StandardInput.WriteLine("stop");
            _process.StandardInput.Flush();
        }

        public bool Ended() => _process.WaitForExit(TimeSpan.FromSeconds(20)) && _process.ExitCode == 0;

        public void Dispose()
        {
            _stopped.Set();
            if (!_process.HasExited)
                _process.Kill();
            _process.WaitForExit();
            _reader.Join();
            _aligner.Join();
            _process.Dispose();
        }

        /// <returns>The median of the real time less the steady clock, which moves apart by a few parts in a million at most.</returns>
        static double Offset(List<(double Steady, double Real)> readings)
        {
            double[] gaps = [.. readings.Select(reading => reading.Real - reading.Steady).Order()];
            return gaps.Length > 0 ? gaps[gaps.Length / 2] : 0;
        }

        void Read()
        {
            for (string? line; (line = _process.StandardOutput.ReadLine()) != null;)
            {
                string[] words = line.Split(' ');
                lock (_lines)
                {
                    switch (words)
                    {
                        case ["frame", var at, var clock]:
                            _frames.Add((Number(at), (float)Number(clock)));
                            continue;
                        case ["align", var steady, var real]:
                            _there.Add((Number(steady), Number(real)));
                            continue;
                        case ["riding"]:
                            Riding.Set();
                            break;
                        case ["log", ..]:
                            string message = line[4..];
                            _messages.Add(message);
                            if (message.StartsWith("The sound device has ", StringComparison.Ordinal))
                                Lost.Set();
                            if (message == "The sound device is back.")
                                Back.Set();
                            break;
                    }
                    _lines.Add(line);
                }
            }
        }

        void Align()
        {
            do
            {
                double before = Now(), real = (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds, after = Now();
                lock (_lines)
                    _here.Add(((before + after) / 2, real));
            }
            while (!_stopped.Wait(250));
        }

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }
}
