namespace Tonewheel.Engine;

/// <summary>One clip being played. The mixer's lock guards everything here.</summary>
sealed class Voice
{
    const float GainStep = 1f / (0.004f * Mixer.SampleRate);   // a change of gain takes 4 ms at most

    public AudioClip? Clip;
    public AudioSource? Owner;
    public bool IsOneShot;
    public bool IsPlaying;
    public bool Loop;
    public float Volume = 1f;
    public float Pitch = 1f;

    /// <summary>In frames of the clip.</summary>
    public double Position;

    /// <summary>Frames of the clip that the last block advanced for each frame of output.</summary>
    public double LastRate;

    /// <summary>Frames of the clip that a jump set it ahead by, to play out what the output holds first.</summary>
    public double Lead;

    /// <summary>Output frames left before the sound starts.</summary>
    public int Delay;

    SoundSamples? _samples;
    AudioClip? _samplesClip;
    float _gain;
    Vector2 _last;

    /// <summary>Frames of the clip that each frame of output moves it on by.</summary>
    public double Rate => (double)Pitch * Clip!.SampleRate / Mixer.SampleRate;

    /// <summary>A long clip's are this voice's own, and decoded around its position.</summary>
    public SoundSamples Samples
    {
        get
        {
            if (_samples is null || _samplesClip != Clip)
            {
                Release();
                (_samples, _samplesClip) = (Clip!.OpenSamples(), Clip);
                _samples.Follow(Position, Rate, Loop);
            }
            return _samples;
        }
    }

    /// <summary>Prepares a jump to a new position. Returns the sample on which the sound broke off, for the mixer to fade.</summary>
    public Vector2 Cut()
    {
        var last = _last;
        _last = Vector2.Zero;
        if (_samples is DecodedSound)
            _samples = null;   // the clip may have been decoded afresh since
        _gain = Position == 0 ? Volume : 0f;   // from the very start a sound keeps its attack
        LastRate = 0;
        return last;
    }

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(int frames)
    {
        Position += (frames - PassDelay(frames)) * Rate;
        Lead = 0;
        Wrap(Clip!.FrameCount);
        _samples?.Follow(Position, Rate, Loop);
    }

    public void AddTo(Span<Vector2> output, bool waitForSamples)
    {
        var samples = Samples;
        double rate = Rate;
        samples.Follow(Position, rate, Loop);
        if (waitForSamples)
            samples.Wait();
        int length = Clip!.FrameCount;
        int start = PassDelay(output.Length);
        LastRate = start == 0 ? rate : 0;
        if (start < output.Length)
            Lead = 0;
        for (int i = start; i < output.Length && IsPlaying; i++)
        {
            _gain += Math.Clamp(Volume - _gain, -GainStep, GainStep);
            _last = Interpolate(samples, length) * _gain;
            output[i] += _last;
            Position += rate;
            Wrap(length);
        }
    }

    /// <summary>Stops the decoding of samples of its own.</summary>
    public void Release()
    {
        if (_samples is StreamedSound)
            _samples.Cancel();
        (_samples, _samplesClip) = (null, null);
    }

    int PassDelay(int frames)
    {
        int passed = Math.Min(Delay, frames);
        Delay -= passed;
        return passed;
    }

    void Wrap(int length)
    {
        if (Position >= 0 && Position < length)
            return;
        IsPlaying = Loop;
        Position = Loop ? Position - Math.Floor(Position / length) * length : 0;
    }

    Vector2 Interpolate(SoundSamples samples, int length)
    {
        int frame = (int)Position;
        float t = (float)(Position - frame);
        var b = samples[frame];
        if (t == 0f)
            return b;
        Vector2 a = At(frame - 1), c = At(frame + 1), d = At(frame + 2);
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

        Vector2 At(int index) => samples[Loop ? (index + length) % length : index];
    }
}
