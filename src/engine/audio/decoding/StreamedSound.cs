namespace Tonewheel.Engine;

/// <summary>
/// A long sound, decoded by a thread of its own in blocks around where one voice plays it: a few seconds ahead, in the way
/// it plays, and a little behind for the spectrum. Its memory is the same whatever the sound's length.
/// </summary>
sealed class StreamedSound : SoundSamples
{
    const int BlockFrames = 16384;
    const int Slots = 8;
    const int Ahead = 4;    // blocks past the one being played
    const int Behind = 2;   // blocks before it, which the spectrum reads

    readonly string _name;
    readonly Func<Stream> _openFile;
    readonly int _channels;
    readonly int _frames;
    readonly int _blocks;
    readonly short[] _samples;
    readonly int[] _slotBlocks = new int[Slots];   // which block each slot holds, or -1 while it holds none
    readonly object _lock = new();   // waited on, which a Lock cannot be
    int _head = -1;           // the block being played; the lock guards this and the two below
    bool _backwards;
    bool _loops;
    volatile bool _stopped;

    public StreamedSound(string name, Func<Stream> openFile, int channels, int frames)
    {
        (_name, _openFile, _channels, _frames) = (name, openFile, channels, frames);
        _blocks = (frames + BlockFrames - 1) / BlockFrames;
        _samples = new short[Slots * BlockFrames * channels];
        Array.Fill(_slotBlocks, -1);
        Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public override Vector2 this[int frame]
    {
        get
        {
            if ((uint)frame >= (uint)_frames)
                return Vector2.Zero;
            int block = frame / BlockFrames, slot = block % Slots;
            if (Volatile.Read(ref _slotBlocks[slot]) != block)
                return Vector2.Zero;
            int at = (slot * BlockFrames + frame % BlockFrames) * _channels;
            return FrameAt(_samples, at, _channels);
        }
    }

    public override void Follow(double position, double rate, bool loops)
    {
        int head = Math.Clamp((int)(position / BlockFrames), 0, _blocks - 1);
        bool backwards = rate < 0;
        if (head == Volatile.Read(ref _head) && backwards == _backwards && loops == _loops)
            return;
        lock (_lock)
        {
            (_head, _backwards, _loops) = (head, backwards, loops);
            Monitor.PulseAll(_lock);
        }
    }

    public override void Wait()
    {
        lock (_lock)
        {
            while (!_stopped && _head >= 0 && NextMissing(ahead: 1, behind: 1) >= 0)
                Monitor.Wait(_lock);
        }
    }

    public override void Cancel()
    {
        lock (_lock)
        {
            _stopped = true;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>The block that is wanted most and not there yet, or -1. Under the lock.</summary>
    int NextMissing(int ahead = Ahead, int behind = Behind)
    {
        for (int step = 0; step <= ahead + behind; step++)
        {
            int offset = step <= ahead ? step : ahead - step;
            int block = _head + (_backwards ? -offset : offset);
            if (_loops)
                block = (block % _blocks + _blocks) % _blocks;
            if (block >= 0 && block < _blocks && Volatile.Read(ref _slotBlocks[block % Slots]) != block)
                return block;
        }
        return -1;
    }

    void Decode()
    {
        try
        {
            using var decoder = IAudioDecoder.Open(_openFile());
            var buffer = new float[BlockFrames * _channels];
            for (long decoderAt = 0; ;)
            {
                int block = -1;
                lock (_lock)
                {
                    while (!_stopped && (block = _head < 0 ? -1 : NextMissing()) < 0)
                        Monitor.Wait(_lock);
                    if (_stopped)
                        return;
                    Volatile.Write(ref _slotBlocks[block % Slots], -1);
                }

                if (decoderAt != (long)block * BlockFrames)
                    decoder.Seek((long)block * BlockFrames);
                int filled = 0;
                for (int read; filled < buffer.Length && (read = decoder.Read(buffer.AsSpan(filled))) > 0;)
                    filled += read;
                var slot = _samples.AsSpan(block % Slots * buffer.Length, buffer.Length);
                for (int i = 0; i < filled; i++)
                    slot[i] = ToStored(buffer[i]);
                slot[filled..].Clear();
                decoderAt = (long)block * BlockFrames + filled / _channels;

                lock (_lock)
                {
                    Volatile.Write(ref _slotBlocks[block % Slots], block);
                    Monitor.PulseAll(_lock);
                }
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The sound \"{_name}\" is damaged and goes silent: {error.Message}");
            Cancel();
        }
    }
}
