/*
 * Defines the per-item records that a profile keeps in its maps. ProfileWriter stores their public
 * instance fields under these very names and ProfileReader demands exactly that set, so renaming,
 * adding or removing a field makes files that hold the record unreadable. The reader fills the
 * fields without running a constructor, so initialisers and table lookups apply to new records
 * alone.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public sealed class MusicData(MusicInfo song)
{
    public string MusicId = song.musicId;
    public bool IsUnlock = song.IsFree();
    public int Score;
    public bool IsLike;
    public float TpRatio; // the best score ratio of a won ride
    public int FinishTime; // how many rides were won
}

public sealed class MotoData(TableDataMoto row)
{
    public int MotoId = row.id;
    public bool IsUnlock;
}

public sealed class LvAwardData(TableDataLvAward row)
{
    public int LvAwardId = row.id;
    public bool IsReceive;
}

/// <summary>A rider as version 13 stored it.</summary>
public sealed class RoleData
{
    public int RoleId;
    public bool Unlocked;
}

public sealed class RoleDataV2
{
    public int RoleId;
    public bool Unlocked;
    public int SkinId;

    public RoleDataV2() { }

    public RoleDataV2(int roleId)
    {
        RoleId = roleId;
        // Needs the rider's table row, whose default skin becomes the first one.
        SkinId = TableTool.Reader.FindRoleById(roleId).GetDefaultSkin().id;
    }
}

public sealed class RoleSkinData
{
    public int SkinId;
    public bool IsUnlocked;
}

public sealed class PetData
{
    public int PetId;
    public int Level;
    public bool IsUnlocked;
}
