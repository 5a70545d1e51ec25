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

    /// <summary>
    /// Reads on past a number of samples, or to the end: a seek that lands on the very frame, for decoders that cannot
    /// jump there.
    /// </summary>
    static void Skip(IAudioDecoder decoder, long samples)
    {
        Span<float> skipped = stackalloc float[4096];
        while (samples > 0)
        {
            int read = decoder.Read(skipped[..(int)Math.Min(skipped.Length, samples)]);
            if (read == 0)
                return;
            samples -= read;
        }
    }

    static IAudioDecoder Open(byte[] bytes) => Open(new MemoryStream(bytes, writable: false));

    /// <summary>
    /// Reads the file as it decodes, and closes it when disposed. Tells the format by the content, since cached downloads
    /// carry whatever name the server gave them.
    /// </summary>
    /// <param name="file">Seekable, at its start.</param>
    static IAudioDecoder Open(Stream file)
    {
        try
        {
            Span<byte> start = stackalloc byte[4];
            start = start[..file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
            file.Position = 0;
            if (start.SequenceEqual("OggS"u8))
                return OpenVorbis(file);
            return start.SequenceEqual("RIFF"u8) ? new WavDecoder(ReadAll(file)) : new Mp3Decoder(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static IAudioDecoder OpenVorbis(Stream file)
    {
        try
        {
            return new VorbisDecoder(file);
        }
        catch (NotSupportedException)
        {
            file.Position = 0;
            return new LibraryVorbisDecoder(file);
        }
    }

    /// <summary>A WAV file is read whole: it costs no decoding, and a long one would be played from a compressed format.</summary>
    private static byte[] ReadAll(Stream file)
    {
        using (file)
        {
            var bytes = new MemoryStream();
            file.CopyTo(bytes);
            return bytes.ToArray();
        }
    }
}
