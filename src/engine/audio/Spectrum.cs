namespace Tonewheel.Engine;

public enum FftWindow { Blackman, Hann, Rectangular }

/// <summary>Magnitudes of a stretch of sound, from 0 Hz to half the sample rate. Main thread only.</summary>
static class Spectrum
{
    static Complex[] _buffer = [], _oddTurns = [];
    static double[] _weights = [];
    static FftWindow _window;

    // Both channels of the same stretch are asked for one after the other, so the frames are read once for the two.
    // The sound is held weakly, so as not to keep a finished song's samples.
    static readonly WeakReference<SoundSamples?> ReadSound = new(null);
    static Vector2[] _frames = [];
    static (double End, double Rate, int Frame) _read;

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

        if (_frames.Length != size || _read != (end, rate, Time.Frame) || !ReadSound.TryGetTarget(out var read) || read != sound)
        {
            if (_frames.Length != size)
                _frames = new Vector2[size];
            for (int i = 0; i < size; i++)
                _frames[i] = sound[(int)(end - (size - i) * rate)];
            _read = (end, rate, Time.Frame);
            ReadSound.SetTarget(sound);
        }

        // The samples are real, so even and odd ones share a transform of half the size, and are told apart afterwards.
        ReadOnlySpan<Vector2> frames = _frames;
        ReadOnlySpan<double> weights = _weights;
        Span<Complex> buffer = _buffer;
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = new Complex(Sample(frames[2 * i], channel) * weights[2 * i], Sample(frames[2 * i + 1], channel) * weights[2 * i + 1]);
        Fft.Forward(buffer);
        ReadOnlySpan<Complex> oddTurns = _oddTurns;
        for (int i = 0; i < bins.Length; i++)
        {
            Complex own = buffer[i], mirrored = Complex.Conjugate(buffer[i == 0 ? 0 : count - i]);
            Complex twice = own + mirrored + oddTurns[i] * (own - mirrored);
            bins[i] = new Vector2((float)twice.Real, (float)twice.Imaginary).Length() * gain / size;
        }
    }

    static double Sample(Vector2 frame, int channel) => channel == 0 ? frame.X : frame.Y;

    static Complex[] OddTurns(int count) =>
        [.. Enumerable.Range(0, count).Select(i => -Complex.ImaginaryOne * Complex.FromPolarCoordinates(1.0, -Math.PI * i / count))];
}
