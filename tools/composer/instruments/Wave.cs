/*
 * Turns a rule for harmonic levels into one-cycle sample tables. A note calls TableFor once for
 * its pitch, then Read for each sample. Build sums the sines, and the cache keeps one table per
 * harmonic count, shared between notes, so callers must not write to it.
 */
using System.Collections.Concurrent;

namespace Tonewheel.Composer;

/// <summary>A waveform given by its harmonics. A note reads a table holding only those that fit, so nothing aliases.</summary>
sealed class Wave(Func<int, double> harmonic)
{
    const int Size = 4096;
    const double Ceiling = 17000;

    public static readonly Wave Saw = new(n => 0.6 / n);
    public static readonly Wave Square = Pulse(0.5);
    public static readonly Wave Quarter = Pulse(0.25);
    public static readonly Wave Thin = Pulse(0.125);
    public static readonly Wave Triangle = new(n => 0.8 * Math.Sin(n * Math.PI / 2) / (n * n));
    public static readonly Wave Organ = Of(0.6, 0.35, 0.45, 0.15, 0, 0.12, 0, 0.08);
    public static readonly Wave Flute = Of(0.8, 0.25, 0.2, 0.06, 0.05, 0.02, 0.015);

    readonly ConcurrentDictionary<int, float[]> _tables = new();

    /// <summary>
    /// Phase must be at least 0 and below 1: the extra last entry serves only as the right-hand
    /// neighbour of entry 4095.
    /// </summary>
    public static double Read(float[] table, double phase)
    {
        double at = phase * Size;
        int whole = (int)at;
        return table[whole] + (table[whole + 1] - table[whole]) * (at - whole);
    }

    /// <summary>
    /// At 440 Hz, 17000 / 440 keeps 38 harmonics; the lower bound leaves even the highest note its
    /// fundamental.
    /// </summary>
    public float[] TableFor(double hertz) => _tables.GetOrAdd(Math.Clamp((int)(Ceiling / hertz), 1, 256), Build);

    static Wave Pulse(double width) => new(n => 0.7 * Math.Abs(Math.Sin(n * Math.PI * width)) / n);

    static Wave Of(params double[] levels) => new(n => n <= levels.Length ? levels[n - 1] : 0);

    float[] Build(int count)
    {
        var table = new float[Size + 1];
        for (int n = 1; n <= count; n++)
        {
            double level = harmonic(n);
            for (int i = 0; i <= Size; i++)
                table[i] += (float)(level * Sine((double)n * i / Size));
        }
        return table;
    }
}
