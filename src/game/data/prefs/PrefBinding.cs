/*
 * Maps enum members to preference keys and leaves the value conversion to a subclass. The static
 * methods reach the single subclass instance through Instance, build the key text with GetKeyName
 * and call HowToGet or HowToSet. Writes reach the disk only when save is true or something else
 * flushes Prefs.
 */
namespace Tessel;

/// <summary>Preferences of one value type, keyed by an enumeration whose member names are part of the stored format.</summary>
public abstract class PrefBinding<TEnum, TValue, TSubClass>
    where TEnum : struct, Enum
    where TSubClass : PrefBinding<TEnum, TValue, TSubClass>, new()
{
    static readonly Lazy<TSubClass> _instance = new(() => new TSubClass());

    protected readonly Dictionary<TEnum, TValue> OverrideValuesDictionary = [];

    string? _prefix;

    /// <summary>
    /// Calls an override before the subclass's constructor body has run. The dictionary is ready,
    /// because field initialisers run first.
    /// </summary>
    protected PrefBinding() => AddDefaultValues();

    public static TSubClass Instance => _instance.Value;

    protected abstract TValue DefaultValue { get; }

    /// <summary>
    /// Built from the runtime type name, so renaming a value type such as StyleType changes its
    /// stored keys.
    /// </summary>
    protected virtual string Prefix => _prefix ??= $"#key_{typeof(TValue).Name}_";

    /// <summary>An absent key reads as the store's empty value, not as <see cref="GetDefault"/>.</summary>
    public static TValue Get(TEnum key) => Instance.HowToGet(GetKeyName(key));

    public static void Set(TEnum key, TValue value, bool save)
    {
        Instance.HowToSet(GetKeyName(key), value);
        if (save)
            Prefs.Save();
    }

    public static bool Has(TEnum key) => Prefs.Has(GetKeyName(key));

    public static void Delete(TEnum key, bool save)
    {
        Prefs.Delete(GetKeyName(key));
        if (save)
            Prefs.Save();
    }

    public static TValue GetDefault(TEnum key) => Instance.OverrideValuesDictionary.GetValueOrDefault(key, Instance.DefaultValue);

    /// <summary>
    /// The prefix ends in an underscore and another is added: IntPrefKey.max_level becomes
    /// "#key_Int32__max_level". Saved values depend on this exact text.
    /// </summary>
    public static string GetKeyName(TEnum key) => $"{Instance.Prefix}_{key}";

    protected abstract TValue HowToGet(string keyName);

    protected abstract void HowToSet(string keyName, TValue value);

    protected virtual void AddDefault(TEnum key, TValue value) => OverrideValuesDictionary[key] = value;

    /// <summary>
    /// Only fill the dictionary here. StoredSettings creates the instances while it collects key
    /// names, before its rules reach the store, so a preference read at this point would come too
    /// early.
    /// </summary>
    protected virtual void AddDefaultValues() { }
}
