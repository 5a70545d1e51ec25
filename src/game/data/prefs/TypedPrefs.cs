/*
 * Binds each key enum to a value type and says how that type is kept in Prefs. Numbers and texts
 * are stored as they are, while bools and StyleType become ints. PrefBinding supplies the static
 * Get, Set and key names, and calls the HowToGet and HowToSet overrides here.
 */
namespace Tonewheel.Data;

public sealed class IntPlayerPref : PrefBinding<IntPrefKey, int, IntPlayerPref>
{
    protected override int DefaultValue => 0;

    /// <summary>Adds to the value, flushes, and returns the sum.</summary>
    public static int Modify(IntPrefKey key, int delta)
    {
        // An absent key counts as 0, so a first Modify with 5 stores and returns 5. A negative
        // delta subtracts.
        int sum = Get(key) + delta;
        Set(key, sum, true);
        return sum;
    }

    protected override int HowToGet(string keyName) => Prefs.GetInt(keyName, 0);
    protected override void HowToSet(string keyName, int value) => Prefs.SetInt(keyName, value);
}

public sealed class FloatPlayerPref : PrefBinding<FloatPrefKey, float, FloatPlayerPref>
{
    protected override float DefaultValue => 0f;
    protected override float HowToGet(string keyName) => Prefs.GetFloat(keyName, 0f);
    protected override void HowToSet(string keyName, float value) => Prefs.SetFloat(keyName, value);
}

public sealed class BoolPlayerPref : PrefBinding<BoolPrefKey, bool, BoolPlayerPref>
{
    protected override bool DefaultValue => false;
    /// <summary>
    /// Only a stored 1 reads as true, which matches what SetBool writes.
    /// </summary>
    protected override bool HowToGet(string keyName) => Prefs.GetInt(keyName, 0) == 1;
    protected override void HowToSet(string keyName, bool value) => PlayerPrefTools.SetBool(keyName, value);
}

public sealed class StringPlayerPref : PrefBinding<StringPrefKey, string, StringPlayerPref>
{
    protected override string DefaultValue => "";
    protected override string HowToGet(string keyName) => Prefs.GetString(keyName, "");
    protected override void HowToSet(string keyName, string value) => Prefs.SetString(keyName, value);
    /// <summary>
    /// Makes GetDefault return an empty JSON list for this key, the format in which GameConfig
    /// stores the queue; the other keys fall back to DefaultValue.
    /// </summary>
    protected override void AddDefaultValues() => AddDefault(StringPrefKey.local_clip_load_queue, "[]");
}

public sealed class StyleTypePlayerPref : PrefBinding<StyleTypeKey, StyleType, StyleTypePlayerPref>
{
    protected override StyleType DefaultValue => StyleType.Default;
    /// <summary>
    /// The cast accepts any number; the permitted range is declared in StoredSettings as 0 to the
    /// member count less one. StyleType members must therefore run from 0 without gaps, and
    /// reordering them changes what saved numbers mean.
    /// </summary>
    protected override StyleType HowToGet(string keyName) => (StyleType)Prefs.GetInt(keyName, 0);
    protected override void HowToSet(string keyName, StyleType value) => Prefs.SetInt(keyName, (int)value);
}
