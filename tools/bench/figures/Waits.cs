/*
 * Measures two waits in seconds: the start of the packaged program, and the loading of a level
 * inside this process. Start calls Launch three times, which polls the game's log for the ready
 * line, and keeps the middle time. Load drives the game in its own window, frame by frame, until
 * the start tips are visible. In both, a wait longer than Patience throws.
 */
using System.Diagnostics;
using Tonewheel.Desktop;

namespace Tonewheel.Bench;

/// <summary>How long a player waits, by the wall clock.</summary>
static class Waits
{
    const string ReadyLine = "The level is on screen.";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The middle one of three first launches of the packaged game.</summary>
    public static Figures Start(string program) =>
        new()
        {
            ["startSeconds"] = Enumerable.Range(0, 3).Select(_ => FreshGame.InNewFolder(data => Launch(program, data)))
            .Order().ElementAt(1)
        };

    /// <summary>From the library's Start button to the start tip. It is the first level of its style in the process.</summary>
    public static Figures Load()
    {
        using var window = GameWindow.Open(Rides.WindowSize);
        var game = new Driver();
        game.Run("profile finished=4\nuntil BtnHome 30");
        game.DismissPopUps();
        Show(window);
        game.Run("tap BtnHome\nuntil MusicSubPanel 10\nwait 1.5");
        game.DismissPopUps();
        Show(window);

        var clock = Stopwatch.StartNew();
        game.Tap("Content/BtnStart");
        // Show runs before the condition is tested again, so the time includes drawing the frame
        // in which the tips came up.
        for (var pacer = new FramePacer(); !Nodes.IsVisible("StartTips"); Show(window))
        {
            if (clock.Elapsed > Patience)
                throw new DriveException("The level did not load.");
            FrameLoop.Run(pacer.Wait(FrameLoop.TargetFrameRate));
        }
        return new() { ["loadSeconds"] = clock.Elapsed.TotalSeconds };
    }

    static void Show(GameWindow window)
    {
        window.Draw();
        window.Present();
    }

    static double Launch(string program, string data)
    {
        string log = Path.Combine(data, Log.FileName);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data", data]) { RedirectStandardError = true })!;
        // Reading starts at once, so that a full pipe cannot stall the game while its log is being
        // watched.
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(ReadyLine))
            {
                // This is also the pause between two looks at the log, so the log is read about
                // every 10 ms.
                if (game.WaitForExit(milliseconds: 10))
                    throw new DriveException($"The packaged game ended by itself: {errors.Result}");
                if (clock.Elapsed > Patience)
                    throw new DriveException("The packaged game did not reach its tutorial.");
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            // The game runs on after its ready line, so it is ended here on success too, and is
            // gone before the caller continues.
            game.Kill();
            game.WaitForExit();
        }
    }
}
