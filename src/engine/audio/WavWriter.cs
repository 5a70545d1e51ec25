/*
 * Samples are appended as 16-bit integers behind a 44-byte header, which the constructor writes
 * with a data size of zero to hold its place and disposal overwrites with the real size.
 */
namespace Tonewheel.Engine;

/// <summary>Streams 16-bit stereo to a file. The header's sizes are written on disposal.</summary>
sealed class WavWriter : IDisposable
{
    const int HeaderSize = 44;

    readonly BinaryWriter _file;
    readonly int _sampleRate;

    public WavWriter(string path, int sampleRate)
    {
        _file = new BinaryWriter(File.Create(path));
        _sampleRate = sampleRate;
        WriteHeader(0);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
            _file.Write(SoundSamples.ToStored(sample));
    }

    public void Dispose()
    {
        WriteHeader((int)_file.BaseStream.Length - HeaderSize);
        _file.Dispose();
    }

    void WriteHeader(int dataSize)
    {
        // Typed as short so that each is written in two bytes; as int they would push the header
        // past 44.
        const short Integers = 1, Channels = 2, FrameSize = 4, Bits = 16;
        _file.Seek(0, SeekOrigin.Begin);
        _file.Write("RIFF"u8);
        // Counts only what follows this field, so 400 bytes of samples give 436.
        _file.Write(HeaderSize - 8 + dataSize);
        _file.Write("WAVEfmt "u8);
        _file.Write(16);
        _file.Write(Integers);
        _file.Write(Channels);
        _file.Write(_sampleRate);
        _file.Write(_sampleRate * FrameSize);
        _file.Write(FrameSize);
        _file.Write(Bits);
        _file.Write("data"u8);
        _file.Write(dataSize);
    }
}
