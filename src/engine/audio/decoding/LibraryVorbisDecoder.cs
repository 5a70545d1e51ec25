using NVorbis;

namespace Tonewheel.Engine;

/// <summary>
/// The Vorbis streams that <see cref="VorbisDecoder"/> does not read: those with the old kind of floor, which no encoder of
/// today writes. The library makes garbage as it decodes.
/// </summary>
sealed class LibraryVorbisDecoder(Stream file) : IAudioDecoder
{
    VorbisReader _reader = Open(file);
    long _at;   // samples read

    public int SampleRate => _reader.SampleRate;
    public int Channels => _reader.Channels;
    public long FrameCount => _reader.TotalSamples;

    public int Read(Span<float> buffer)
    {
        int read = _reader.ReadSamples(buffer);
        _at += read;
        return read;
    }

    /// <summary>By decoding from the start, or on from here: the library's own seeking lands beside the frame at times.</summary>
    public void Seek(long frame)
    {
        if (frame * Channels < _at)
        {
            _reader.Dispose();
            file.Position = 0;
            (_reader, _at) = (Open(file), 0);
        }
        IAudioDecoder.Skip(this, frame * Channels - _at);
    }

    public void Dispose()
    {
        _reader.Dispose();
        file.Dispose();
    }

    static VorbisReader Open(Stream file) => new(file, closeOnDispose: false);
}
