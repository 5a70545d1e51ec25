namespace Tonewheel.Composer;

/// <summary>What the last drop brings over the first: its loudness and movement, its copied bars, and what the score adds.</summary>
sealed record Finale(double Lift, double Movement, int Copies, int Bars, string Added)
{
    const double Rewritten = 0.5;   // under this share of its bars heard in the first drop, a part counts as new

    /// <summary>Nothing where the song has no drop.</summary>
    public static Finale? Of(Arrangement arrangement, double[] blocks, BarPrints prints)
    {
        var song = arrangement.Song;
        var drops = arrangement.Drops.ToList();
        if (drops.Count == 0)
            return null;
        var (first, last) = (drops[0], drops[^1]);
        double Lufs(Stretch stretch) => KWeighting.Lufs(blocks, song.TimeOf(stretch.Start), song.TimeOf(stretch.End));
        double lift = drops.Count > 1 ? Lufs(last) - Lufs(first) : double.NaN;
        int bars = (last.End - last.Start) / song.BarSteps;
        int copies = prints.NearCopies(last.Start / song.BarSteps, last.End / song.BarSteps);
        return new Finale(lift, MovementOf(blocks, song.TimeOf(last.Start), song.TimeOf(last.End)), copies, bars,
            drops.Count > 1 ? WhatIsAdded(arrangement, first, last) : "one drop only");
    }

    /// <summary>The standard deviation of the short-term loudness, read every second: how much the stretch moves, in LU.</summary>
    static double MovementOf(double[] blocks, double from, double to)
    {
        const int Window = 27;   // 400 ms blocks every 100 ms, spanning 3 s
        var levels = new List<double>();
        for (double at = from; at + 3 <= to; at += 1)
        {
            int start = (int)Math.Round(at * 10);
            if (start + Window <= blocks.Length)
                levels.Add(-0.691 + 10 * Math.Log10(blocks.Skip(start).Take(Window).Average() + 1e-20));
        }
        if (levels.Count < 2)
            return double.NaN;
        double mean = levels.Average();
        return Math.Sqrt(levels.Average(level => (level - mean) * (level - mean)));
    }

    /// <summary>Layers that the last drop adds or leaves out, parts that it rewrites, a change of key and of busyness.</summary>
    static string WhatIsAdded(Arrangement arrangement, Stretch first, Stretch last)
    {
        var song = arrangement.Song;
        int LiftAt(int step) => arrangement.Sections.Last(placed => placed.Start <= step).Section.Lift;
        // Each track's bars as text, in the key of the song, so that a part moved up with the key still reads as the same.
        Dictionary<Track, List<string>> Bars(Stretch stretch) => arrangement.Notes
            .Where(note => note.Step >= stretch.Start && note.Step < stretch.End && note.Track.Role != Role.Transition)
            .GroupBy(note => note.Track)
            .ToDictionary(track => track.Key, track => track
                .GroupBy(note => (note.Step - stretch.Start) / song.BarSteps)
                .Select(bar => string.Join(" ", bar.Select(note =>
                        (note.Step % song.BarSteps, note.Steps, note.Pitch - (note.Track.Role is Role.Bass or Role.Harmony or Role.Lead ? LiftAt(note.Step) : 0)))
                    .Order()))
                .ToList());
        var (before, after) = (Bars(first), Bars(last));
        string Roles(IEnumerable<Track> tracks) => string.Join(" ", tracks.GroupBy(track => track.Role).OrderBy(role => role.Key)
            .Select(role => role.Count() > 1 ? $"{role.Count()} {Name(role.Key)}" : Name(role.Key)));

        var added = after.Keys.Where(track => !before.ContainsKey(track)).ToList();
        var gone = before.Keys.Where(track => !after.ContainsKey(track)).ToList();
        var rewritten = after.Keys.Where(before.ContainsKey)
            .Where(track => (double)after[track].Count(before[track].Contains) / after[track].Count < Rewritten).ToList();
        int key = LiftAt(last.End - 1) - LiftAt(first.Start);
        double busier = (double)after.Values.Sum(bars => bars.Sum(bar => bar.Split(' ').Length)) / (last.End - last.Start)
            / ((double)before.Values.Sum(bars => bars.Sum(bar => bar.Split(' ').Length)) / (first.End - first.Start));

        var said = new List<string>();
        if (added.Count > 0)
            said.Add($"adds {Roles(added)}");
        if (gone.Count > 0)
            said.Add($"drops {Roles(gone)}");
        if (rewritten.Count > 0)
            said.Add($"rewrites {Roles(rewritten)}");
        if (key != 0)
            said.Add($"key {key:+0;-0}");
        said.Add($"notes x{busier:0.00}");
        return string.Join("; ", said);
    }

    static string Name(Role role) => role.ToString().ToLowerInvariant();
}
