using System.Diagnostics;

namespace Tonewheel.Desktop;

/// <summary>
/// Plays the engine's mixer through the system's default output. A device that goes away, or stops pulling, is let go, and
/// the default one is opened again once there is one; meanwhile the mixer goes by the clock, so the song comes back where
/// the clock stands.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    const double Silence = 0.5;     // seconds without a pull that tell a lost device from a busy machine
    const double StartSilence = 3;  // the same before the first pulls, since an idle server may wake its device only every 2 s
    const double RetryEvery = 0.5;  // seconds

    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(0.5);

    static bool _triedWithNoServer, _hasPlayed;

    readonly Func<ISoundOutput?> _openOutput;
    ISoundOutput? _output;
    Task<ISoundOutput?>? _opening;
    long _lostAt;

    SoundDevice(ISoundOutput output, Func<ISoundOutput?> openOutput)
    {
        (_output, _openOutput) = (output, openOutput);
        output.Start();
    }

    /// <summary>Whether a device is pulling the mix now.</summary>
    public bool IsPlaying => _output != null;

    /// <returns>Null where there is no output at all; the mixer then goes by the clock.</returns>
    public static SoundDevice? Open() => Open(OpenOutput);

    /// <param name="openOutput">Opens the output to play through, or gives null where there is none.</param>
    internal static SoundDevice? Open(Func<ISoundOutput?> openOutput)
    {
        if (openOutput() is { } output)
            return new SoundDevice(output, openOutput);
        Log.Warning("There is no sound device, so the game is silent.");
        return null;
    }

    /// <summary>Call once a frame, on the thread that runs the frames.</summary>
    public void Watch()
    {
        if (_output is { } output)
        {
            if (output.Failed || output.SecondsSincePull > (output.HasStarted ? Silence : StartSilence))
                Lose(output);
            return;
        }
        if (_opening is { IsCompleted: true } opening)
        {
            _opening = null;
            if (opening.Result is not { } found)
                return;
            _output = found;
            found.Start();
            Log.Info("The sound device is back.");
        }
        else if (_opening is null && Stopwatch.GetElapsedTime(_lostAt).TotalSeconds >= RetryEvery)
        {
            _lostAt = Stopwatch.GetTimestamp();
            _opening = Task.Run(_openOutput);
        }
    }

    public void Dispose()
    {
        _output?.Dispose();
        _output = null;
        Mixer.Disconnect();
        if (_opening?.Wait(ClosePatience) == true)
            _opening.Result?.Dispose();
        RaylibStream.WaitUntilClosed(ClosePatience);
    }

    internal static ISoundOutput? OpenOutput()
    {
        // Once the game's own stream has played, a device that cannot be had for a moment, as it comes back, is tried again
        // rather than played through the window library's output, which counts less of what it holds and never lets go.
        if (OperatingSystem.IsWindows())
            return (ISoundOutput?)WasapiStream.TryOpen() ?? (WasapiStream.HasPlayed ? null : RaylibStream.TryOpen());
        if (PulseStream.TryOpen() is { } stream)
            return stream;

        // ALSA's default device and the window library reach the same server while one runs, and would keep whichever
        // output the device's return met first; so once sound has played, a server without a device is waited for.
        if (_hasPlayed && PulseStream.NoDevice)
            return null;
        if (AlsaStream.TryOpen() is { } alsa)
            return alsa;

        // The window library's output asks the same server first, and each time that none answers it leaves a descriptor
        // open for good; so while none answers, it is tried for a device of its own only until it finds none.
        if (PulseStream.NoServer && _triedWithNoServer)
            return null;
        var output = RaylibStream.TryOpen();
        _triedWithNoServer = PulseStream.NoServer && output is null;
        return output;
    }

    void Lose(ISoundOutput output)
    {
        _hasPlayed |= output.HasStarted;
        Log.Warning(output.Failed
            ? "The sound device has gone; the game plays on silently until there is one again."
            : "The sound device has stopped pulling sound; the game plays on silently until there is one again.");
        output.Dispose();
        _output = null;
        Mixer.Disconnect();
        _lostAt = Stopwatch.GetTimestamp();
    }
}
