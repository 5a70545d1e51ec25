namespace Tonewheel.Composer;

/// <summary>
/// How the song ends, read from the audio in 50 ms windows: the fall from the last moment it holds near full level to
/// 30 dB under it, how unevenly its highs fall (hats and snares that go on), and the curve in 250 ms steps, so that two
/// endings can be compared.
/// </summary>
sealed record Ending(string Kind, double Fall, double Rough, double[] Curve)
{
    const double Window = 0.05, Step = 0.25;   // seconds
    const double Near = 6, Down = 30, Deepest = 60;   // dB
    const double Groove = 3;   // dB from one window to the next above 4 kHz, on average: over it the fall has a beat in it
    const double Highs = 4000;   // Hz; a held chord's echoes come back smooth up there, a hat does not
    const int Points = 16;

    /// <param name="from">Seconds where the ending's sections start.</param>
    public static Ending Of(float[] left, float[] right, double from)
    {
        var levels = Levels(left, right, from, Mono(sample => sample));
        var (first, second) = Filter.Butterworth(Highs);
        var highs = Levels(left, right, from, Mono(sample => second.High(first.High(sample))));
        if (levels.Count < 2)
            return new Ending("-", double.NaN, double.NaN, []);
        double loudest = levels.Max();
        int held = levels.FindLastIndex(level => level >= loudest - Near);
        int down = levels.FindIndex(held, level => level < levels[held] - Down);
        int end = down < 0 ? levels.Count - 1 : down;
        double fall = (end - held) * Window;
        double rough = end > held ? Enumerable.Range(held + 1, end - held).Average(i => Math.Abs(highs[i] - highs[i - 1])) : 0;
        int every = (int)Math.Round(Step / Window);
        var curve = new List<double>();
        for (int i = held + every; i < levels.Count && curve.Count < Points; i += every)
        {
            curve.Add(Math.Round(levels[i] - levels[held]));
            if (curve[^1] <= -Deepest)
                break;
        }
        string kind = fall < 0.5 ? "cold stop" : fall < 2.5 ? "final hit" : rough >= Groove ? "fade on the groove" : "ring-out";
        return new Ending(kind, fall, rough, [.. curve]);
    }

    /// <summary>The power of the mono mix passed through a filter, which sees the samples in order.</summary>
    static Func<float, float, double> Mono(Func<double, double> filter) => (left, right) =>
    {
        double sample = filter(left + right);
        return sample * sample;
    };

    /// <summary>dB of each whole 50 ms window's mean power, a sample's given from its left and right, from a time on.</summary>
    public static List<double> Levels(float[] left, float[] right, double from, Func<float, float, double> power)
    {
        int window = Samples(Window), start = Samples(from);
        var levels = new List<double>();
        double sum = 0;
        for (int i = start; i < left.Length; i++)
        {
            sum += power(left[i], right[i]);
            if ((i - start + 1) % window == 0)
            {
                levels.Add(10 * Math.Log10(sum / window + 1e-12));
                sum = 0;
            }
        }
        return levels;
    }

    /// <summary>Curves within a decibel of one another at every step.</summary>
    public bool SameCurve(Ending other) => Curve.Length > 0 && Math.Abs(Curve.Length - other.Curve.Length) <= 1
        && Curve.Zip(other.Curve).All(pair => Math.Abs(pair.First - pair.Second) <= 1);
}
