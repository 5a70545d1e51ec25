namespace Tonewheel.Composer;

/// <summary>
/// How the song ends, read from the audio in 50 ms windows: the fall from the last moment it holds near full level to
/// 30 dB under it, the pulses that go on in that fall, and the curve in 250 ms steps, so that two endings can be compared.
/// </summary>
sealed record Ending(string Kind, double Fall, double Pulses, double[] Curve)
{
    const double Window = 0.05, Step = 0.25;   // seconds
    const double Near = 6, Down = 30, Pulse = 3, Deepest = 60;   // dB
    const int Points = 16;

    /// <param name="from">Seconds where the ending's sections start.</param>
    public static Ending Of(float[] left, float[] right, double from)
    {
        int window = Samples(Window);
        var levels = new List<double>();
        for (int start = Samples(from); start + window <= left.Length; start += window)
        {
            double sum = 0;
            for (int i = start; i < start + window; i++)
                sum += left[i] * left[i] + right[i] * right[i];
            levels.Add(10 * Math.Log10(sum / window + 1e-12));
        }
        if (levels.Count < 2)
            return new Ending("-", double.NaN, double.NaN, []);
        double loudest = levels.Max();
        int held = levels.FindLastIndex(level => level >= loudest - Near);
        int down = levels.FindIndex(held, level => level < levels[held] - Down);
        int end = down < 0 ? levels.Count - 1 : down;
        double fall = (end - held) * Window;
        int rises = Enumerable.Range(held + 1, end - held).Count(i => levels[i] - levels[i - 1] >= Pulse);
        double pulses = fall > 0 ? rises / fall : 0;
        int every = (int)Math.Round(Step / Window);
        var curve = new List<double>();
        for (int i = held + every; i < levels.Count && curve.Count < Points; i += every)
        {
            curve.Add(Math.Round(levels[i] - levels[held]));
            if (curve[^1] <= -Deepest)
                break;
        }
        string kind = fall < 0.5 ? "cold stop" : fall < 2.5 ? "final hit" : pulses >= 1 ? "fade on the groove" : "ring-out";
        return new Ending(kind, fall, pulses, [.. curve]);
    }

    /// <summary>Curves within a decibel of one another at every step.</summary>
    public bool SameCurve(Ending other) => Curve.Length > 0 && Math.Abs(Curve.Length - other.Curve.Length) <= 1
        && Curve.Zip(other.Curve).All(pair => Math.Abs(pair.First - pair.Second) <= 1);
}
