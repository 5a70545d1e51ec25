using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// A shared-mode stream to Windows' default output device, written from a thread of its own, which alone makes the calls
/// on the device. What is not yet heard comes from the device's own clock. It fails where the device goes away, or another
/// becomes the default, so that the default one is opened again. The stream is made to hold the most that is ever kept
/// written ahead, and is filled only as far as is kept ahead now.
/// </summary>
sealed unsafe partial class WasapiStream : SoundWriter
{
    const long BufferTicks = 1_300_000;     // 130 ms in the device's 100 ns units: the most that is ever kept ahead, and more
    const double CheckDefaultEvery = 0.5;   // seconds
    const double Recent = 0.5;              // seconds of the clock's readings whose median is counted

    static readonly TimeSpan OpenPatience = TimeSpan.FromSeconds(3);
    // How long a new stream's silence may take to play out, and how long it is let run dry after that beyond the stream's
    // latency: what lies below the stream may still be playing the silence when the stream's clock says it is done. Where
    // a timer of the device's own moves its clock on, a mix taken a tenth of a second sooner has been heard up to 10 ms
    // off, either way, for as long as the stream played.
    static readonly TimeSpan DryPatience = TimeSpan.FromSeconds(0.2), DryMargin = TimeSpan.FromMilliseconds(350);

    // Only the writer touches these.
    nint _enumerator, _device, _client, _render, _clock, _ready;
    bool _comReady, _playing, _connected;
    string _deviceId = "";
    uint _bufferFrames, _periodFrames, _waitMilliseconds;
    ulong _frequency;
    long _writtenFrames, _silentFrames, _checkedAt;

    // Seconds that the device had played, less the steady clock's, at each of the last readings: half a second's worth.
    double[] _played = [];
    int _readings;

    WasapiStream() : base("WASAPI")
    {
    }

    /// <summary>Whether a stream has played the mix before, in this run of the game.</summary>
    public static bool HasPlayed { get; private set; }

    /// <returns>Null off Windows, or where there is no default output device that takes the mixer's format.</returns>
    public static WasapiStream? TryOpen()
    {
        if (!OperatingSystem.IsWindows())
            return null;
        var stream = new WasapiStream();
        if (stream.Launch(OpenPatience))
            return stream;
        stream.Dispose();
        return null;
    }

    protected override bool OpenOnWriter()
    {
        _comReady = CoInitializeEx(0, MultiThreaded) >= 0;
        Guid enumeratorClass = DeviceEnumeratorClass, enumeratorInterface = DeviceEnumeratorInterface;
        Guid clientInterface = AudioClientInterface, renderInterface = RenderClientInterface, clockInterface = AudioClockInterface;
        nint enumerator, client, render, clock;
        if (CoCreateInstance(&enumeratorClass, 0, AllContexts, &enumeratorInterface, &enumerator) < 0)
            return false;
        _enumerator = enumerator;
        if (DefaultDevice() is not ({ } device, { } id))
            return false;
        (_device, _deviceId) = (device, id);
        if (Call(device, 3, &clientInterface, AllContexts, 0, &client) < 0)   // IMMDevice::Activate
            return false;
        _client = client;

        // The mixer's format, which the device converts to its own where it differs.
        var format = new WaveFormat
        {
            Tag = ExtensibleTag,
            Channels = Channels,
            SamplesPerSecond = Mixer.SampleRate,
            BytesPerSecond = Mixer.SampleRate * FrameBytes,
            BlockAlign = FrameBytes,
            BitsPerSample = 32,
            ExtraSize = 22,
            ValidBits = 32,
            ChannelMask = FrontLeft | FrontRight,
            SubFormat = FloatFormat,
        };
        if (Initialise(client, EventCallback | AutoConvert | GoodResampling, &format) < 0
            && Initialise(client, EventCallback, &format) < 0)
            return false;
        uint frames;
        ulong frequency;
        long period, least;
        if (Call(client, 4, &frames) < 0                          // IAudioClient::GetBufferSize
            || Call(client, 9, &period, &least) < 0               // IAudioClient::GetDevicePeriod
            || Call(client, 14, &renderInterface, &render) < 0)   // IAudioClient::GetService
            return false;
        _render = render;
        if (Call(client, 14, &clockInterface, &clock) < 0)
            return false;
        _clock = clock;
        if (Call(clock, 3, &frequency) < 0 || frequency == 0)   // IAudioClock::GetFrequency
            return false;
        (_bufferFrames, _frequency) = (frames, frequency);

        // The device asks for more once a period; a wait twice as long as that sees to a request that went astray.
        double periodSeconds = Math.Clamp(period / 1e7, 0.001, 0.1);
        _periodFrames = (uint)Math.Round(periodSeconds * Mixer.SampleRate);
        _waitMilliseconds = (uint)Math.Ceiling(2 * periodSeconds * 1000);
        _played = new double[Math.Max((int)Math.Round(Recent / periodSeconds), 1)];
        _ready = CreateEventW(0, 0, 0, 0);
        return _ready != 0 && Call(client, 13, _ready) >= 0;   // IAudioClient::SetEventHandle
    }

