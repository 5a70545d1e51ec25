namespace Tonewheel.Composer;

/// <summary>Loudness as broadcast meters read it: a high shelf and a low cut, 400 ms blocks, gated at -70 LUFS and 10 LU under.</summary>
static class KWeighting
{
    /// <summary>The weighted power of each 400 ms block, started every 100 ms.</summary>
    public static double[] Blocks(float[] left, float[] right)
    {
        var (l, r) = (Weigh(left), Weigh(right));
        int block = Samples(0.4), hop = Samples(0.1);
        var blocks = new List<double>();
        for (int start = 0; start + block <= l.Length; start += hop)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
                sum += l[i] * l[i] + r[i] * r[i];
            blocks.Add(sum / block);
        }
        return [.. blocks];
    }

    /// <summary>The gated loudness of the blocks that start from one time to another, in seconds.</summary>
    public static double Lufs(double[] blocks, double from, double to)
    {
        var inside = blocks.Where((_, i) => i * 0.1 >= from && i * 0.1 + 0.4 <= to && Of(blocks[i]) > -70).ToList();
        if (inside.Count == 0)
            return double.NaN;
        double gate = Of(inside.Average()) - 10;
        return Of(inside.Where(power => Of(power) > gate).Average());
    }

    public static double Of(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    static double[] Weigh(float[] x)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / Rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416), a0 = 1 + k / q + k * k;
        double[] shelf = Biquad(x.Select(v => (double)v).ToArray(),
            [(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0],
            [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        return Biquad(shelf, [1, -2, 1], [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
    }

    static double[] Biquad(double[] x, double[] b, double[] a)
    {
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            y[i] = b[0] * x[i] + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }
        return y;
    }
}
