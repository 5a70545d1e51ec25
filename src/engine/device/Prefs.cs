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

    /// <summary>Writes the file if anything has changed. A failure is logged and leaves the old file whole.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            Files.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(Entries, Format));
            _changed = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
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
