namespace Tonewheel.Engine;

/// <summary>An Ogg Vorbis, MP3 or WAV sound. It is decoded in the background, and only once somebody can hear it.</summary>
public sealed class AudioClip : Asset, IUnloadable
{
    const int MaxSeconds = 3600;
    const int StreamedFrom = 30;   // seconds; a shorter clip is decoded whole, once for all the voices that play it

    readonly Func<Stream> _open;   // again for each decoding, which reads from it as it goes
    readonly Lazy<Header> _header;
    readonly Lock _lock = new();
    volatile DecodedSound? _decoded;

    AudioClip(string name, Func<Stream> open)
    {
        Name = name;
        _open = open;
        _header = new(() => ReadHeader(open()));
    }

    /// <summary>Seconds.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);
    internal int SampleRate => _header.Value.SampleRate;
    internal int FrameCount => _header.Value.Frames;

    bool IsStreamed => FrameCount > StreamedFrom * SampleRate;

    /// <summary>A short clip's samples are shared; a long clip gets a stream for each voice.</summary>
    internal SoundSamples OpenSamples() =>
        IsStreamed ? new StreamedSound(Name, _open, _header.Value.Channels, FrameCount) : Samples;

    DecodedSound Samples
    {
        get
        {
            if (_decoded is { } decoded)
                return decoded;
            var header = _header.Value;
            lock (_lock)
                return _decoded ??= new DecodedSound(Name, _open, header.Channels, header.Frames);
        }
    }

    /// <summary>A file under assets/, named after itself. It is not opened before its first use or <see cref="Load"/>.</summary>
    public static AudioClip FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(AssetFiles.PathOf(path)));

    /// <summary>Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no sound.</exception>
    public static AudioClip FromBytes(string name, byte[] bytes)
    {
        var clip = new AudioClip(name, () => new MemoryStream(bytes, writable: false));
        clip.Load();
        return clip;
    }

    /// <summary>Checks the sound now, and starts decoding it if it will be heard.</summary>
    public void Load()
    {
        _ = _header.Value;
        if (Mixer.IsHeard && !IsStreamed)
            _ = Samples;
    }

    /// <summary>
    /// As <see cref="Load"/>, off the main thread, where the header is read even with nothing to hear it, as the first
    /// play reads it too. A damaged sound is reported when it is used.
    /// </summary>
    public void Preload() => Task.Run(Load);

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

    Header ReadHeader(Stream file)
    {
        try
        {
            using var decoder = IAudioDecoder.Open(file);
            long frames = decoder.FrameCount;
            if (decoder.SampleRate <= 0 || frames <= 0 || frames / decoder.SampleRate > MaxSeconds
                || frames * decoder.Channels > Array.MaxLength || decoder.Read(new float[256 * decoder.Channels]) == 0)
                throw new InvalidDataException("It has no usable length.");
            return new Header(decoder.SampleRate, decoder.Channels, (int)frames);
        }
        catch (Exception error)   // the decoders throw all kinds of things at bad input
        {
            throw new InvalidDataException($"\"{Name}\" does not decode as a sound. {error.Message}", error);
        }
    }

    sealed record Header(int SampleRate, int Channels, int Frames);
}
