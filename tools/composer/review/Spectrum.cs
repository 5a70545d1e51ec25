/*
 * Adds up the power in each frequency bin over half-overlapping Hann windows of both channels,
 * once, in the constructor; the other members read slices of those sums. Nothing is divided by the
 * number of windows, so only ratios between slices mean anything, and a recording shorter than one
 * window leaves them at zero.
 */
namespace Tonewheel.Composer;

/// <summary>The average power spectrum of a recording, both channels together, in windows of 8192 samples.</summary>
sealed class Spectrum
{
    const int Size = 8192;

    readonly double[] _power = new double[Size / 2];

    public Spectrum(float[] left, float[] right)
    {
        double[] window = [.. Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size))];
        for (int start = 0; start + Size <= left.Length; start += Size / 2)
            foreach (float[] channel in (float[][])[left, right])
            {
                var frame = new Complex[Size];
                for (int i = 0; i < Size; i++)
                    frame[i] = channel[start + i] * window[i];
                Fourier.Transform(frame);
                for (int bin = 0; bin < Size / 2; bin++)
                    _power[bin] += frame[bin].Magnitude * frame[bin].Magnitude;
            }
    }

    public double Total => _power.Sum();

    /// <summary>
    /// The lower bound is included and the upper is not, so adjoining ranges never share a bin.
    /// </summary>
    public double Between(double low, double high)
    {
        double sum = 0;
        for (int bin = 0; bin < _power.Length; bin++)
        {
            double hertz = (double)bin * Rate / Size;
            if (hertz >= low && hertz < high)
                sum += _power[bin];
        }
        return sum;
    }

    /// <summary>
    /// Octave(1000) covers about 707 to 1414 Hz.
    /// </summary>
    public double Octave(double centre) => Between(centre / Math.Sqrt(2), centre * Math.Sqrt(2));
}
