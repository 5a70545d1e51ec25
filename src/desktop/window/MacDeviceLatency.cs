using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// What macOS's default output device holds below the window library's buffer, from the device's own properties: its
/// latency and safety offset, the latency of its output stream, and its buffer.
/// </summary>
static unsafe partial class MacDeviceLatency
{
    const string CoreAudio = "/System/Library/Frameworks/CoreAudio.framework/CoreAudio";

    const uint SystemObject = 1;
    const uint Main = 0;
    const uint Global = 0x676C6F62, Output = 0x6F757470;   // 'glob', 'outp'
    const uint DefaultOutputDevice = 0x644F7574;         // 'dOut'
    const uint Latency = 0x6C746E63;                     // 'ltnc', of a device and of a stream alike
    const uint SafetyOffset = 0x73616674;                // 'saft'
    const uint Streams = 0x73746D23;                     // 'stm#'
    const uint BufferFrameSize = 0x6673697A;             // 'fsiz'
    const uint NominalSampleRate = 0x6E737274;           // 'nsrt'

    /// <summary>
    /// Reads a property into the bytes given; gives the number of bytes read, or null where it failed. Given no bytes, it
    /// gives the size of the property instead.
    /// </summary>
    internal delegate int? Query(uint objectId, uint selector, uint scope, Span<byte> into);

    static volatile bool _listening;

    /// <summary>The device's figure in seconds, kept up to date as the default device changes; 0 where it is unknown.</summary>
    public static double Seconds { get; private set; }

    /// <summary>Reads the figure of the default device, and again whenever another becomes the default.</summary>
    public static void Follow()
    {
        if (!OperatingSystem.IsMacOS())
            return;
        Seconds = Read(FromDevice) ?? 0;
        if (_listening)
            return;
        var address = new PropertyAddress(DefaultOutputDevice, Global);
        _listening = AudioObjectAddPropertyListener(SystemObject, &address, &OnDefaultChanged, 0) == 0;
    }

    /// <returns>Seconds that the default output device holds, or null where any of its figures cannot be had.</returns>
    internal static double? Read(Query query)
    {
        // The latencies are the output's own; the buffer and the rate are the device's as a whole.
        if (Number(query, SystemObject, DefaultOutputDevice, Global) is not { } device || device == 0
            || Number(query, device, Latency, Output) is not { } latency
            || Number(query, device, SafetyOffset, Output) is not { } safety
            || Number(query, device, BufferFrameSize, Global) is not { } buffer)
            return null;

        Span<byte> rateBytes = stackalloc byte[sizeof(double)];
        double rate = query(device, NominalSampleRate, Global, rateBytes) == sizeof(double) ? MemoryMarshal.Read<double>(rateBytes) : 0;
        if (rate <= 0)
            return null;

        // The first of the device's output streams is the one that plays; its figure is asked of the stream as a whole,
        // and of its output where that is all that it answers.
        if (query(device, Streams, Output, []) is not { } size || size < sizeof(uint))
            return null;
        var streamBytes = new byte[size];
        if (query(device, Streams, Output, streamBytes) is not >= sizeof(uint)
            || MemoryMarshal.Read<uint>(streamBytes) is var first && (Number(query, first, Latency, Global)
                ?? Number(query, first, Latency, Output)) is not { } stream)
            return null;
        return ((double)latency + safety + stream + buffer) / rate;
    }

    static uint? Number(Query query, uint objectId, uint selector, uint scope)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        return query(objectId, selector, scope, bytes) == sizeof(uint) ? MemoryMarshal.Read<uint>(bytes) : null;
    }

    static int? FromDevice(uint objectId, uint selector, uint scope, Span<byte> into)
    {
        var address = new PropertyAddress(selector, scope);
        uint size = (uint)into.Length;
        if (into.IsEmpty)
            return AudioObjectGetPropertyDataSize(objectId, &address, 0, 0, &size) == 0 ? (int)size : null;
        fixed (byte* data = into)
            return AudioObjectGetPropertyData(objectId, &address, 0, 0, &size, data) == 0 ? (int)size : null;
    }

    // Called on a thread of the system's while the game runs on; the figure is a single value, read whole.
    [UnmanagedCallersOnly]
    static int OnDefaultChanged(uint objectId, uint count, PropertyAddress* addresses, nint context)
    {
        Seconds = Read(FromDevice) ?? 0;
        return 0;
    }

    [LibraryImport(CoreAudio)]
    private static partial int AudioObjectGetPropertyData(
        uint objectId, PropertyAddress* address, uint qualifierSize, nint qualifier, uint* size, void* data);

    [LibraryImport(CoreAudio)]
    private static partial int AudioObjectGetPropertyDataSize(
        uint objectId, PropertyAddress* address, uint qualifierSize, nint qualifier, uint* size);

    [LibraryImport(CoreAudio)]
    private static partial int AudioObjectAddPropertyListener(
        uint objectId, PropertyAddress* address, delegate* unmanaged<uint, uint, PropertyAddress*, nint, int> listener,
        nint context);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct PropertyAddress(uint selector, uint scope)
    {
        public readonly uint Selector = selector, Scope = scope, Element = Main;
    }
}
