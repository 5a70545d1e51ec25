using System.Diagnostics;
using Tonewheel.Desktop;

namespace Tonewheel.Bench;

/// <summary>The figures that are taken while riding.</summary>
static class Rides
{
    public static readonly (int, int) WindowSize = (540, 960);

    /// <summary>Without a window: the slowest of the four styles.</summary>
    public static Figures Simulate()
    {
        var ride = new BossRide();
        double slowest = double.MaxValue;
        foreach (var (index, style) in BossRide.Styles.Index())
        {
            ride.Begin(style, meeting: index + 1);
            var (clock, busy) = (BossRide.Clock, ride.BusySeconds);
            ride.RideToLastNote();
            slowest = Math.Min(slowest, (BossRide.Clock - clock) / (ride.BusySeconds - busy));
        }
        return new() { ["simSpeed"] = slowest };
    }

    /// <summary>Draws a frame every second of each style's ride, and then nothing but the cheapest sky and bloom.</summary>
    public static Figures CompareStyles()
    {
        const int Every = 60, EmptyFrames = 40;
        using var window = GameWindow.Open(WindowSize);
        var ride = new BossRide();
        var frames = new FrameTimes(ride, window, Every, countsSkipped: false);
        var figures = new Figures();
        List<Material> skies = [];
        foreach (var (index, style) in BossRide.Styles.Index())
        {
            ride.Begin(style, meeting: index + 1);
            skies.Add(Atmosphere.Sky!);
            frames.Clear();
            ride.RideToLastNote();
            figures[$"{ride.Game.State.Style}FrameMs"] = frames.Percentile(50);
        }

        var camera = new SceneObject("Camera");
        camera.Add<Camera>();
        camera.Add<Bloom>();
        ride.Game.Ride(RideMode.Idle);
        foreach (var root in Scenes.Roots.ToArray())
            root.SetActive(false);
        Scenes.Add(camera);

        figures["worstFrameMs"] = figures.Values.Max();
        figures["emptyFrameMs"] = skies.Min(sky =>
        {
            Atmosphere.Sky = sky;
            frames.Clear();
            ride.Game.Until(() => frames.Count == EmptyFrames);
            return frames.Percentile(50);
        });
        figures["frameRatio"] = figures["worstFrameMs"] / figures["emptyFrameMs"];
        figures["rideFps"] = 1000.0 / figures["worstFrameMs"];
        return figures;
    }

    /// <summary>Riding before this, the picture may still be settling after the drive-in.</summary>
    const float SettledAfter = 1f;   // seconds of the level clock

    /// <summary>
    /// A process's first ride, with its sound mixed. The game runs 60 frames a second, and every other one is drawn, which is
    /// what software OpenGL can do.
    /// </summary>
    public static Figures Watch()
    {
        using var window = GameWindow.Open(WindowSize);
        using var process = Process.GetCurrentProcess();
        Mixer.Record(Path.Combine(Device.DataFolder, "ride.wav"));
        var ride = new BossRide();
        var frames = new FrameTimes(ride, window, every: 2, countsSkipped: true);
        ride.Begin(BossRide.Styles[^1], meeting: 2);

        frames.Clear();
        var (clock, allocated, collections) = (BossRide.Clock, ride.AllocatedBytes + AllocatedElsewhere(), GC.CollectionCount(2));
        ride.RideToLastNote();
        return new()
        {
            ["allocKBps"] = (ride.AllocatedBytes + AllocatedElsewhere() - allocated) / 1024.0 / (BossRide.Clock - clock),
            ["fullCollections"] = GC.CollectionCount(2) - collections,
            ["medianFrameMs"] = frames.Percentile(50),
            ["slowFrameMs"] = frames.Percentile(99),
            ["slowestFrameMs"] = frames.Percentile(100),
            ["hitchRatio"] = frames.Percentile(99) / frames.Percentile(50),
            ["firstRideWorstRatio"] = frames.WorstOverMedian(SettledAfter),
            ["memoryMB"] = process.WorkingSet64 / 1048576.0,
        };
    }

    static long AllocatedElsewhere() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();
}
