/*
 * Gives the SDK's event calls typed names: enumeration members become text here, so the member's
 * name is what gets sent. The ShuShuDotEvent overloads send one field each, DoEventMultiple sends
 * a set of fields at level 10, and ShuShuDoEventMultiple takes its level from the caller. The last
 * two forms also write what they send to the log, as the float overload does.
 */
namespace Tonewheel.Platform;

public static partial class KeldaSdkExtension
{
    public static void DoEventMultiple(this KeldaSdk sdk, ShuShuEventName name, KVItems items) =>
        sdk.Track(name.ToString(), items, (int)EventLevel.Level_10);

    public static void ShuShuDotEvent(this KeldaSdk sdk, ShuShuEventName name, ShuShuFieldName field, string value) =>
        sdk.DotEvent(name.ToString(), field.ToString(), value, 0);

    public static void ShuShuDotEvent(this KeldaSdk sdk, ShuShuEventName name, ShuShuFieldName field, int value) =>
        sdk.DotEvent(name.ToString(), field.ToString(), value, 0);

    /// <summary>
    /// Goes through the int overload, so a flag arrives as the number 1 or 0.
    /// </summary>
    public static void ShuShuDotEvent(this KeldaSdk sdk, ShuShuEventName name, ShuShuFieldName field, bool isTrue) =>
        sdk.ShuShuDotEvent(name, field, isTrue ? 1 : 0);

    public static void ShuShuDotEvent(this KeldaSdk sdk, ShuShuEventName name, ShuShuFieldName field, float value)
    {
        sdk.DotEvent(name.ToString(), field.ToString(), value, 0);
        Log.Info($"{name} {Extension.TextOf(value)}");
    }

    public static void ShuShuDoEventMultiple(this KeldaSdk sdk, ShuShuEventName name, int lv, params object[] keyValues)
    {
        sdk.DoEventMultipleWithLevel(name.ToString(), lv, keyValues);
        Log.Info($"{name} {(EventLevel)lv}");
        foreach (object element in keyValues)
            Log.Info(Extension.TextOf(element));
    }
}
