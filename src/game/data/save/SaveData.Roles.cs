/*
 * Keeps the riders and their skins in the profile. Each rider's record holds the id of the skin it
 * wears, while unlocking is recorded per skin in a separate map, so unlocking a skin does not put
 * it on. AppendNewRoleV2 gives each rider in the tables a record, which the lookups by id rely on.
 */
using Excel2Json.Data;
using Tonewheel.Platform;

namespace Tonewheel.Data;

public sealed partial class SaveData
{
    public static event Action? OnRoleChanged;

    public static int CurrentSelectRole
    {
        get => Data.CurrentSelectRole;
        set => Change(ref Data.CurrentSelectRole, value, OnRoleChanged);
    }

    public static void ChangeRole(int roleId, bool save)
    {
        CurrentSelectRole = roleId;
        SaveIf(save);
    }

    public static RoleDataV2 GetRoleData(int roleId) => Data.RolesV2[roleId];

    public static List<RoleDataV2> GetRoles() => [.. Data.RolesV2.Values];

    /// <summary>Every rider: start-up unlocks them all.</summary>
    public static List<RoleDataV2> GetUnlockRoles() => GetRoles();

    public static void UnlockRole(int roleId, bool save)
    {
        GetRoleData(roleId).Unlocked = true;
        SaveIf(save);
    }

    /// <summary>Ignores a skin that belongs to another rider.</summary>
    public static void EquipSkin(int roleId, int skinId, bool save)
    {
        // The rider's table row decides which skins fit, and the unlock flag plays no part; a
        // requested save runs even when the skin is ignored.
        if (TableTool.Reader.FindRoleById(roleId).GetSkins().Contains(skinId))
            GetRoleData(roleId).SkinId = skinId;
        SaveIf(save);
    }

    public static void BuySkin(int skinId, bool save) =>
        ModifyCoin(-TableTool.Reader.FindRoleSkinById(skinId).price, CoinChangeScene.buy_role_skin, save);

    public static void UnlockSkin(int skinId, SkinUnlockReason reason, int? levelRewardId, bool save)
    {
        GetSkinData(skinId).IsUnlocked = true;
        TrackEventManager.UnlockSkin(skinId, reason, levelRewardId);
        SaveIf(save);
    }

    public static RoleSkinData GetSkinData(int skinId) => Data.RoleSkins[skinId];

    public static List<RoleSkinData> GetLockedSkins() => [.. Data.RoleSkins.Values.Where(skin => !skin.IsUnlocked)];

    /// <summary>
    /// Gives one skin id per rider, not just the selected rider's.
    /// </summary>
    public static List<int> GetEquipSkins() => GetUnlockRoles().ConvertAll(role => role.SkinId);

    /// <summary>
    /// TryAdd leaves an existing record alone, so its skin and unlock flag survive. UpdateData runs
    /// this before ResetImpossibleValues, which looks up a record for each rider in the tables.
    /// </summary>
    static void AppendNewRoleV2()
    {
        foreach (TableDataRole row in TableTool.Tables.role.Data)
            Data.RolesV2.TryAdd(row.id, new RoleDataV2(row.id));
    }
}
