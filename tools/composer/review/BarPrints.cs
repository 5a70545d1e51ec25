namespace Tonewheel.Composer;

/// <summary>
/// Each bar as a grid of band levels, one column a step. A column is the step's spectrum averaged over its whole length,
/// since a single window lands on a different grain of a noisy drum each time and no two bars would ever match.
/// </summary>
sealed class BarPrints
{
    const int Size = 2048, Hop = 512, Bands = 20;
    /// <summary>Within this mean difference, in dB, one bar counts as a copy of another.</summary>
    const double CopyDistance = 1.5;

    readonly List<double[]> _bars = [];
    readonly double _floor;

    /// <param name="end">Seconds: bars that reach past it are left out.</param>
    public BarPrints(Song song, float[] left, float[] right, double end)
    {
        var frames = new ShortTime(left, right, Size, Hop);
        double[] edges = [.. Enumerable.Range(0, Bands + 1).Select(band => 40 * Math.Pow(16000.0 / 40, (double)band / Bands))];
        // The band of each bin, or -1 where it lies outside them all.
        int[] bandOf = [.. Enumerable.Range(0, Size / 2).Select(bin => Array.FindIndex(edges, edge => edge > frames.Hertz(bin)) - 1)];
        double[][] bands = frames.Each((_, power) =>
        {
            var sums = new double[Bands];
            for (int bin = 1; bin < power.Length; bin++)
                if (bandOf[bin] is >= 0 and < Bands)
                    sums[bandOf[bin]] += power[bin];
            return sums;
        });
        int FrameAt(double seconds) => Math.Min(frames.FrameAt(seconds), bands.Length - 1);

        for (int bar = 0; song.TimeOf((bar + 1) * song.BarSteps) <= end; bar++)
        {
            var grid = new double[song.BarSteps * Bands];
            for (int step = 0; step < song.BarSteps; step++)
            {
                int at = bar * song.BarSteps + step, first = FrameAt(song.TimeOf(at)), last = Math.Max(first, FrameAt(song.TimeOf(at + 1)) - 1);
                for (int band = 0; band < Bands; band++)
                {
                    double sum = 0;
                    for (int frame = first; frame <= last; frame++)
                        sum += bands[frame][band];
                    grid[step * Bands + band] = 10 * Math.Log10(sum / (last - first + 1) + 1e-9);
                }
            }
            _bars.Add(grid);
        }
        _floor = _bars.Count == 0 ? 0 : _bars.Max(bar => bar.Max()) - 60;
    }

    public int Count => _bars.Count;

    /// <summary>The share of bars that sound like an earlier one.</summary>
    public double Copies => _bars.Count == 0 ? double.NaN
        : (double)Enumerable.Range(1, _bars.Count - 1).Count(bar => Heard(bar) && Enumerable.Range(0, bar).Any(earlier => Alike(bar, earlier))) / _bars.Count;

    /// <summary>How many of the bars from one to another, by number, sound like some other bar of the song.</summary>
    public int NearCopies(int from, int to) => Enumerable.Range(from, Math.Max(0, Math.Min(to, _bars.Count) - from))
        .Count(bar => Heard(bar) && Enumerable.Range(0, _bars.Count).Any(other => other != bar && Alike(bar, other)));

    bool Heard(int bar) => _bars[bar].Max() > _floor;

    bool Alike(int one, int other)
    {
        var (a, b) = (_bars[one], _bars[other]);
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += Math.Abs(Math.Max(a[i], _floor) - Math.Max(b[i], _floor));
        return sum / a.Length < CopyDistance;
    }
}
