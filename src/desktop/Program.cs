/*
 * Takes the desktop game from its command line to its last saved file. Main reads the options,
 * creates and claims the data folder, and returns 0 after help or play, 2 for a refused option and
 * 1 when the folder cannot be used or held. The order matters: the folder's path must be settled
 * before it is created and locked, and the lock decides whether the log file may be opened. Play
 * and StopCard both drive their window through RunFrames.
 */
using System.Runtime.InteropServices;
using Tonewheel.Content;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Desktop;

static class Program
{
    /// <summary>
    /// A const may be built only from constants, so the scene names and the settings file's name
    /// must stay const too.
    /// </summary>
    const string Usage = $"""
        Tonewheel: ride a motorbike along a road made of music. Hold the left mouse button and drag to steer.

        usage: tonewheel [--data DIR] [--scene NAME] [--setting KEY=VALUE]...

          --data DIR            keep the profile, preferences and logs in DIR instead of the per-user folder
          --scene NAME          open a developer scene: {DevContent.Benchmark}, {DevContent.Profiling} or {DevContent.Launcher}
          --setting KEY=VALUE   take this over what assets/{Phone.SettingsFile} says
          --help                show this text
        """;

    static int Main(string[] arguments)
    {
        string scene = SceneNames.FirstIn;
        // The accepted options that do not return here take two places, name and value, hence the
        // step of two. A lone "--data" at the end matches no pair and reaches the default case, so
        // the slice never runs past the end.
        for (ReadOnlySpan<string> rest = arguments; !rest.IsEmpty; rest = rest[2..])
        {
            switch (rest)
            {
                case ["--help" or "-h", ..]:
                    Console.WriteLine(Usage);
                    return 0;
                case ["--data", { Length: > 0 } folder, ..]:
                    Device.DataFolder = Path.GetFullPath(folder);
                    break;
                case ["--scene", var name, ..] when DevContent.SceneList.Contains(name):
                    scene = name;
                    break;
                // Stands before the Assign case, which has the same shape, so that a refused
                // setting gets its own reason instead of the general message.
                case ["--setting", var assignment, ..] when SettingRules.Refusal(assignment) is { } refusal:
                    Console.Error.WriteLine($"tonewheel: {refusal}");
                    return 2;
                case ["--setting", var assignment, ..] when Settings.Assign(assignment):
                    break;
                default:
                    Console.Error.WriteLine($"tonewheel: \"{rest[0]}\" is unknown or lacks its value; see --help");
                    return 2;
            }
        }

        try
        {
            Directory.CreateDirectory(Device.DataFolder);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Started from a desktop menu, nobody reads standard error: the window says it too.
            Console.Error.WriteLine($"Tonewheel cannot use its data folder: {error.Message}");
            StopCard.Show(() => (Texts.Get(ProgressNotices.FolderUnusableTitle),
                Texts.Format(ProgressNotices.FolderUnusableText, Device.DataFolder, Texts.Get(ProgressNotices.Reason(error)))));
            return 1;
        }
        // Only the copy that holds the folder writes there, its log too: another one logs to standard error alone.
        FolderHold hold = DataFolderLock.TryTake();
        if (hold == FolderHold.Held)
            Log.OpenFile();
        else
            Files.IsReadOnly = true;
        // Waits until the log's destination is settled, so that the holder's warning can reach its
        // log file.
        if (DataFolderLock.Trouble is { } trouble)
            Log.Warning(trouble);
        Phone.Connect();
        if (hold != FolderHold.Held)
        {
            SecondCopy.Tell(hold);
            return 1;
        }
        Play(scene);
        return 0;
    }

    static void Play(string scene)
    {
        // Disposal runs in reverse: sound first, then the signal handlers, then the window, and
        // only after the two saves below.
        using var window = GameWindow.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var sound = SoundDevice.Open();
        Launcher.Start(scene);

        var strain = new StrainGauge();
        RunFrames(window, seconds =>
        {
            sound?.Watch();
            if (strain.Add(seconds))
                window.Economise();
        });
        Log.Guard(SaveDataTool.WritePending);
        Log.Guard(Prefs.Save);
    }

    /// <summary>Runs frames at the game's rate, by the real clock, until the window is closed or the game quits.</summary>
    /// <param name="beforeInput">Called first in each frame, with the frame's seconds.</param>
    public static void RunFrames(GameWindow window, Action<double>? beforeInput = null)
    {
        var pacer = new FramePacer();
        // Tested between frames only, so a frame in which quitting is requested is still drawn and
        // presented.
        while (!window.CloseRequested && !FrameLoop.QuitRequested)
        {
            double seconds = pacer.Wait(FrameLoop.TargetFrameRate);
            beforeInput?.Invoke(seconds);
            window.PollInput();
            FrameLoop.Run(seconds);
            window.Draw();
            window.Present();
        }
    }

    /// <summary>
    /// The runtime calls this on a thread other than the frame loop's. Cancel set to true holds
    /// back the signal's default action, which would end the process before Play could save.
    /// </summary>
    static void Quit(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !FrameLoop.QuitRequested;
        // Comes after the flag is read above; the other way round, the first signal would already
        // count as the second.
        FrameLoop.Quit();
    }
}
