/*
 * Formats seconds as clock text, and converts between DateTime and a numeric time stamp by way of
 * StaticUtlis.
 */
using System.Globalization;

namespace Tonewheel.Framework;

public static class FloatExtension
{
    /// <summary>Seconds as a time of day; whole days are dropped.</summary>
    public static string ToStringHMS(this float value) => Format(value, @"hh\:mm\:ss");

    /// <summary>
    /// Whole hours are dropped, so 3661 seconds gives "01:01".
    /// </summary>
    public static string ToStringMS(this float value) => Format(value, @"mm\:ss");

    /// <summary>
    /// The cast cuts off the fraction instead of rounding, so 59.9 shows as 59 seconds.
    /// </summary>
    static string Format(float seconds, string format) =>
        TimeSpan.FromSeconds((long)seconds).ToString(format, CultureInfo.InvariantCulture);
}

public static class DateTimeExtension
{
    public static long ToTimeStamp(this DateTime dateTime) => StaticUtlis.DateTimeToTimeStamp(dateTime);

    public static DateTime ToDateTime(this long timeStamp) => StaticUtlis.TimeStampToDateTime(timeStamp);
}
