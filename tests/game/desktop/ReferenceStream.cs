using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>
/// Clicks played beside the game through a stream of the test's own on the same server, each due when the server's count
/// of what the stream holds says that it is heard. Found in the same recording as the song, a click heard away from when it
/// was due tells that the recording was disturbed rather than the game: the recorder dated its samples late, or the server
/// fell behind every stream on the sink. A stream that the sink's loss ends is opened again until the sink is back.
/// </summary>
/// <remarks>
/// The clicks are a tone above the songs' highest notes, in the right channel alone, so the song is sought in the left
/// channel as before and the clicks hardly move the song's match.
/// </remarks>
sealed unsafe class ReferenceStream : IDisposable
{
    const int Rate = Mixer.SampleRate;
    const int BlockFrames = Rate / 100;        // 10 ms, each followed by a reading of what the stream holds
    const int Every = Rate / 4;                // frames from one click to the next
    const int Warm = Rate * 3 / 10;            // frames of a new stream before its first click, while it starts to play
    const double Around = 0.05;                // seconds of readings either side of a click that date it
    const double Steady = 0.0005;              // seconds that most of those readings agree within
    const double Tone = 19_000;                // hertz
    const float Loudness = 0.3f;

    /// <summary>One click, 4 ms of the tone rising and falling.</summary>
    public static readonly float[] Click = [.. Enumerable.Range(0, Rate / 250).Select(i =>
        Loudness * (float)(Math.Sin(Math.PI * i / (Rate / 250)) * Math.Sin(Math.PI * i / (Rate / 250))
            * Math.Sin(2 * Math.PI * Tone * i / Rate)))];

    readonly string _server;
    readonly Thread _writer;
    readonly List<Played> _streams = [];
    volatile bool _stopped;

    /// <param name="server">The server's address, as PULSE_SERVER gives it.</param>
    public ReferenceStream(string server)
    {
        _server = server;
        _writer = new Thread(Write) { IsBackground = true, Name = "Reference clicks" };
        _writer.Start();
    }

    /// <returns>When each click written so far is due to be heard, by this process's steady clock, within the span.</returns>
    public double[] DueBetween(double from, double to)
    {
        lock (_streams)
            return [.. _streams.SelectMany(stream => stream.Due()).Where(due => due >= from && due <= to)];
    }

    public void Dispose()
    {
        _stopped = true;
        _writer.Join();
    }

    void Write()
    {
        var format = new PulseSimple.SampleSpec { Format = 5, Rate = Rate, Channels = 2 };   // 32-bit floats, little-endian
        // As much as the game keeps written ahead at first, so that the sink is asked for no less latency than the game's
        // stream keeps in it.
        var buffer = new PulseSimple.BufferAttributes
        {
            MaxLength = uint.MaxValue,
            TargetLength = (uint)(WriteAhead.First * Rate) * 2 * sizeof(float),
            PreBuffer = uint.MaxValue,
            MinimumRequest = uint.MaxValue,
            FragmentSize = uint.MaxValue,
        };
        var block = new float[BlockFrames * 2];
        while (!_stopped)
        {
            nint connection = PulseSimple.pa_simple_new(_server, "Reference", 1, null, "Clicks", &format, 0, &buffer, out _);
            if (connection == 0)
            {
                Thread.Sleep(20);
                continue;
            }
            var played = new Played();
            lock (_streams)
                _streams.Add(played);
            for (long frame = 0; !_stopped; frame += BlockFrames)
            {
                Array.Clear(block);
                for (long click = Warm + Math.Max(0, (frame - Warm - Click.Length) / Every) * Every; click < frame + BlockFrames; click += Every)
                {
                    if (click + Click.Length <= frame)
                        continue;
                    for (long i = Math.Max(click, frame); i < Math.Min(click + Click.Length, frame + BlockFrames); i++)
                        block[(i - frame) * 2 + 1] = Click[i - click];
                    if (click >= frame)
                        played.Add(click);
                }
                fixed (float* samples = block)
                {
                    if (PulseSimple.pa_simple_write(connection, samples, (nuint)(block.Length * sizeof(float)), out _) < 0)
                        break;
                }
                double before = SoundDeviceTests.Now();
                ulong microseconds = PulseSimple.pa_simple_get_latency(connection, out int error);
                double after = SoundDeviceTests.Now();
                if (microseconds != ulong.MaxValue || error == 0)
                    played.Read(frame + BlockFrames, (before + after) / 2 + microseconds / 1e6);
            }
            PulseSimple.pa_simple_free(connection);
        }
    }

    /// <summary>What one stream wrote: its clicks, and after each block when its last frame was due to be heard.</summary>
    sealed class Played
    {
        readonly List<long> _clicks = [];
        readonly List<(long Frame, double Heard)> _readings = [];

        public void Add(long click)
        {
            lock (_readings)
                _clicks.Add(click);
        }

        public void Read(long frame, double heard)
        {
            lock (_readings)
                _readings.Add((frame, heard));
        }

        /// <returns>
        /// For each click that the stream played steadily around, the median of what the readings around it say. A reading
        /// that the writer took late, as a busy machine may make it, moves none; a stream that ran dry near a click skips what
        /// it was late with, so the readings on either side disagree, and that click is not dated.
        /// </returns>
        public IEnumerable<double> Due()
        {
            lock (_readings)
            {
                var due = new List<double>();
                foreach (long click in _clicks)
                {
                    double[] near = [.. _readings.Where(reading => Math.Abs(reading.Frame - click) <= Around * Rate)
                        .Select(reading => reading.Heard - (double)(reading.Frame - click) / Rate).Order()];
                    if (near.Length < Around * Rate / BlockFrames || _readings[^1].Frame < click + Around * Rate)
                        continue;
                    double median = near[near.Length / 2];
                    if (near.Count(heard => Math.Abs(heard - median) <= Steady) * 4 >= near.Length * 3)
                        due.Add(median);
                }
                return due;
            }
        }
    }
}
