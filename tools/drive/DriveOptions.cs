/*
 * Turns the command line into the record that Program reads, and holds the usage text printed when
 * that command line is refused. Parse takes the arguments from a queue, left to right; an option
 * with a value takes the next argument, whatever it looks like, and the record is replaced by a
 * changed copy. Settings are the exception: they go straight into the game's global settings and
 * leave the record as it was.
 */
using Tonewheel.Desktop;

namespace Tonewheel.Drive;

sealed record DriveOptions(
    string ScriptPath = "", bool Window = false, string? DataFolder = null, int FramesPerSecond = 60,
    int? Seed = null, string? Scene = null, (int Width, int Height)? Size = null)
{
    public const string Usage = """
        Usage: scripts/drive [--window [--size WIDTHxHEIGHT]] [--data DIR] [--fps N] [--seed N] [--scene NAME]
                             [--setting KEY=VALUE] SCRIPT

        Plays the game from SCRIPT ("-" is standard input), one command a line:
          wait SECONDS                lets game time pass
          stall SECONDS               makes one frame that long, while the sound runs on
          until NODE [SECONDS]        waits until a node (its name, or the end of its path) is visible
          tap NODE [N]                the Nth of that name that a tap reaches (1st); fails if something else would catch it
          drag DX DY SECONDS          from the middle of the picture, in units of 1080 x 1920, y up
          type TEXT                   \n is the enter key, \b backspace
          ride perfect|idle|crash     steers from now on; "tap InputView" starts the ride
          level SONG [STYLE [MOTO]]   enters a level; STYLE is R3 to R6, or "-" for the song's own
          profile KEY=VALUE...        sets coins, finished (levels) or pet
          shot FILE.png               needs --window
          record FILE.wav             the sound from here on
          state                       prints one line of JSON
        """;

    /// <summary>Settings take effect as they are read.</summary>
    public static DriveOptions Parse(string[] arguments)
    {
        var options = new DriveOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Known options must stand before the pattern for a dash and at least one more
            // character. A lone "-" matches neither and becomes the script path. A second path, or
            // an option given again, replaces the first. Frame rate and size are raised to at
            // least 1, as the length of a frame is 1 / FramesPerSecond. A size needs exactly two
            // parts: "540x960" gives (540, 960), while "540" and "1x2x3" are refused.
            options = argument switch
            {
                "--window" => options with { Window = true },
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--fps" => options with { FramesPerSecond = Math.Max(Script.Integer(Value()), 1) },
                "--seed" => options with { Seed = Script.Integer(Value()) },
                "--scene" => options with { Scene = Value() },
                "--size" => Value().Split('x') is [var width, var height]
                    ? options with { Size = (Math.Max(Script.Integer(width), 1), Math.Max(Script.Integer(height), 1)) }
                    : throw new DriveException("A size is WIDTHxHEIGHT, in pixels."),
                "--setting" => Assign(Value(), options),
                ['-', _, ..] => throw new DriveException($"There is no option {argument}."),
                _ => options with { ScriptPath = argument },
            };

            // Whatever the rules take is KEY=VALUE, so the setting is then made.
            static DriveOptions Assign(string assignment, DriveOptions options)
            {
                // Null means that the assignment is accepted. A refusal must not be empty, since
                // its first letter is made a capital here.
                if (SettingRules.Refusal(assignment) is { } refusal)
                    throw new DriveException($"{char.ToUpperInvariant(refusal[0])}{refusal[1..]}.");
                // This stays in force even if a later argument is refused.
                Settings.Assign(assignment);
                return options;
            }

            string Value() => rest.TryDequeue(out string? value) ? value : throw new DriveException($"{argument} needs a value.");
        }
        // Checked only at the end, as the script may stand anywhere among the options.
        return options.ScriptPath != "" ? options : throw new DriveException("No script was given.");
    }
}