    static int Initialise(nint client, uint flags, WaveFormat* format) =>
        ((delegate* unmanaged<nint, int, uint, long, long, WaveFormat*, Guid*, int>)Table(client)[3])(
            client, SharedMode, flags, BufferTicks, 0, format, null);

    /// <summary>
    /// A period of silence starts the device, and the mix is pulled once the device has played all of it, and whatever the
    /// device holds below the stream with it, so that its clock starts from what has really been heard. A device that moves
    /// its clock on by a timer of its own, apart from whatever plays below it, otherwise counts some of what it still holds as
    /// played already, never the same part. More silence than one period is not written: where what lies below is slow to
    /// start, such a timer can count the silence out before what lies below has taken all of it, and what it never took is
    /// then played ahead of the mix, uncounted.
    /// </summary>
    protected override bool WriteSilence()
    {
        if (!Fill(Math.Min(Target(), _periodFrames), silent: true) || Call(_client, 10) < 0)   // IAudioClient::Start
            return false;
        _playing = true;
        _silentFrames = _writtenFrames;
        long latency;
        if (Call(_client, 5, &latency) < 0)   // IAudioClient::GetStreamLatency
            return false;
        long began = Stopwatch.GetTimestamp();
        while (!Abandoned && Stopwatch.GetElapsedTime(began) < DryPatience)
        {
            WaitForSingleObject(_ready, _waitMilliseconds);
            uint padding;
            if (Call(_client, 6, &padding) < 0)   // IAudioClient::GetCurrentPadding
                return false;
            if (padding == 0)
                break;
        }
        _checkedAt = Stopwatch.GetTimestamp();
        return Pause(TimeSpan.FromTicks(Math.Clamp(latency, 0, DryPatience.Ticks)) + DryMargin);
    }

    protected override int WriteMix()
    {
        WaitForSingleObject(_ready, _waitMilliseconds);
        if (Stopwatch.GetElapsedTime(_checkedAt).TotalSeconds >= CheckDefaultEvery)
        {
            _checkedAt = Stopwatch.GetTimestamp();
            if (!IsStillDefault())
                return -1;
        }
        uint padding;
        if (Call(_client, 6, &padding) < 0)   // IAudioClient::GetCurrentPadding
            return -1;

        // The silence was let run out on purpose; after that, a device found with nothing left ran dry.
        if (padding == 0 && _connected)
            RanDry();
        _connected = true;
        uint target = Target();
        if (padding >= target)
            return 0;
        if (!Fill(target - padding, silent: false))
            return -1;
        if (!HasPlayed && _readings > 0 && Played() > _silentFrames)
            HasPlayed = true;
        return (int)(target - padding);
    }

    uint Target() => (uint)Math.Min(Math.Round(Ahead * Mixer.SampleRate), _bufferFrames);

    /// <returns>Whether the device took the frames. Once the stream is let go, it takes no more of the mix.</returns>
    bool Fill(uint frames, bool silent)
    {
        if (Abandoned)
            return false;
        byte* buffer;
        if (((delegate* unmanaged<nint, uint, byte**, int>)Table(_render)[3])(_render, frames, &buffer) < 0)   // GetBuffer
            return false;
        bool pulled = silent || Pull(new Span<float>(buffer, (int)frames * Channels));
        int released = ((delegate* unmanaged<nint, uint, uint, int>)Table(_render)[4])(   // ReleaseBuffer
            _render, frames, silent || !pulled ? SilentBuffer : 0);
        _writtenFrames += frames;
        return pulled && released >= 0;
    }

    /// <summary>Frames that the device's clock has played, by the median of the recent readings.</summary>
    double Played() => (Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency + PlayedAhead()) * Mixer.SampleRate;

    /// <summary>Seconds that the device had played, less the steady clock's, by the median of the recent readings.</summary>
    double PlayedAhead() => Median.Of<double>(_played.AsSpan(0, Math.Min(_readings, _played.Length)));

    /// <summary>
    /// Seconds from now until the last frame written is heard: what was written less what the device's clock has played, but
    /// never less than what the stream still holds, as the device has not even taken that; or, where it cannot tell, what the
    /// stream holds and the stream's latency after it.
    /// </summary>
    protected override double? Unheard()
    {
        ulong position, at;
        uint padding;
        bool held = Call(_client, 6, &padding) >= 0;   // IAudioClient::GetCurrentPadding
        double now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        if (Call(_clock, 4, &position, &at) >= 0)   // IAudioClock::GetPosition, as of a moment in 100 ns units
        {
            // A device that moves its clock on in steps, or by a timer that is late now and then, is read a little off
            // either way each time; the median of the last readings, against the steady clock, is where it plays. A clock
            // that moves on by a timer of its own and dates its figure when it is asked reads behind by as long as the
            // timer is late, and a busy machine, such as one loading a level, can keep it late for most of the readings;
            // what the stream holds is the least that is left unheard then.
            _played[_readings++ % _played.Length] = (double)position / _frequency - at / 1e7;
            double unheard = (double)_writtenFrames / Mixer.SampleRate - (now + PlayedAhead());
            return held ? Math.Max(unheard, (double)padding / Mixer.SampleRate) : unheard;
        }
        long latency;
        return held && Call(_client, 5, &latency) >= 0   // GetStreamLatency
            ? (double)padding / Mixer.SampleRate + latency / 1e7
            : 0;
    }

