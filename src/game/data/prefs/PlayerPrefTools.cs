/*
 * Passes reads and writes under raw text keys to Prefs, and adds a bool format on top: 1 for true,
 * 0 for false. BoolPlayerPref writes through SetBool, so both share that format.
 */
namespace Tonewheel.Data;

/// <summary>Preferences under raw key texts.</summary>
public static class PlayerPrefTools
{
    /// <summary>Stores the default when the key is absent.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        // Afterwards the key exists, so the 0 below is not used as a default. An absent key with
        // default true is written as 1 and returns true.
        if (!Prefs.Has(key))
            SetBool(key, defaultValue);
        return Prefs.GetInt(key, 0) == 1;
    }

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static void Save() => Prefs.Save();
}

public record struct PlayerPrefPair(string Key, object? Value);
