namespace Tonewheel.Engine;

/// <summary>Reads one encoded sound from its start to its end.</summary>
interface IAudioDecoder : IDisposable
{
    int SampleRate { get; }
    int Channels { get; }
    long FrameCount { get; }

    /// <summary>Fills the buffer with interleaved samples and returns their number; 0 at the end.</summary>
    int Read(Span<float> buffer);

    /// <summary>Reads on from a frame.</summary>
    void Seek(long frame);

    /// <summary>Tells the format by the content, since cached downloads carry whatever name the server gave them.</summary>
    static IAudioDecoder Open(byte[] bytes) =>
        bytes.AsSpan().StartsWith("OggS"u8) ? new VorbisDecoder(bytes)
        : bytes.AsSpan().StartsWith("RIFF"u8) ? new WavDecoder(bytes)
        : new Mp3Decoder(bytes);
}
