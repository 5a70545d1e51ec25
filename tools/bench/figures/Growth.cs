using System.Collections;
using System.Reflection;

namespace Tonewheel.Bench;

/// <summary>
/// What a long sitting leaves behind. Both counts are taken at the start tip of the same song, in the same style, from the
/// same random draws, which lay out its scenery, and with no boss due.
/// </summary>
static class Growth
{
    const int Early = 3, Late = 30;   // every third level has a boss

    /// <summary>The figures that the measurement reports beside its percentage.</summary>
    public static string[] Details =>
        [.. new[] { "heapMB", "objects", "listeners" }.SelectMany(key => new[] { $"{key}After{Early}", $"{key}After{Late}" })];

    public static Figures Measure()
    {
        Rng.Clock.Seed(1);
        Rng.Shared.Seed(1);
        var game = new Driver { FramesPerSecond = 20 };
        game.Run("profile finished=1\nride perfect");
        Figures early = CountAfter(game, 0, Early), late = CountAfter(game, Early, Late), figures = [];
        foreach (string key in early.Keys)
        {
            figures[$"{key}After{Early}"] = early[key];
            figures[$"{key}After{Late}"] = late[key];
        }
        figures["growthPercent"] = early.Keys.Max(key => (late[key] / early[key] - 1.0) * 100.0);
        return figures;
    }

    static Figures CountAfter(Driver game, int played, int levels)
    {
        var songs = MusicCenter.Instance.NextSongSelector.Songs;
        for (int level = played; level < levels; level++)
        {
            game.Level(songs[level % songs.Count], BossRide.Styles[level % BossRide.Styles.Length]);
            game.DismissPopUps();
            game.Tap("InputView");
            int finished = SaveData.GetTotalFinishLevelTimes();
            game.Until(() => SaveData.GetTotalFinishLevelTimes() > finished);
            game.Wait(4f);
        }

        Rng.Clock.Seed(1);
        Rng.Shared.Seed(1);
        game.Level(songs[0], BossRide.Styles[0]);
        game.Wait(2f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new()
        {
            ["heapMB"] = GC.GetTotalMemory(true) / 1048576.0,
            ["objects"] = game.State.Objects,
            ["listeners"] = Listeners(),
        };
    }

    static int Listeners() => ((ICollection)typeof(EventCenter)
        .GetField("Listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(EventCenter.Instance)!).Count;
}
