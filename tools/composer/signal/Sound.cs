/*
 * Holds two equally long sample buffers and the operations that build, mix and filter them.
 * Methods that change audio work in place and return the same object, so calls can be chained; Of,
 * Slice and Copy make new buffers. Take a Copy first when the source must survive. Filters go
 * through Through, and gains and fades through Shape.
 */
namespace Tonewheel.Composer;

/// <summary>A stretch of stereo audio.</summary>
sealed class Sound(double seconds)
{
    public float[] Left { get; } = new float[Samples(seconds)];
    public float[] Right { get; } = new float[Samples(seconds)];
    public float[][] Channels => [Left, Right];
    public int Length => Left.Length;
    public double Seconds => (double)Length / Rate;
    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>Samples a function of time. Each channel gets a generator of its own, so that noise comes out wide.</summary>
    public static Sound Of(double seconds, Func<Func<double, double>> generator)
    {
        var sound = new Sound(seconds);
        foreach (float[] channel in sound.Channels)
        {
            var next = generator();
            for (int i = 0; i < channel.Length; i++)
                channel[i] = (float)next((double)i / Rate);
        }
        return sound.FadeOut(Math.Min(0.02, seconds / 4));
    }

    /// <summary>
    /// Pan runs from -1 to 1 and keeps the total power even: 0 gives both sides a factor of 1,
    /// while 1 gives the left 0 and the right about 1.41. What runs past the end is cut off.
    /// </summary>
    public Sound Add(Sound other, double at = 0, double gain = 1, double pan = 0)
    {
        int start = Samples(at), count = Math.Min(other.Length, Length - start);
        float left = (float)(gain * Math.Sqrt(1 - pan)), right = (float)(gain * Math.Sqrt(1 + pan));
        for (int i = 0; i < count; i++)
        {
            Left[start + i] += other.Left[i] * left;
            Right[start + i] += other.Right[i] * right;
        }
        return this;
    }

    public Sound Scale(float gain) => Shape(_ => gain);

    /// <summary>Multiplies by a gain for each sample index.</summary>
    public Sound Shape(Func<int, float> gainAt)
    {
        for (int i = 0; i < Length; i++)
        {
            float gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
        return this;
    }

    /// <summary>
    /// Counts back from the end, so the last sample is multiplied by exactly 0 and the sound stops
    /// without a click.
    /// </summary>
    public Sound FadeOut(double seconds) => Shape(i => (float)Ramp(Length - 1 - i, seconds * Rate));

    /// <summary>Scales the difference between the channels: 0 is mono, 1 leaves it.</summary>
    public Sound Width(float width)
    {
        for (int i = 0; i < Length; i++)
        {
            float mid = (Left[i] + Right[i]) / 2, side = (Left[i] - Right[i]) / 2 * width;
            (Left[i], Right[i]) = (mid + side, mid - side);
        }
        return this;
    }

    public Sound HighPass(double hertz, double q = 0.707) => Through(hertz, q, (filter, x) => filter.High(x));

    public Sound LowPass(double hertz) => Through(hertz, 0.707, (filter, x) => filter.Low(x));

    public Sound BandPass(double hertz, double q) => Through(hertz, q, (filter, x) => filter.Band(x));

    public Sound Bell(double hertz, double decibels, double q = 1)
    {
        // At the centre Band returns x itself, so the sum is gain * x. Scaling q by the root of
        // the gain makes a cut the mirror image of an equal boost.
        float gain = Gain(decibels);
        return Through(hertz, q * Math.Sqrt(gain), (filter, x) => x + (gain - 1) * filter.Band(x));
    }

    public Sound Through(double hertz, double q, Func<Filter, double, double> step)
    {
        foreach (float[] channel in Channels)
        {
            // A filter remembers earlier samples, so each channel needs its own, or left would
            // leak into right.
            var filter = new Filter(hertz, q);
            for (int i = 0; i < channel.Length; i++)
                channel[i] = (float)step(filter, channel[i]);
        }
        return this;
    }

    public Sound Slice(double from, double seconds)
    {
        var slice = new Sound(seconds);
        Array.Copy(Left, Samples(from), slice.Left, 0, slice.Length);
        Array.Copy(Right, Samples(from), slice.Right, 0, slice.Length);
        return slice;
    }

    public Sound Copy() => Slice(0, Seconds);
}
