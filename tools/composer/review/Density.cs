namespace Tonewheel.Composer;

/// <summary>The chart's notes and heavy tones a bar in each kind of section, the last drop apart from the others.</summary>
static class Density
{
    public static readonly string[] Kinds = ["intro", "verse", "build", "drop", "break", "last", "outro"];

    /// <param name="chart">Each entry's key and seconds.</param>
    /// <returns>By kind, notes and heavy tones a bar, or nothing where the song has no such section; and the drops' notes a bar over the verses'.</returns>
    public static ((double Notes, double Heavy)?[] Kinds, double DropOverVerse) Of(Arrangement arrangement, List<(string? Key, double Seconds)> chart)
    {
        var song = arrangement.Song;
        var lastDrop = arrangement.Drops.LastOrDefault();
        int KindOf(Stretch stretch) => stretch.Kind switch
        {
            SectionKind.Intro => 0,
            SectionKind.Verse => 1,
            SectionKind.Build => 2,
            SectionKind.Drop => stretch == lastDrop ? 5 : 3,
            SectionKind.Break => 4,
            SectionKind.Outro => 6,
            _ => -1,
        };
        var sums = new (double Bars, int Notes, int Heavy)[Kinds.Length];
        foreach (var stretch in arrangement.Stretches.Where(stretch => KindOf(stretch) >= 0))
        {
            var (from, to) = (song.TimeOf(stretch.Start) - 0.0005, song.TimeOf(stretch.End) - 0.0005);
            var inside = chart.Where(entry => entry.Seconds >= from && entry.Seconds < to).ToList();
            ref var sum = ref sums[KindOf(stretch)];
            sum.Bars += (double)(stretch.End - stretch.Start) / song.BarSteps;
            sum.Notes += inside.Count(entry => entry.Key is "light" or "heavy" or "startLong");
            sum.Heavy += inside.Count(entry => entry.Key == "heavy");
        }
        double Rate(params int[] kinds) => kinds.Sum(kind => sums[kind].Notes) / kinds.Sum(kind => sums[kind].Bars);
        return ([.. sums.Select(sum => sum.Bars == 0 ? ((double, double)?)null : (sum.Notes / sum.Bars, sum.Heavy / sum.Bars))],
            sums[1].Bars == 0 ? double.NaN : Rate(3, 5) / Rate(1));
    }
}
