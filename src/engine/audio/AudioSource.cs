namespace Tonewheel.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Sound runs on real time, whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    bool _mute;
    [Transient] bool _isPaused;
    [Transient] int _leadIn;   // output frames of silence before a start that was set before the clip's
    [Transient] Voice? _voice;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
                return;
            Rewind();
            _clip = value;
            Sync();
        }
    }

    public float Volume
    {
        get => _volume;
        set => Set(ref _volume, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The speed of the clip; below 0 it plays backwards.</summary>
    public float Pitch
    {
        get => _pitch;
        set => Set(ref _pitch, value);
    }

    public bool Loop
    {
        get => _loop;
        set => Set(ref _loop, value);
    }

    public bool Mute
    {
        get => _mute;
        set => Set(ref _mute, value);
    }

    /// <summary>Also true while a delayed start is pending; false while paused.</summary>
    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>
    /// Seconds into the clip that are heard at the moment that this frame stands for, as the clock and the picture are. When
    /// set, that is heard then, as if the clip had been there all along: a time before the start is silence until the start,
    /// and on a stopped source it is where <see cref="Play"/> will start.
    /// </summary>
    public float Position
    {
        get => _voice is null || _clip is null ? 0f : (float)(HeardFrame(_voice) / _clip.SampleRate);
        set
        {
            if (_clip is null)
                return;
            var voice = Prepare();
            lock (Mixer.Gate)
            {
                double rate = voice.Rate, lead = Mixer.UnheardSinceFrame * rate;
                double frame = Math.Round(value * (double)_clip.SampleRate + lead);
                _leadIn = frame < 0 && rate > 0 ? (int)Math.Round(-frame / rate) : 0;
                voice.Position = Math.Clamp(frame, 0, _clip.FrameCount - 1);
                Mixer.Cut(voice);
                voice.Lead = lead;
                if (voice.IsPlaying)
                    (voice.Delay, _leadIn) = (_leadIn, 0);
            }
        }
    }

    float Gain => _mute ? 0f : _volume;

    /// <summary>Plays from <see cref="Position"/>, which is 0 after a stop.</summary>
    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float seconds)
    {
        if (_clip is null)
            return;
        var voice = Prepare();
        lock (Mixer.Gate)
        {
            _isPaused = false;
            voice.Delay = (int)(Math.Max(seconds, 0f) * Mixer.SampleRate) + _leadIn;
            _leadIn = 0;
            Mixer.Start(voice);
        }
    }

    public void PlayOneShot(AudioClip clip)
    {
        clip.Load();
        lock (Mixer.Gate)
            Mixer.StartOneShot(this, clip, Gain);
    }

    public void Pause()
    {
        lock (Mixer.Gate)
        {
            if (!IsPlaying)
                return;
            _isPaused = true;
            Mixer.Pause(_voice!);
        }
    }

    /// <summary>Goes on after <see cref="Pause"/>; does nothing to a source that was not paused.</summary>
    internal void Resume()
    {
        if (_isPaused)
            PlayDelayed((float)_voice!.Delay / Mixer.SampleRate);
    }

    /// <summary>Stops and rewinds the clip, and ends the one-shots.</summary>
    public void Stop()
    {
        Rewind();
        lock (Mixer.Gate)
            Mixer.StopOneShots(this);
    }

    /// <summary>The spectrum of what the clip sounds like now. The number of bins is a power of two; the channel is 0 or 1.</summary>
    public void GetSpectrum(Span<float> bins, int channel, FftWindow window = FftWindow.Blackman)
    {
        if (_voice is { IsPlaying: true, Delay: 0 } voice)
        {
            double rate = voice.Rate, end = HeardFrame(voice);
            SoundSamples samples;
            lock (Mixer.Gate)
                samples = voice.Samples;
            if (!Mixer.IsConnected)
            {
                // Without an output the clock may run far faster than decoding, and the bars must not depend on that.
                samples.Follow(end, rate, _loop);
                samples.Wait();
            }
            Spectrum.Measure(samples, end, rate, channel, Gain, window, bins);
        }
        else
        {
            bins.Clear();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    // Counting back what the output has not played yet makes the position smooth between blocks, and true to what is heard.
    // A voice that plays and has not been mixed since its jump, as where the output stalls, is counted back as if it had
    // been, and so moves on with the clock as the mixer counts it; one that waits or is paused stands where it was set.
    static double HeardFrame(Voice voice)
    {
        lock (Mixer.Gate)
        {
            double back = voice.LastRate != 0 ? Mixer.UnheardSinceFrame * voice.LastRate
                : voice is { IsPlaying: true, Delay: 0 } ? Mixer.UnheardSinceFrame * voice.Rate
                : voice.Lead;
            return Math.Clamp(voice.Position - back, 0, voice.Clip!.FrameCount);
        }
    }

    Voice Prepare()
    {
        _clip!.Load();
        _voice ??= new Voice();
        Sync();
        return _voice;
    }

    void Rewind()
    {
        (_isPaused, _leadIn) = (false, 0);
        if (_voice is null)
            return;
        lock (Mixer.Gate)
        {
            Mixer.Stop(_voice);
            _voice.Position = 0;
        }
    }

    void Set<T>(ref T field, T value)
    {
        field = value;
        Sync();
    }

    void Sync()
    {
        lock (Mixer.Gate)
        {
            Mixer.SetOneShotVolume(this, Gain);
            if (_voice != null)
                (_voice.Clip, _voice.Volume, _voice.Pitch, _voice.Loop) = (_clip, Gain, _pitch, _loop);
        }
    }
}
