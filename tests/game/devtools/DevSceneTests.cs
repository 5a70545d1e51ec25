/*
 * Runs the developer scenes for benchmarking, launching songs and profiling, and checks the
 * arithmetic behind their frame rates. Open starts the game, switches to a scene and waits for a
 * node that shows it is ready. The tests then tap its controls, and the benchmark test also sets
 * the length of each frame, so its measurements do not depend on the machine.
 */
using System.Text.Json;
using Tonewheel.Content;

namespace Tonewheel.Tests;

public class DevSceneTests
{
    /// <summary>
    /// Six readings sort to 10 to 60, whose middle third, 30 and 40, averages 35. Of three, the
    /// middle one, 60.2, rounds up to 61. Two readings have no whole third and give 0.
    /// </summary>
    [Theory]
    [InlineData(35, 60f, 10f, 20f, 30f, 40f, 50f)]
    [InlineData(61, 59.5f, 61f, 60.2f)]
    [InlineData(0, 60f, 60f)]
    public void Readings_condense_to_their_middle_third_rounded_up(int expected, params float[] readings)
    {
        var recorder = new FpsRecorder();
        recorder.FpsData.AddRange(readings);
        Assert.Equal(expected, recorder.CalculateCloseToFps());
    }

    [Fact]
    public void The_benchmark_stops_each_search_at_its_limit_or_a_bottleneck_and_writes_its_report() => Isolated.Run(() =>
    {
        var game = Open(DevContent.Benchmark, "BtnFindMaxDrawCall");
        var test = Scenes.Find<TestPerformance>()!;
        // Asks for the rate before each frame, so the simulated speed can react to the load the
        // benchmark has just added. It ends when the running view has faded out.
        void RunAt(Func<int> framesPerSecond)
        {
            while (test.ViewRunning.Alpha > 0f)
                Frames.Run(1, 1.0 / framesPerSecond());
        }

        game.Tap("BtnFindMaxDrawCall");
        RunAt(() => 32);
        // Steps of 5 draw calls from 5 to 605 make 121 rows, so at a steady 32 frames per second
        // only the limit ends the search.
        Assert.Equal((121, 605), (test.Report.Count, test.MaxDrawCall));

        // Slow from 10 draw calls or 6,000 faces on.
        game.Run("tap BtnClearReport\ntap Tasks/BtnStart");
        RunAt(() => test.GetCurrentDrawCallValue() >= 10 || test.FaceObjCount >= 6 ? 16 : 32);
        // The draw call search ends at 10 and the face search at 6,000, each on its first slow
        // row. The combined search then raises draw calls from 0 for each face count, and ends at
        // 6,000 faces, which are slow even with 0 draw calls.
        Assert.Equal(
            [(0, 5), (0, 10), (3000, 0), (6000, 0), (0, 0), (0, 5), (0, 10), (3000, 0), (3000, 5), (3000, 10), (6000, 0)],
            test.Report.Select(row => (row.Face, row.DrawCall)));

        game.Tap("BtnWriteReport");
        string written = File.ReadAllText(Directory.GetFiles(Device.DataFolder, "perfromance_data_*.json").Single());
        Assert.StartsWith("""[{"Face":0,"DrawCall":5,"Fps":32},""", written);
        Assert.Equal(11, JsonDocument.Parse(written).RootElement.GetArrayLength());

        // The folder does not exist, so writing fails. That must log one error, claim no success
        // and keep the 11 rows for another try.
        Device.DataFolder = Path.Combine(Device.DataFolder, "gone");
        game.ToleratesErrors = true;
        game.Tap("BtnWriteReport");
        Assert.Single(Isolated.TakeErrors());
        Assert.DoesNotContain("success", test.TxtConsole.Text);
        Assert.Equal(11, test.Report.Count);
    });

    [Fact]
    public void The_launcher_starts_the_chosen_song_motorbike_and_style() => Isolated.Run(() =>
    {
        var game = Open(DevContent.Launcher, "BtnSelectSong");
        foreach ((string list, int row) in ((string, int)[])[("Song", 3), ("Scene", 2), ("Motor", 4)])
        {
            game.Tap("BtnSelect" + list);
            // Rows are picked by height on screen, highest first and counted from 0, so row 3 is
            // the fourth option whatever the order in the hierarchy.
            Vector2 point = Nodes.Visible("OptionsWindow")[0].GetAllBelow<StringOptionMediator>()
                .Select(option => Nodes.Middle(option.SceneObject)).OrderByDescending(middle => middle.Y).ElementAt(row);
            Mouse.Click(point.X, point.Y);
        }
        game.Run("tap TestPanel/Content/Layout/BtnStart\nuntil StartTips 10");
        Assert.Equal(
            (MusicCenter.Instance.ValidMusic[3].musicId, "R5", TableTool.Tables.moto.Data[4].id),
            (game.State.SongId, game.State.Style, WorldCache.Instance.Moto.MotorId));
    });

    [Fact]
    public void With_the_profiler_on_the_frame_rate_shows_and_the_buttons_add_their_load() => Isolated.Run(() =>
    {
        // Set before the scene opens, so the profiler is on from its start.
        Settings.Set("profiler", "on");
        Open(DevContent.Profiling, "Tools").Wait(2f);
        Mouse.Click(50f, Screen.Height - 120f);
        Mouse.Click(50f, Screen.Height - 160f);

        var texts = Scenes.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.All(["60.0", "面数累加：5376", "drawcall累加：11"], text => Assert.Contains(text, texts));
        // Each triangle takes three indices.
        Assert.Equal(ProfilerTestGUI.FaceCount * 3, Scenes.Find<ProfilerTestGUI>()!.FaceObj.Get<MeshRenderer>()!.Mesh!.IndexCount);
    });

    /// <summary>
    /// The node should be one that appears only in the wanted scene, since finding it is what ends
    /// the wait.
    /// </summary>
    static Driver Open(string scene, string node)
    {
        var game = Scenario.Start();
        game.Launch(scene);
        game.Until(node, 5f);
        return game;
    }
}
