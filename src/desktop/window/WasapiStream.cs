using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// A shared-mode stream to Windows' default output device, written from a thread of its own, which alone makes the calls
/// on the device. What is not yet heard comes from the device's own clock. It fails where the device goes away, or another
/// becomes the default, so that the default one is opened again.
/// </summary>
sealed unsafe partial class WasapiStream : ISoundOutput
{
    const int Channels = 2;
    const int FrameBytes = Channels * sizeof(float);
    const long BufferTicks = 400_000;       // 40 ms in the device's 100 ns units: what it is given to hold
    const uint WaitMilliseconds = 100;      // for the device to ask for more; after that the writer looks again
    const double CheckDefaultEvery = 0.5;   // seconds

    static readonly TimeSpan OpenPatience = TimeSpan.FromSeconds(3);
    // How long a new stream's silence may take to play out, and how long it is let run dry after that beyond the stream's
    // latency: what lies below the stream may still be playing the silence when the stream's clock says it is done.
    static readonly TimeSpan DryPatience = TimeSpan.FromSeconds(0.2), DryMargin = TimeSpan.FromMilliseconds(250);

    readonly Thread _writer;
    readonly ManualResetEventSlim _opened = new(), _started = new();
    readonly Lock _gate = new();
    long _wroteAt = Stopwatch.GetTimestamp();
    volatile bool _failed, _abandoned, _inPull, _hasStarted, _isOpen;

    // Only the writer touches these.
    nint _enumerator, _device, _client, _render, _clock, _ready;
    string _deviceId = "";
    uint _bufferFrames;
    ulong _frequency;
    long _writtenFrames;

    // Seconds that the device had played, less the steady clock's, at each of the last readings: half a second's writes.
    readonly double[] _played = new double[50];
    int _readings;

    WasapiStream() =>
        _writer = new Thread(Run) { IsBackground = true, Name = "Sound output", Priority = ThreadPriority.AboveNormal };

    /// <summary>Whether a stream has been opened before, in this run of the game.</summary>
    public static bool HasOpened { get; private set; }

    public bool Failed => _failed;

    public bool HasStarted => _hasStarted;

    public double SecondsSincePull => _inPull ? 0 : Stopwatch.GetElapsedTime(Interlocked.Read(ref _wroteAt)).TotalSeconds;

    /// <returns>Null off Windows, or where there is no default output device that takes the mixer's format.</returns>
    public static WasapiStream? TryOpen()
    {
        if (!OperatingSystem.IsWindows())
            return null;
        var stream = new WasapiStream();
        stream._writer.Start();
        if (stream._opened.Wait(OpenPatience) && stream._isOpen)
        {
            HasOpened = true;
            return stream;
        }
        stream.Dispose();
        return null;
    }

    public void Start()
    {
        Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
        _started.Set();
    }

    /// <summary>The writer ends after its block, or, where a call on the device hangs, whenever that returns.</summary>
    public void Dispose()
    {
        lock (_gate)
            _abandoned = true;
        _started.Set();
        if (_writer.IsAlive)
            _writer.Join(TimeSpan.FromSeconds(0.1));
    }

    void Run()
    {
        bool initialised = CoInitializeEx(0, MultiThreaded) >= 0;
        try
        {
            _isOpen = Open();
            _opened.Set();
            if (!_isOpen)
                return;
            _started.Wait();
            if (!_abandoned)
                Play();
        }
        catch (Exception error)
        {
            _failed = true;
            Log.Error(error.ToString());
        }
        finally
        {
            _opened.Set();
            Close();
            if (initialised)
                CoUninitialize();
        }
    }

    bool Open()
    {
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
        if (Call(client, 4, &frames) < 0                       // IAudioClient::GetBufferSize
            || Call(client, 14, &renderInterface, &render) < 0)   // IAudioClient::GetService
            return false;
        _render = render;
        if (Call(client, 14, &clockInterface, &clock) < 0)
            return false;
        _clock = clock;
        if (Call(clock, 3, &frequency) < 0 || frequency == 0)   // IAudioClock::GetFrequency
            return false;
        (_bufferFrames, _frequency) = (frames, frequency);
        _ready = CreateEventW(0, 0, 0, 0);
        return _ready != 0 && Call(client, 13, _ready) >= 0;   // IAudioClient::SetEventHandle
    }

    static int Initialise(nint client, uint flags, WaveFormat* format) =>
        ((delegate* unmanaged<nint, int, uint, long, long, WaveFormat*, Guid*, int>)Table(client)[3])(
            client, SharedMode, flags, BufferTicks, 0, format, null);

