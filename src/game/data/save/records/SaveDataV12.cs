/*
 * Adds a count of entries per song; a song without a count reads as 0, so its first
 * AddLevelEnterTimes stores 1.
 */
namespace Tonewheel.Data;

public class SaveDataV12 : SaveDataV11
{
    public Dictionary<string, int> LevelEnterTimes = [];

    public override void OnUpgradeFrom(object lastData) => CopyFieldFrom((SaveDataV11)lastData, this);

    public virtual int GetLevelEnterTimes(string songId) => LevelEnterTimes.GetValueOrDefault(songId);

    public virtual void AddLevelEnterTimes(string songId) => LevelEnterTimes[songId] = GetLevelEnterTimes(songId) + 1;
}
