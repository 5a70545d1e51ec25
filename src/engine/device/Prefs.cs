using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tonewheel.Engine;

/// <summary>
/// Small values by key, kept in one file of the data folder. A key holds one value; read as another type, it is absent.
/// Every stored value is checked as it is read: a number must be finite, a key may stand only once, and a key that the
/// game declares must hold its kind within its range. A value that fails falls back alone, and the rest are kept.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";
    public const int MaxBytes = 1 << 20; // many times what the game keeps here

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    static readonly Dictionary<string, PrefRule> Rules = [];
    static readonly List<PrefRule> PrefixRules = [];

    static bool _changed;
    static bool _fileIsUntouchable; // what stands there could not be read, and is left as it is
    static bool _asked; // a save was asked for within the running frame
    static readonly Lock Writing = new();
    static (string Path, byte[] Bytes)? _due; // taken from the settings and not yet written

    static Prefs() => FrameLoop.Ended += () =>
    {
        if (_asked)
            WriteAfterFrame();
    };

    /// <summary>Raised after each write that was tried, with what stopped it or null.</summary>
    public static event Action<Exception?>? Written;

    /// <summary>Raised when what the file holds could not be taken as it is. Subscribe before the first read.</summary>
    public static event Action<PrefsTrouble, string[]>? Troubled;

    static string FilePath => Path.Combine(Device.DataFolder, FileName);
    static readonly List<(PrefsTrouble, string[])> Troubles = [];

    static Dictionary<string, Entry> Entries
    {
        get
        {
            if (field != null)
                return field;
            field = Read();
            // Told only now, so that a listener may read and write the preferences.
            foreach (var (trouble, details) in Troubles)
                Troubled?.Invoke(trouble, details);
            Troubles.Clear();
            return field;
        }
    }

    /// <summary>
    /// Gives keys their kind and range, before the first read. A rule whose key ends in "*" serves every key that begins
    /// with the rest.
    /// </summary>
    public static void Declare(IEnumerable<PrefRule> rules)
    {
        foreach (PrefRule rule in rules)
        {
            if (rule.Key.EndsWith('*'))
                PrefixRules.Add(rule with { Key = rule.Key[..^1] });
            else
                Rules[rule.Key] = rule;
        }
    }

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null, null));

    /// <exception cref="ArgumentOutOfRangeException">The value is not finite: it could not be stored.</exception>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"The setting {key} must be a finite number.");
        Set(key, new Entry(null, value, null));
    }

    public static void SetString(string key, string value) => Set(key, new Entry(null, null, value));

    public static void Delete(string key) => _changed |= Entries.Remove(key);

    /// <summary>
    /// A stored value that its reader cannot use, and has logged: the key falls back to its default, and whoever listens
    /// is told.
    /// </summary>
    public static void Reject(string key)
    {
        Delete(key);
        Troubled?.Invoke(PrefsTrouble.BadValue, [key]);
    }

    /// <summary>
    /// Writes the file if anything has changed. Within a frame, however many ask, the file is written once after the frame
    /// has ended, off the game's thread, as waiting for the disk can take a busy machine a second; outside one, at once,
    /// together with a write that a frame left unfinished. A failure is logged and reported, and leaves the old file whole.
    /// </summary>
    public static void Save()
    {
        _ = Entries;
        if (FrameLoop.IsRunning)
        {
            _asked = true;
            return;
        }
        _asked = false;
        Take();
        if (WriteDue() is var (tried, error) && tried)
            Report(error);
    }

    /// <summary>What has changed becomes the one write that is due; one due already is replaced.</summary>
    /// <returns>Whether anything had changed.</returns>
    static bool Take()
    {
        if (!_changed || Files.IsReadOnly || _fileIsUntouchable)
            return false;
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(Entries, Format);
        _changed = false;
        lock (Writing)
            _due = (FilePath, bytes);
        return true;
    }

    /// <summary>On any thread. Nothing is tried where another call has written what was due.</summary>
    static (bool Tried, Exception? Error) WriteDue()
    {
        lock (Writing)
        {
            if (_due is not { } due)
                return (false, null);
            var (path, bytes) = due;
            _due = null;
            try
            {
                Files.WriteAtomically(path, bytes);
                return (true, null);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                return (true, error);
            }
        }
    }

    static async void WriteAfterFrame()
    {
        _asked = false;
        if (Take() && await Background.Run(WriteDue) is var (tried, error) && tried)
            Report(error);
    }

    static void Report(Exception? error)
    {
        if (error != null)
        {
            // Written again with the next save, as the profile is, whether it failed or stands but may not be kept. Whoever
            // listens tells the player; an error would also put the raw message on the screen.
            _changed = true;
            Log.Warning(error is UnconfirmedWriteException
                ? $"The preferences were written, but may not be kept: {error.Message}"
                : $"The preferences could not be saved: {error.Message}");
        }
        Written?.Invoke(error);
    }

    static void Set(string key, Entry entry)
    {
        _changed |= Entries.GetValueOrDefault(key) != entry;
        Entries[key] = entry;
    }

    static Dictionary<string, Entry> Read()
    {
        byte[]? bytes;
        try
        {
            bytes = Files.Read(FilePath, MaxBytes);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // A pipe, a device, a huge file or a refusal: nothing of it is taken, and nothing is put in its place.
            Log.Warning($"The preferences could not be read and are left as they are: {error.Message}");
            _fileIsUntouchable = true;
            Troubles.Add((PrefsTrouble.Unreadable, [FilePath]));
            return [];
        }
        if (bytes is null)
            return [];

        var (entries, bad, damage) = Parse(bytes);
        if (bad.Count > 0)
        {
            // The next write leaves them out.
            _changed = true;
            Log.Warning($"The stored settings {string.Join(", ", bad)} cannot be used, so they are back to their defaults.");
            Troubles.Add((PrefsTrouble.BadValue, [.. bad]));
        }
        if (damage is not null)
        {
            Log.Warning($"The preferences are damaged: {damage}; the {entries.Count} settings before the damage are kept.");
            _changed = true;
            SetAside();
        }
        return entries;
    }

    /// <summary>
    /// Every setting up to where the file stops making sense, each checked on its own; the keys that fail; and what is
    /// wrong with the file, if anything.
    /// </summary>
    static (Dictionary<string, Entry> Entries, List<string> Bad, string? Damage) Parse(byte[] bytes)
    {
        var entries = new Dictionary<string, Entry>();
        var bad = new List<string>();
        var seen = new HashSet<string>();
        var reader = new Utf8JsonReader(Files.WithoutMark(bytes), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (entries, bad, "it holds no object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                Entry? entry = TakeEntry(ref reader);
                if (!seen.Add(key))
                {
                    // Given twice, it is not known which was meant.
                    entries.Remove(key);
                    if (!bad.Contains(key))
                        bad.Add(key);
                }
                else if (entry is { } taken && Fits(key, taken))
                {
                    entries[key] = taken;
                }
                else
                {
                    bad.Add(key);
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                return (entries, bad, "something follows the settings");
            return (entries, bad, null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return (entries, bad, error.Message);
        }
    }

    /// <summary>One of Int, Float and Text, each of its kind: a whole number, a finite number or a string.</summary>
    static Entry? TakeEntry(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return null;
        }
        Entry entry = default;
        int kinds = 0;
        bool isSound = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string member = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.Null)
                continue;
            kinds++;
            switch (member)
            {
                case "Int" when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number):
                    entry = entry with { Int = number };
                    break;
                case "Float" when reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float real) && float.IsFinite(real):
                    entry = entry with { Float = real };
                    break;
                case "Text" when reader.TokenType == JsonTokenType.String && TryGetText(ref reader) is { } text:
                    entry = entry with { Text = text };
                    break;
                default:
                    isSound = false;
                    reader.Skip();
                    break;
            }
        }
        return isSound && kinds == 1 ? entry : null;
    }

    // Text that is not UTF-8 is that value's damage, not the file's.
    static string? TryGetText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static bool Fits(string key, Entry entry)
    {
        PrefRule? rule = Rules.GetValueOrDefault(key)
            ?? PrefixRules.FirstOrDefault(prefix => key.StartsWith(prefix.Key, StringComparison.Ordinal));
        if (rule is null)
            return true;
        return rule.Kind switch
        {
            PrefKind.Int => entry.Int is { } number && number >= rule.Min && number <= rule.Max,
            PrefKind.Float => entry.Float is { } real && real >= rule.Min && real <= rule.Max,
            _ => entry.Text is not null,
        };
    }

    static void SetAside()
    {
        if (Files.SetAside(FilePath) is { } aside)
        {
            Troubles.Add((PrefsTrouble.SetAside, [aside]));
            return;
        }
        _fileIsUntouchable = true;
        Troubles.Add((PrefsTrouble.Unreadable, [FilePath]));
    }

    readonly record struct Entry(int? Int, float? Float, string? Text);
}

/// <summary>The kind of value a key holds.</summary>
public enum PrefKind { Int, Float, Text }

/// <summary>What a key may hold: its kind, and for a number the least and the most it may be.</summary>
public sealed record PrefRule(string Key, PrefKind Kind, double Min = double.MinValue, double Max = double.MaxValue);

/// <summary>What kept the stored preferences from being taken as they are.</summary>
public enum PrefsTrouble
{
    /// <summary>The file, named in the detail, was not read and is left alone; nothing is written over it.</summary>
    Unreadable,

    /// <summary>
    /// The file was damaged and moved to the path in the detail; what could be read before the damage is kept, and the
    /// rest starts afresh.
    /// </summary>
    SetAside,

    /// <summary>The keys in the details held values that could not be used, and are back to their defaults.</summary>
    BadValue,
}