    void Play()
    {
        // Silence fills the buffer before the device starts, and the mix is pulled once the device has played all of it,
        // so that it is pulled only at the pace that it is heard; meanwhile the clock moves it on, and a song that comes
        // back lies behind the clock by the same latency as ever.
        if (!Fill(_bufferFrames, silent: true) || Call(_client, 10) < 0)   // IAudioClient::Start
        {
            _failed = true;
            return;
        }
        if (!RunDry())
        {
            _failed = !_abandoned;
            return;
        }
        if (!Tell(Mixer.Connect))
            return;
        long checkedAt = Stopwatch.GetTimestamp();
        while (!_abandoned)
        {
            WaitForSingleObject(_ready, WaitMilliseconds);
            if (Stopwatch.GetElapsedTime(checkedAt).TotalSeconds >= CheckDefaultEvery)
            {
                checkedAt = Stopwatch.GetTimestamp();
                if (!IsStillDefault())
                    break;
            }
            uint padding;
            if (Call(_client, 6, &padding) < 0)   // IAudioClient::GetCurrentPadding
                break;
            if (padding >= _bufferFrames)
                continue;
            if (!Fill(_bufferFrames - padding, silent: false))
                break;
            Interlocked.Exchange(ref _wroteAt, Stopwatch.GetTimestamp());
            if (!Tell(Mixer.Holds))
                break;
            if (!_hasStarted && _writtenFrames >= 2 * _bufferFrames)   // the silence and a buffer of the mix
            {
                _hasStarted = true;
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Sound through WASAPI, {Unheard() * 1000:F1} ms held."));
            }
        }
        _failed = !_abandoned;
        Call(_client, 11);   // IAudioClient::Stop
    }

    /// <summary>
    /// Lets the silence play out, and whatever the device holds below the stream with it, so that its clock starts from
    /// what has really been heard. A device that moves its clock on by a timer of its own, apart from whatever plays
    /// below it, otherwise counts some of what it still holds as played already, never the same part.
    /// </summary>
    /// <returns>Whether the device is still there to be written to.</returns>
    bool RunDry()
    {
        long latency;
        if (Call(_client, 5, &latency) < 0)   // IAudioClient::GetStreamLatency
            return false;
        long began = Stopwatch.GetTimestamp();
        while (!_abandoned && Stopwatch.GetElapsedTime(began) < DryPatience)
        {
            WaitForSingleObject(_ready, WaitMilliseconds);
            uint padding;
            if (Call(_client, 6, &padding) < 0)   // IAudioClient::GetCurrentPadding
                return false;
            if (padding == 0)
                break;
        }
        Thread.Sleep(TimeSpan.FromTicks(Math.Clamp(latency, 0, DryPatience.Ticks)) + DryMargin);
        return !_abandoned;
    }

    /// <summary>Tells the mixer what is not yet heard, unless the stream has been let go and another may pull by now.</summary>
    bool Tell(Action<double> mixer)
    {
        lock (_gate)
        {
            if (_abandoned)
                return false;
            mixer(Unheard());
            return true;
        }
    }

    /// <returns>Whether the device took the frames. Once the stream is let go, it takes no more of the mix.</returns>
    bool Fill(uint frames, bool silent)
    {
        byte* buffer;
        lock (_gate)
        {
            if (_abandoned)
                return false;
            if (((delegate* unmanaged<nint, uint, byte**, int>)Table(_render)[3])(_render, frames, &buffer) < 0)   // GetBuffer
                return false;
            _inPull = !silent;
            if (!silent)
                Mixer.Pull(new Span<float>(buffer, (int)frames * Channels));
            _inPull = false;
        }
        int released = ((delegate* unmanaged<nint, uint, uint, int>)Table(_render)[4])(   // ReleaseBuffer
            _render, frames, silent ? SilentBuffer : 0);
        _writtenFrames += frames;
        return released >= 0;
    }

    /// <summary>
    /// Seconds from now until the last frame written is heard: what was written less what the device's clock has played; or,
    /// where it cannot tell, what the stream holds and the stream's latency after it.
    /// </summary>
    double Unheard()
    {
        ulong position, at;
        double now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        if (Call(_clock, 4, &position, &at) >= 0)   // IAudioClock::GetPosition, as of a moment in 100 ns units
        {
            // A device that moves its clock on in steps, or by a timer that is late now and then, is read a little off
            // either way each time; the median of the last readings, against the steady clock, is where it plays.
            _played[_readings++ % _played.Length] = (double)position / _frequency - at / 1e7;
            Span<double> readings = stackalloc double[Math.Min(_readings, _played.Length)];
            _played.AsSpan(0, readings.Length).CopyTo(readings);
            readings.Sort();
            return (double)_writtenFrames / Mixer.SampleRate - (now + readings[readings.Length / 2]);
        }
        uint padding;
        long latency;
        return Call(_client, 6, &padding) >= 0 && Call(_client, 5, &latency) >= 0   // GetCurrentPadding, GetStreamLatency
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

    void Close()
    {
        foreach (nint com in (ReadOnlySpan<nint>)[_clock, _render, _client, _device, _enumerator])
            Release(com);
        (_clock, _render, _client, _device, _enumerator) = (0, 0, 0, 0, 0);
        if (_ready != 0)
            CloseHandle(_ready);
        _ready = 0;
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
