using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tonewheel.Desktop;

/// <summary>The system's default output, by way of the window library.</summary>
sealed unsafe class RaylibStream : ISoundOutput
{
    const int Channels = 2;

    const int Halves = 2;   // the library refills each half of its buffer whenever the other begins to play

    static readonly TimeSpan AtOnce = TimeSpan.FromMilliseconds(5);   // between the pulls of one refill

    const double Recent = 1;   // seconds of refills whose figures are counted

    // The sizes of the last refills, of which the median is a half of the buffer: on a busy machine one refill may come in
    // two parts, or two refills in one.
    static readonly long[] _refills = new long[9];

    // For each of the last refills, what the device would have held at the start had it played steadily since: what it
    // holds after a refill, less what had been pulled by then, plus what it has played since the start. A refill
    // that the device's thread runs late, or one of a size that is not the median, moves one of them; the median of the
    // last second's (or of as many as are kept, where refills come more often) stands still, and follows a device that
    // has lost time within half of that.
    static readonly double[] _starts = new double[49];
    static readonly double[] _startSeconds = new double[49];
    static long _startedAt, _pulledAt, _pulledFrames, _refillFrames, _refillCount, _startCount;
    static volatile bool _inPull;
    static bool _told;

    // Whether the stream that the library's device thread fills is still wanted: one that is let go may be filled until it
    // has closed, as a device that went away may ask as fast as it is answered, and it must not move the mix on meanwhile.
    static readonly Lock Gate = new();
    static bool _live;

    // A device that will not close holds the library's sound for good.
    static volatile Task _closing = Task.CompletedTask;

    readonly AudioStream _stream;

    RaylibStream() => _stream = Raylib.LoadAudioStream(Mixer.SampleRate, 8 * sizeof(float), Channels);

    public bool Failed => false;

    public bool HasStarted => Interlocked.Read(ref _pulledFrames) > Mixer.SampleRate / 4;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _pulledAt)).TotalSeconds;

    /// <returns>Null where there is no output.</returns>
    public static RaylibStream? TryOpen()
    {
        if (!_closing.IsCompleted)
            return null;

        if (OperatingSystem.IsLinux())
            AlsaStream.Quiet();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        MacDeviceLatency.Follow();
        return new RaylibStream();
    }

    public void Start()
    {
        lock (Gate)
            _live = true;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Mixer.Connect();
        _startedAt = Stopwatch.GetTimestamp();
        Interlocked.Exchange(ref _pulledAt, _startedAt);
        Interlocked.Exchange(ref _pulledFrames, 0);
        (_refillFrames, _refillCount, _startCount, _told) = (0, 0, 0, false);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Off the caller's thread, which does not wait: some drivers never let go of a device that went away.</summary>
    public void Dispose()
    {
        lock (Gate)
            _live = false;
        var stream = _stream;
        _closing = Task.Run(() =>
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        });
    }

    /// <summary>Gives the device that was closed last some time to go, as the game ends.</summary>
    public static void WaitUntilClosed(TimeSpan patience) => _closing.Wait(patience);

    /// <summary>
    /// Frames that the library and the device below it hold unheard at a moment, from what each refill found it holding:
    /// what was pulled, less what has played since the start at the device's steady pace, plus what it held at the start
    /// by the refills of the last second.
    /// </summary>
    /// <param name="starts">What it held at the start, by each of the last refills.</param>
    /// <param name="startSeconds">When each of those refills came, in seconds from the start.</param>
    /// <param name="pulled">Frames pulled by the moment.</param>
    /// <param name="seconds">Seconds from the start to the moment.</param>
    internal static double Unheard(ReadOnlySpan<double> starts, ReadOnlySpan<double> startSeconds, long pulled, double seconds)
    {
        Span<double> recent = stackalloc double[starts.Length];
        int count = 0;
        for (int i = 0; i < starts.Length; i++)
        {
            if (seconds - startSeconds[i] <= Recent)
                recent[count++] = starts[i];
        }
        return (count > 0 ? Median.Of<double>(recent[..count]) : starts[^1]) + pulled - seconds * Mixer.SampleRate;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames)
    {
        var output = new Span<float>(samples, (int)frames * Channels);
        lock (Gate)
        {
            if (!_live)
            {
                output.Clear();
                return;
            }
            Refill(output, frames);
        }
    }

    static void Refill(Span<float> output, uint frames)
    {
        _inPull = true;
        Mixer.Pull(output);

        // After each refill the library holds its whole buffer, less what has been played of the half that plays now; on
        // macOS the device's own buffer and latency lie below it. The first pulls fill the whole buffer at once, and on a busy machine they may come apart; so until
        // there are refills enough to count the buffer from, the mixer counts what was pulled and has not had the time to
        // play.
        long now = Stopwatch.GetTimestamp();
        double seconds = Stopwatch.GetElapsedTime(_startedAt, now).TotalSeconds;
        long pulled = Interlocked.Read(ref _pulledFrames);
        if (_refillFrames > 0 && Stopwatch.GetElapsedTime(_pulledAt, now) >= AtOnce)
        {
            _refills[_refillCount++ % _refills.Length] = _refillFrames;
            _refillFrames = 0;
            if (_refillCount > _refills.Length)
            {
                // The refill before this one ended with the last pull.
                double held = Halves * Median.Of<long>(_refills) + MacDeviceLatency.Seconds * Mixer.SampleRate;
                double ended = Stopwatch.GetElapsedTime(_startedAt, _pulledAt).TotalSeconds;
                _startSeconds[_startCount % _starts.Length] = ended;
                _starts[_startCount++ % _starts.Length] = held - pulled + ended * Mixer.SampleRate;
            }
        }
        _refillFrames += frames;
        pulled = Interlocked.Add(ref _pulledFrames, frames);
        if (_startCount > 0)
        {
            int kept = (int)Math.Min(_startCount, _starts.Length);
            double held = Unheard(_starts.AsSpan(0, kept), _startSeconds.AsSpan(0, kept), pulled, seconds);
            Mixer.Holds(held / Mixer.SampleRate);
            if (!_told)
            {
                _told = true;

                // Off the device's thread, which must not wait for the log.
                Task.Run(() => Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"Sound through the window library, {held * 1000 / Mixer.SampleRate:F1} ms held.")));
            }
        }
        Interlocked.Exchange(ref _pulledAt, now);
        _inPull = false;
    }
}
