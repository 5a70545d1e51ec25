using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Tonewheel.Platform;

/// <summary>A value of exactly the type asked for passes as it is; any other is parsed from its text.</summary>
public static class Extension
{
    public static long ToKelLong(this object value) => value as long? ?? long.Parse(TextOf(value), InvariantCulture);

    public static int ToKelInt(this object value) => value as int? ?? int.Parse(TextOf(value), InvariantCulture);

    public static float ToKelFloat(this object value) =>
        value as float? ?? float.Parse(TextOf(value), NumberStyles.Float, InvariantCulture);

    public static double ToKelDouble(this object value) =>
        value as double? ?? double.Parse(TextOf(value), NumberStyles.Float, InvariantCulture);

    public static bool ToKelBool(this object value) => (bool)value;

    public static string ToKelJson(this object? value) => KelJson.ToJson(value);

    internal static string TextOf(object? value) => Convert.ToString(value, InvariantCulture) ?? "";
}
