/*
 * Carries the settings of a channel and, in a second row type, the counts and first
 * recommendations of a level review. Only the channel row refers to another table: LinkData
 * resolves the name in recommendMotor to a motorbike's row.
 */
using System.Text.Json.Serialization;
using Tonewheel.Platform;

namespace Excel2Json.Data;

/// <summary>The id is an <see cref="AppChannel"/>.</summary>
public sealed class TableDataChannelSetting : TableRow
{
    public int id;
    public string name = null!;
    public string libUrl = null!;
    public string musicJsonFolderUrl = null!;
    public bool openInternalRecommend;
    public string buildInRecommendUrl = null!;
    public bool mainShowMusicListFlag;
    public string shareTitle = null!;
    public List<string> shareTopics = null!;
    public bool adTryMoto;
    public bool recommendMotorFlag;
    public string recommendMotor = null!;
    public bool newMotorDeliveryFlag;
    public int newMotorDeliveryFirstPopUpCount;
    public int newMotorDeliveryPopUpGap;

    /// <summary>
    /// Kept out of the JSON, so a serialized channel holds the motorbike's name and not a nested
    /// copy of its row.
    /// </summary>
    [JsonIgnore] public TableDataMoto _recommendMotor = null!;

    public override void LinkData(TableReader tableReader) => _recommendMotor = tableReader.FindMotoByName(recommendMotor);
}

public sealed class TableDataDoubleLevelReview : TableRow
{
    public int id;
    public string name = null!;
    public int songCount;
    public int fromCoinUnlockCount;
    public int fromAdUnlockCount;
    public List<string> firstRecommend = null!;
}
