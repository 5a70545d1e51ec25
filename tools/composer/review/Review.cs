/*
 * Decodes each rendered song with ffmpeg, measures it beside its score and its chart, and prints
 * the results as text tables. Run picks the songs and has Measure work on them in parallel; each
 * Report holds a finished line for the first table and the parts that PrintStories lays out
 * afterwards. Printing of the tables starts once all the reports are in. NaN marks a figure that
 * cannot be had, and Figure turns it into a dash. It needs ffmpeg within reach, and songs/<id>.ogg
 * and charts/<id>.json under the assets folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tonewheel.Composer;

/// <summary>Measures the rendered songs as a producer listens to them: one line a song, then each song's story in tables.</summary>
static class Review
{
    /// <summary>
    /// Plain text that no code ties to the figures: the 30 dB of decay is set in Tail and the -40
    /// dBFS of start by the 0.01 in Measure, so a threshold changed there must be changed here too.
    /// </summary>
    public const string Legend = """
        form      the sections with their bars: I intro, V verse, B build, D drop, K break, O outro, E the last chord
        LUFS      integrated loudness; every song should sit at -14, so that none is louder than the next
        dBTP      true peak: above -1 the song can crackle once a player's decoder rounds it
        LRA       loudness range, LU: how far the quiet parts fall under the loud ones (a flat song is under 6)
        drop      dB by which the last drop outdoes the first verse: the lift that the ear waits for
        peak      dB by which the last drop outdoes the loudest other section: under 0, the song peaks too early
        side      dB of side (L-R) under mid (L+R): how wide the mix is (over 11 narrow, under 8 hollow)
        corr      left-right correlation: 1 is mono, 0.6 to 0.85 wide and still solid
        corr150   correlation under 150 Hz: kick and bass must stay in the middle, or a mono speaker loses them
        <60       share of all power under 60 Hz: sub that a small speaker cannot play and that eats headroom
        4k, 16k   dB of the 4 kHz and 16 kHz octaves against 1 kHz: presence and air (very low is dull)
        copies    share of bars that sound like an earlier bar, each step's spectrum averaged over its length: loops pasted again
        decay     seconds from the last chord until it is 30 dB down: how long the ending rings
        cut       the steepest fall in 50 ms within that ending, in dB: a large one is a note chopped off
        start     ms of quiet before the first sound over -40 dBFS: a hit at 0 ms sounds clipped on
        onsets    how many times stronger the mix's onsets are at the chart's notes than at empty steps in the same place of the bar
                  (means): 1 is a chart that does not listen; "-" a grid that leaves no place both with and without notes
        picks     share of such note and empty step pairs in which the note's onset is the stronger: 50% could be any grid
        dc        the mean of the samples, dBFS: an offset over -60 wastes headroom and thumps when the song starts or stops

        Then the song's story, a table for each part of it (the last drop is the last run of drops, the first the first run):
        arc       the shape of the loudness over the song: "opens on its hook" (loud within its first 12%), "terraces to a late
                  summit" (first loud after 55%, in three steps of 2 dB or more, none falling 4 dB under the loudest before),
                  "slow burn, late peak" (first loud after 55%), "breakdown centre" (a quiet stretch of 18% or more, the longest, in
                  the middle), "peak, then afterglow" (one climax, then 35% of the song or more that never falls 8 dB under it),
                  "classic intro-drop-break-drop" (a lesser climax, a dip, then the peak), "two climaxes", "early peak",
                  "late peak", "arch, peak in the middle", "flat, no arc"; a climax is a stretch within 2 dB of the loudest,
                  and climaxes part where the level falls 4 dB. "same arc" lists songs that tell one story
        rises     where the first climax starts, as a share of the song
        top       where the middle of the loudest stretch lies, as a share of the song
        contour   each tenth of the song by its loudness under the loudest tenth: 4 within 1.5 dB, 3 within 3.5, 2 within 6.5,
                  1 within 10, 0 further
        levels    each stretch's letter (as in form) and its loudness in dB under the loudest stretch
        lift      dB by which the last drop outdoes the first: under 1 the ear hears the same block again
        moves     LU of standard deviation of the last drop's short-term (3 s) loudness, read every second: under 0.5 it is static
        copied    the last drop's bars that sound like some other bar of the song, of all its bars
        brings    from the score: the layers the last drop adds or leaves out against the first drop, its parts rewritten
                  (under half of their bars heard in the first) or thickened (1.3 times the notes a bar), a change of key in semitones, and its notes against the first's;
                  from the audio, the octaves whose share of the power rises and falls the most
        density   the chart's notes (lights, heavy tones, held notes) and heavy tones a bar in each kind of section, the last
                  drop apart; drop/verse is every drop's notes a bar over the verses': under 1.25 the road does not ride the energy
        ending    "cold stop" (30 dB down within 0.5 s of the last moment near full level), "final hit" (within 2.5 s),
                  "fade on the groove" (longer and rough), "ring-out" (longer and smooth)
        fall      seconds from the last 50 ms within 6 dB of the ending's loudest until 30 dB under it
        rough     dB by which the level above 4 kHz moves from one 50 ms window to the next during the fall, on average: over 3 a
                  beat goes on
        curve     dB under the level where the fall starts, every 250 ms; "same ending curve" pairs songs within 1 dB at every step
        """;

    /// <summary>
    /// Without ids every song is measured. Otherwise the list is filtered, so songs keep the order
    /// of SongList.All whatever the order of the ids, and an id that names no song adds nothing.
    /// The result is 0 whatever the figures say.
    /// </summary>
    public static int Run(string assets, string[] ids)
    {
        var songs = SongList.All.Where(song => ids.Length == 0 || ids.Contains(song.Id)).ToList();
        var reports = new Report[songs.Count];
        // Each worker writes only its own slot, so no lock is needed and the reports keep the
        // songs' order however the workers finish.
        Parallel.For(0, songs.Count, i => reports[i] = Measure(songs[i], assets));
        // The widths repeat those of Measure's line and must change with them. A unit counts too:
        // <60 is 5 wide here, 4 places and a percent sign there.
        Console.WriteLine(
            $"{"song",-14} {"LUFS",6} {"dBTP",5} {"LRA",5} {"drop",5} {"peak",5} {"side",5} {"corr",5} {"corr150",7} {"<60",5} {"4k",5} {"16k",5} {"copies",6} {"decay",5} {"cut",5} {"start",5} {"onsets",6} {"picks",5} {"dc",5}  form");
        foreach (var report in reports)
            Console.WriteLine(report.Line);
        // first-light is left out where forms and arcs are compared, but takes part for contours
        // and ending curves.
        Same(reports.Where(report => report.Id != "first-light"), report => report.Form, "same form");
        Console.WriteLine();
        PrintStories(reports);
        Console.WriteLine();
        Console.WriteLine(Legend);
        return 0;
    }

    /// <summary>The song's story: its arc, its last drop, its chart's density and its ending, each a table.</summary>
    static void PrintStories(Report[] reports)
    {
        Console.WriteLine($"{"song",-14} {"arc",-30} {"rises",5} {"top",5} {"contour",-10}  levels");
        foreach (var report in reports)
            Console.WriteLine($"{report.Id,-14} {report.Arc.Shape,-30} {Figure(100 * report.Arc.RisesAt, "0'%'"),5} {Figure(100 * report.Arc.PeakAt, "0'%'"),5} {report.Arc.Contour,-10}  {report.Arc.Levels}");
        Same(reports.Where(report => report.Id != "first-light"), report => report.Arc.Shape, "same arc");
        Same(reports, report => report.Arc.Contour, "same contour");
        Console.WriteLine();

        Console.WriteLine($"{"song",-14} {"lift",5} {"moves",5} {"copied",7}  brings");
        foreach (var report in reports)
            Console.WriteLine(report.Finale is { } finale
                ? $"{report.Id,-14} {Figure(finale.Lift, "+0.0;-0.0"),5} {Figure(finale.Movement, "0.00"),5} {$"{finale.Copies}/{finale.Bars}",7}  {finale.Added}"
                : $"{report.Id,-14} no drop");
        Console.WriteLine();

        Console.WriteLine($"{"song",-14} {string.Concat(Density.Kinds.Select(kind => $"{kind,-9}"))} drop/verse   (notes/heavy a bar)");
        // The pattern fails on a null pair, which then gets a dash. The pairs must come in the
        // order of Density.Kinds, from which the header is built.
        foreach (var report in reports)
            Console.WriteLine($"{report.Id,-14} {string.Concat(report.Density.Select(pair => $"{(pair is var (notes, heavy) ? $"{notes:0.0}/{heavy:0.00}" : "-"),-9}"))} {Figure(report.DropOverVerse, "0.00"),10}");
        Console.WriteLine();

        Console.WriteLine($"{"song",-14} {"ending",-18} {"fall",5} {"rough",5}  curve: dB under the held level every 250 ms");
        foreach (var report in reports)
            Console.WriteLine($"{report.Id,-14} {report.Ending.Kind,-18} {Figure(report.Ending.Fall, "0.00"),5} {Figure(report.Ending.Rough, "0.00"),5}  {string.Join(" ", report.Ending.Curve.Select(level => $"{level:0}"))}");
        // Each report is held against the later ones only, so a pair is named once and no song
        // matches itself. These are pairs, not groups: with a tolerance, A may match B and B match
        // C while A and C differ.
        var endings = reports.SelectMany((one, i) => reports.Skip(i + 1).Where(other => one.Ending.SameCurve(other.Ending)).Select(other => $"{one.Id} = {other.Id}")).ToList();
        if (endings.Count > 0)
            Console.WriteLine($"same ending curve: {string.Join(", ", endings)}");
    }

    /// <summary>
    /// Groups by exact equality of the key and prints one line for each key that two or more songs
    /// share; without one it prints nothing, not even the label.
    /// </summary>
    static void Same(IEnumerable<Report> reports, Func<Report, string> key, string label)
    {
        foreach (var group in reports.GroupBy(key).Where(group => group.Count() > 1))
            Console.WriteLine($"{label}: {string.Join(", ", group.Select(report => report.Id))}");
    }

    /// <summary>
    /// Line is formatted already when the report is made. Finale is null for a song without a drop,
    /// and an entry of Density is null where a kind has no figures.
    /// </summary>
    sealed record Report(string Id, string Form, string Line, Arc Arc, Finale? Finale, (double Notes, double Heavy)?[] Density, double DropOverVerse, Ending Ending);

    static Report Measure(Song song, string assets)
    {
        string file = Path.Combine(assets, "songs", $"{song.Id}.ogg");
        var (left, right) = Decode(file);
        var (lufs, range, peak) = Meter(file);
        double[] blocks = KWeighting.Blocks(left, right);
        var arrangement = new Arrangement(song);
        var sections = Sections(arrangement);
        // A song may open on its drop, or have no verse at all: then there is nothing to weigh it against.
        var verse = sections.FirstOrDefault(section => section.Kind == SectionKind.Verse);
        // Without a match the OrDefault calls give a tuple of zeros, so Bars == 0 stands for a
        // missing section and turns the figures built on it into NaN. Sections count one by one:
        // of two drops in a row, only the second is the last drop.
        var drop = sections.LastOrDefault(section => section.Kind == SectionKind.Drop);
        double dropLufs = drop.Bars == 0 ? double.NaN : KWeighting.Lufs(blocks, drop.From, drop.To);
        double lift = verse.Bars == 0 ? double.NaN : dropLufs - KWeighting.Lufs(blocks, verse.From, verse.To);
        // Earlier drops are among the others, so a last drop at -9 LUFS after one at -10 and a
        // verse at -13 scores 1. A section without a measurable loudness counts as -99, too low to
        // be the loudest; a missing drop carries its NaN through.
        double summit = dropLufs - sections.Where(section => section != drop)
            .Max(section => KWeighting.Lufs(blocks, section.From, section.To) is var lufs && double.IsNaN(lufs) ? -99 : lufs);

        var (mid, side, correlation) = Stereo(left, right);
        var (low, lowRight) = (Butterworth(left, 150), Butterworth(right, 150));
        double lowCorrelation = Stereo(low, lowRight).Correlation;
        var spectrum = new Spectrum(left, right);
        double Octave(double hertz) => 10 * Math.Log10(spectrum.Octave(hertz) / spectrum.Octave(1000));
        var (decay, cut) = Tail(left, right, sections[^1].From);
        // An amplitude of 0.01 is 20 * log10(0.01) = -40 dBFS. The index becomes milliseconds,
        // through Rate, when the line is written.
        int start = Array.FindIndex(left, (sample) => Math.Abs(sample) > 0.01);
        var chart = JsonDocument.Parse(File.ReadAllText(Path.Combine(assets, "charts", $"{song.Id}.json"))).RootElement.EnumerateArray()
            .Select(entry => (Key: entry.GetProperty("presskey").GetString(), Seconds: entry.GetProperty("time").GetDouble() / 1000)).ToList();
        // Three kinds of key count as notes to match with the music. The second list takes every
        // entry, so that a step with some other event on it is not taken for an empty one.
        var (onsets, picks) = Onsets.Measure(song, left, right,
            [.. chart.Where(entry => entry.Key is "light" or "heavy" or "startLong").Select(entry => entry.Seconds)], [.. chart.Select(entry => entry.Seconds)]);
        var prints = new BarPrints(song, left, right, sections[^1].From);
        var density = Density.Of(arrangement, chart);
        // Starts one section earlier than Tail when the song closes on an End section, so Ending
        // also hears what leads into the last chord. A song of one section has nothing earlier and
        // starts there.
        var ending = Ending.Of(left, right, sections[sections.Count > 1 && sections[^1].Kind == SectionKind.End ? ^2 : ^1].From);
        var arc = Arc.Of([.. arrangement.Stretches.Where(stretch => stretch.Kind != SectionKind.End)
            .Select(stretch => (stretch.Kind, song.TimeOf(stretch.Start), song.TimeOf(stretch.End)))], blocks);
        string form = Form(sections);
        // The channel with the larger offset counts. The 1e-12 keeps the logarithm finite: an
        // offset of exactly zero reads -240.
        double dc = 20 * Math.Log10(Math.Max(Math.Abs(left.Average(v => (double)v)), Math.Abs(right.Average(v => (double)v))) + 1e-12);

        string line = string.Create(CultureInfo.InvariantCulture,
            $"{song.Id,-14} {lufs,6:0.0} {peak,5:0.0} {range,5:0.0} {Figure(lift, "0.0"),5} {Figure(summit, "0.0"),5} {10 * Math.Log10(mid / side),5:0.0} {correlation,5:0.00} "
            + $"{lowCorrelation,7:0.000} {100 * spectrum.Between(0, 60) / spectrum.Total,4:0}% {Octave(4000),5:0.0} {Octave(16000),5:0.0} "
            + $"{100 * prints.Copies,5:0}% {decay,5:0.0} {cut,5:0} {1000.0 * start / Rate,5:0} {Figure(onsets, "0.0"),6} {Figure(100 * picks, "0'%'"),5} {dc,5:0}  {form}");
        return new Report(song.Id, form, line, arc, Finale.Of(arrangement, left, right, blocks, prints), density.Kinds, density.DropOverVerse, ending);
    }

    /// <summary>A dash where a figure has nothing to stand on.</summary>
    static string Figure(double value, string format) => double.IsNaN(value) ? "-" : value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// An intro of 4 bars, a verse of 8 and the last chord give "I4 V8 E". Run compares songs by
    /// this string, so every letter and count must agree.
    /// </summary>
    static string Form(List<(SectionKind Kind, int Bars, double From, double To)> sections) => string.Join(" ", sections.Select(section =>
        $"{Letter(section.Kind)}{(section.Kind == SectionKind.End ? "" : section.Bars)}"));

    /// <summary>
    /// The string is indexed by the enum's number, so its letters must stand in the order of
    /// SectionKind's values; a kind numbered past the last letter would throw.
    /// </summary>
    public static char Letter(SectionKind kind) => "IVBDKOE"[(int)kind];

    /// <summary>
    /// Turns steps into bars and seconds. The whole-number division drops a started bar: at 16
    /// steps a bar, 40 steps are 2 bars.
    /// </summary>
    static List<(SectionKind Kind, int Bars, double From, double To)> Sections(Arrangement arrangement) =>
        [.. arrangement.Sections.Select(placed => (placed.Section.Kind, (placed.End - placed.Start) / arrangement.Song.BarSteps,
            arrangement.Song.TimeOf(placed.Start), arrangement.Song.TimeOf(placed.End)))];

    /// <summary>
    /// Asks ffmpeg for interleaved stereo floats at Rate, whatever the file holds, so that sample
    /// indices turn into seconds through Rate alone.
    /// </summary>
    static (float[] Left, float[] Right) Decode(string file)
    {
        var decoder = Process.Start(new ProcessStartInfo("ffmpeg", ["-v", "fatal", "-i", file, "-f", "f32le", "-ac", "2", "-ar", $"{Rate}", "-"])
        { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        // The output is read to its end before the wait: a song outgrows the pipe's buffer, and
        // ffmpeg would block on the full pipe while this thread waited for it to exit.
        decoder.StandardOutput.BaseStream.CopyTo(bytes);
        decoder.WaitForExit();
        // The bytes are reinterpreted in the machine's own order, which must be little-endian to
        // match f32le.
        float[] samples = MemoryMarshal.Cast<byte, float>(bytes.ToArray()).ToArray();
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }

    static (double Lufs, double Range, double Peak) Meter(string file)
    {
        var meter = Process.Start(new ProcessStartInfo("ffmpeg", ["-nostats", "-i", file, "-af", "ebur128=peak=true", "-f", "null", "-"])
        { RedirectStandardError = true })!;
        string[] report = meter.StandardError.ReadToEnd().Split('\n');
        meter.WaitForExit();
        int summary = Array.FindLastIndex(report, line => line.Contains("Summary:"));
        // From "I: -14.1 LUFS" this takes what follows the colon, trims it and keeps the part
        // before the space: -14.1. The search starts at the last summary, so nothing logged
        // earlier is taken for a final figure.
        double Read(string label) => double.Parse(report.Skip(summary).First(line => line.TrimStart().StartsWith(label))
            .Split(':')[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        return (Read("I:"), Read("LRA:"), Read("Peak:"));
    }

    /// <summary>
    /// Mid and side are unscaled sums of power, so only their ratio means anything: for l = 1 and r
    /// = 0.5 they are 2.25 and 0.25, 9 to 1 or 9.5 dB. The correlation is taken about zero, not
    /// about the mean, and is NaN when a channel is silent. The right channel must be at least as
    /// long as the left.
    /// </summary>
    static (double Mid, double Side, double Correlation) Stereo(float[] left, float[] right)
    {
        double mid = 0, side = 0, lr = 0, ll = 0, rr = 0;
        for (int i = 0; i < left.Length; i++)
        {
            double l = left[i], r = right[i];
            mid += (l + r) * (l + r);
            side += (l - r) * (l - r);
            (lr, ll, rr) = (lr + l * r, ll + l * l, rr + r * r);
        }
        return (mid, side, lr / Math.Sqrt(ll * rr));
    }

    /// <summary>
    /// Two filter stages in a row, the second fed by the first. They carry state from sample to
    /// sample, so the samples must pass in order.
    /// </summary>
    static float[] Butterworth(float[] x, double hertz)
    {
        var (first, second) = Filter.Butterworth(hertz);
        return [.. x.Select(v => (float)second.Low(first.Low(v)))];
    }

    /// <summary>The last chord's ring, read in 50 ms windows against its loudest one.</summary>
    static (double Decay, double Cut) Tail(float[] left, float[] right, double from)
    {
        var levels = Ending.Levels(left, right, from, (l, r) => l * l + r * r);
        if (levels.Count < 2)
            return (double.NaN, double.NaN);
        double loudest = levels.Take(20).Max();
        // Looks for the last window above the threshold, not the first below it, so a ring that
        // dips and swells again counts to its end. Index 47 gives 48 * 0.05 = 2.4 s.
        int last = levels.FindLastIndex(level => level > loudest - 30);
        // Compares each window with the next: from -12 to -30 is a cut of 18. Pairs that start 40
        // dB or more under the loudest are skipped, so jumps close to silence do not count.
        double cut = levels.Zip(levels.Skip(1)).Where(pair => pair.First > loudest - 40).Max(pair => pair.First - pair.Second);
        return ((last + 1) * 0.05, cut);
    }
}
