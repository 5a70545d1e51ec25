/*
 * Adds, on upgrade, a locked record for each moto in the table that the stored profile lacks,
 * leaving existing records as they are.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public class SaveDataV11 : SaveDataV10
{
    public override void OnUpgradeFrom(object lastData)
    {
        CopyFieldFrom((SaveDataV10)lastData, this);
        AppendNewMotorData();
    }

    public bool HasMotorData(int motoId) => MotoData.ContainsKey(motoId);

    public void AppendNewMotorData()
    {
        foreach (TableDataMoto row in TableTool.Tables.moto.Data.Where(row => !HasMotorData(row.id)))
            MotoData.Add(row.id, new MotoData(row));
    }
}
