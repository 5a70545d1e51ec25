namespace Tonewheel.Composer;

/// <summary>The mono mix in short Hann windows: what the copies and the onsets are read from.</summary>
sealed class ShortTime(float[] left, float[] right, int size, int hop)
{
    readonly double[] _window = [.. Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / size))];

    public int Count => Math.Max(0, (left.Length - size) / hop + 1);

    /// <summary>The first frame whose centre lies at or after a time, in seconds; it may be past the last frame.</summary>
    public int FrameAt(double seconds) => Math.Max(0, (int)Math.Ceiling((seconds * Rate - size / 2.0) / hop));

    public double Hertz(int bin) => (double)bin * Rate / size;

    /// <summary>What each frame's power spectrum reduces to, by frame; whole spectra would not fit for a song.</summary>
    public T[] Each<T>(Func<int, double[], T> reduce)
    {
        var results = new T[Count];
        Parallel.For(0, Count, frame => results[frame] = reduce(frame, PowerOf(frame)));
        return results;
    }

    /// <summary>What each frame's power spectrum reduces to beside the one before it, by frame; the first has none before it.</summary>
    public T[] EachAfter<T>(Func<double[]?, double[], T> reduce)
    {
        const int Run = 256;   // frames a worker takes in a row, so that each spectrum is worked out once
        var results = new T[Count];
        Parallel.For(0, (Count + Run - 1) / Run, run =>
        {
            int from = run * Run;
            double[]? before = from > 0 ? PowerOf(from - 1) : null;
            for (int frame = from; frame < Math.Min(Count, from + Run); frame++)
            {
                double[] power = PowerOf(frame);
                results[frame] = reduce(before, power);
                before = power;
            }
        });
        return results;
    }

    /// <summary>By bin, up to half the window.</summary>
    public double[] PowerOf(int frame)
    {
        var x = new Complex[size];
        for (int i = 0, at = frame * hop; i < size; i++)
            x[i] = (left[at + i] + right[at + i]) * _window[i];
        Fourier.Transform(x);
        var power = new double[size / 2];
        for (int bin = 0; bin < size / 2; bin++)
            power[bin] = x[bin].Real * x[bin].Real + x[bin].Imaginary * x[bin].Imaginary;
        return power;
    }
}
