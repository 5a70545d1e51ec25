using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tonewheel.Engine;

/// <summary>Small values by key, kept in one file of the data folder. A key holds one value; read as another type, it is absent.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";
    public const int MaxBytes = 1 << 20; // many times what the game keeps here

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static bool _changed;
    static bool _fileIsUntouchable; // what stands there could not be read, and is left as it is

    /// <summary>Raised after each write that was tried, with what stopped it or null.</summary>
    public static event Action<Exception?>? Written;

    /// <summary>Raised when what the file holds could not be taken as it is. Subscribe before the first read.</summary>
    public static event Action<PrefsTrouble, string>? Troubled;

    /// <summary>For a copy of the game that must leave the data folder as it is: changes stay in memory.</summary>
    public static bool IsReadOnly { get; set; }

    static string FilePath => Path.Combine(Device.DataFolder, FileName);
    static readonly List<(PrefsTrouble, string)> Troubles = [];

    static Dictionary<string, Entry> Entries
    {
        get
        {
            if (field != null)
                return field;
            field = Read();
            // Told only now, so that a listener may read and write the preferences.
            foreach (var (trouble, detail) in Troubles)
                Troubled?.Invoke(trouble, detail);
            Troubles.Clear();
            return field;
        }
    }

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null, null));

    public static void SetFloat(string key, float value) => Set(key, new Entry(null, value, null));

    public static void SetString(string key, string value) => Set(key, new Entry(null, null, value));

    public static void Delete(string key) => _changed |= Entries.Remove(key);

    /// <summary>
    /// A stored value that its reader cannot use, and has logged: the key falls back to its default, and whoever listens
    /// is told.
    /// </summary>
    public static void Reject(string key)
    {
        Delete(key);
        Troubled?.Invoke(PrefsTrouble.BadValue, key);
    }

    /// <summary>Writes the file if anything has changed. A failure is logged and reported, and leaves the old file whole.</summary>
    public static void Save()
    {
        _ = Entries;
        if (!_changed || IsReadOnly || _fileIsUntouchable)
            return;
        try
        {
            Files.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(Entries, Format));
            _changed = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Whoever listens tells the player; an error would also put the raw message on the screen.
            Log.Warning($"The preferences could not be saved: {error.Message}");
            Written?.Invoke(error);
            return;
        }
        Written?.Invoke(null);
    }

    static void Set(string key, Entry entry)
    {
        _changed |= Entries.GetValueOrDefault(key) != entry;
        Entries[key] = entry;
    }

    static Dictionary<string, Entry> Read()
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.Read(FilePath, MaxBytes);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // A pipe, a device, a huge file or a refusal: nothing of it is taken, and nothing is put in its place.
            Log.Warning($"The preferences could not be read and are left as they are: {error.Message}");
            _fileIsUntouchable = true;
            Troubles.Add((PrefsTrouble.Unreadable, FilePath));
            return [];
        }

        Dictionary<string, JsonElement>? stored;
        try
        {
            stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes, Format);
        }
        catch (JsonException error)
        {
            Log.Warning($"The preferences are damaged: {error.Message}");
            SetAside();
            return [];
        }

        var entries = new Dictionary<string, Entry>();
        foreach (var (key, value) in stored ?? [])
        {
            if (TryTake(value) is { } entry)
            {
                entries[key] = entry;
                continue;
            }
            // The next write leaves the key out.
            _changed = true;
            Log.Warning($"The stored setting {key} cannot be used, so it is back to its default.");
            Troubles.Add((PrefsTrouble.BadValue, key));
        }
        return entries;
    }

    /// <summary>One value of each key, and one that its type can hold.</summary>
    static Entry? TryTake(JsonElement value)
    {
        try
        {
            var entry = value.Deserialize<Entry>(Format);
            int kinds = (entry.Int.HasValue ? 1 : 0) + (entry.Float.HasValue ? 1 : 0) + (entry.Text is null ? 0 : 1);
            return kinds == 1 ? entry : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void SetAside()
    {
        if (Files.SetAside(FilePath) is { } aside)
        {
            Troubles.Add((PrefsTrouble.SetAside, aside));
            return;
        }
        _fileIsUntouchable = true;
        Troubles.Add((PrefsTrouble.Unreadable, FilePath));
    }

    readonly record struct Entry(int? Int, float? Float, string? Text);
}

/// <summary>What kept the stored preferences from being taken as they are.</summary>
public enum PrefsTrouble
{
    /// <summary>The file, named in the detail, was not read and is left alone; nothing is written over it.</summary>
    Unreadable,

    /// <summary>The file was damaged and moved to the path in the detail; the preferences start afresh.</summary>
    SetAside,

    /// <summary>The key in the detail held a value that could not be used, and is back to its default.</summary>
    BadValue,
}
