/*
 * Holds the profile's data as plain fields, in a chain of classes where each version inherits the
 * fields of those before it and adds its own. A SaveDataV16 therefore carries Coin from V10, Pets
 * from V15 and its own CurrentLevelReward. The dictionaries hold the small sealed classes at the
 * end, which do not derive from one another.
 */
namespace Tonewheel.Tests;

/// <summary>
/// The profile's classes declared as the platform's formatter sees them: marked serialisable, each version derived from
/// the one before, with nothing but their fields. <see cref="StandardNames"/> gives them the names the data file uses.
/// </summary>
public static class DeclaredProfile
{
    [Serializable]
    public abstract class BaseSaveData;

    [Serializable]
    public class SaveDataV10 : BaseSaveData
    {
        public int Coin;
        public Dictionary<string, MusicData> MusicData = [];
        public Dictionary<int, MotoData> MotoData = [];
        public Dictionary<int, LvAwardData> AwardData = [];
        public int DriveMotoId;
        public int Exp;
        public long LastLoginDayStamp;
    }

    /// <summary>
    /// Adds no field, but keeps a type of its own so that a profile of this version can be named
    /// and the chain stays unbroken.
    /// </summary>
    [Serializable]
    public class SaveDataV11 : SaveDataV10;

    [Serializable]
    public class SaveDataV12 : SaveDataV11
    {
        public Dictionary<string, int> LevelEnterTimes = [];
    }

    [Serializable]
    public class SaveDataV13 : SaveDataV12
    {
        public Dictionary<int, RoleData> RoleData = [];
        /// <summary>
        /// Initialisers like this one apply to objects made with new. The platform's formatter
        /// creates objects without running constructors, so there a field holds what the data gives
        /// it.
        /// </summary>
        public int CurrentSelectRole = 1;
    }

    [Serializable]
    public class SaveDataV14 : SaveDataV13
    {
        public Dictionary<int, RoleSkinData> RoleSkins = [];
        /// <summary>
        /// Stands beside the inherited RoleData, which stays in the class, so a profile of this
        /// version has both maps.
        /// </summary>
        public Dictionary<int, RoleDataV2> RolesV2 = [];
    }

    [Serializable]
    public class SaveDataV15 : SaveDataV14
    {
        public Dictionary<int, PetData> Pets = [];
        public int EquipPet = -1;
    }

    [Serializable]
    public class SaveDataV16 : SaveDataV15
    {
        public int CurrentLevelReward;
    }

    [Serializable]
    public sealed class MusicData
    {
        public string MusicId = "";
        public bool IsUnlock;
        public int Score;
        public bool IsLike;
        public float TpRatio;
        public int FinishTime;
    }

    [Serializable]
    public sealed class MotoData
    {
        public int MotoId;
        public bool IsUnlock;
    }

    [Serializable]
    public sealed class LvAwardData
    {
        public int LvAwardId;
        public bool IsReceive;
    }

    [Serializable]
    public sealed class RoleData
    {
        public int RoleId;
        public bool Unlocked;
    }

    /// <summary>
    /// Repeats the fields of RoleData instead of deriving from it, so the two remain separate types
    /// in the data.
    /// </summary>
    [Serializable]
    public sealed class RoleDataV2
    {
        public int RoleId;
        public bool Unlocked;
        public int SkinId;
    }

    [Serializable]
    public sealed class RoleSkinData
    {
        public int SkinId;
        public bool IsUnlocked;
    }

    [Serializable]
    public sealed class PetData
    {
        public int PetId;
        public int Level;
        public bool IsUnlocked;
    }
}
