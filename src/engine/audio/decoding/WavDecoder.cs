/*
 * Walks the chunks of a WAV file held in memory once, at construction, and refuses sample formats
 * that Read cannot convert. Read then takes samples off the front of _data as floats, while _all
 * keeps the full range for Seek to cut a new _data from.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tonewheel.Engine;

/// <summary>Uncompressed WAV: integers of 8 to 32 bits, or floats.</summary>
sealed class WavDecoder : IAudioDecoder
{
    const int IntegerFormat = 1;
    const int FloatFormat = 3;
    const int ExtensibleFormat = 0xFFFE;

    readonly int _format;
    readonly int _sampleSize;
    readonly ReadOnlyMemory<byte> _all;
    ReadOnlyMemory<byte> _data;

    public WavDecoder(byte[] bytes)
    {
        for (int at = 12; at + 8 <= bytes.Length;)
        {
            var id = bytes.AsSpan(at, 4);
            // A declared size beyond the end of the file is cut to the bytes that remain.
            int size = (int)Math.Min(ReadUInt32LittleEndian(bytes.AsSpan(at + 4)), bytes.Length - at - 8);
            var chunk = bytes.AsMemory(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                _format = ReadUInt16LittleEndian(chunk.Span);
                if (_format == ExtensibleFormat)
                    _format = ReadUInt16LittleEndian(chunk.Span[24..]);
                Channels = ReadUInt16LittleEndian(chunk.Span[2..]);
                SampleRate = ReadInt32LittleEndian(chunk.Span[4..]);
                _sampleSize = ReadUInt16LittleEndian(chunk.Span[14..]) / 8;
            }
            else if (id.SequenceEqual("data"u8))
            {
                _data = chunk;
            }
            // Chunks are padded to even length: 5 bytes of content advance by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        // This also keeps both divisors of the frame count above zero.
        if (Channels == 0 || (_format, _sampleSize) is not ((IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4)))
            throw new InvalidDataException("Not an uncompressed WAV file.");
        FrameCount = _data.Length / _sampleSize / Channels;
        _all = _data;
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public long FrameCount { get; }

    public int Read(Span<float> buffer)
    {
        var data = _data.Span;
        int count = Math.Min(buffer.Length, data.Length / _sampleSize);
        for (int i = 0; i < count; i++)
        {
            var sample = data.Slice(i * _sampleSize, _sampleSize);
            // 8-bit samples are unsigned around 128, so 192 gives 0.5; wider integers use their
            // top two bytes, last in little-endian order.
            buffer[i] = _format == FloatFormat ? ReadSingleLittleEndian(sample)
                : _sampleSize == 1 ? (sample[0] - 128) / 128f
                : ReadInt16LittleEndian(sample[^2..]) / 32768f;   // clips keep 16 bits anyway
        }
        _data = _data[(count * _sampleSize)..];
        return count;
    }

    /// <summary>
    /// Clamped as a long before the cast, so a frame past the end leaves nothing to read.
    /// </summary>
    public void Seek(long frame) => _data = _all[(int)Math.Min(frame * _sampleSize * Channels, _all.Length)..];

    public void Dispose() => _data = default;
}
