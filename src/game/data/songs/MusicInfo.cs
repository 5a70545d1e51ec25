using System.Globalization;
using System.Text.Json;

namespace Tonewheel.Data;

/// <summary>One record of the song list. The fields are named as its JSON keys are, and all hold text.</summary>
public sealed class MusicInfo
{
    public string musicId = "";
    public string orderNumber = "";
    public string musicName = "";
    public string singerName = "";
    public string coverFile = "";
    public string style = "";
    public string musicFile = "";
    public string unlockType = "";
    public string unlockCost = "";

    /// <summary>Any text here hides the song.</summary>
    public string ex_show = "";

    /// <summary>Where the preview starts, in milliseconds.</summary>
    public string ex_listen = "";
    public string ex_tag1_genre = "";
    public string ex_tag2_speed = "";
    public string ex_tag3_scene = "";
    public string ex_tag4_mood = "";
    public string ex_tag5_language = "";
    public string ex_ItemId = "";
    public string ex_copyright = "";

    /// <summary>The path of the chart.</summary>
    public string json_vumt = "";
    public string ex_festival = "";

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public int UnlockCost => int.Parse(unlockCost, CultureInfo.InvariantCulture);

    public static List<MusicInfo> ParseList(string json) =>
        JsonSerializer.Deserialize<List<MusicInfo>>(json, Json) ?? throw new JsonException("The song list is not an array.");

    public bool IsFree() => !unlockType.Contains("coin") || UnlockCost <= 0;
}
