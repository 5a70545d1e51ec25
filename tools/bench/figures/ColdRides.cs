using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Tonewheel.Desktop;

namespace Tonewheel.Bench;

/// <summary>
/// A fresh install's first rides, one in each style, as a player sees them: in real time, every frame drawn, with a driver
/// that has compiled nothing yet. Each rides a boss level to its results, through its first climax.
/// </summary>
static partial class ColdRides
{
    /// <summary>The job runs with this folder, empty, as the driver's shader cache.</summary>
    public const string ShaderCache = "shader-cache";

    const float SettledAfter = 1f;   // seconds of the level clock
    const float Jump = 0.025f;       // seconds

    public static Figures Measure()
    {
        using var window = GameWindow.Open(Rides.WindowSize);
        var pacer = new FramePacer();
        var ride = new BossRide();
        ride.Game.Pace = () => pacer.Wait(FrameLoop.TargetFrameRate);
        ride.Game.RunsBesideBackground = true;
        List<(float Clock, double Ms)> frames = [];
        long shown = 0;
        ride.Draw = () =>
        {
            window.Draw();
            window.Present();
        };
        ride.Timed = () =>
        {
            // From one picture to the next: how long the player looks at each.
            long now = Stopwatch.GetTimestamp();
            if (shown != 0)
                frames.Add((BossRide.ClockIfRiding, Stopwatch.GetElapsedTime(shown, now).TotalMilliseconds));
            shown = now;
        };
        int jumps = 0;
        Log.Written += (_, message) =>
        {
            if (SetBack().Match(message) is { Success: true } match
                && Math.Abs(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)) > Jump * 1000)
                jumps++;
        };

        var figures = new Figures();
        ride.Game.LoadCore();
        foreach (var (index, (song, style)) in Songs().Index())
        {
            Console.Error.WriteLine($"Riding {song} in {style}...");
            var load = Stopwatch.StartNew();
            ride.Enter(song, style: null, meeting: index + 1);
            figures[$"{style}LoadSeconds"] = load.Elapsed.TotalSeconds;

            frames.Clear();
            ride.Press();
            ride.Game.Until("WinFailPanel");
            ride.Game.Wait(1f);
            var settled = frames.Where(frame => frame.Clock >= SettledAfter).ToList();
            var worst = settled.MaxBy(frame => frame.Ms);
            figures[$"{style}WorstRatio"] = worst.Ms / Median(settled.Select(frame => frame.Ms));
            figures[$"{style}WorstAt"] = worst.Clock;
            figures[$"{style}PressMs"] = frames.TakeWhile(frame => frame.Clock < SettledAfter).Max(frame => frame.Ms);
        }

        figures["coldRideWorstRatio"] = BossRide.Styles.Max(style => figures[$"{style}WorstRatio"]);
        figures["songJumps"] = jumps;
        return figures;
    }

    /// <summary>Overpass first, as for a new player, then the shortest song of each other style, in its own style.</summary>
    static IEnumerable<(string Song, EnumSceneStyle Style)> Songs()
    {
        var songs = MusicCenter.Instance.NextSongSelector.Songs;
        var byStyle = songs.Skip(1).GroupBy(StyleOf).ToDictionary(group => group.Key,
            group => group.MinBy(SongBytes)!);
        byStyle[StyleOf(songs[0])] = songs[0];
        return [(songs[0], StyleOf(songs[0])), .. BossRide.Styles.Where(style => style != StyleOf(songs[0]))
            .Select(style => (byStyle[style], style))];
    }

    /// <summary>Near enough to the song's length, for its shortest.</summary>
    static long SongBytes(string song) => new FileInfo(AssetFiles.PathOf($"songs/{song}.ogg")).Length;

    static EnumSceneStyle StyleOf(string song) =>
        GameConfig.GetSceneStyle(NoteUtil.HashToSeed(NoteUtil.StringToHashInt(song)));

    static double Median(IEnumerable<double> times)
    {
        var ordered = times.Order().ToList();
        return ordered[(ordered.Count - 1) / 2];
    }

    [GeneratedRegex(@"song was heard (-?[\d.]+) ms ahead of the clock, so it is set back")]
    private static partial Regex SetBack();
}
