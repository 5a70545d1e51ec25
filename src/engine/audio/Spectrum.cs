namespace Tonewheel.Engine;

public enum FftWindow { Blackman, Hann, Rectangular }

/// <summary>Magnitudes of a stretch of sound, from 0 Hz to half the sample rate. Main thread only.</summary>
static class Spectrum
{
    static Complex[] _buffer = [];
    static double[] _weights = [];
    static FftWindow _window;

    /// <summary>Analyses twice as many frames as there are bins, ending at <paramref name="end"/>.</summary>
    public static void Measure(DecodedSound sound, double end, double rate, int channel, float gain, FftWindow window, Span<float> bins)
    {
        int size = 2 * bins.Length;
        if (_buffer.Length != size || _window != window)
        {
            _buffer = new Complex[size];
            _window = window;
            _weights = window switch
            {
                FftWindow.Blackman => new FftSharp.Windows.Blackman().Create(size),
                FftWindow.Hann => new FftSharp.Windows.Hanning().Create(size),
                _ => new FftSharp.Windows.Rectangular().Create(size),
            };
        }
        for (int i = 0; i < size; i++)
            _buffer[i] = sound[(int)(end - (size - i) * rate)][channel] * _weights[i];
        FftSharp.FFT.Forward(_buffer);
        for (int i = 0; i < bins.Length; i++)
            bins[i] = new Vector2((float)_buffer[i].Real, (float)_buffer[i].Imaginary).Length() * gain / bins.Length;
    }
}
