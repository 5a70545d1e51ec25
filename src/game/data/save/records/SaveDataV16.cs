namespace Tonewheel.Data;

public class SaveDataV16 : SaveDataV15
{
    public int CurrentLevelReward; // the highest count of finished levels whose reward was settled

    public override void OnUpgradeFrom(object lastData) => CopyFieldFrom((SaveDataV15)lastData, this);
}
