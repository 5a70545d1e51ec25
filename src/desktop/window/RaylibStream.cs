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

    static long _pulledAt, _pulledFrames;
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
        Interlocked.Exchange(ref _pulledAt, Stopwatch.GetTimestamp());
        Interlocked.Add(ref _pulledFrames, frames);
        _inPull = false;
    }
}
