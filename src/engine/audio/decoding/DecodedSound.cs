namespace Tonewheel.Engine;

/// <summary>
/// The samples of a clip, filled from the start by a background thread. Decoding runs about a hundred times faster than
/// playing, so a song can start long before its end is there.
/// </summary>
sealed class DecodedSound : SoundSamples
{
    const int BlockFrames = 8192;

    readonly short[] _samples;
    readonly int _channels;
    readonly TaskCompletionSource _finished = new();
    volatile int _readyFrames;
    volatile bool _cancelled;

    public DecodedSound(string name, Func<Stream> openFile, int channels, int frames)
    {
        _channels = channels;
        _samples = GC.AllocateUninitializedArray<short>(frames * channels);
        Task.Run(() => Decode(name, openFile));
    }

    public override Vector2 this[int frame]
    {
        get
        {
            if ((uint)frame >= (uint)_readyFrames)
                return Vector2.Zero;
            int at = frame * _channels;
            return FrameAt(_samples, at, _channels);
        }
    }

    public override void Wait() => _finished.Task.Wait();

    public override void Cancel() => _cancelled = true;

    void Decode(string name, Func<Stream> openFile)
    {
        try
        {
            using var decoder = IAudioDecoder.Open(openFile());
            var block = new float[BlockFrames * _channels];
            for (int filled = 0, read; !_cancelled && filled < _samples.Length && (read = decoder.Read(block)) > 0;)
            {
                read = Math.Min(read, _samples.Length - filled);
                for (int i = 0; i < read; i++)
                    _samples[filled++] = ToStored(block[i]);
                _readyFrames = filled / _channels;
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The sound \"{name}\" is damaged and ends early: {error.Message}");
        }
        finally
        {
            _finished.SetResult();
        }
    }
}
