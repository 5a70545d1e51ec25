using NVorbis;

namespace Tonewheel.Engine;

sealed class VorbisDecoder(byte[] bytes) : IAudioDecoder
{
    readonly VorbisReader _reader = new(new MemoryStream(bytes, writable: false));

    public int SampleRate => _reader.SampleRate;
    public int Channels => _reader.Channels;
    public long FrameCount => _reader.TotalSamples;

    public int Read(float[] buffer) => _reader.ReadSamples(buffer, 0, buffer.Length);

    public void Dispose() => _reader.Dispose();
}
