/*
 * Adds riders to the profile. A new profile and an upgraded one both go through AddRoles, which
 * gives each rider in the table a locked record, then unlocks and selects the first.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public class SaveDataV13 : SaveDataV12
{
    public Dictionary<int, RoleData> RoleData = []; // empty from version 14 on
    public int CurrentSelectRole = GameConfig.FirstRoleID;

    public override void OnCreate()
    {
        base.OnCreate();
        AddRoles();
    }

    public override void OnUpgradeFrom(object lastData)
    {
        CopyFieldFrom((SaveDataV12)lastData, this);
        AddRoles();
    }

    public RoleData GetRoleData(int roleId) => RoleData[roleId];

    public void UnlockRole(int roleId) => GetRoleData(roleId).Unlocked = true;

    /// <summary>
    /// The list is new, but its records are the profile's own.
    /// </summary>
    public List<RoleData> GetAllRoleData() => [.. RoleData.Values];

    public void ChangeSelectRole(int roleId) => CurrentSelectRole = roleId;

    void AddRoles()
    {
        // Comes first, because UnlockRole throws for a rider that has no record yet.
        AppendRoleData();
        UnlockRole(GameConfig.FirstRoleID);
        ChangeSelectRole(GameConfig.FirstRoleID);
    }

    void AppendRoleData()
    {
        foreach (TableDataRole row in TableTool.Tables.role.Data)
            RoleData.TryAdd(row.id, new RoleData { RoleId = row.id });
    }
}
