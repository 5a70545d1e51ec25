namespace Tonewheel.Engine;

/// <summary>What the program was told at its start, as texts by key. The game only reads them.</summary>
public static class Settings
{
    static readonly Dictionary<string, string> Values = new(StringComparer.OrdinalIgnoreCase);

    public static string Get(string key, string fallback = "") =>
        Values.TryGetValue(key, out string? value) && value != "" ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) => ReadSwitch(Get(key)) ?? fallback;

    /// <returns>Null where the text is neither on nor off.</returns>
    public static bool? ReadSwitch(string text) => text.ToLowerInvariant() switch
    {
        "true" or "on" or "yes" or "1" => true,
        "false" or "off" or "no" or "0" => false,
        _ => null,
    };

    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>Takes one "KEY=VALUE"; false if the text is not of that form.</summary>
    public static bool Assign(string assignment) => AssignKey(assignment) != null;

    /// <returns>The key that was set, or null if the text is not "KEY=VALUE".</returns>
    static string? AssignKey(string assignment)
    {
        if (assignment.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var value])
            return null;
        Set(key, value);
        return key;
    }

    /// <summary>Every key that is set, with its text.</summary>
    public static KeyValuePair<string, string>[] All => [.. Values];

    public static void Remove(string key) => Values.Remove(key);

    /// <summary>
    /// Reads a file of "KEY=VALUE" lines, if it is there. Lines that start with "#" are comments. What is set already holds
    /// over the file; of a key that the file sets twice, the last line holds, with a warning.
    /// </summary>
    public static void Load(string path)
    {
        if (!File.Exists(path))
            return;
        string file = Path.GetFileName(path);
        var given = Values.ToArray();
        var lines = new Dictionary<string, List<int>>(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            if (line == "" || line.StartsWith('#'))
                continue;
            if (AssignKey(line) is not { } key)
            {
                Log.Warning($"{file} has a line that is not KEY=VALUE: line {index + 1}");
                continue;
            }
            if (!lines.TryGetValue(key, out var numbers))
                lines[key] = numbers = [];
            numbers.Add(index + 1);
        }
        foreach (var (key, value) in given)
            Set(key, value);

        foreach (var (key, numbers) in lines.Where(pair => pair.Value.Count > 1))
            Log.Warning($"{file} sets {key} on lines {string.Join(", ", numbers[..^1])} and {numbers[^1]}; it is \"{Values[key]}\".");
    }
}
