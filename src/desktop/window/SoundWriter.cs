using System.Diagnostics;
using System.Globalization;

namespace Tonewheel.Desktop;

/// <summary>
/// An output that a thread of its own writes the mix to, which alone makes the calls on the device. It writes an opening
/// silence, connects the mixer, and then pulls and writes the mix at the pace that the device plays it, telling the mixer
/// each time what the device holds unheard. Once let go it never pulls, connects or counts again, and a writer that hangs
/// in a call on the device is left to itself and lets go of the device whenever the call returns.
/// </summary>
abstract class SoundWriter : ISoundOutput
{
    protected const int Channels = 2;
    protected const int FrameBytes = Channels * sizeof(float);

    static readonly TimeSpan JoinPatience = TimeSpan.FromSeconds(0.1), OnceDry = TimeSpan.FromSeconds(0.25);

    readonly string _name;
    readonly WriteAhead _ahead = new();
    readonly Thread _writer;
    readonly Lock _gate = new();        // what Dispose takes: the mixer is connected, pulled and told only inside it
    readonly object _signal = new();    // wakes the writer for its start, or as it is let go
    long _wroteAt = Stopwatch.GetTimestamp();
    long _mixFrames, _dryAt;
    volatile bool _failed, _abandoned, _inPull, _hasStarted;
    bool _isOpen, _started, _openDone;   // under the signal's lock

    /// <param name="name">What the log calls the output.</param>
    protected SoundWriter(string name)
    {
        _name = name;
        _writer = new Thread(Run) { IsBackground = true, Name = "Sound output", Priority = ThreadPriority.AboveNormal };
    }

    public bool Failed => _failed;

