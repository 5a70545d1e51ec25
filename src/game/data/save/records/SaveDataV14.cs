/*
 * Replaces the version 13 rider records with ones that also name a skin, and adds a record for
 * each skin. Creation and upgrade both start from a filled RoleData, which MergeToRoleDataV2
 * converts into RolesV2 and then empties.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public class SaveDataV14 : SaveDataV13
{
    public Dictionary<int, RoleSkinData> RoleSkins = [];
    public Dictionary<int, RoleDataV2> RolesV2 = [];

    public override void OnCreate()
    {
        base.OnCreate();
        MergeToRoleDataV2();
        InitializeSkinData();
    }

    public override void OnUpgradeFrom(object lastData)
    {
        CopyFieldFrom((SaveDataV13)lastData, this);
        MergeToRoleDataV2();
        InitializeSkinData();
    }

    /// <summary>Adds a record for each skin that has none; a rider's first skin is owned.</summary>
    public void InitializeSkinData()
    {
        HashSet<int> defaults = TableTool.Tables.role.GetAllDefaultSkinId();
        foreach (TableDataRoleSkin row in TableTool.Tables.roleSkin.Data)
            RoleSkins.TryAdd(row.id, new RoleSkinData { SkinId = row.id, IsUnlocked = defaults.Contains(row.id) });
    }

    /// <summary>
    /// The constructor looks up the rider's default skin in the tables, so only the unlocked state
    /// is carried over.
    /// </summary>
    static RoleDataV2 RoleToRoleV2(RoleData role) => new(role.RoleId) { Unlocked = role.Unlocked };

    void MergeToRoleDataV2()
    {
        foreach (RoleData role in RoleData.Values)
            RolesV2[role.RoleId] = RoleToRoleV2(role);
        RoleData.Clear();
    }
}
