using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>The simple client library of a PulseAudio server, or of a server that speaks its protocol.</summary>
static unsafe partial class PulseSimple
{
    public const string Library = "libpulse-simple.so.0";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint pa_simple_new(
        string? server, string name, int direction, string? device, string streamName, SampleSpec* format, nint channelMap,
        BufferAttributes* buffer, out int error);

    [LibraryImport(Library)]
    internal static partial int pa_simple_write(nint connection, void* data, nuint bytes, out int error);

    [LibraryImport(Library)]
    internal static partial void pa_simple_free(nint connection);

    /// <returns>Microseconds, or the largest value with the error set where it is not known.</returns>
    [LibraryImport(Library)]
    internal static partial ulong pa_simple_get_latency(nint connection, out int error);

    [StructLayout(LayoutKind.Sequential)]
    internal struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    // In bytes; the largest value asks the server to choose.
    [StructLayout(LayoutKind.Sequential)]
    internal struct BufferAttributes
    {
        public uint MaxLength, TargetLength, PreBuffer, MinimumRequest, FragmentSize;
    }
}
