namespace Tonewheel.Composer;

/// <summary>The height of a signal between its samples, where a converter's output swings past the samples' own peak.</summary>
static class TruePeak
{
    // Windowed-sinc taps that read the signal a quarter, a half and three quarters of the way to the next sample.
    static readonly float[][] Between = [.. new[] { 0.25, 0.5, 0.75 }.Select(offset => Enumerable.Range(-3, 8).Select(tap =>
    {
        double x = tap - offset;
        return (float)(Math.Sin(Math.PI * x) / (Math.PI * x) * (0.5 + 0.5 * Math.Cos(Math.PI * x / 4)));
    }).ToArray())];

    /// <summary>The highest absolute value from one sample to the next.</summary>
    public static float Near(float[] x, int i)
    {
        float peak = Math.Abs(x[i]);
        if (i < 3 || i + 4 >= x.Length)
            return peak;
        foreach (float[] taps in Between)
        {
            float sum = 0;
            for (int tap = 0; tap < 8; tap++)
                sum += taps[tap] * x[i - 3 + tap];
            peak = Math.Max(peak, Math.Abs(sum));
        }
        return peak;
    }

    /// <summary>In decibels against full scale.</summary>
    public static double Of(params float[][] channels) =>
        20 * Math.Log10(channels.Max(x => Enumerable.Range(0, x.Length).Max(i => Near(x, i))) + 1e-12);
}
