using System.Globalization;

namespace Tonewheel.Platform;

/// <summary>Reads a value into a target, which keeps what it holds when the key is absent or its text is empty.</summary>
public static class DictionaryExtension
{
    public static void TryParse<T>(this IDictionary<string, T> dic, string key, ref int target) =>
        target = TextOf(dic, key)?.ToKelInt() ?? target;

    public static void TryParse<T>(this IDictionary<string, T> dic, string key, ref float target) =>
        target = (float?)TextOf(dic, key)?.ToKelDouble() ?? target;

    public static void TryParse<T>(this IDictionary<string, T> dic, string key, ref double target) =>
        target = TextOf(dic, key)?.ToKelDouble() ?? target;

    public static void TryParse<T>(this IDictionary<string, T> dic, string key, ref string target) =>
        target = TextOf(dic, key) ?? target;

    static string? TextOf<T>(IDictionary<string, T> dic, string key) =>
        dic.TryGetValue(key, out var value) && Convert.ToString(value, CultureInfo.InvariantCulture) is { Length: > 0 } text
            ? text
            : null;
}
