namespace Tonewheel.Framework;

// A time stamp is whole seconds since 1970-01-01 UTC.
public static partial class StaticUtlis
{
    public static DateTime ZeroTimeStampDateTime => TimeStampToDateTime(0);

    public static long TimeStampNow() => DateTimeToTimeStamp(DateTime.UtcNow);

    /// <summary>A date of unspecified kind counts as local.</summary>
    public static long DateTimeToTimeStamp(DateTime dateTime) =>
        (dateTime.ToUniversalTime().Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The local date, by the zone's offset at that moment.</summary>
    public static DateTime TimeStampToDateTime(long timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp).ToLocalTime();

    public static double CalculateTimeSpanDoubleValue(DateTime from, DateTime to) => (to - from).TotalSeconds;

    public static int CalculateTimeSpanIntValue(DateTime from, DateTime to) => (int)CalculateTimeSpanDoubleValue(from, to);

    public static float CalculateTimeSpanFloatValue(DateTime from, DateTime to) => (float)CalculateTimeSpanDoubleValue(from, to);

    public static bool IsSameDay(DateTime dateTime1, DateTime dateTime2) => dateTime1.Date == dateTime2.Date;
}
