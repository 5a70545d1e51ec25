/*
 * Adds lookups and conversions to table rows, so that callers need not know which column names a
 * row of which other table. Names are resolved through TableTool.Reader, so the tables must be
 * loaded first, and a name that the target table lacks throws. The motorbike rewards are cached at
 * first use; the other results are worked out at each call.
 */
using Excel2Json.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>Queries that combine rows of several tables, or interpret a column.</summary>
public static class TableExtension
{
    static Dictionary<int, int>? _LevelMotorRewards;

    static TableReader Reader => TableTool.Reader;

    /// <summary>Motorbike id to the first count of finished levels that grants it.</summary>
    public static Dictionary<int, int> LevelMotorRewards
    {
        get
        {
            if (_LevelMotorRewards != null)
                return _LevelMotorRewards;
            _LevelMotorRewards = [];
            foreach (TableDataLevelReward reward in TableTool.Tables.levelReward.Data)
            {
                // arg1 is read as a motorbike's name only for Motor rewards. TryAdd keeps the
                // first row in table order: if row 5 and then row 12 grant the same one, the
                // answer is 5.
                if (reward._rewardType._Enum == EnumRewardType.Motor)
                    _LevelMotorRewards.TryAdd(Reader.FindMotoByName(reward.arg1).id, reward.id);
            }
            return _LevelMotorRewards;
        }
    }

    public static EnumEffectType _EffectType(this TableItemNodeEffect nodeEffect) =>
        Reader.FindEffectTypeByName(nodeEffect.effectType)._Enum;

    /// <summary>
    /// The same normal name can be looked up as a texture, emission or material effect. Call the
    /// method for the table that holds it, or the lookup throws.
    /// </summary>
    public static TableDataTextureEffect _NormalTextureEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindTextureEffectByName(nodeEffect.normal);

    public static TableDataTextureEffect _SpecialTextureEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindTextureEffectByName(nodeEffect.special);

    public static TableDataEmissionEffect _NormalEmissionEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindEmissionEffectByName(nodeEffect.normal);

    public static TableDataEmissionEffect _SpecialEmissionEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindEmissionEffectByName(nodeEffect.special);

    public static TableDataMatEffect _NormalMatEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindMatEffectByName(nodeEffect.normal);

    public static TableDataMatEffect _SpecialMatEffect(this TableItemNodeEffect nodeEffect) =>
        Reader.FindMatEffectByName(nodeEffect.special);

    /// <summary>
    /// Scales 0 to 255 down to 0 to 1, so 51 becomes 0.2.
    /// </summary>
    public static Color _Color(this TableItemColor color) => new(color.r / 255f, color.g / 255f, color.b / 255f, color.a / 255f);

    /// <summary>
    /// arg1 is a number here but a motorbike's name in GetMotoInfo, so check GetBonusType before
    /// choosing between them.
    /// </summary>
    public static int GetCoin(this TableDataLvAward table) => table.arg1.ToInt();

    public static TableDataMoto GetMotoInfo(this TableDataLvAward table) => Reader.FindMotoByName(table.arg1);

    public static EnumBonusType GetBonusType(this TableDataLvAward table) => table._bonus._Enum;

    /// <summary>
    /// Casts by number, so both enums must keep equal values for equal difficulties.
    /// </summary>
    public static DifficultyType ToDifficultyType(this EnumDifficultyType difficulty) => (DifficultyType)difficulty;

    /// <summary>
    /// The row's id must equal the number of its AppChannel member.
    /// </summary>
    public static AppChannel GetChannel(this TableDataChannelSetting setting) => (AppChannel)setting.id;

    public static TableDataBuildingAngleStyle _BuildingAngleStyle(this TableDataBuilding building) =>
        Reader.FindBuildingAngleStyleByName(building.angleArg1);

    /// <summary>The motorbikes on offer. Always reads the loaded table, whichever collection it is called on.</summary>
    public static List<TableDataMoto> GetValidMotors(this TableCollectionMoto collection) =>
        TableTool.Tables.moto.Data.FindAll(moto => moto.isValid);

    /// <summary>
    /// The first skin listed is the default, so a role with an empty list throws.
    /// </summary>
    public static TableDataRoleSkin GetDefaultSkin(this TableDataRole table) => Reader.FindRoleSkinByName(table.skins.element[0]);

    public static HashSet<int> GetAllDefaultSkinId(this TableCollectionRole collection) =>
        [.. collection.Data.Select(role => role.GetDefaultSkin().id)];

    public static HashSet<int> GetSkins(this TableDataRole table) =>
        [.. table.skins.element.Select(name => Reader.FindRoleSkinByName(name).id)];

    public static bool TryGetSkinMatchRole(this TableDataRoleSkin table, out int role)
    {
        // Roles are tried in table order and the first that lists the skin wins. If none does,
        // role is set to -1.
        TableDataRole? owner = TableTool.Tables.role.Data.Find(row => row.GetSkins().Contains(table.id));
        role = owner?.id ?? -1;
        return owner != null;
    }

    /// <summary>
    /// Slots whose id is not above 0 are dropped and the order is kept: ids 7, 0, 3, 0 give 7 and
    /// 3.
    /// </summary>
    public static List<TableDataPetBehaviour> GetProtoValidBehaviourList(this TableDataProto table) =>
        [.. new[] { table._behaviour1, table._behaviour2, table._behaviour3, table._behaviour4 }.Where(slot => slot.id > 0)];

    /// <summary>
    /// When no level grants the motorbike, level is set to 0.
    /// </summary>
    public static bool CanUnlockByLevelReward(this TableDataMoto table, out int level) =>
        LevelMotorRewards.TryGetValue(table.id, out level);
}
