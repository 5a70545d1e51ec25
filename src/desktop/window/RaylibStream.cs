using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tonewheel.Desktop;

/// <summary>The system's default output, by way of the window library.</summary>
sealed unsafe class RaylibStream : ISoundOutput
{
    const int Channels = 2;

    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(0.5);

    static readonly TimeSpan AtOnce = TimeSpan.FromMilliseconds(10);   // between pulls that fill the buffer
    static readonly TimeSpan Filled = TimeSpan.FromSeconds(0.2);       // after the first pull, by which it is full

    static long _pulledAt, _pulledFrames, _bufferFrames, _firstPullAt;
    static bool _filling;
    static volatile bool _inPull;

    // A device that would not close holds the library's sound for good.
    static volatile bool _wedged;

    readonly AudioStream _stream;

    RaylibStream() => _stream = Raylib.LoadAudioStream(Mixer.SampleRate, 8 * sizeof(float), Channels);

    public bool Failed => false;

    public bool HasStarted => Interlocked.Read(ref _pulledFrames) > Mixer.SampleRate / 4;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _pulledAt)).TotalSeconds;

    /// <returns>Null where there is no output.</returns>
    public static RaylibStream? TryOpen()
    {
        if (_wedged)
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
        (_bufferFrames, _firstPullAt, _filling) = (0, 0, true);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Off the caller's thread, since some drivers never let go of a device that went away.</summary>
    public void Dispose()
    {
        var stream = _stream;
        var closing = Task.Run(() =>
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        });
        if (!closing.Wait(ClosePatience))
            _wedged = true;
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

        // The library fills its buffer at once, then takes a period whenever one has been played, so after each pull it
        // holds what it took at first. A null sink's monitor, heard through the server, agrees within a few milliseconds.
        // On a busy machine the filling pulls may come apart; then what was taken beyond the time since is the least that it
        // holds.
        long now = Stopwatch.GetTimestamp(), pulled = Interlocked.Add(ref _pulledFrames, frames);
        if (_filling && (_bufferFrames == 0 || Stopwatch.GetElapsedTime(_pulledAt, now) < AtOnce))
            _bufferFrames += frames;
        else
            _filling = false;
        if (_firstPullAt == 0)
            _firstPullAt = now;
        else if (Stopwatch.GetElapsedTime(_firstPullAt, now) is var since && since < Filled)
            _bufferFrames = Math.Max(_bufferFrames, pulled - (long)(since.TotalSeconds * Mixer.SampleRate));
        Mixer.Holds(Math.Max(_bufferFrames, frames) / (double)Mixer.SampleRate);
        Interlocked.Exchange(ref _pulledAt, now);
        _inPull = false;
    }
}
