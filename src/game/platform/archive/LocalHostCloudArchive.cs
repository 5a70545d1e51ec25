/*
 * Holds archive items by key and converts them to and from JSON, with blank text giving an empty
 * archive.
 */
using System.Text.Json;

namespace Tonewheel.Platform;

public sealed class LocalHostCloudArchive
{
    public Dictionary<string, DataItem> Data = [];

    public string ToJson() => KelJson.ToJson(Data);

    public void FromJson(string? content)
    {
        var data = string.IsNullOrWhiteSpace(content) ? [] : KelJson.FromJson<Dictionary<string, DataItem>>(content);
        // Assigns only after the check, so a refused text leaves Data as it was.
        Data = data != null && !data.ContainsValue(null!) ? data : throw new JsonException("The archive holds a null.");
    }

    public sealed record DataItem(string Key, long Version, string Content);
}
