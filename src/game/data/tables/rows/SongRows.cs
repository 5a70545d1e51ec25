/*
 * Lists playable levels, tutorial songs, fixed difficulties and the places of local audio clips.
 * Songs are referred to by text, not by row id: songId in a tutorial and name in a difficulty row.
 * Only the difficulty row has a link, from difficultyType to its row.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataLevel : TableRow
{
    public int id;
    public string name = null!;
    public string audioClip = null!;
    public string json = null!;
}

public sealed class TableDataTutorialLevel : TableRow
{
    public int id;
    public string songId = null!;
    public string name = null!;
    public string clipLoadPath = null!;
    public string musicJson = null!;
    public string singer = null!;
    public string songName = null!;
}

/// <summary>A song whose difficulty is fixed.</summary>
public sealed class TableDataNoteJsonDifficulty : TableRow
{
    public int id;
    public string name = null!; // the song's id
    public string difficultyType = null!;

    [JsonIgnore] public TableDataDifficultyType _difficultyType = null!;

    public override void LinkData(TableReader tableReader) =>
        _difficultyType = tableReader.FindDifficultyTypeByName(difficultyType);
}

/// <summary>
/// Numbering starts at 0, so Easy is also the value of a field that was not set and the two cannot
/// be told apart.
/// </summary>
public enum EnumDifficultyType { Easy, Normal, Hard, Tutorial, Rookie }

public sealed class TableDataDifficultyType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumDifficultyType _Enum;
}

public sealed class TableDataLocalClip : TableRow
{
    public int id;
    public string name = null!; // file name of the song's audio
    public string loadPath = null!;
    public string folder = null!; // the song pack that holds it
}
