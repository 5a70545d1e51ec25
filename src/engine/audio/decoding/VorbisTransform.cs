namespace Tonewheel.Engine;

/// <summary>
/// The inverse modified discrete cosine transform of one block size, by way of a complex FFT of a quarter of the size:
/// y[i] = sum over k of x[k] cos(2π/n (i + 1/2 + n/4)(k + 1/2)).
/// </summary>
sealed class VorbisTransform
{
    readonly int _size;
    readonly float[] _twiddleCos, _twiddleSin;   // before the FFT
    readonly float[] _afterCos, _afterSin;       // after it
    readonly float[] _fftCos, _fftSin;
    readonly int[] _reversed;
    readonly float[] _re, _im, _dct;

    public VorbisTransform(int size)
    {
        _size = size;
        int half = size / 2, quarter = size / 4;
        (_twiddleCos, _twiddleSin, _afterCos, _afterSin) = (new float[quarter], new float[quarter], new float[quarter], new float[quarter]);
        for (int i = 0; i < quarter; i++)
        {
            double before = -Math.PI * (i + 0.25) / half, after = -Math.PI * i / half;
            (_twiddleCos[i], _twiddleSin[i]) = ((float)Math.Cos(before), (float)Math.Sin(before));
            (_afterCos[i], _afterSin[i]) = ((float)Math.Cos(after), (float)Math.Sin(after));
        }
        (_fftCos, _fftSin) = (new float[quarter / 2], new float[quarter / 2]);
        for (int i = 0; i < quarter / 2; i++)
            (_fftCos[i], _fftSin[i]) = ((float)Math.Cos(-2 * Math.PI * i / quarter), (float)Math.Sin(-2 * Math.PI * i / quarter));
        _reversed = Fft.BitReversed(quarter);
        (_re, _im, _dct) = (new float[quarter], new float[quarter], new float[half]);
    }

    /// <summary>From half the size of numbers to the whole size.</summary>
    public void Inverse(ReadOnlySpan<float> input, Span<float> output)
    {
        int half = _size / 2, quarter = _size / 4;

        // A DCT-IV of half the size, on pairs of numbers taken from both ends.
        for (int i = 0; i < quarter; i++)
        {
            float re = input[2 * i], im = input[half - 1 - 2 * i];
            int at = _reversed[i];
            _re[at] = re * _twiddleCos[i] - im * _twiddleSin[i];
            _im[at] = re * _twiddleSin[i] + im * _twiddleCos[i];
        }
        ForwardFft(quarter);
        for (int i = 0; i < quarter; i++)
        {
            float re = _re[i] * _afterCos[i] - _im[i] * _afterSin[i];
            float im = _re[i] * _afterSin[i] + _im[i] * _afterCos[i];
            _dct[2 * i] = re;
            _dct[half - 1 - 2 * i] = -im;
        }

        // The DCT's symmetries unfold it to the whole block: its second half, then all of it reversed and negated, then
        // its first half negated.
        ReadOnlySpan<float> dct = _dct;
        dct[quarter..].CopyTo(output);
        for (int i = 0; i < half; i++)
            output[quarter + i] = -dct[half - 1 - i];
        for (int i = 0; i < quarter; i++)
            output[half + quarter + i] = -dct[i];
    }

    /// <summary>In place, on input in bit-reversed order.</summary>
    void ForwardFft(int count)
    {
        for (int length = 2; length <= count; length *= 2)
        {
            int halfLength = length / 2, stride = count / length;
            for (int start = 0; start < count; start += length)
            {
                for (int k = 0; k < halfLength; k++)
                {
                    float wr = _fftCos[k * stride], wi = _fftSin[k * stride];
                    int a = start + k, b = a + halfLength;
                    float tr = _re[b] * wr - _im[b] * wi, ti = _re[b] * wi + _im[b] * wr;
                    (_re[b], _im[b]) = (_re[a] - tr, _im[a] - ti);
                    (_re[a], _im[a]) = (_re[a] + tr, _im[a] + ti);
                }
            }
        }
    }
}
