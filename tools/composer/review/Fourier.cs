/*
 * Computes an unscaled forward discrete Fourier transform by reordering the array, then merging
 * blocks of doubling length.
 */
namespace Tonewheel.Composer;

static class Fourier
{
    /// <summary>In place; the length is a power of two.</summary>
    public static void Transform(Complex[] x)
    {
        int n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Adds one to j from the top bit down, keeping j the bit reversal of i: for n = 8, i =
            // 3 gives 6.
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            // Swaps a pair only once, or the later visit would undo it.
            if (i < j)
                (x[i], x[j]) = (x[j], x[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (a, b) = (x[i + k], x[i + k + length / 2] * w);
                    (x[i + k], x[i + k + length / 2]) = (a + b, a - b);
                }
            }
        }
    }
}
