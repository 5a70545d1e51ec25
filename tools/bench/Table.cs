/*
 * Maps job names to measurements and turns their figures into a report. Print runs in the parent
 * process and has FreshGame start a child for each job; the child looks the same name up in Jobs
 * and prints its figures as JSON. Print merges these into one dictionary, from which Rows picks
 * what to show and in which order.
 */
using System.Text.Json;

namespace Tonewheel.Bench;

/// <summary>Takes the measurements one after another, each in a fresh game, and prints them.</summary>
static class Table
{
    /// <summary>
    /// Applies to each job separately, not to the whole run.
    /// </summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    /// <summary>
    /// The order of entries is the order of measuring when no parts are named.
    /// </summary>
    public static readonly OrderedDictionary<string, Func<Figures>> Jobs = new()
    {
        ["sim"] = Rides.Simulate,
        ["ride"] = Rides.Watch,
        ["styles"] = Rides.CompareStyles,
        ["start"] = () => Waits.Start(
            Path.Combine(AssetFiles.Root, "../artifacts", $"tonewheel-{Device.AppVersion}-{PackagedSystem}", "tonewheel")),
        ["load"] = Waits.Load,
        ["growth"] = Growth.Measure,
        ["longsong"] = LongSong.Watch,
        ["menu"] = MenuGrowth.Measure,
        ["cold"] = ColdRides.Measure,
    };

    /// <summary>Jobs that are to find the graphics driver as a fresh install does, having compiled nothing yet.</summary>
    static readonly HashSet<string> ColdJobs = ["cold"];

    /// <summary>
    /// Reach is only printed, never compared with the figure. Details are looked up without a
    /// check, so whichever job yields a Key must yield its Details as well.
    /// </summary>
    static readonly (string Key, string Reach, string[] Details)[] Rows =
    [
        ("simSpeed", "60 or more", []),
        ("allocKBps", "100 or less", []),
        ("fullCollections", "0", []),
        ("rideFps", "60 or more", []),
        ("frameRatio", "3 or less", ["emptyFrameMs", "R3FrameMs", "R4FrameMs", "R5FrameMs", "R6FrameMs"]),
        ("hitchRatio", "1.5 or less", ["medianFrameMs", "slowFrameMs", "slowestFrameMs"]),
        ("firstRideWorstRatio", "2 or less", []),
        ("coldRideWorstRatio", "2 or less", [.. BossRide.Styles.SelectMany(style =>
            new[] { "WorstRatio", "WorstAt", "PressMs", "LoadSeconds" }.Select(figure => $"{style}{figure}"))]),
        ("songJumps", "0", []),
        ("startSeconds", "about 3", []),
        ("loadSeconds", "1 or less", []),
        ("memoryMB", "300 or less", []),
        ("longSongMB", "5 or less", ["longSongRideMB"]),
        ("growthPercent", "2 or less", Growth.Details),
        ("menuGrowth", "0", ["menuObjects"]),
    ];

    static string PackagedSystem => OperatingSystem.IsMacOS() ? "osx-arm64" : "linux-x64";

    public static void Print(IEnumerable<string> jobs)
    {
        var figures = new Figures();
        foreach (string job in jobs)
        {
            // Progress goes to standard error, which keeps standard output to the table and its
            // JSON.
            Console.Error.WriteLine($"Measuring {job}...");
            foreach (var (key, value) in JsonSerializer.Deserialize<Figures>(FreshGame.Run(Limit, ColdJobs.Contains(job), job))!)
                figures[key] = Math.Round(value, 2);
        }
        // This figure spans two jobs, so it exists only if both ran: 254.5 MB for the long ride
        // against 250 MB for the usual one gives 4.5.
        if (figures.TryGetValue("longSongRideMB", out double longSong) && figures.TryGetValue("memoryMB", out double usual))
            figures["longSongMB"] = Math.Round(longSong - usual, 2);

        // Rows whose job was not run are left out.
        var rows = Rows.Where(row => figures.ContainsKey(row.Key)).ToList();
        Console.WriteLine($"{"key",-22}{"measured",10}   reach");
        foreach (var (key, reach, details) in rows)
        {
            Console.WriteLine($"{key,-22}{figures[key],10}   {reach}");
            foreach (string detail in details)
                Console.WriteLine($"  {detail,-20}{figures[detail],10}");
        }
        // The closing line repeats the main figures for programs to read, without the details.
        Console.WriteLine(JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => figures[row.Key])));
    }
}
