/*
 * Passes look-ups to LanguageManager.Instance, so the first call may load the text table. An id
 * without a text gives LanguageManager.Missing instead of throwing.
 */
using System.Globalization;

namespace Tonewheel.Framework;

/// <summary>Short forms of the language look-ups.</summary>
public static class Texts
{
    public static string Get(int id) => LanguageManager.Instance.GetValue(id);

    public static string Format(int id, params ReadOnlySpan<string> contents) =>
        LanguageManager.Instance.GetValueToFormat(id, contents);

    public static string Format(int id, int number) => Format(id, Number(number));

    public static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);
}