    bool IsStillDefault()
    {
        if (DefaultDevice() is not ({ } device, { } id))
            return false;
        Release(device);
        return id == _deviceId;
    }

    /// <returns>The default device for playing sound, and what names it.</returns>
    (nint Device, string Id)? DefaultDevice()
    {
        nint device;
        char* id;
        if (((delegate* unmanaged<nint, int, int, nint*, int>)Table(_enumerator)[4])(_enumerator, RenderFlow, ConsoleRole, &device) < 0)
            return null;   // IMMDeviceEnumerator::GetDefaultAudioEndpoint
        if (Call(device, 5, &id) < 0)   // IMMDevice::GetId
        {
            Release(device);
            return null;
        }
        string name = new(id);
        Marshal.FreeCoTaskMem((nint)id);
        return (device, name);
    }

    protected override void Close()
    {
        if (_playing)
            Call(_client, 11);   // IAudioClient::Stop
        foreach (nint com in (ReadOnlySpan<nint>)[_clock, _render, _client, _device, _enumerator])
            Release(com);
        (_clock, _render, _client, _device, _enumerator) = (0, 0, 0, 0, 0);
        if (_ready != 0)
            CloseHandle(_ready);
        _ready = 0;
        if (_comReady)
            CoUninitialize();
        _comReady = false;
    }

    static void** Table(nint com) => *(void***)com;

    static void Release(nint com)
    {
        if (com != 0)
            ((delegate* unmanaged<nint, uint>)Table(com)[2])(com);
    }

    static int Call(nint com, int slot) => ((delegate* unmanaged<nint, int>)Table(com)[slot])(com);

    static int Call(nint com, int slot, void* a) => ((delegate* unmanaged<nint, void*, int>)Table(com)[slot])(com, a);

    static int Call(nint com, int slot, nint a) => ((delegate* unmanaged<nint, nint, int>)Table(com)[slot])(com, a);

    static int Call(nint com, int slot, void* a, void* b) =>
        ((delegate* unmanaged<nint, void*, void*, int>)Table(com)[slot])(com, a, b);

    static int Call(nint com, int slot, Guid* a, uint b, nint c, nint* d) =>
        ((delegate* unmanaged<nint, Guid*, uint, nint, nint*, int>)Table(com)[slot])(com, a, b, c, d);

    const uint MultiThreaded = 0;
    const uint AllContexts = 0x17;
    const int RenderFlow = 0, ConsoleRole = 0;   // the device for sound of every kind, as the system's settings choose it
    const int SharedMode = 0;
    const uint EventCallback = 0x40000, AutoConvert = 0x80000000, GoodResampling = 0x08000000;
    const uint SilentBuffer = 2;
    const ushort ExtensibleTag = 0xFFFE;
    const uint FrontLeft = 1, FrontRight = 2;

    static readonly Guid DeviceEnumeratorClass = new("BCDE0395-E52F-467C-8E3D-C4579291692E");
    static readonly Guid DeviceEnumeratorInterface = new("A95664D2-9614-4F35-A746-DE8DB63617E6");
    static readonly Guid AudioClientInterface = new("1CB9AD4C-DBFA-4C32-B178-C2F568A703B2");
    static readonly Guid RenderClientInterface = new("F294ACFC-3146-4483-A7BF-ADDCA7C260E2");
    static readonly Guid AudioClockInterface = new("CD63314F-3FBA-4A1B-812C-EF96358728E7");
    static readonly Guid FloatFormat = new("00000003-0000-0010-8000-00AA00389B71");

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    struct WaveFormat
    {
        public ushort Tag, Channels;
        public uint SamplesPerSecond, BytesPerSecond;
        public ushort BlockAlign, BitsPerSample, ExtraSize, ValidBits;
        public uint ChannelMask;
        public Guid SubFormat;
    }

    [LibraryImport("ole32")]
    private static partial int CoInitializeEx(nint reserved, uint model);

    [LibraryImport("ole32")]
    private static partial void CoUninitialize();

    [LibraryImport("ole32")]
    private static partial int CoCreateInstance(Guid* type, nint outer, uint contexts, Guid* face, nint* instance);

    [LibraryImport("kernel32")]
    private static partial nint CreateEventW(nint attributes, int manualReset, int signalled, nint name);

    [LibraryImport("kernel32")]
    private static partial uint WaitForSingleObject(nint handle, uint milliseconds);

    [LibraryImport("kernel32")]
    private static partial int CloseHandle(nint handle);
}
