using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tonewheel.Content;

/// <summary>
/// Makes the configuration document from the plain rows in assets/tables. Indexes, enumeration values and the tables that
/// only list an enumeration are derived here, as are the song clips; a table with no file is empty.
/// </summary>
public static class TableContent
{
    const string SongPack = "US";

    static string Document => field ??= Compose().ToJsonString();

    /// <summary>The linked tables, for content that is registered before the game has loaded its own.</summary>
    public static TableData Rows => field ??= new TableReader(JsonSerializer.Deserialize<TableData>(Document, TableData.Json)!).TableData;

    public static void Register()
    {
        Catalogue.Add(CatalogueKeys.Tables, () => new TextAsset(TableTool.CatalogueKey, Document));
        Catalogue.Add(TableTool.CatalogueKey, () => Catalogue.Get<TextAsset>(CatalogueKeys.Tables));
    }

    static JsonObject Compose() => new(TableData.Members.Select(table => KeyValuePair.Create(table.Name, (JsonNode?)Compose(table))));

    static JsonObject Compose(FieldInfo table)
    {
        Type rowType = table.FieldType.BaseType!.GenericTypeArguments[0];
        Type? enumeration = rowType.GetField("_Enum")?.FieldType;
        string enumColumn = rowType.GetField("enumName")?.Name ?? "enumname";
        string file = $"tables/{table.Name}.json";

        JsonArray rows =
            table.Name == nameof(TableData.localClip) ? SongClips()
            : AssetFiles.Exists(file) ? ReadRows(file)
            : enumeration != null ? Members(enumeration, enumColumn)
            : [];
        if (enumeration != null)
        {
            foreach (JsonNode? row in rows)
                row!["_Enum"] = (int)Enum.Parse(enumeration, (string)row[enumColumn]!);
        }

        return new JsonObject
        {
            ["Data"] = rows,
            ["IntKeys"] = Indexes(rows, rowType, "id"),
            ["StrKeys"] = Indexes(rows, rowType, "name", "songId"),
        };
    }

    static JsonArray ReadRows(string file) => JsonNode.Parse(AssetFiles.ReadText(file))!.AsArray();

    static JsonArray Members(Type enumeration, string enumColumn) =>
    [
        .. Enum.GetNames(enumeration).Select(name =>
            new JsonObject { ["id"] = (int)Enum.Parse(enumeration, name), ["name"] = name, [enumColumn] = name }),
    ];

    static JsonArray SongClips() =>
    [
        .. SongContent.Songs.Select((song, index) => new JsonObject
        {
            ["id"] = index + 1,
            ["name"] = Path.GetFileName(song.musicFile),
            ["loadPath"] = SongContent.ClipKey(song),
            ["folder"] = SongPack,
        }),
    ];

    // Two rows with one key are an error here, since the game would silently find only one of them.
    static JsonObject Indexes(JsonArray rows, Type rowType, params string[] columns)
    {
        JsonObject indexes = [];
        foreach (string column in columns.Where(column => rowType.GetField(column) != null))
            indexes[column] = new JsonObject(rows.Select((row, index) => KeyValuePair.Create(row![column]!.ToString(), (JsonNode?)index)));
        return indexes;
    }
}
