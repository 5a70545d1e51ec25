/*
 * Holds the table of known settings and checks what was loaded against it. Check runs after
 * Settings.Load and repairs the loaded settings in place, so that later readers find known keys
 * with values that fit or are empty. Refusal judges a single command line assignment by its form
 * and key alone, not by its value.
 */
using System.Text.Json;
using Tonewheel.Engine;
using Tonewheel.Platform;

namespace Tonewheel.Desktop;

/// <summary>Every setting that the game reads, with its default and the values that it takes. An empty value is the default.</summary>
public static class SettingRules
{
    /// <summary>
    /// These shared rules must stay above Known: static fields are set in the order they are
    /// written, and the table would otherwise hold nulls.
    /// </summary>
    static readonly Rule Switch = new("on or off", value => Settings.ReadSwitch(value) != null);
    static readonly Rule Text = new("text", _ => true);
    static readonly Rule WebAddress = new("a web address such as https://example.com", IsWebAddress);
    /// <summary>
    /// Blank entries are dropped before the test, so a trailing comma does no harm, and a value of
    /// commas alone passes.
    /// </summary>
    static readonly Rule WebAddresses = new("web addresses separated by commas",
        value => value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).All(IsWebAddress));

    /// <summary>
    /// Keys match in any case. A default is put in place without being tested, so a new one has to
    /// fit its own rule or be empty.
    /// </summary>
    static readonly Dictionary<string, (string Default, Rule Rule)> Known = new(StringComparer.OrdinalIgnoreCase)
    {
        ["channel"] = (nameof(AppChannel.Google),
            new($"one of the channels {AppConfigAsset.ChannelNames}", value => AppConfigAsset.ChannelNamed(value) != null)),
        ["phone.network"] = ("on", Switch),
        ["phone.video"] = ("on", Switch),
        ["phone.videoReward"] = ("on", Switch),
        ["phone.interstitial"] = ("off", Switch),
        ["phone.country"] = ("", new("a two-letter code", value => value.Length == 2 && value.All(char.IsAsciiLetter))),
        ["phone.remote"] = ("{}", new("a JSON object", IsJsonObject)),
        ["phone.remoteFile"] = ("", Text),
        ["server.api"] = ("", WebAddress),
        ["server.timeSites"] = ("", WebAddresses),
        ["server.geolocation"] = ("", WebAddress),
        ["server.content"] = ("", WebAddress),
        ["server.contentOverseas"] = ("", WebAddress),
        ["save.aesKey"] = ("", new("32 bytes in Base64", value => IsBase64(value, 32))),
        ["save.aesIv"] = ("", new("16 bytes in Base64", value => IsBase64(value, 16))),
        ["byteDance.videoAdId"] = ("", Text),
        ["byteDance.intersAdId"] = ("", Text),
        ["byteDance.accessToken"] = ("", Text),
        ["byteDance.aesKey"] = ("", Text),
        ["console.server"] = ("", new("a web address or a file:// folder",
            value => IsWebAddress(value) || Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.IsFile)),
        ["console.password"] = ("", Text),
        ["profiler"] = ("off", Switch),
    };

    /// <returns>Why a "KEY=VALUE" of the command line cannot be taken, or null where it can.</returns>
    public static string? Refusal(string assignment)
    {
        // Splits at the first equals sign only, so profiler=a=b gives the key profiler and the
        // value a=b. Text without the sign yields one part and is refused, as is an empty key; an
        // empty value passes.
        if (assignment.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, _])
            return $"\"{assignment}\" is not KEY=VALUE";
        return Known.ContainsKey(key) ? null : $"there is no setting \"{key}\"; assets/{Phone.SettingsFile} lists them all";
    }

    /// <summary>
    /// Warns of each key that is no setting, which is then dropped, and of each value that its key does not take, which the
    /// default then replaces.
    /// </summary>
    public static void Check()
    {
        foreach (var (key, value) in Settings.All)
        {
            if (!Known.TryGetValue(key, out var known))
            {
                Log.Warning($"There is no setting \"{key}\", so {key}={value} is left out; assets/{Phone.SettingsFile} lists them all.");
                Settings.Remove(key);
            }
            else if (value != "" && !known.Rule.Fits(value))
            {
                // An empty value never gets here and stays as it is, without a warning.
                string fallback = known.Default == "" ? "it is left empty" : $"it is {known.Default}";
                Log.Warning($"The setting {key}={value} is not {known.Rule.Expected}, so {fallback}.");
                Settings.Set(key, known.Default);
            }
        }
    }

    /// <summary>
    /// The "or" belongs to the pattern, so the host is required for both schemes. A relative
    /// address fails at TryCreate.
    /// </summary>
    static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host != "";

    static bool IsBase64(string value, int bytes)
    {
        // The spare bytes let a slightly long value decode and then fail on its length. With 32
        // wanted, 33 bytes decode and are refused, while 36 do not fit the 35 and make the
        // conversion return false.
        var decoded = new byte[bytes + 3];
        return Convert.TryFromBase64String(value, decoded, out int length) && length == bytes;
    }

    static bool IsJsonObject(string value)
    {
        try
        {
            // Text that is not JSON throws and counts as a misfit; valid JSON of another kind,
            // such as [] or 3, is turned down by its root.
            using var document = JsonDocument.Parse(value);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Expected completes the warning "is not ...", so it must read as a noun phrase. Check does
    /// not ask Fits about empty values.
    /// </summary>
    sealed record Rule(string Expected, Func<string, bool> Fits);
}
