namespace Tonewheel.Composer;

/// <summary>The mono mix in short Hann windows: what the copies and the onsets are read from.</summary>
sealed class ShortTime(float[] left, float[] right, int size, int hop)
{
    readonly double[] _window = [.. Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / size))];

    public int Count => Math.Max(0, (left.Length - size) / hop + 1);

    /// <summary>Seconds at a frame's centre.</summary>
    public double TimeOf(int frame) => (frame * hop + size / 2.0) / Rate;

    public double Hertz(int bin) => (double)bin * Rate / size;

    /// <summary>What each frame's power spectrum reduces to, by frame; whole spectra would not fit for a song.</summary>
    public T[] Each<T>(Func<int, double[], T> reduce)
    {
        var results = new T[Count];
        Parallel.For(0, Count, frame => results[frame] = reduce(frame, PowerOf(frame)));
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
