using NLayer;

namespace Tonewheel.Engine;

sealed class Mp3Decoder : IAudioDecoder
{
    readonly MpegFile _file;
    long _skipped;   // samples still to leave out at the start
    long _left;      // samples still to give

    public Mp3Decoder(byte[] bytes)
    {
        _file = new(new MemoryStream(bytes, writable: false));
        long decoded = _file.Length / sizeof(float) / Channels;   // the library gives the length in bytes of floats
        var gaps = Mp3Gaps.Read(bytes) is { } read && read.Start + read.End < decoded ? read : default;
        FrameCount = decoded - gaps.Start - gaps.End;
        (_skipped, _left) = ((long)gaps.Start * Channels, FrameCount * Channels);
    }

    public int SampleRate => _file.SampleRate;
    public int Channels => _file.Channels;
    public long FrameCount { get; }

    public int Read(float[] buffer)
    {
        while (_skipped > 0)
        {
            int skipped = _file.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, _skipped));
            if (skipped == 0)
                return 0;
            _skipped -= skipped;
        }
        int read = _left > 0 ? _file.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, _left)) : 0;
        _left -= read;
        return read;
    }

    public void Dispose() => _file.Dispose();
}
