using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tonewheel.Engine;

/// <summary>Small values by key, kept in one file of the data folder. A key holds one value; read as another type, it is absent.</summary>
public static class Prefs
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static bool _changed;

    /// <summary>Raised after each write that was tried, with what stopped it or null.</summary>
    public static event Action<Exception?>? Written;

    /// <summary>For a copy of the game that must leave the data folder as it is: changes stay in memory.</summary>
    public static bool IsReadOnly { get; set; }

    static string FilePath => Path.Combine(Device.DataFolder, "preferences.json");
    static Dictionary<string, Entry> Entries => field ??= Read();

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null, null));

    public static void SetFloat(string key, float value) => Set(key, new Entry(null, value, null));

    public static void SetString(string key, string value) => Set(key, new Entry(null, null, value));

    public static void Delete(string key) => _changed |= Entries.Remove(key);

    /// <summary>Writes the file if anything has changed. A failure is logged and reported, and leaves the old file whole.</summary>
    public static void Save()
    {
        if (!_changed || IsReadOnly)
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
        try
        {
            if (File.Exists(FilePath))
                return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(FilePath), Format) ?? [];
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            Log.Warning($"The preferences could not be read and start afresh: {error.Message}");
        }
        return [];
    }

    readonly record struct Entry(int? Int, float? Float, string? Text);
}
