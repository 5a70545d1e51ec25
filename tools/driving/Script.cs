/*
 * Turns lines of text into calls, mostly on the Driver. Run passes each line to Execute, which
 * splits it at spaces and picks the command by its first word and the number of words. A command
 * finishes before the next line is looked at, and the first failure ends the script. Numbers are
 * read with the invariant culture, so the decimal sign is a point on every machine.
 */
using System.Globalization;

namespace Tonewheel.Drive;

/// <summary>The driver's commands as lines of text. Empty lines and lines that start with "#" are skipped.</summary>
public static class Script
{
    /// <exception cref="DriveException">A command failed, or the game logged an error. The message names the line.</exception>
    public static void Run(this Driver driver, string script)
    {
        // Trimming also removes the carriage return of Windows line ends. Skipped lines still
        // count towards the line number.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line != "" && !line.StartsWith('#'))
                    Execute(driver, line);
            }
            catch (Exception error)
            {
                // Other exceptions are unexpected, so they are written out with type and stack
                // trace. Wrapping them means that a caller need only catch DriveException.
                throw new DriveException($"Line {index + 1} ({line}): {(error is DriveException ? error.Message : error)}");
            }
        }
    }

    public static int Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw new DriveException($"\"{text}\" is not a whole number.");

    static void Execute(Driver driver, string line)
    {
        // A known command with the wrong number of words falls through to the default. As spaces
        // separate the words, a node name that contains one cannot be given.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            case ["stall", var seconds]:
                driver.Stall(Number(seconds));
                break;
            case ["until", var node]:
                driver.Until(node);
                break;
            case ["until", var node, var seconds]:
                driver.Until(node, Number(seconds));
                break;
            case ["tap", var node]:
                driver.Tap(node);
                break;
            case ["tap", var node, var nth]:
                driver.Tap(node, Integer(nth));
                break;
            case ["drag", var dx, var dy, var seconds]:
                driver.Drag(new Vector2(Number(dx), Number(dy)), Number(seconds));
                break;
            case ["type", _, ..]:
                // Cut from the line and not joined from the words, so that double spaces in the
                // text survive.
                driver.Type(line["type ".Length..].Replace("\\n", "\n").Replace("\\b", "\b"));
                break;
            case ["ride", var name] when Enum.TryParse(name, ignoreCase: true, out RideMode mode):
                driver.Ride(mode);
                break;
            // At most two words may follow the song. "level SONG - 3" leaves the style to the song
            // and picks motorbike 3.
            case ["level", var song, .. { Length: <= 2 } rest]:
                driver.Level(song, rest is [var style, ..] ? Style(style) : null, rest is [_, var moto] ? Integer(moto) : null);
                break;
            // The pairs are applied one at a time, so those before a bad one have already taken
            // effect.
            case ["profile", .. { Length: > 0 } pairs]:
                foreach (string pair in pairs)
                    SetProfile(driver, pair);
                break;
            case ["shot", var file]:
                driver.Shot(file);
                break;
            case ["record", var file]:
                Mixer.Record(file);
                break;
            case ["state"]:
                Console.WriteLine(driver.State.ToJson());
                break;
            default:
                throw new DriveException("There is no such command, or its arguments are wrong.");
        }
    }

    static void SetProfile(Driver driver, string pair)
    {
        switch (pair.Split('='))
        {
            case ["coins", var coins]:
                driver.Profile(coins: Integer(coins));
                break;
            case ["finished", var levels]:
                driver.Profile(finished: Integer(levels));
                break;
            case ["pet", var pet]:
                driver.Profile(pet: Integer(pet));
                break;
            default:
                throw new DriveException($"\"{pair}\" is not coins=, finished= or pet=.");
        }
    }

    /// <summary>
    /// Counts on from Default, so R3 is Default itself and R5 is Default + 2. This relies on the
    /// order of the enum's values.
    /// </summary>
    static EnumSceneStyle? Style(string name) => name.ToUpperInvariant() switch
    {
        "-" => null,
        ['R', >= '3' and <= '6' and var digit] => EnumSceneStyle.Default + (digit - '3'),
        _ => throw new DriveException($"\"{name}\" is not a style from R3 to R6."),
    };

    static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw new DriveException($"\"{text}\" is not a number.");
}
