/*
 * Gathers the many event calls into one Track with a KVItems, and the user-property calls into one
 * TrackUserProperty. Both go through Ask, so IsEnable switches them off. The Uma calls bypass that
 * switch with AskUngated and pass their arguments on unpaired.
 */
namespace Tonewheel.Platform;

// Reports are sent and forgotten; a channel without analytics drops them.
public sealed partial class KeldaSdk
{
    /// <summary>
    /// Read on each send. It stops user properties only; events still go out.
    /// </summary>
    public static bool UserPropertyIsEnable = true;

    /// <summary>Pairs alternating keys and values, and drops a last key that has none.</summary>
    public static KVItems ObjectsToKvItems(object[]? keyValues)
    {
        KVItems items = [];
        // The index stands on the value, with its key just before it: "a", 1, "b" adds a = 1 and
        // leaves out "b". For a null array the comparison is false, so the result is empty.
        for (int i = 1; i < keyValues?.Length; i += 2)
            items.Add(keyValues[i - 1], keyValues[i]);
        return items;
    }

    public void Track(string eventName, KVItems items, int level) => Ask<ITrack>()?.Track(eventName, items, level);

    /// <summary>
    /// A null value is sent as 1, so the field is still present in the report.
    /// </summary>
    public void Track(string eventName, string field, object? value, int level) =>
        Track(eventName, new KVItems { [field] = value ?? 1 }, level);

    public void DotEvent(string eventName, string field, string value, int level) => Track(eventName, field, value, level);
    public void DotEvent(string eventName, string field, int value, int level) => Track(eventName, field, value, level);
    public void DotEvent(string eventName, string field, float value, int level) => Track(eventName, field, value, level);

    /// <summary>
    /// Uses level 0. A call with a KVItems and then an int binds to the overload below instead, as
    /// an exact match beats the params form.
    /// </summary>
    public void DoEventMultiple(string eventName, params object[] keyValues) => DoEventMultipleWithLevel(eventName, 0, keyValues);

    public void DoEventMultiple(string eventName, KVItems items, int level) => Track(eventName, items, level);

    public void DoEventMultipleWithLevel(string eventName, int level, params object[] keyValues) =>
        Track(eventName, ObjectsToKvItems(keyValues), level);

    /// <summary>
    /// A single KVItems goes to the other overload; this one expects keys and values in turn.
    /// </summary>
    public void SetUserProperty(params object[] data) => TrackUserProperty(ObjectsToKvItems(data));

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    public void TrackUserProperty(string property, object value) => TrackUserProperty(new KVItems { [property] = value });

    public void TrackUserProperty(KVItems items)
    {
        if (UserPropertyIsEnable)
            Ask<ITrackUserProperty>()?.TrackUserProperty(items);
    }

    public void UmaTrackEvent(string eventId) => AskUngated<IUmaTrack>()?.UmaTrackEvent(eventId);

    public void UmaTrackEvent(string eventId, object[] keyValues) => AskUngated<IUmaTrack>()?.UmaTrackEvent(eventId, keyValues);
}
