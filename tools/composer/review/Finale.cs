using System.Globalization;

namespace Tonewheel.Composer;

/// <summary>What the last drop brings over the first: its loudness and movement, its copied bars, and what the score adds.</summary>
sealed record Finale(double Lift, double Movement, int Copies, int Bars, string Added)
{
    const double Rewritten = 0.5;   // under this share of its bars heard in the first drop, a part counts as new
    const double Thicker = 1.3;     // times the notes a bar of the same part in the first drop

    /// <summary>Nothing where the song has no drop.</summary>
    public static Finale? Of(Arrangement arrangement, float[] left, float[] right, double[] blocks, BarPrints prints)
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
            drops.Count > 1 ? $"{WhatIsAdded(arrangement, first, last)}; {Balance(left, right, song, first, last)}" : "one drop only");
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
                levels.Add(KWeighting.Of(blocks.Skip(start).Take(Window).Average()));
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
                .Select(bar => string.Join(" ", bar
                    .Select(note => (note.Step % song.BarSteps, note.Steps, note.Pitch - (note.Track.Role is Role.Bass or Role.Harmony or Role.Lead ? LiftAt(note.Step) : 0)))
                    .Order().Select(note => $"{note.Item1}:{note.Item2}:{note.Item3}")))
                .ToList());
        var (before, after) = (Bars(first), Bars(last));
        string Roles(IEnumerable<Track> tracks) => string.Join(", ", tracks.GroupBy(track => track.Role).OrderBy(role => role.Key)
            .Select(role => role.Count() > 1 ? $"{role.Count()} {Name(role.Key)}" : Name(role.Key)));

        var added = after.Keys.Where(track => !before.ContainsKey(track)).ToList();
        var gone = before.Keys.Where(track => !after.ContainsKey(track)).ToList();
        var rewritten = after.Keys.Where(before.ContainsKey)
            .Where(track => (double)after[track].Count(before[track].Contains) / after[track].Count < Rewritten).ToList();
        double NotesABar(List<string> bars, Stretch stretch) => (double)bars.Sum(bar => bar.Split(' ').Length) * song.BarSteps / (stretch.End - stretch.Start);
        var thicker = after.Keys.Where(before.ContainsKey).Except(rewritten)
            .Where(track => NotesABar(after[track], last) >= Thicker * NotesABar(before[track], first)).ToList();
        int key = LiftAt(last.End - 1) - LiftAt(first.Start);
        double busier = after.Values.Sum(bars => NotesABar(bars, last)) / before.Values.Sum(bars => NotesABar(bars, first));

        var said = new List<string>();
        if (added.Count > 0)
            said.Add($"adds {Roles(added)}");
        if (gone.Count > 0)
            said.Add($"drops {Roles(gone)}");
        if (rewritten.Count > 0)
            said.Add($"rewrites {Roles(rewritten)}");
        if (thicker.Count > 0)
            said.Add($"thickens {Roles(thicker)}");
        if (key != 0)
            said.Add($"key {key:+0;-0}");
        said.Add($"notes x{busier:0.00}");
        return string.Join("; ", said);
    }

    /// <summary>The octaves whose share of the power rises and falls the most from the first drop to the last: what the ear hears added.</summary>
    static string Balance(float[] left, float[] right, Song song, Stretch first, Stretch last)
    {
        double[] centres = [63, 125, 250, 500, 1000, 2000, 4000, 8000, 16000];
        double[] Shares(Stretch stretch)
        {
            var (from, to) = (Samples(song.TimeOf(stretch.Start)), Math.Min(left.Length, Samples(song.TimeOf(stretch.End))));
            var spectrum = new Spectrum(left[from..to], right[from..to]);
            return [.. centres.Select(centre => 10 * Math.Log10(spectrum.Octave(centre) / spectrum.Total + 1e-12))];
        }
        var change = Shares(last).Zip(Shares(first), (after, before) => after - before).ToArray();
        string Octave(int i) => centres[i] >= 1000 ? $"{centres[i] / 1000:0}k" : $"{centres[i]:0}";
        var (up, down) = (Array.IndexOf(change, change.Max()), Array.IndexOf(change, change.Min()));
        return string.Create(CultureInfo.InvariantCulture, $"sound {change[up]:+0.0;-0.0} dB at {Octave(up)}, {change[down]:+0.0;-0.0} at {Octave(down)}");
    }

    static string Name(Role role) => role.ToString().ToLowerInvariant();
}
