using System.Globalization;
using System.Text;

namespace Tonewheel.Framework;

/// <summary>The player's texts by identifier, in the current language.</summary>
public sealed class LanguageManager
{
    public const string FILE_NAME = "Language";
    public const string PLAYER_PREFS_KEY = "TESSEL_LANGUAGE_TYPE";
    public const string PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM = "PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM";
    public const string Missing = "####none###";

    /// <summary>What a stored language that is lost or names no language becomes; a first start follows the system's.</summary>
    public const LanguageType FallbackLanguage = LanguageType.English;

    const int ROW_OFFSET = 2;   // the field of the first language
    const string Placeholder = "%s";

    static readonly Lock _lock = new();
    static LanguageManager? _instance;

    Dictionary<int, string> _dictionary = [];

    LanguageManager() { }

    public static event Action? OnLanguageChanged;

    public static LanguageManager Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            lock (_lock)
            {
                if (_instance is null)
                {
                    // Stored before loading: after a failed load, look-ups answer instead of failing again.
                    _instance = new LanguageManager();
                    _instance.Init();
                }

                return _instance;
            }
        }
    }

    public static bool HasInstance => _instance is not null;

    /// <summary>
    /// Whether a look-up now finds the texts: not while they load, when every look-up finds none, nor before the game's
    /// content is there to load them from.
    /// </summary>
    public static bool CanLookUp => _instance is null ? BuiltIn.Names.Contains(FILE_NAME) : _instance._dictionary.Count > 0;

    public LanguageType CurLanguageType { get; private set; }

    public static void ClearToNull() => _instance = null;

    public void Build() { }

    public string GetValue(int key) => _dictionary.GetValueOrDefault(key, Missing);

    /// <summary>Fills the text's "%s" markers in order; spare markers stay and spare contents are ignored.</summary>
    public string GetValueToFormat(int key, params ReadOnlySpan<string> contents)
    {
        string text = GetValue(key);
        int position = 0;
        foreach (string content in contents)
        {
            int marker = text.IndexOf(Placeholder, position, StringComparison.Ordinal);
            if (marker < 0)
                break;
            text = string.Concat(text.AsSpan(0, marker), content, text.AsSpan(marker + Placeholder.Length));
            position = marker + content.Length;
        }

        return text;
    }

    public void ChangeLanguage(LanguageType languageType)
    {
        var previous = CurLanguageType;
        Prefs.SetInt(PLAYER_PREFS_KEY, (int)languageType);
        Prefs.Save();
        Init();
        if (languageType != previous)
            OnLanguageChanged?.Invoke();
    }

    void Init()
    {
        FollowDeviceOnce();
        CurLanguageType = StoredLanguage();

        _dictionary = [];
        using var table = new MemoryStream(ReadResource());
        foreach (var row in CsvFileReader.ReadAll(table, Encoding.UTF8, 1).rows)
        {
            string text = row[ROW_OFFSET + (int)CurLanguageType].Replace("\\n", "\n");
            _dictionary.Add(int.Parse(row[0], CultureInfo.InvariantCulture), text);
        }
    }

    /// <summary>A number that names no language, or a value of another kind, is told and gives way to the fallback.</summary>
    static LanguageType StoredLanguage()
    {
        const int none = -1;
        var stored = (LanguageType)Prefs.GetInt(PLAYER_PREFS_KEY, none);
        if (Enum.IsDefined(stored))
            return stored;
        if (!Prefs.Has(PLAYER_PREFS_KEY))
            return FallbackLanguage;
        Log.Warning($"The stored {PLAYER_PREFS_KEY} is not the number of a language, so it is {FallbackLanguage}.");
        Prefs.Reject(PLAYER_PREFS_KEY);
        return FallbackLanguage;
    }

    static void FollowDeviceOnce()
    {
        if (Prefs.Has(PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM))
            return;
        Prefs.SetInt(PLAYER_PREFS_KEY, (int)DeviceLanguage());
        Prefs.SetInt(PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM, 1);
        Prefs.Save();
    }

    static LanguageType DeviceLanguage() => Device.Language.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo" or "cht", ..] => LanguageType.TraditionalChinese,
        ["zh", ..] => LanguageType.SimpleChinese,
        _ => LanguageType.English,
    };

    static byte[] ReadResource()
    {
        try
        {
            var resource = BuiltIn.Load<TextAsset>(FILE_NAME) ?? throw new FileNotFoundException(FILE_NAME);
            return Encoding.UTF8.GetBytes(resource.Text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException("Language读取失败！检查路径Resources/Language", error);
        }
    }
}
