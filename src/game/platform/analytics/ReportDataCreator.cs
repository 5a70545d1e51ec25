/*
 * Turns an event name, a flat array of fields each followed by its value, and a level into JSON
 * text. The single-field overloads make such an array and pass it on; the array overloads refill
 * the shared Data object and serialize it at once. Because Result and Data are reused, they hold
 * only the latest report, and calls must not overlap.
 */
namespace Tonewheel.Platform;

/// <summary>Builds the JSON of single-field reports, reusing its two objects.</summary>
public sealed class ReportDataCreator
{
    public readonly KelJsonObject Result = [];
    public readonly KelJsonObject Data = [];

    /// <param name="value">A text or a number. A blank field name leaves the data empty.</param>
    public string CreateReportJson(string eventName, string field, object value, int level) =>
        CreateReportJson(eventName, Pair(field, value), level);

    public string CreateReportJson(string eventName, object[] keyValues, int level)
    {
        Result["eventName"] = eventName;
        Result["data"] = Fill(keyValues);
        Result["level"] = level;
        return Result.ToJson();
    }

    public string CreateDataReportJson(string field, object value) => CreateDataReportJson(Pair(field, value));

    public string CreateDataReportJson(object[] keyValues) => Fill(keyValues).ToJson();

    static object[] Pair(string field, object value) => string.IsNullOrWhiteSpace(field) ? [] : [field, value];

    KelJsonObject Fill(object[] keyValues)
    {
        // Removes the previous report's fields, which would otherwise go out again with this one.
        Data.Clear();
        // Numbers and flags keep their JSON type and the rest becomes text, so true stays a JSON
        // true here, whereas KVItems.ToReport makes it the text "true".
        foreach ((object key, object? value) in KeldaSdk.ObjectsToKvItems(keyValues))
            Data[Extension.TextOf(key)] = value is int or long or float or double or bool ? value : Extension.TextOf(value);
        return Data;
    }
}

/// <summary>Report fields in order.</summary>
public sealed class ReportEventData
{
    public readonly List<ReportEventDataItem> items = [];

    public void AddItem(string field, string value) => items.Add(new(field, value));
    public void AddItem(string field, double value) => items.Add(new(field, value));
    public void AddItem(string field, long value) => items.Add(new(field, value));
}

public sealed record ReportEventDataItem(string key, object value);
