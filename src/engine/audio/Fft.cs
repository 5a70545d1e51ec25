namespace Tonewheel.Engine;

/// <summary>
/// A forward transform of a power-of-two length, in place, with its order and turns worked out once for that length. One
/// length at a time; main thread only.
/// </summary>
static class Fft
{
    static int[] _reversed = [0];
    static Complex[] _turns = [];   // e^(-2πik/n) for k below n/2

    public static void Forward(Span<Complex> values)
    {
        int n = values.Length;
        if (n == 0 || (n & (n - 1)) != 0)
            throw new ArgumentException("The length is not a power of two.", nameof(values));
        if (_reversed.Length != n)
            Prepare(n);

        for (int i = 0; i < n; i++)
        {
            int j = _reversed[i];
            if (j > i)
                (values[i], values[j]) = (values[j], values[i]);
        }

        ReadOnlySpan<Complex> turns = _turns;
        for (int size = 2, step = n / 2; size <= n; size *= 2, step /= 2)
        {
            int half = size / 2;
            for (int start = 0; start < n; start += size)
            {
                var low = values.Slice(start, half);
                var high = values.Slice(start + half, half);
                for (int k = 0, turn = 0; k < half; k++, turn += step)
                {
                    Complex odd = turns[turn] * high[k], even = low[k];
                    low[k] = even + odd;
                    high[k] = even - odd;
                }
            }
        }
    }

    /// <summary>
    /// Where each of a power-of-two number of values goes for an in-place transform: its index with the bits reversed.
    /// Safe on any thread.
    /// </summary>
    public static int[] BitReversed(int n)
    {
        int bits = int.Log2(n);
        var reversed = new int[n];
        for (int i = 1; i < n; i++)
            reversed[i] = (reversed[i >> 1] >> 1) | ((i & 1) << (bits - 1));
        return reversed;
    }

    static void Prepare(int n)
    {
        _reversed = BitReversed(n);
        _turns = new Complex[n / 2];
        for (int k = 0; k < n / 2; k++)
            _turns[k] = Complex.FromPolarCoordinates(1.0, -2.0 * Math.PI * k / n);
    }
}
