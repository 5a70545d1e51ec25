using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// The system's default ALSA device, for a Linux without a sound server, written from a thread of its own. The device says
/// itself how much it holds unheard. It fails as soon as the device goes away, and a writer that hangs is left to itself.
/// </summary>
sealed unsafe partial class AlsaStream : ISoundOutput
{
    const string Library = "libasound.so.2";
    const int Playback = 0, NonBlocking = 1;
    const int Float32LittleEndian = 14, Interleaved = 3;
    const int Channels = 2;
    const int BlockFrames = 441;          // 10 ms
    const uint BufferedMicroseconds = 40_000;   // as the server's stream holds: less drops out on a busy machine, more lags
    const int Interrupted = 4, Broken = 32, Suspended = 86;   // errno values that the library recovers from

    static readonly Lock QuietGate = new();
    static bool _quiet;

    readonly nint _pcm;
    readonly int _bufferFrames;
    readonly Thread _writer;
    readonly Lock _gate = new();
    long _wroteAt = Stopwatch.GetTimestamp();
    volatile bool _failed, _abandoned, _inPull, _hasStarted;

    AlsaStream(nint pcm, int bufferFrames)
    {
        (_pcm, _bufferFrames) = (pcm, bufferFrames);
        _writer = new Thread(Write) { IsBackground = true, Name = "Sound output", Priority = ThreadPriority.AboveNormal };
    }

    public bool Failed => _failed;

    public bool HasStarted => _hasStarted;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _wroteAt)).TotalSeconds;

    /// <returns>Null where the library is missing, or its default device cannot be opened for the mix.</returns>
    public static AlsaStream? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !Quiet())
            return null;

        // Opened without waiting, since a device that another program holds would keep the caller until it is let go; then
        // written to with waits, so that the mix is pulled at the pace that it is heard.
        nint pcm;
        if (snd_pcm_open(&pcm, "default", Playback, NonBlocking) < 0)
            return null;
        nuint buffer, period;
        if (snd_pcm_nonblock(pcm, 0) < 0
            || snd_pcm_set_params(pcm, Float32LittleEndian, Interleaved, Channels, Mixer.SampleRate, 1, BufferedMicroseconds) < 0
            || snd_pcm_get_params(pcm, &buffer, &period) < 0)
        {
            snd_pcm_close(pcm);
            return null;
        }
        return new AlsaStream(pcm, (int)buffer);
    }

    /// <summary>
    /// Keeps the library's complaints off the console, as it prints pages of them where there is no sound card; the window
    /// library's output asks the same library.
    /// </summary>
    /// <returns>Whether the library is there.</returns>
    internal static bool Quiet()
    {
        lock (QuietGate)
        {
            if (_quiet)
                return true;
            if (!NativeLibrary.TryLoad(Library, out nint library))
                return false;
            nint setErrorHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);
            return _quiet = true;
        }
    }

    public void Start()
    {
        Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
        _writer.Start();
    }

    /// <summary>The writer ends after its block, or, where it hangs, whenever its call returns.</summary>
    public void Dispose()
    {
        lock (_gate)
            _abandoned = true;
        if (_writer.IsAlive)
            _writer.Join(TimeSpan.FromSeconds(0.1));
        else if (_writer.ThreadState.HasFlag(System.Threading.ThreadState.Unstarted))
            snd_pcm_close(_pcm);
    }

    void Write()
    {
        var block = new float[BlockFrames * Channels];
        fixed (float* samples = block)
        {
            // Silence fills the buffer, which the device starts to play once full, and the block after it waits for the
            // device; so the mix is pulled only at the pace that it is heard, and meanwhile the clock moves it on.
            for (int frames = 0; frames <= _bufferFrames && !_abandoned && !_failed; frames += BlockFrames)
                _failed = !WriteBlock(samples);
            if (!_failed)
            {
                double held = Unheard() ?? 0;
                Mixer.Connect(held);
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through ALSA, {held * 1000:F1} ms held."));
            }
            while (!_failed)
            {
                _inPull = true;
                lock (_gate)
                {
                    if (_abandoned)
                        break;
                    Mixer.Pull(block);
                }
                _inPull = false;
                if (!WriteBlock(samples))
                {
                    _failed = true;
                    break;
                }
                Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
                if (Unheard() is { } unheard)
                    Mixer.Holds(unheard);
                _hasStarted = true;
            }
        }

        // Only this thread ever used the device, so only it may close it.
        snd_pcm_close(_pcm);
    }

    /// <returns>
    /// Whether the whole block was written. A device that ran dry, as one may on a busy machine, or that was suspended, is
    /// made ready again and takes the block; one that went away fails.
    /// </returns>
    bool WriteBlock(float* samples)
    {
        for (int written = 0; written < BlockFrames;)
        {
            nint result = snd_pcm_writei(_pcm, samples + written * Channels, (nuint)(BlockFrames - written));
            if (result >= 0)
                written += (int)result;
            else if (-result is not (Interrupted or Broken or Suspended) || snd_pcm_recover(_pcm, (int)result, 1) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Seconds from now until the last frame written is heard, or null where the device cannot tell.</summary>
    double? Unheard()
    {
        nint frames;
        return snd_pcm_delay(_pcm, &frames) < 0 ? null : (double)frames / Mixer.SampleRate;
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int snd_pcm_open(nint* pcm, string name, int stream, int mode);

    [LibraryImport(Library)]
    private static partial int snd_pcm_nonblock(nint pcm, int nonblock);

    [LibraryImport(Library)]
    private static partial int snd_pcm_set_params(
        nint pcm, int format, int access, uint channels, uint rate, int softResample, uint latencyMicroseconds);

    [LibraryImport(Library)]
    private static partial int snd_pcm_get_params(nint pcm, nuint* bufferFrames, nuint* periodFrames);

    /// <returns>Frames written, or a negated errno.</returns>
    [LibraryImport(Library)]
    private static partial nint snd_pcm_writei(nint pcm, void* frames, nuint count);

    [LibraryImport(Library)]
    private static partial int snd_pcm_recover(nint pcm, int error, int silent);

    [LibraryImport(Library)]
    private static partial int snd_pcm_delay(nint pcm, nint* frames);

    [LibraryImport(Library)]
    private static partial int snd_pcm_close(nint pcm);
}
