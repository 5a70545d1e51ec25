namespace Tonewheel.Composer;

/// <summary>
/// How much stronger the mix's onsets are at the chart's notes than at the steps of the grid that carry no note. A chart
/// that follows the music stands out; one laid on a grid without listening scores as any step does.
/// </summary>
static class Onsets
{
    const int Size = 1024, Hop = 256;
    const double Reach = 0.03;   // seconds to either side of a step

    /// <param name="notes">Seconds of the chart's lights, heavy tones and held notes.</param>
    /// <param name="marked">Seconds of everything on the chart, none of which is an empty step.</param>
    /// <returns>
    /// The mean onset strength at the notes over that at the empty steps in the same place of the bar, and the share of
    /// such pairs in which the note's is the stronger; neither where no place of the bar has both.
    /// </returns>
    public static (double Ratio, double Picks) Measure(Song song, float[] left, float[] right, double[] notes, double[] marked)
    {
        if (notes.Length == 0)
            return (double.NaN, double.NaN);
        var frames = new ShortTime(left, right, Size, Hop);
        double[] flux = frames.EachAfter((before, power) =>
        {
            if (before is null)
                return 0.0;
            double rise = 0;
            for (int bin = 1; bin < power.Length; bin++)
                rise += Math.Max(0, Math.Log(1 + Math.Sqrt(power[bin])) - Math.Log(1 + Math.Sqrt(before[bin])));
            return rise;
        });
        double reach = Math.Min(Reach, 0.45 * song.StepSeconds);
        double Strength(double seconds)
        {
            int first = frames.FrameAt(seconds - reach), last = Math.Min(flux.Length, frames.FrameAt(seconds + reach)) - 1;
            return first > last ? 0 : flux[first..(last + 1)].Max();
        }

        // Steps of the grid from the first note to the last, each with its place in the bar.
        double firstNote = notes.Min(), lastNote = notes.Max();
        var grid = new List<double>();
        for (int step = 0; song.TimeOf(step) <= lastNote + 1e-3; step++)
            grid.Add(song.TimeOf(step));
        int Nearest(double seconds)
        {
            int at = grid.BinarySearch(seconds);
            at = at >= 0 ? at : ~at;
            return at > 0 && (at == grid.Count || seconds - grid[at - 1] < grid[at] - seconds) ? at - 1 : at;
        }
        var taken = new HashSet<long>(marked.Select(seconds => (long)Math.Round(seconds * 1000)));
        var atNotes = notes.GroupBy(seconds => Nearest(seconds) % song.BarSteps, Strength).ToDictionary(place => place.Key, place => place.Order().ToList());
        var atEmpty = Enumerable.Range(0, grid.Count)
            .Where(step => grid[step] >= firstNote - 1e-3 && !taken.Contains((long)Math.Round(grid[step] * 1000)))
            .GroupBy(step => step % song.BarSteps, step => Strength(grid[step])).ToDictionary(place => place.Key, place => place.Order().ToList());

        // Compared place by place, so that a chart earns nothing for sitting where the drums always hit.
        double pairs = 0, wins = 0, logRatio = 0, weight = 0;
        foreach (var (place, strengths) in atNotes)
        {
            if (!atEmpty.TryGetValue(place, out var empty))
                continue;
            pairs += (double)strengths.Count * empty.Count;
            wins += strengths.Sum(strength => LowerCount(empty, strength) + 0.5 * (UpperCount(empty, strength) - LowerCount(empty, strength)));
            logRatio += strengths.Count * Math.Log(Math.Max(strengths.Average(), 1e-9) / Math.Max(empty.Average(), 1e-9));
            weight += strengths.Count;
        }
        return pairs == 0 ? (double.NaN, double.NaN) : (Math.Exp(logRatio / weight), wins / pairs);
    }

    /// <summary>How many of the sorted values lie under a value.</summary>
    static int LowerCount(List<double> sorted, double value)
    {
        int at = sorted.BinarySearch(value);
        if (at < 0)
            return ~at;
        while (at > 0 && sorted[at - 1] == value)
            at--;
        return at;
    }

    /// <summary>How many of the sorted values lie at or under a value.</summary>
    static int UpperCount(List<double> sorted, double value)
    {
        int at = sorted.BinarySearch(value);
        if (at < 0)
            return ~at;
        while (at < sorted.Count - 1 && sorted[at + 1] == value)
            at++;
        return at + 1;
    }
}
