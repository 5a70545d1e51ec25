/*
 * Parses the configuration text into one shared reader, which Reader and Tables hand out and
 * refuse with an exception until a build has succeeded.
 */
using System.Text.Json;
using Excel2Json.Data;

namespace Tonewheel.Data;

/// <summary>The configuration tables, read once at start-up and never changed.</summary>
public static class TableTool
{
    public const string CatalogueKey = "tableData";

    static TableReader? _reader;

    public static TableReader Reader => _reader ?? throw new InvalidOperationException("配置表未进行Build 构建");

    public static TableData Tables => Reader.TableData;

    public static bool IsLoaded => _reader != null;

    /// <summary>
    /// The field is assigned only after parsing and construction succeed, so a failed build leaves
    /// the earlier state. JSON text that is just null parses to null and throws.
    /// </summary>
    public static void Build(TextAsset tableAsset) =>
        _reader = new TableReader(JsonSerializer.Deserialize<TableData>(tableAsset.Text, TableData.Json)
            ?? throw new JsonException("The configuration is not a JSON object."));

    public static async Task BuildAsync() => Build(await Catalogue.Load<TextAsset>(CatalogueKey));

    public static void OnInitialize() { }
}
