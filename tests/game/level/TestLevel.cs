using System.Text.Json;

namespace Tonewheel.Tests;

/// <summary>Levels from charts written as "light@1000 heavy@1500", in milliseconds.</summary>
static class TestLevel
{
    const string Song = "overpass";

    /// <summary>Ends every chart, because the last light is dropped.</summary>
    const string Spare = "light@80000";

    public static WorldCache Cache => WorldCache.Instance;

    public static string Json(string chart) => JsonSerializer.Serialize(
        chart.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('@'))
            .Select(entry => new { presskey = entry[0], time = Script.Integer(entry[1]) }));

    /// <summary>Lights at even gaps, closed by a key that makes no note so that the last does not turn into a ramp.</summary>
    public static string Lights(int from, int gap, int count) =>
        string.Join(' ', Enumerable.Range(0, count).Select(i => $"light@{from + i * gap}")) + $" rest@{from + count * gap}";

    /// <summary>The real game, waiting for the first touch.</summary>
    public static Driver Load(string chart, EnumSceneStyle style = EnumSceneStyle.R6)
    {
        Driver game = Scenario.Start("profile finished=1");
        var charts = new TextAssetDatabase();
        charts.Add(Song, new TextAsset(Song, Json($"{chart} {Spare}")));
        NoteJsonLibrary.Instance.Initialize(charts);
        game.Level(Song, style);
        return game;
    }

    public static void RideTo(this Driver game, float seconds)
    {
        if (Cache.Character.FollowTime == 0)
            game.Tap("InputView");
        game.Until(() => Cache.Character.FollowTime > seconds);
    }
}
