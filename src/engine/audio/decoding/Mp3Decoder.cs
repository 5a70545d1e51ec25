using NLayer;

namespace Tonewheel.Engine;

sealed class Mp3Decoder(byte[] bytes) : IAudioDecoder
{
    readonly MpegFile _file = new(new MemoryStream(bytes, writable: false));

    public int SampleRate => _file.SampleRate;
    public int Channels => _file.Channels;

    // The library gives the length in bytes of decoded floats.
    public long FrameCount => _file.Length / sizeof(float) / Channels;

    public int Read(float[] buffer) => _file.ReadSamples(buffer, 0, buffer.Length);

    public void Dispose() => _file.Dispose();
}
