/*
 * Holds the oldest profile version, on which the later ones build by inheritance. OnCreate fills a
 * new profile from the game's tables, with a record for each moto and each award, while the song
 * map starts empty.
 */
using Tonewheel.Framework;

namespace Tonewheel.Data;

public class SaveDataV10 : BaseSaveData
{
    public int Coin;
    public Dictionary<string, MusicData> MusicData = [];
    public Dictionary<int, MotoData> MotoData = [];
    public Dictionary<int, LvAwardData> AwardData = [];
    public int DriveMotoId;
    public int Exp;
    public long LastLoginDayStamp; // Unix seconds of a local midnight

    public override void OnCreate()
    {
        Coin = 0;
        Exp = 0;
        MotoData = CreateMotoData();
        DriveMotoId = GameConfig.DEFAULT_UNLOCK_MOTO_ID;
        // The default moto must have a table row, or this lookup throws KeyNotFoundException.
        MotoData[DriveMotoId].IsUnlock = true;
        AwardData = CreateLvAwardData();
        LastLoginDayStamp = StaticUtlis.DateTimeToTimeStamp(DateTime.Today);
    }

    /// <summary>
    /// There is no older version to take anything from.
    /// </summary>
    public override void OnUpgradeFrom(object lastData) { }

    static Dictionary<int, MotoData> CreateMotoData() =>
        TableTool.Tables.moto.Data.ToDictionary(row => row.id, row => new MotoData(row));

    static Dictionary<int, LvAwardData> CreateLvAwardData() =>
        TableTool.Tables.lvAward.Data.ToDictionary(row => row.id, row => new LvAwardData(row));
}
