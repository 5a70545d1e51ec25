using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// The system's default ALSA device, for a Linux without a sound server. The device says itself how much it holds unheard.
/// It is opened to hold the most that is ever kept written ahead, and started by the writer, which keeps it holding what
/// is kept ahead now.
/// </summary>
sealed unsafe partial class AlsaStream : BlockStream
{
    const string Library = "libasound.so.2";
    const int Playback = 0, NonBlocking = 1;
    const int Float32LittleEndian = 14, Interleaved = 3;
    const uint BufferedMicroseconds = (uint)(DeviceSeconds * 1e6);
    const int Interrupted = 4, TryAgain = 11, Broken = 32, Suspended = 86;   // errno values
    const int Prepared = 2;                                                   // SND_PCM_STATE_PREPARED
    const int ResumeTries = 20;

    static readonly TimeSpan ResumeEvery = TimeSpan.FromMilliseconds(10);

    static readonly Lock QuietGate = new();
    static bool _quiet;

    readonly nint _pcm;

    AlsaStream(nint pcm) : base("ALSA") => _pcm = pcm;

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
        if (snd_pcm_nonblock(pcm, 0) < 0
            || snd_pcm_set_params(pcm, Float32LittleEndian, Interleaved, Channels, Mixer.SampleRate, 1, BufferedMicroseconds) < 0)
        {
            snd_pcm_close(pcm);
            return null;
        }
        var stream = new AlsaStream(pcm);
        stream.Launch(TimeSpan.Zero);
        return stream;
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

    protected override void Close() => snd_pcm_close(_pcm);

    /// <returns>
    /// Whether the whole block was written. A device that ran dry, as one may on a busy machine, or that was suspended, is
    /// made ready again and takes the block; one that went away fails. The device is started once it holds the block, as it
    /// never fills up to where it would start by itself.
    /// </returns>
    protected override bool WriteBlock(float* samples)
    {
        for (int written = 0; written < BlockFrames;)
        {
            nint result = snd_pcm_writei(_pcm, samples + written * Channels, (nuint)(BlockFrames - written));
            if (result >= 0)
                written += (int)result;
            else if (-result == Broken)
            {
                RanDry();
                if (snd_pcm_prepare(_pcm) < 0)
                    return false;
            }
            else if (-result == Suspended)
            {
                if (!Resume())
                    return false;
            }
            else if (-result != Interrupted)
                return false;
        }
        return snd_pcm_state(_pcm) != Prepared || snd_pcm_start(_pcm) >= 0;
    }

    /// <summary>
    /// Waits a little for a suspended device to resume, and otherwise makes it ready afresh; unlike the library's own
    /// recovery, which waits for as long as the device stays suspended, so that a writer that is let go meanwhile would keep
    /// the device open.
    /// </summary>
    /// <returns>Whether the device is ready and still wanted.</returns>
    bool Resume()
    {
        for (int tries = 0; tries < ResumeTries; tries++)
        {
            int resumed = snd_pcm_resume(_pcm);
            if (resumed == 0)
                return !Abandoned;
            if (resumed != -TryAgain || !Pause(ResumeEvery))
                break;
        }
        return !Abandoned && snd_pcm_prepare(_pcm) >= 0;
    }

    protected override double? Unheard()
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

    /// <returns>Frames written, or a negated errno.</returns>
    [LibraryImport(Library)]
    private static partial nint snd_pcm_writei(nint pcm, void* frames, nuint count);

    [LibraryImport(Library)]
    private static partial int snd_pcm_resume(nint pcm);

    [LibraryImport(Library)]
    private static partial int snd_pcm_prepare(nint pcm);

    [LibraryImport(Library)]
    private static partial int snd_pcm_start(nint pcm);

    [LibraryImport(Library)]
    private static partial int snd_pcm_state(nint pcm);

    [LibraryImport(Library)]
    private static partial int snd_pcm_delay(nint pcm, nint* frames);

    [LibraryImport(Library)]
    private static partial int snd_pcm_close(nint pcm);
}
