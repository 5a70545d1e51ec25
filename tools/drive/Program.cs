/*
 * Runs one script against the game: it reads the options, prepares the data folder, log and random
 * numbers, then hands the script to a Driver. It returns 0 when the script ends, 1 when a command
 * fails and 2 when the options or the script cannot be read.
 */
using Tonewheel.Desktop;
using Tonewheel.Drive;

DriveOptions options;
string script;
try
{
    options = DriveOptions.Parse(args);
    script = options.ScriptPath == "-" ? Console.In.ReadToEnd() : File.ReadAllText(options.ScriptPath);
}
catch (Exception error) when (error is DriveException || Files.IsFailure(error))
{
    Console.Error.WriteLine($"{error.Message}\n\n{DriveOptions.Usage}");
    return 2;
}

Device.DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tonewheel-drive-").FullName;
Directory.CreateDirectory(Device.DataFolder);
Log.OpenFile();
if (options.Seed is { } seed)
{
    Rng.Clock.Seed(seed);
    Rng.Shared.Seed(seed);
}

using var window = options.Window ? GameWindow.Open(options.Size ?? (540, 960)) : null;
var driver = new Driver { FramesPerSecond = options.FramesPerSecond };
if (window != null)
{
    driver.Screenshot = window.Screenshot;
    driver.FrameEnded += () =>
    {
        // Drawing every frame in software would take longer than the song.
        if (Time.Frame % options.FramesPerSecond != 0)
            return;
        window.Draw();
        window.Present();
    };
}

try
{
    // This must precede the script, whose first frame would otherwise launch the start-up scene.
    if (options.Scene is { } scene)
        driver.Launch(scene);
    driver.Run(script);
    return 0;
}
catch (DriveException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
finally
{
    // Also runs after a failed command. Saving comes before the temporary folder is deleted; a
    // folder named by the user is kept.
    Mixer.StopRecording();
    SaveDataTool.WritePending();
    Prefs.Save();
    if (options.DataFolder is null)
        Directory.Delete(Device.DataFolder, recursive: true);
}
