namespace Tonewheel.Composer;

/// <summary>A stretch of one kind of section, in seconds, with its loudness.</summary>
readonly record struct Level(SectionKind Kind, double From, double To, double Lufs);

/// <summary>
/// The song's energy over time as a producer reads it: each stretch's loudness under the loudest, where the peak sits,
/// a contour of the song in tenths, and a shape named from those, so that two songs can be set side by side.
/// </summary>
sealed record Arc(string Shape, double PeakAt, double RisesAt, string Levels, string Contour)
{
    const double High = -2;       // dB under the loudest stretch: a climax
    const double Dip = -4;        // dB under it: a real fall between climaxes, or a breakdown
    const double Step = 2;        // dB by which a terrace stands over the loudest stretch before it
    const double Glow = -8;       // dB under the loudest stretch: as low as an afterglow sinks
    const double Opening = 0.12, Late = 0.55;   // shares of the song
    const double Afterglow = 0.35;              // share of the song after the climax, for an afterglow

    /// <param name="stretches">Every stretch but the last chord, each joined from sections of one kind in a row.</param>
    public static Arc Of(IReadOnlyList<(SectionKind Kind, double From, double To)> stretches, double[] blocks)
    {
        var levels = stretches.Select(stretch => new Level(stretch.Kind, stretch.From, stretch.To, KWeighting.Lufs(blocks, stretch.From, stretch.To)))
            .Where(level => !double.IsNaN(level.Lufs)).ToList();
        var (from, to) = (stretches[0].From, stretches[^1].To);
        var tenths = Enumerable.Range(0, 10).Select(i => KWeighting.Lufs(blocks, from + (to - from) * i / 10, from + (to - from) * (i + 1) / 10)).ToList();
        double loudest = tenths.Where(lufs => !double.IsNaN(lufs)).DefaultIfEmpty(0).Max();
        string contour = string.Concat(tenths.Select(lufs => double.IsNaN(lufs) ? '0' : (lufs - loudest) switch
        {
            >= -1.5 => '4',
            >= -3.5 => '3',
            >= -6.5 => '2',
            >= -10 => '1',
            _ => '0',
        }));
        return Classify(levels) with { Contour = contour };
    }

    /// <summary>Names the shape from the stretches' loudness alone.</summary>
    public static Arc Classify(IReadOnlyList<Level> levels)
    {
        if (levels.Count == 0)
            return new Arc("-", double.NaN, double.NaN, "", "");
        double start = levels[0].From, length = levels[^1].To - start, peak = levels.Max(level => level.Lufs);
        double At(double seconds) => (seconds - start) / length;
        var under = levels.Select(level => level.Lufs - peak).ToList();
        string text = string.Join(" ", levels.Select((level, i) => $"{Review.Letter(level.Kind)}{Math.Round(under[i]):0}"));

        // Climaxes: runs of loud stretches, one climax until the level truly dips between them.
        var climaxes = new List<(int First, int Last)>();
        for (int i = 0; i < levels.Count; i++)
        {
            if (under[i] < High)
                continue;
            if (climaxes.Count > 0 && Enumerable.Range(climaxes[^1].Last + 1, i - climaxes[^1].Last - 1).All(between => under[between] > Dip))
                climaxes[^1] = (climaxes[^1].First, i);
            else
                climaxes.Add((i, i));
        }
        int top = under.IndexOf(0);
        double peakAt = At((levels[top].From + levels[top].To) / 2), risesAt = At(levels[climaxes[0].First].From);
        var inner = Enumerable.Range(0, levels.Count).Where(i => levels[i].Kind is not SectionKind.Intro and not SectionKind.Outro).ToList();
        double Span(int first, int last) => levels[last].To - levels[first].From;
        var breakdown = Enumerable.Range(0, levels.Count)
            .Where(i => under[i] <= Dip && levels[i].Kind is not SectionKind.Intro and not SectionKind.Outro)
            .Where(i => At((levels[i].From + levels[i].To) / 2) is >= 0.3 and <= 0.7)
            .Select(i => Span(i, i)).DefaultIfEmpty(0).Max();
        // Terraces: each inner stretch holds near the loudest before it, and the song climbs in clear steps.
        double highest = under[0];
        int steps = 0;
        bool holds = true;
        foreach (int i in Enumerable.Range(1, levels.Count - 1))
        {
            if (under[i] >= highest + Step)
                steps++;
            holds &= levels[i].Kind is SectionKind.Outro || under[i] > highest + Dip;
            highest = Math.Max(highest, under[i]);
        }
        bool terraced = holds && steps >= 3;
        // An afterglow: after its one climax the song winds down for a long while, never falling into a breakdown.
        var after = Enumerable.Range(climaxes[0].Last + 1, levels.Count - climaxes[0].Last - 1).ToList();
        bool afterglow = climaxes.Count == 1 && after.Count >= 2 && 1 - At(levels[climaxes[0].Last].To) >= Afterglow
            && after.All(i => under[i] >= Glow);
        var earlier = climaxes.SkipLast(1).Select(climax => Enumerable.Range(climax.First, climax.Last - climax.First + 1).Max(i => under[i]));

        string shape =
            inner.Count > 0 && inner.Max(i => under[i]) - inner.Min(i => under[i]) < 3 ? "flat, no arc"
            : risesAt <= Opening ? "opens on its hook"
            : risesAt >= Late && terraced ? "terraces to a late summit"
            : risesAt >= Late ? "slow burn, late peak"
            : breakdown >= 0.18 * length && breakdown >= climaxes.Max(climax => Span(climax.First, climax.Last)) ? "breakdown centre"
            : afterglow ? "peak, then afterglow"
            : climaxes.Count >= 2 && top >= climaxes[^1].First && earlier.All(level => level <= -0.5) && risesAt <= 0.45 ? "classic intro-drop-break-drop"
            : climaxes.Count == 2 ? "two climaxes"
            : climaxes.Count > 2 ? $"{climaxes.Count} climaxes"
            : peakAt < 0.4 ? "early peak"
            : peakAt > 0.65 ? "late peak"
            : "arch, peak in the middle";
        return new Arc(shape, peakAt, risesAt, text, "");
    }
}
