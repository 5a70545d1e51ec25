/*
 * Parses text into flags, numbers and arrays in the same way under every system culture. The array
 * forms share Convert, which splits the text and runs the matching single-value parser on each
 * piece.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tonewheel.Framework;

public static class StringExtension
{
    /// <summary>
    /// Exactly "1" is true; null, "true" and " 1" all give false, and no input throws.
    /// </summary>
    public static bool ToBool(this string? str) => str == "1";
    public static int ToInt(this string str) => int.Parse(str, CultureInfo.InvariantCulture);
    public static float ToFloat(this string str) => float.Parse(str, CultureInfo.InvariantCulture);

    public static bool[] ToBoolArray(this string? str, char split) => Convert(str, split, ToBool);
    public static int[] ToIntArray(this string? str, char split) => Convert(str, split, ToInt);
    public static float[] ToFloatArray(this string? str, char split) => Convert(str, split, ToFloat);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
    public static bool HasValueNotWhiteSpace([NotNullWhen(true)] this string? str) => !string.IsNullOrWhiteSpace(str);

    /// <summary>
    /// Null or blank text gives an empty array, but an empty piece is still parsed: "1,,2" throws a
    /// FormatException for numbers and gives true, false, false for flags.
    /// </summary>
    static T[] Convert<T>(string? str, char split, Converter<string, T> convert) =>
        str.IsNullOrWhiteSpace() ? [] : Array.ConvertAll(str.Split(split), convert);
}
