using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// A playback stream to the PulseAudio server (or a server that speaks its protocol), written from a thread of its own. It
/// fails as soon as the server takes its device away, and a writer that hangs is left to itself. The server is let hold
/// the most that is ever kept written ahead, and the writer keeps what the server says it holds at what is kept ahead now.
/// </summary>
sealed unsafe class PulseStream : BlockStream
{
    const int PlaybackDirection = 1;
    const int Float32LittleEndian = 5;
    const int NoEntity = 5, ConnectionRefused = 6, InvalidServer = 13;   // the library's error codes
    const double BelowStream = 0.01;   // seconds that the server is asked to keep below the stream, in its device

    readonly nint _connection;

    PulseStream(nint connection) : base("PulseAudio") => _connection = connection;

    /// <summary>Whether the last <see cref="TryOpen"/> found the client library, but no server that answers.</summary>
    public static bool NoServer { get; private set; }

    /// <summary>Whether the last <see cref="TryOpen"/> found a server that answers, but has no device to play on.</summary>
    public static bool NoDevice { get; private set; }

    /// <returns>Null where no server answers, or it has no device to play on.</returns>
    public static PulseStream? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(PulseSimple.Library, out _))
            return null;
        var format = new PulseSimple.SampleSpec { Format = Float32LittleEndian, Rate = Mixer.SampleRate, Channels = Channels };
        // The server splits what it may hold into its device's part and the stream's, with twice the least request between
        // them; the least request is chosen so that the device's part stays as small as it is for a stream that holds only
        // what is kept ahead at first. A stream that ran dry starts again as soon as it has a block.
        uint target = (uint)(DeviceSeconds * Mixer.SampleRate) * FrameBytes;
        uint request = (uint)((DeviceSeconds - 2 * BelowStream) / 2 * Mixer.SampleRate) * FrameBytes;
        var buffer = new PulseSimple.BufferAttributes
        {
            MaxLength = uint.MaxValue,
            TargetLength = target,
            PreBuffer = BlockFrames * FrameBytes,
            MinimumRequest = request,
            FragmentSize = uint.MaxValue,
        };
        nint connection = PulseSimple.pa_simple_new(null, "Tonewheel", PlaybackDirection, null, "Music and sounds", &format, 0, &buffer, out int error);
        NoServer = connection == 0 && error is ConnectionRefused or InvalidServer;
        NoDevice = connection == 0 && error == NoEntity;
        if (connection == 0)
            return null;
        var stream = new PulseStream(connection);
        stream.Launch(TimeSpan.Zero);
        return stream;
    }

    protected override bool WriteBlock(float* samples) =>
        PulseSimple.pa_simple_write(_connection, samples, (nuint)(BlockFrames * FrameBytes), out _) >= 0;

    protected override void Close() => PulseSimple.pa_simple_free(_connection);

    /// <summary>What the server and its device hold; nothing where the server cannot tell.</summary>
    protected override double? Unheard()
    {
        ulong microseconds = PulseSimple.pa_simple_get_latency(_connection, out int error);
        return microseconds == ulong.MaxValue && error != 0 ? 0 : microseconds / 1e6;
    }
}
