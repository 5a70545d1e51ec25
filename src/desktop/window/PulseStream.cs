using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// A playback stream to the PulseAudio server (or a server that speaks its protocol), written from a thread of its own. It
/// fails as soon as the server takes its device away, and a writer that hangs is left to itself.
/// </summary>
sealed unsafe partial class PulseStream : ISoundOutput
{
    const string Simple = "libpulse-simple.so.0";
    const int PlaybackDirection = 1;
    const int Float32LittleEndian = 5;
    const int ConnectionRefused = 6, InvalidServer = 13;   // the library's error codes
    const int BlockFrames = 441;          // 10 ms
    const double BufferedSeconds = 0.04;  // what the server holds: less drops out on a busy machine, more lags
    const int BufferedBlocks = (int)(BufferedSeconds * Mixer.SampleRate / BlockFrames);

    readonly nint _connection;
    readonly Thread _writer;
    readonly Lock _gate = new();
    long _wroteAt = Stopwatch.GetTimestamp();
    volatile bool _failed, _abandoned, _inPull, _hasStarted;

    PulseStream(nint connection)
    {
        _connection = connection;
        _writer = new Thread(Write) { IsBackground = true, Name = "Sound output", Priority = ThreadPriority.AboveNormal };
    }

    /// <summary>Whether the last <see cref="TryOpen"/> found the client library, but no server that answers.</summary>
    public static bool NoServer { get; private set; }

    public bool Failed => _failed;

    public bool HasStarted => _hasStarted;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _wroteAt)).TotalSeconds;

    /// <returns>Null where no server answers, or it has no device to play on.</returns>
    public static PulseStream? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Simple, out _))
            return null;
        var format = new SampleSpec { Format = Float32LittleEndian, Rate = Mixer.SampleRate, Channels = 2 };
        uint target = (uint)(BufferedSeconds * Mixer.SampleRate) * 2 * sizeof(float);
        var buffer = new BufferAttributes { MaxLength = uint.MaxValue, TargetLength = target, PreBuffer = uint.MaxValue, MinimumRequest = uint.MaxValue, FragmentSize = uint.MaxValue };
        nint connection = pa_simple_new(null, "Tonewheel", PlaybackDirection, null, "Music and sounds", &format, 0, &buffer, out int error);
        NoServer = connection == 0 && error is ConnectionRefused or InvalidServer;
        return connection == 0 ? null : new PulseStream(connection);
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
            pa_simple_free(_connection);
    }

    void Write()
    {
        var block = new float[BlockFrames * 2];
        fixed (float* samples = block)
        {
            // Silence fills the buffer, and its last block waits for the device to start, so that the mix is pulled only at
            // the pace that it is heard; meanwhile the clock moves it on, and a song that comes back lies behind the clock
            // by the same latency as ever.
            for (int i = 0; i <= BufferedBlocks && !_abandoned && !_failed; i++)
                _failed = pa_simple_write(_connection, samples, (nuint)(block.Length * sizeof(float)), out _) < 0;
            if (!_failed)
            {
                double held = Latency();
                Mixer.Connect(held);
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through PulseAudio, {held * 1000:F1} ms held."));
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
                if (pa_simple_write(_connection, samples, (nuint)(block.Length * sizeof(float)), out _) < 0)
                {
                    _failed = true;
                    break;
                }
                Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
                Mixer.Holds(Latency());
                _hasStarted = true;
            }
        }

        // Only this thread ever used the connection, so only it may close it.
        pa_simple_free(_connection);
    }

    /// <summary>Seconds from now until the last sample written is heard: what the server and its device hold.</summary>
    double Latency()
    {
        ulong microseconds = pa_simple_get_latency(_connection, out int error);
        return microseconds == ulong.MaxValue && error != 0 ? 0 : microseconds / 1e6;
    }

    [LibraryImport(Simple, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_simple_new(
        string? server, string name, int direction, string? device, string streamName, SampleSpec* format, nint channelMap,
        BufferAttributes* buffer, out int error);

    [LibraryImport(Simple)]
    private static partial int pa_simple_write(nint connection, void* data, nuint bytes, out int error);

    [LibraryImport(Simple)]
    private static partial void pa_simple_free(nint connection);

    /// <returns>Microseconds, or the largest value with the error set where it is not known.</returns>
    [LibraryImport(Simple)]
    private static partial ulong pa_simple_get_latency(nint connection, out int error);

    [StructLayout(LayoutKind.Sequential)]
    struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    // In bytes; the largest value asks the server to choose.
    [StructLayout(LayoutKind.Sequential)]
    struct BufferAttributes
    {
        public uint MaxLength, TargetLength, PreBuffer, MinimumRequest, FragmentSize;
    }
}
