/*
 * Sets up what the data tests need and reads back what the game reported. A test calls Start
 * first; EditTables can then replace the tables, and Reports and Events read the analytics file.
 */
using System.Text.Json.Nodes;
using Tonewheel.Content;
using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>The tables, the texts and the stand-in phone, without the rest of the game.</summary>
static class Services
{
    /// <summary>
    /// Registers the content before building the tables, because the build takes its text from the
    /// catalogue. The settings are assigned before the phone connects, and a refused one fails the
    /// test.
    /// </summary>
    public static StandInActivity Start(params string[] settings)
    {
        TableContent.Register();
        TextContent.Register();
        TableTool.Build(Catalogue.Get<TextAsset>(CatalogueKeys.Tables));
        Assert.All(settings, setting => Assert.True(Settings.Assign(setting)));
        return Phone.Connect();
    }

    /// <summary>Loads the shipped tables again with a change.</summary>
    public static void EditTables(Action<JsonObject> edit)
    {
        // Parses the text afresh, so changes from an earlier call do not add up.
        JsonObject document = JsonNode.Parse(Catalogue.Get<TextAsset>(CatalogueKeys.Tables).Text)!.AsObject();
        edit(document);
        TableTool.Build(new TextAsset("edited", document.ToJsonString()));
    }

    public static MusicInfo Song(string id, int cost = 0) => new() { musicId = id, unlockType = "coin", unlockCost = $"{cost}" };

    public static string[] Reports() =>
        File.Exists(StandInActivity.AnalyticsPath) ? File.ReadAllLines(StandInActivity.AnalyticsPath) : [];

    /// <summary>
    /// Takes each line of the file as one JSON report and returns the data of those with this event
    /// name, in file order.
    /// </summary>
    public static JsonNode[] Events(string name) =>
        [.. Reports().Select(line => JsonNode.Parse(line)!).Where(report => (string?)report["eventName"] == name)
            .Select(report => report["data"]!)];
}