    public bool HasStarted => _hasStarted;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _wroteAt)).TotalSeconds;

    /// <summary>Whether the output has been let go.</summary>
    protected bool Abandoned => _abandoned;

    /// <summary>Whether a block of the mix has been written and the mixer told of it.</summary>
    protected bool HasWrittenMix => _mixFrames > 0;

    /// <summary>Seconds that the output keeps written ahead now: the most while the mixer braces for a pause.</summary>
    protected double Ahead => Mixer.IsBracing ? WriteAhead.Most : _ahead.Seconds;

    public void Start()
    {
        Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
        lock (_signal)
        {
            _started = true;
            Monitor.PulseAll(_signal);
        }
    }

    /// <summary>The writer ends after its block, or, where a call on the device hangs, whenever that returns.</summary>
    public void Dispose()
    {
        lock (_gate)
            _abandoned = true;
        lock (_signal)
            Monitor.PulseAll(_signal);
        if (_writer.IsAlive)
            _writer.Join(JoinPatience);
    }

    /// <summary>Starts the writer, which opens the device where <see cref="OpenOnWriter"/> does, and waits for that.</summary>
    /// <returns>Whether the device was opened in time.</returns>
    protected bool Launch(TimeSpan patience)
    {
        _writer.Start();
        long began = Stopwatch.GetTimestamp();
        lock (_signal)
        {
            while (!_openDone && Stopwatch.GetElapsedTime(began) is var waited && waited < patience)
                Monitor.Wait(_signal, patience - waited);
            return _openDone && _isOpen;
        }
    }

    /// <summary>Opens the device on the writer's thread, for a device that must be called from one thread alone.</summary>
    protected virtual bool OpenOnWriter() => true;

    /// <summary>Writes the opening silence and starts the device; it is heard before the mix.</summary>
    /// <returns>Whether the device is still there to be written to.</returns>
    protected abstract bool WriteSilence();

    /// <summary>Waits for the device to have room, and writes the mix into it through <see cref="Pull"/>.</summary>
    /// <returns>Frames of the mix written, 0 where there was no room yet, or -1 where the device went away.</returns>
    protected abstract int WriteMix();

    /// <summary>Seconds from now until the last frame written is heard, or null where the device cannot tell.</summary>
    protected abstract double? Unheard();

    /// <summary>Lets go of the device: by the writer once it ends, and only by it.</summary>
    protected abstract void Close();

    /// <summary>Fills interleaved samples with the mix, unless the output has been let go and another may pull by now.</summary>
    protected bool Pull(Span<float> samples)
    {
        lock (_gate)
        {
            if (_abandoned)
                return false;
            _inPull = true;
            Mixer.Pull(samples);
            _inPull = false;
            return true;
        }
    }

    /// <summary>Waits as long as given, or until the output is let go.</summary>
    /// <returns>Whether it is still wanted.</returns>
    protected bool Pause(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
        {
            lock (_signal)
            {
                if (!_abandoned)
                    Monitor.Wait(_signal, time);
            }
        }
        return !_abandoned;
    }

    /// <summary>Called where the device is seen to have played all that it was given: it is given more to hold from now on.</summary>
    protected void RanDry()
    {
        // One time that it runs dry may be seen more than once: by its reading, and by the device's complaint.
        if (Stopwatch.GetElapsedTime(_dryAt) < OnceDry)
            return;
        _dryAt = Stopwatch.GetTimestamp();
        if (_ahead.RanDry() is not { } held)
            return;

        // Off the writer's thread, which must not wait for the log.
        string name = _name;
        Task.Run(() => Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through {name} ran dry; now {held * 1000:F1} ms held.")));
    }

    void Run()
    {
        using var priority = SoundThread.Raise();
        try
        {
            bool open = OpenOnWriter();
            lock (_signal)
            {
                (_isOpen, _openDone) = (open, true);
                Monitor.PulseAll(_signal);
                while (open && !_started && !_abandoned)
                    Monitor.Wait(_signal);
            }
            if (open && !_abandoned)
                Play();
        }
        catch (Exception error)
        {
            _failed = true;
            Log.Error(error.ToString());
        }
        finally
        {
            lock (_signal)
            {
                _openDone = true;
                Monitor.PulseAll(_signal);
            }
            Close();
        }
    }

    void Play()
    {
        // Silence fills what the device holds, and the mix is pulled only at the pace that it is heard; meanwhile the clock
        // moves it on, and a song that comes back lies behind the clock by the same latency as ever.
        if (!WriteSilence() || !Tell(connect: true))
        {
            _failed = !_abandoned;
            return;
        }
        while (!_abandoned)
        {
            int frames = WriteMix();
            if (frames < 0)
                break;
            if (frames == 0)
                continue;
            Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
            if (!Tell(connect: false))
                break;
            _mixFrames += frames;
            if (!_hasStarted && _mixFrames > Ahead * Mixer.SampleRate)
            {
                _hasStarted = true;
                double held = Unheard() ?? 0;
                string name = _name;
                Task.Run(() => Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through {name}, {held * 1000:F1} ms held.")));
            }
        }
        _failed = !_abandoned;
    }

    /// <summary>Tells the mixer what is not yet heard, unless the output has been let go.</summary>
    bool Tell(bool connect)
    {
        lock (_gate)
        {
            if (_abandoned)
                return false;
            double? unheard = Unheard();
            if (connect)
                Mixer.Connect(unheard ?? 0);
            else if (unheard is { } held)
                Mixer.Holds(held);
            return true;
        }
    }
}

/// <summary>
/// What an output keeps written ahead of what it plays: little at first, and more each time that it runs dry, as a sound
/// server does for a client that misses its deadlines, up to a bound; it never comes down again while the output plays. A
/// new output, as when the device comes back, starts from little again: what it holds is counted anew from its start.
/// </summary>
sealed class WriteAhead
{
    public const double First = 0.04, Step = 0.02, Most = 0.12;   // seconds

    long _steps;

    public double Seconds => Math.Min(First + Interlocked.Read(ref _steps) * Step, Most);

    /// <returns>What it holds from now on where that grew, or null where it holds the most already.</returns>
    public double? RanDry()
    {
        for (long steps = Interlocked.Read(ref _steps); First + steps * Step < Most - 1e-9; steps = Interlocked.Read(ref _steps))
        {
            if (Interlocked.CompareExchange(ref _steps, steps + 1, steps) == steps)
                return Math.Min(First + (steps + 1) * Step, Most);
        }
        return null;
    }
}
