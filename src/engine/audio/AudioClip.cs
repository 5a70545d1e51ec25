namespace Tonewheel.Engine;

/// <summary>An Ogg Vorbis, MP3 or WAV sound. It is decoded in the background, and only once somebody can hear it.</summary>
public sealed class AudioClip : Asset, IUnloadable
{
    const int MaxSeconds = 3600;

    readonly Lazy<Encoded> _encoded;
    readonly Lock _lock = new();
    volatile DecodedSound? _decoded;

    AudioClip(string name, Func<byte[]> read)
    {
        Name = name;
        _encoded = new(() => ReadHeader(read()));
    }

    /// <summary>Seconds.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);
    public int SampleRate => _encoded.Value.SampleRate;
    public int FrameCount => _encoded.Value.Frames;

    internal DecodedSound Samples
    {
        get
        {
            if (_decoded is { } decoded)
                return decoded;
            var encoded = _encoded.Value;
            lock (_lock)
                return _decoded ??= new DecodedSound(Name, encoded.Bytes, encoded.Channels, encoded.Frames);
        }
    }

    /// <summary>A file under assets/, named after itself. It is not opened before its first use or <see cref="Load"/>.</summary>
    public static AudioClip FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => AssetFiles.ReadBytes(path));

    /// <summary>Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no sound.</exception>
    public static AudioClip FromBytes(string name, byte[] bytes)
    {
        var clip = new AudioClip(name, () => bytes);
        clip.Load();
        return clip;
    }

    /// <summary>Checks the sound now, and starts decoding it if it will be heard.</summary>
    public void Load()
    {
        _ = _encoded.Value;
        if (Mixer.IsHeard)
            _ = Samples;
    }

    /// <summary>As <see cref="Load"/>, off the main thread. A damaged sound is reported when it is used.</summary>
    public void Preload()
    {
        if (Mixer.IsHeard)
            Task.Run(Load);
    }

    /// <summary>Frees the samples. What is playing plays on, and a later use decodes again.</summary>
    public void Unload()
    {
        lock (_lock)
        {
            if (!Mixer.Holds(this))
                _decoded?.Cancel();
            _decoded = null;
        }
    }

    Encoded ReadHeader(byte[] bytes)
    {
        try
        {
            using var decoder = IAudioDecoder.Open(bytes);
            long frames = decoder.FrameCount;
            if (decoder.SampleRate <= 0 || frames <= 0 || frames / decoder.SampleRate > MaxSeconds
                || frames * decoder.Channels > Array.MaxLength || decoder.Read(new float[256 * decoder.Channels]) == 0)
                throw new InvalidDataException("It has no usable length.");
            return new Encoded(bytes, decoder.SampleRate, decoder.Channels, (int)frames);
        }
        catch (Exception error)   // the decoders throw all kinds of things at bad input
        {
            throw new InvalidDataException($"\"{Name}\" does not decode as a sound. {error.Message}", error);
        }
    }

    sealed record Encoded(byte[] Bytes, int SampleRate, int Channels, int Frames);
}
