using System.Diagnostics;
using System.Globalization;

namespace Tonewheel.Desktop;

/// <summary>
/// An output that a thread of its own writes the mix to in blocks of 10 ms, each write waiting until the device has room.
/// It fails as soon as a write does, and a writer that hangs is left to itself.
/// </summary>
abstract unsafe class BlockStream : ISoundOutput
{
    protected const int Channels = 2;
    protected const int BlockFrames = 441;   // 10 ms

    readonly string _name;
    readonly int _bufferFrames;
    readonly Thread _writer;
    readonly Lock _gate = new();
    long _wroteAt = Stopwatch.GetTimestamp();
    volatile bool _failed, _abandoned, _inPull, _hasStarted;

    /// <param name="name">What the log calls the output.</param>
    /// <param name="bufferFrames">What the device holds once full.</param>
    protected BlockStream(string name, int bufferFrames)
    {
        (_name, _bufferFrames) = (name, bufferFrames);
        _writer = new Thread(Write) { IsBackground = true, Name = "Sound output", Priority = ThreadPriority.AboveNormal };
    }

    public bool Failed => _failed;

    public bool HasStarted => _hasStarted;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _wroteAt)).TotalSeconds;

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
            Close();
    }

    /// <returns>Whether the whole block was written.</returns>
    protected abstract bool WriteBlock(float* samples);

    /// <summary>Seconds from now until the last frame written is heard, or null where the device cannot tell.</summary>
    protected abstract double? Unheard();

    /// <summary>Lets go of the device: by the writer once it ends, or where it never started.</summary>
    protected abstract void Close();

    void Write()
    {
        var block = new float[BlockFrames * Channels];
        fixed (float* samples = block)
        {
            // Silence fills the buffer, and the block after it waits for the device to play, so that the mix is pulled
            // only at the pace that it is heard; meanwhile the clock moves it on, and a song that comes back lies behind
            // the clock by the same latency as ever.
            for (int frames = 0; frames <= _bufferFrames && !_abandoned && !_failed; frames += BlockFrames)
                _failed = !WriteBlock(samples);
            if (!_failed)
            {
                double held = Unheard() ?? 0;
                Mixer.Connect(held);
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through {_name}, {held * 1000:F1} ms held."));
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
        Close();
    }
}
