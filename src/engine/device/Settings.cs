namespace Tonewheel.Engine;

/// <summary>What the program was told at its start, as texts by key. The game only reads them.</summary>
public static class Settings
{
    static readonly Dictionary<string, string> Values = new(StringComparer.OrdinalIgnoreCase);

    public static string Get(string key, string fallback = "") =>
        Values.TryGetValue(key, out string? value) && value != "" ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) => Get(key).ToLowerInvariant() switch
    {
        "true" or "on" or "yes" or "1" => true,
        "false" or "off" or "no" or "0" => false,
        _ => fallback,
    };

    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>Takes one "KEY=VALUE"; false if the text is not of that form.</summary>
    public static bool Assign(string assignment)
    {
        if (assignment.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var value])
            return false;
        Set(key, value);
        return true;
    }

    /// <summary>
    /// Reads a file of "KEY=VALUE" lines, if it is there. Lines that start with "#" are comments. What is set already holds
    /// over the file.
    /// </summary>
    public static void Load(string path)
    {
        if (!File.Exists(path))
            return;
        var given = Values.ToArray();
        foreach (string line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line != "" && !line.StartsWith('#') && !Assign(line))
                Log.Warning($"{Path.GetFileName(path)} has a line that is not KEY=VALUE");
        }
        foreach (var (key, value) in given)
            Set(key, value);
    }
}
