using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>
/// Sums all voices into one stereo stream. A connected sound output pulls that stream at its own pace; without one the frame
/// loop moves the voices on by the clock, and mixes only while a recording runs.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MaxOneShots = 32;
    const float Ceiling = 0.98f;
    const float LimiterRelease = 1f / (0.15f * SampleRate);
    const float TailDecay = 1f - 1f / (0.003f * SampleRate);
    // Seconds held that play on through a full collection once a level has loaded, which stops the game for 20 to 60 ms;
    // an output asked to brace writes ahead the most that it ever holds, which is more.
    const double Braced = 0.1;
    static readonly TimeSpan BracePatience = TimeSpan.FromMilliseconds(50);

    internal static readonly Lock Gate = new();

    static readonly List<Voice> Voices = [];
    static readonly Stack<Voice> SpareOneShots = [];
    static readonly float[] Block = new float[2 * 1024];
    static volatile bool _isConnected, _isBracing;
    static volatile WavWriter? _recording;
    static int _oneShots;
    static double _owedFrames;
    static long _heldAt, _advancedAt;
    static double _heldFrames;   // mixed and not yet heard, as of _heldAt
    static Vector2 _tail;   // where cut-off voices stood; it dies away instead of clicking
    static float _limiterGain = 1f;

    /// <summary>Scales everything that is heard.</summary>
    public static float Volume { get; set; } = 1f;

    /// <summary>Whether a sound output pulls the mix, rather than the frame loop's clock.</summary>
    internal static bool IsConnected => _isConnected;

    /// <summary>Whether an output is asked to write ahead the most that it ever holds, to play on through a pause.</summary>
    public static bool IsBracing => _isBracing;

    /// <summary>Whether the mix goes anywhere.</summary>
    internal static bool IsHeard => _isConnected || _recording != null;

    /// <summary>When the frame loop last let time pass; before its first frame, now.</summary>
    static long AdvancedAt => Interlocked.Read(ref _advancedAt) is not 0 and var at ? at : Stopwatch.GetTimestamp();

    /// <summary>
    /// Frames that the output has taken and not yet played: what is heard now was mixed that long ago. Below 0 where it has
    /// played all that it took and not pulled since, by as much as the clock has moved on; should the output be let go, the
    /// voices are moved on by that much.
    /// </summary>
    static double Unheard => _isConnected ? _heldFrames - Stopwatch.GetElapsedTime(_heldAt).TotalSeconds * SampleRate : 0;

    /// <summary>
    /// Frames from the moment that this frame stands for, its start, to the first that is mixed next: what the output holds
    /// unheard, and what it has played since the frame began. The game reads and sets the positions of its sounds as of
    /// that moment, as it does its clock; a stalled output is counted as if the clock moved its voices on. Without an
    /// output, what one that was let go had played beyond the frame, which the next frames do not move the voices for.
    /// </summary>
    internal static double UnheardSinceFrame =>
        _isConnected ? Unheard + Stopwatch.GetElapsedTime(AdvancedAt).TotalSeconds * SampleRate : -_owedFrames;

    /// <summary>From now on a sound output calls <see cref="Pull"/>.</summary>
    /// <param name="heldSeconds">What the output holds already, such as silence, that will be heard before the mix.</param>
    public static void Connect(double heldSeconds = 0)
    {
        lock (Gate)
        {
            if (_isConnected)
                return;

            // The frame loop moved the voices up to its last frame, less what an output let go had played beyond it; the
            // time since has passed for them too, and what the output plays first hides as much of them again.
            double held = Math.Max(heldSeconds, 0) * SampleRate;
            SkipAll((int)Math.Min(Stopwatch.GetElapsedTime(AdvancedAt).TotalSeconds * SampleRate + held + _owedFrames, int.MaxValue));
            _owedFrames = 0;
            (_heldAt, _heldFrames) = (Stopwatch.GetTimestamp(), held);
            _isConnected = true;
        }
    }

    /// <summary>
    /// Runs something that stops every thread of the game for a while, such as a full garbage collection, once the output
    /// has written far enough ahead to play on through it. An output's thread stops with the rest; one that runs dry
    /// meanwhile is heard to break off, keeps more written ahead from then on, and may be counted wrong by what lies below
    /// it. An output that does not write further ahead when asked is waited for only briefly.
    /// </summary>
    public static void Outlast(Action pause)
    {
        _isBracing = true;
        try
        {
            long began = Stopwatch.GetTimestamp();
            while (_isConnected && HeldSeconds() < Braced && Stopwatch.GetElapsedTime(began) < BracePatience)
                Thread.Sleep(1);
            pause();
        }
        finally
        {
            _isBracing = false;
        }
    }

    static double HeldSeconds()
    {
        lock (Gate)
            return Unheard / SampleRate;
    }

    /// <summary>An output that can tell how much it holds unheard, the block written last included, says so here.</summary>
    public static void Holds(double seconds)
    {
        lock (Gate)
            (_heldAt, _heldFrames) = (Stopwatch.GetTimestamp(), Math.Max(seconds, 0) * SampleRate);
    }

    /// <summary>From now on the frame loop moves the voices on, as if they had gone by the clock all along.</summary>
    public static void Disconnect()
    {
        lock (Gate)
        {
            if (!_isConnected)
                return;

            // The output would have played the voices up to the end of what it held, and the next frame moves them on
            // from the frame before. An output that stopped pulling some time ago left a gap between the two; one that
            // pulled lately covered part of that frame already.
            double gap = -UnheardSinceFrame;
            _isConnected = false;
            if (gap > 0)
                SkipAll((int)Math.Min(gap, int.MaxValue));
            else
                _owedFrames += gap;
        }
    }

    /// <summary>Fills interleaved stereo samples. Safe on any thread.</summary>
    public static void Pull(Span<float> output)
    {
        lock (Gate)
        {
            // An output that does not tell what it holds is counted as holding all that it took and has not had the time
            // to play, which is what a device that pulls as it plays holds.
            double held = Math.Max(Unheard, 0);
            Mix(output, waitForSamples: false);
            (_heldAt, _heldFrames) = (Stopwatch.GetTimestamp(), held + output.Length / 2);
        }
    }

    /// <summary>Writes the mix to a WAV file until <see cref="StopRecording"/>.</summary>
    public static void Record(string path)
    {
        StopRecording();
        _recording = new WavWriter(path, SampleRate);
    }

    public static void StopRecording()
    {
        lock (Gate)
        {
            _recording?.Dispose();
            _recording = null;
        }
    }

    /// <summary>Lets real seconds pass while no output is connected.</summary>
    internal static void Advance(double seconds)
    {
        Interlocked.Exchange(ref _advancedAt, Stopwatch.GetTimestamp());
        if (_isConnected)
            return;
        lock (Gate)
        {
            if (_isConnected)
                return;
            _owedFrames += seconds * SampleRate;
            int frames = (int)Math.Clamp(Math.Round(_owedFrames), 0, int.MaxValue);
            _owedFrames -= frames;
            if (_recording != null)
            {
                for (int left = 2 * frames; left > 0; left -= Block.Length)
                    Mix(Block.AsSpan(0, Math.Min(left, Block.Length)), waitForSamples: true);
                return;
            }
            SkipAll(frames);
        }
    }

    internal static bool Holds(AudioClip clip)
    {
        lock (Gate)
            return Voices.Exists(voice => voice.Clip == clip);
    }

    internal static void Start(Voice voice)
    {
        Cut(voice);
        voice.IsPlaying = true;
        if (!Voices.Contains(voice))
            Voices.Add(voice);
        if (IsHeard)
            _ = voice.Samples;   // a long clip starts decoding before the output asks for it
    }

    /// <summary>Keeps what the voice has decoded of a long clip, to go on from there. Returns whether it was playing.</summary>
    internal static bool Pause(Voice voice)
    {
        Cut(voice);
        voice.IsPlaying = false;
        return Voices.Remove(voice);
    }

    internal static void Stop(Voice voice)
    {
        bool wasPlaying = Pause(voice);
        voice.Release();
        if (!wasPlaying || !voice.IsOneShot)
            return;
        voice.Clip = null;
        voice.Owner = null;
        SpareOneShots.Push(voice);
        _oneShots--;
    }

    internal static void Cut(Voice voice) => _tail += voice.Cut();

    internal static void StartOneShot(AudioSource owner, AudioClip clip, float volume)
    {
        if (_oneShots == MaxOneShots)
            Stop(Voices.Find(static voice => voice.IsOneShot)!);
        var voice = SpareOneShots.TryPop(out var spare) ? spare : new Voice { IsOneShot = true };
        (voice.Owner, voice.Clip, voice.Volume, voice.Position) = (owner, clip, volume, 0);
        _oneShots++;
        Start(voice);
    }

    internal static void SetOneShotVolume(AudioSource owner, float volume)
    {
        foreach (var voice in Voices)
        {
            if (voice.Owner == owner)
                voice.Volume = volume;
        }
    }

    internal static void StopOneShots(AudioSource owner)
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Owner == owner)
                Stop(Voices[i]);
        }
    }

    static void Mix(Span<float> output, bool waitForSamples)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        foreach (var voice in Voices)
            voice.AddTo(frames, waitForSamples);
        foreach (ref var frame in frames)
        {
            _tail = _tail.LengthSquared() < 1e-10f ? Vector2.Zero : _tail * TailDecay;
            frame = (frame + _tail) * Volume;
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiterGain += (1f - _limiterGain) * LimiterRelease;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            frame *= _limiterGain;
        }
        DropEnded();
        _recording?.Write(output);
    }

    static void SkipAll(int frames)
    {
        if (frames <= 0)
            return;
        foreach (var voice in Voices)
            voice.Skip(frames);
        DropEnded();
    }

    static void DropEnded()
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            if (voice.IsPlaying)
                continue;
            voice.Cut();   // it ran out by itself, so there is no tail to fade
            Stop(voice);
        }
    }
}
