namespace Tonewheel.Engine;

public enum FftWindow { Blackman, Hann, Rectangular }

/// <summary>Magnitudes of a stretch of sound, from 0 Hz to half the sample rate. Main thread only.</summary>
static class Spectrum
{
    static Complex[] _buffer = [], _oddTurns = [];
    static double[] _weights = [];
    static FftWindow _window;

    /// <summary>Analyses twice as many frames as there are bins, ending at <paramref name="end"/>.</summary>
    public static void Measure(SoundSamples sound, double end, double rate, int channel, float gain, FftWindow window, Span<float> bins)
    {
        int count = bins.Length, size = 2 * count;
        if (_buffer.Length != count || _window != window)
        {
            _buffer = new Complex[count];
            _oddTurns = OddTurns(count);
            _window = window;
            _weights = window switch
            {
                FftWindow.Blackman => new FftSharp.Windows.Blackman().Create(size),
                FftWindow.Hann => new FftSharp.Windows.Hanning().Create(size),
                _ => new FftSharp.Windows.Rectangular().Create(size),
            };
        }

        // The samples are real, so even and odd ones share a transform of half the size, and are told apart afterwards.
        for (int i = 0; i < count; i++)
            _buffer[i] = new Complex(Sample(2 * i), Sample(2 * i + 1));
        Fft.Forward(_buffer);
        for (int i = 0; i < count; i++)
        {
            Complex own = _buffer[i], mirrored = Complex.Conjugate(_buffer[i == 0 ? 0 : count - i]);
            Complex twice = own + mirrored + _oddTurns[i] * (own - mirrored);
            bins[i] = new Vector2((float)twice.Real, (float)twice.Imaginary).Length() * gain / size;
        }

        double Sample(int i) => sound[(int)(end - (size - i) * rate)][channel] * _weights[i];
    }

    static Complex[] OddTurns(int count) =>
        [.. Enumerable.Range(0, count).Select(i => -Complex.ImaginaryOne * Complex.FromPolarCoordinates(1.0, -Math.PI * i / count))];
}
