using System.Diagnostics;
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

    // The sizes of the last refills, of which the median is a half of the buffer: on a busy machine one refill may come in
    // two parts, or two refills in one.
    static readonly long[] _refills = new long[9];
    static long _pulledAt, _pulledFrames, _refillFrames, _refillCount;
    static volatile bool _inPull;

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

        // Without a sound card ALSA would print pages of complaints.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setErrorHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);
        }
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibStream() : null;
    }

    public void Start()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Mixer.Connect();
        Interlocked.Exchange(ref _pulledAt, Stopwatch.GetTimestamp());
        Interlocked.Exchange(ref _pulledFrames, 0);
        (_refillFrames, _refillCount) = (0, 0);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Off the caller's thread, which does not wait: some drivers never let go of a device that went away.</summary>
    public void Dispose()
    {
        var stream = _stream;
        _closing = Task.Run(() =>
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        });
    }

    /// <summary>Gives the device that was closed last some time to go, as the game ends.</summary>
    public static void WaitUntilClosed(TimeSpan patience) => _closing.Wait(patience);

    static long Median(long[] sizes)
    {
        Span<long> sorted = stackalloc long[sizes.Length];
        sizes.CopyTo(sorted);
        sorted.Sort();
        return sorted[sorted.Length / 2];
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames)
    {
        _inPull = true;
        Mixer.Pull(new Span<float>(samples, (int)frames * Channels));

        // After each refill the library holds its whole buffer, less what has been played of the half that plays now. The
        // first pulls fill the whole buffer at once, and on a busy machine they may come apart; so until there are refills
        // enough to count the buffer from, the mixer counts what was pulled and has not had the time to play.
        long now = Stopwatch.GetTimestamp();
        Interlocked.Add(ref _pulledFrames, frames);
        if (_refillFrames > 0 && Stopwatch.GetElapsedTime(_pulledAt, now) >= AtOnce)
        {
            _refills[_refillCount++ % _refills.Length] = _refillFrames;
            _refillFrames = 0;
        }
        _refillFrames += frames;
        if (_refillCount > _refills.Length)
            Mixer.Holds(Halves * Median(_refills) / (double)Mixer.SampleRate);
        Interlocked.Exchange(ref _pulledAt, now);
        _inPull = false;
    }
}
