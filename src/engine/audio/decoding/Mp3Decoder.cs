using NLayer;

namespace Tonewheel.Engine;

sealed class Mp3Decoder : IAudioDecoder
{
    readonly Stream _stream;
    readonly Mp3Gaps _gaps;
    MpegFile _file;
    long _decoded;   // samples taken from the file, its leading gap included
    long _skipped;   // samples still to leave out before the next one given
    long _left;      // samples still to give

    public Mp3Decoder(Stream file)
    {
        _stream = file;
        var gaps = Mp3Gaps.Read(file);
        _file = Open();
        long frames = _file.Length / sizeof(float) / Channels;   // the library gives the length in bytes of floats
        _gaps = gaps is { } found && found.Start + found.End < frames ? found : default;
        FrameCount = frames - _gaps.Start - _gaps.End;
        (_skipped, _left) = ((long)_gaps.Start * Channels, FrameCount * Channels);
    }

    public int SampleRate => _file.SampleRate;
    public int Channels => _file.Channels;
    public long FrameCount { get; }

    public int Read(Span<float> buffer)
    {
        while (_skipped > 0)
        {
            int skipped = Take(buffer[..(int)Math.Min(buffer.Length, _skipped)]);
            if (skipped == 0)
                return 0;
            _skipped -= skipped;
        }
        int read = _left > 0 ? Take(buffer[..(int)Math.Min(buffer.Length, _left)]) : 0;
        _left -= read;
        return read;
    }

    /// <summary>By decoding from the start, or on from here: the library's own seeking lands only near the frame.</summary>
    public void Seek(long frame)
    {
        frame = Math.Clamp(frame, 0, FrameCount);
        long wanted = (_gaps.Start + frame) * Channels;
        if (wanted < _decoded)
        {
            _file.Dispose();
            _stream.Position = 0;
            (_file, _decoded) = (Open(), 0);
        }
        (_skipped, _left) = (wanted - _decoded, (FrameCount - frame) * Channels);
    }

    public void Dispose()
    {
        _file.Dispose();
        _stream.Dispose();
    }

    int Take(Span<float> buffer)
    {
        int read = _file.ReadSamples(buffer);
        _decoded += read;
        return read;
    }

    MpegFile Open() => new(_stream);
}
