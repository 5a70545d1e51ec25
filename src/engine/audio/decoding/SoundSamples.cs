namespace Tonewheel.Engine;

/// <summary>What a voice reads its clip from: all of a short clip, or a stretch of a long one around where it plays.</summary>
abstract class SoundSamples
{
    /// <summary>Silence outside the sound and where it is not decoded yet. Both channels of a mono sound are alike.</summary>
    public abstract Vector2 this[int frame] { get; }

    /// <summary>Tells where the voice plays now, in frames of the clip, and which way it goes.</summary>
    public virtual void Follow(double position, double rate, bool loops) { }

    /// <summary>Returns once what the voice is about to read is decoded. For a clock that is not the sound output's.</summary>
    public abstract void Wait();

    /// <summary>Stops decoding; the samples read as silence from now on, or as far as they were decoded.</summary>
    public abstract void Cancel();

    /// <summary>Samples are kept in 16 bits, half the memory of floats; a recording of the mix is written in them too.</summary>
    internal static short ToStored(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    /// <summary>The frame whose first stored sample is at <paramref name="at"/>; a mono sound's one channel goes to both sides.</summary>
    protected static Vector2 FrameAt(short[] samples, int at, int channels) =>
        new Vector2(samples[at], samples[channels > 1 ? at + 1 : at]) / short.MaxValue;
}
