/*
 * Runs the built programs as separate processes and judges them from outside, by exit code,
 * printed output, screenshots and log. Drive writes a script into a temporary folder and passes it
 * to the driver program, whose assembly Built locates. OnVirtualScreen runs the command with that
 * folder as working directory, so whatever the program writes under a relative name lands where
 * the test looks for it. The folder is deleted with the test's scope, so pictures and logs have to
 * be read before the method ends.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Tonewheel.Tests;

/// <summary>The built programs, each in a real window on a virtual screen of its own.</summary>
public class WindowTests
{
    static readonly string[] Styles = ["R3", "R4", "R5", "R6"];

    [Fact]
    public void Launch_tutorial_results_and_the_next_level_are_drawn()
    {
        using var folder = new TemporaryFolder();
        string output = Drive(folder.Path, framesPerSecond: 60, """
            until Splash
            shot start-up.png
            until StartTips
            tap InputView
            ride perfect
            wait 20
            shot ride.png
            until WinFailPanel
            wait 2
            shot results.png
            until StartTips 30
            tap InputView
            wait 15
            shot next.png
            state
            """);

        // The script's last command, state, supplies this text. All of standard output is parsed
        // as one JSON document, so another line printed there would fail the test.
        var state = JsonSerializer.Deserialize<GameState>(output, JsonSerializerOptions.Web)!;
        Assert.Equal(("overpass", 1, 0), (state.SongId, state.Finished, state.Miss));
        Assert.True(state.Perfect > 0);
        Assert.All(["start-up", "ride", "results", "next"], name =>
        {
            using var shot = SKBitmap.Decode(Path.Combine(folder.Path, name + ".png"));
            // Counting distinct colours tells a drawn scene from a flat fill, which has only a
            // handful.
            Assert.True(shot.Pixels.Distinct().Count() > 2000, $"The picture \"{name}\" is nearly blank.");
        });
    }

    // The driver fails on any logged error, and so on a shader that does not compile.
    [Fact]
    public void Every_style_is_drawn_in_a_real_window()
    {
        using var folder = new TemporaryFolder();
        // One launch draws all the styles: the profile is set once, then each style adds its own
        // level, ride and screenshot commands.
        Drive(folder.Path, framesPerSecond: 20, "profile finished=2 pet=1001\n"
            + string.Concat(
                Styles.Select(style => $"level pocket-rocket {style}\ntap InputView\nride perfect\nwait 34\nshot {style}.png\n")));

        foreach (string style in Styles)
        {
            using var picture = SKBitmap.Decode(Path.Combine(folder.Path, $"{style}.png"));
            // A pixel is lit if its strongest channel exceeds 100, so pure blue counts as well.
            // Averaging ones and zeros gives the lit share: 0 for a black picture and 1 for a
            // white one, both outside the range accepted below.
            double lit = picture.Pixels.Average(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 100 ? 1.0 : 0.0);
            // Multiplying crosswise checks for exactly 9:16 without rounding: 540 by 960 gives
            // 8640 on both sides.
            Assert.Equal(picture.Width * 16, picture.Height * 9);
            Assert.InRange(lit, 0.1, 0.9);
        }
    }

    [Fact]
    public void A_real_click_starts_the_tutorial()
    {
        using var folder = new TemporaryFolder();
        // Bash takes the first argument after the script as $0, here the game's assembly. The
        // click is repeated until the analytics file records the start, because an early one may
        // come before the game listens; kill -0 only asks whether the game still lives. The
        // closing wait makes the game's own exit code that of the script, so the game must end
        // with 0 when told to terminate.
        OnVirtualScreen(folder.Path, "bash", "-c", """
            dotnet "$0" --data . & game=$!
            window=$(xdotool search --sync --onlyvisible --name Tonewheel)
            until grep -qs click_game_start analytics.jsonl; do
                kill -0 $game || exit 1
                xdotool mousemove --window "$window" 270 480 click 1
            done
            kill $game
            wait $game
            """, Built("src/desktop", "tonewheel"));
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(folder.Path, "tonewheel.log")));
    }

    static string Drive(string folder, int framesPerSecond, string script)
    {
        File.WriteAllText(Path.Combine(folder, "script"), script);
        string driver = Built("tools/drive", "Tonewheel.Drive");
        return OnVirtualScreen(folder, "dotnet", driver, "--window", "--seed", "1", "--fps", $"{framesPerSecond}", "script");
    }

    /// <summary>A program's assembly, in the configuration that the tests were built in.</summary>
    internal static string Built(string project, string assembly) =>
        AssetFiles.PathOf(
            $"../{project}/{Path.GetRelativePath(AssetFiles.PathOf("../tests/game"), AppContext.BaseDirectory)}{assembly}.dll");

    internal static string OnVirtualScreen(string folder, params string[] command)
    {
        // Linux gets a virtual display with a server number picked for this run, so parallel runs
        // do not collide. Elsewhere the command runs as given.
        if (OperatingSystem.IsLinux())
            command = ["xvfb-run", "--auto-servernum", "--server-args", "-screen 0 1280x1024x24", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. Waiting first could hang, since a child
        // blocks once a pipe that nobody empties is full.
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // The whole tree is killed because on Linux the program is a descendant of xvfb-run. The
        // exit code is then not 0, so a timeout fails below with the output so far.
        if (!process.WaitForExit(TimeSpan.FromMinutes(10)))
            process.Kill(entireProcessTree: true);
        // ExitCode throws while the process is still running, and a kill takes effect only after a
        // moment.
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output.Result + complaints.Result);
        return output.Result;
    }
}
