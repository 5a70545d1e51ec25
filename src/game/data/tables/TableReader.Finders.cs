/*
 * Gives the configuration tables typed lookups, so that callers need neither table names nor
 * casts. Each finder passes a table, a column and a key to the general Find, which picks the
 * collection from CollectionDic and lets its index locate the row; the finder then casts the
 * result. The compiler does not check the strings: the table must be spelled as its field in
 * TableData, and the column must have an index in that table's data. The returned row is the one
 * held in the table, not a copy, so a change to it is seen by later lookups.
 */
namespace Excel2Json.Data;

// Every finder throws for a key that its table lacks: ask Has first where one may be missing.
public partial class TableReader
{
    /// <summary>
    /// The int key selects the Find overload that reads IntKeys. For id 3 the path is
    /// CollectionDic["boss"], then IntKeys["id"][3], which gives the position in Data. An id is
    /// therefore not a position, and ids may have gaps.
    /// </summary>
    public virtual TableDataBoss FindBossById(int id) => (TableDataBoss)Find("boss", "id", id);
    /// <summary>
    /// The string key selects the overload that reads StrKeys. Names are compared exactly, so a
    /// difference in case counts as a missing row, and a null name throws KeyNotFoundException.
    /// </summary>
    public virtual TableDataBoss FindBossByName(string name) => (TableDataBoss)Find("boss", "name", name);
    /// <summary>
    /// The key is all lower case, as the field in TableData is, unlike the keys that capitalise
    /// their inner words.
    /// </summary>
    public virtual TableDataOverridebosslevel FindOverridebosslevelById(int id) =>
        (TableDataOverridebosslevel)Find("overridebosslevel", "id", id);
    public virtual TableDataOverridebosslevel FindOverridebosslevelByName(string name) =>
        (TableDataOverridebosslevel)Find("overridebosslevel", "name", name);
    public virtual TableDataLevel FindLevelById(int id) => (TableDataLevel)Find("level", "id", id);
    public virtual TableDataLevel FindLevelByName(string name) => (TableDataLevel)Find("level", "name", name);
    public virtual TableDataEquip FindEquipById(int id) => (TableDataEquip)Find("equip", "id", id);
    public virtual TableDataEquip FindEquipByName(string name) => (TableDataEquip)Find("equip", "name", name);
    /// <summary>
    /// The cast relies on the field equipType holding a collection of TableDataEquipType rows. If
    /// the string named another table, this would still compile and would fail only when called,
    /// with InvalidCastException.
    /// </summary>
    public virtual TableDataEquipType FindEquipTypeById(int id) => (TableDataEquipType)Find("equipType", "id", id);
    public virtual TableDataEquipType FindEquipTypeByName(string name) => (TableDataEquipType)Find("equipType", "name", name);
    /// <summary>
    /// This table has a typed finder by id only. A lookup by name has to go through Find, and works
    /// only if the table's data has an index for that column.
    /// </summary>
    public virtual TableDataEquipExtand FindEquipExtandById(int id) => (TableDataEquipExtand)Find("equipExtand", "id", id);
    public virtual TableDataSceneStyle FindSceneStyleById(int id) => (TableDataSceneStyle)Find("sceneStyle", "id", id);
    public virtual TableDataSceneStyle FindSceneStyleByName(string name) => (TableDataSceneStyle)Find("sceneStyle", "name", name);
    public virtual TableDataPet FindPetById(int id) => (TableDataPet)Find("pet", "id", id);
    public virtual TableDataPet FindPetByName(string name) => (TableDataPet)Find("pet", "name", name);
    public virtual TableDataPetSkill FindPetSkillById(int id) => (TableDataPetSkill)Find("petSkill", "id", id);
    public virtual TableDataPetSkill FindPetSkillByName(string name) => (TableDataPetSkill)Find("petSkill", "name", name);
    public virtual TableDataProto FindProtoById(int id) => (TableDataProto)Find("proto", "id", id);
    public virtual TableDataProto FindProtoByName(string name) => (TableDataProto)Find("proto", "name", name);
    /// <summary>
    /// An id means something only within its own table: pet 4, petSkill 4 and petBehaviour 4 are
    /// unrelated lookups in three separate indexes.
    /// </summary>
    public virtual TableDataPetBehaviour FindPetBehaviourById(int id) => (TableDataPetBehaviour)Find("petBehaviour", "id", id);
    public virtual TableDataPetBehaviour FindPetBehaviourByName(string name) =>
        (TableDataPetBehaviour)Find("petBehaviour", "name", name);
    public virtual TableDataBuilding FindBuildingById(int id) => (TableDataBuilding)Find("building", "id", id);
    public virtual TableDataBuilding FindBuildingByName(string name) => (TableDataBuilding)Find("building", "name", name);
    public virtual TableDataAngleType FindAngleTypeById(int id) => (TableDataAngleType)Find("angleType", "id", id);
    public virtual TableDataAngleType FindAngleTypeByName(string name) => (TableDataAngleType)Find("angleType", "name", name);
    public virtual TableDataBuildingAngleStyle FindBuildingAngleStyleById(int id) =>
        (TableDataBuildingAngleStyle)Find("buildingAngleStyle", "id", id);
    /// <summary>
    /// The _BuildingAngleStyle query passes a building's angleArg1 as the name, so that column must
    /// hold a name from this table for a building on which the query is used.
    /// </summary>
    public virtual TableDataBuildingAngleStyle FindBuildingAngleStyleByName(string name) =>
        (TableDataBuildingAngleStyle)Find("buildingAngleStyle", "name", name);
    public virtual TableDataTutorialLevel FindTutorialLevelById(int id) => (TableDataTutorialLevel)Find("TutorialLevel", "id", id);
    /// <summary>
    /// Uses a third index beside id and name. The song id is text even when it consists of digits,
    /// so "7" and "07" are different keys.
    /// </summary>
    public virtual TableDataTutorialLevel FindTutorialLevelBySongId(string songId) =>
        (TableDataTutorialLevel)Find("TutorialLevel", "songId", songId);
    public virtual TableDataTutorialLevel FindTutorialLevelByName(string name) =>
        (TableDataTutorialLevel)Find("TutorialLevel", "name", name);
    public virtual TableDataMoto FindMotoById(int id) => (TableDataMoto)Find("moto", "id", id);
    /// <summary>
    /// Level rewards of the Motor type and level awards store a motorbike's name in arg1 and reach
    /// its row through here. Renaming a motorbike in the data means changing those columns too, or
    /// the lookup throws.
    /// </summary>
    public virtual TableDataMoto FindMotoByName(string name) => (TableDataMoto)Find("moto", "name", name);
    /// <summary>
    /// The table string repeats the spelling of the field in TableData. Changing one without the
    /// other makes both finders of this table throw.
    /// </summary>
    public virtual TableDataUnlcokCondition FindUnlcokConditionById(int id) =>
        (TableDataUnlcokCondition)Find("unlcokCondition", "id", id);
    public virtual TableDataUnlcokCondition FindUnlcokConditionByName(string name) =>
        (TableDataUnlcokCondition)Find("unlcokCondition", "name", name);
    public virtual TableDataMotoUnlockSetting FindMotoUnlockSettingById(int id) =>
        (TableDataMotoUnlockSetting)Find("motoUnlockSetting", "id", id);
    public virtual TableDataMotoUnlockSetting FindMotoUnlockSettingByName(string name) =>
        (TableDataMotoUnlockSetting)Find("motoUnlockSetting", "name", name);
    public virtual TableDataLocalClip FindLocalClipById(int id) => (TableDataLocalClip)Find("localClip", "id", id);
    /// <summary>
    /// MusicClipInfo passes the file name of the song's audio, extension included, so the names in
    /// this table must include it too. It asks Has first, because a song need not have a local
    /// clip.
    /// </summary>
    public virtual TableDataLocalClip FindLocalClipByName(string name) => (TableDataLocalClip)Find("localClip", "name", name);
    /// <summary>
    /// GetChannel casts a row's id to AppChannel, so the number of a channel is also the id that
    /// finds its settings.
    /// </summary>
    public virtual TableDataChannelSetting FindChannelSettingById(int id) =>
        (TableDataChannelSetting)Find("channelSetting", "id", id);
    public virtual TableDataChannelSetting FindChannelSettingByName(string name) =>
        (TableDataChannelSetting)Find("channelSetting", "name", name);
    /// <summary>
    /// Gives the same row as FindTableDataById with TableDataGrade, but names the table directly,
    /// while the generic form searches the table names for one that fits the class.
    /// </summary>
    public virtual TableDataGrade FindGradeById(int id) => (TableDataGrade)Find("grade", "id", id);
    public virtual TableDataGrade FindGradeByName(string name) => (TableDataGrade)Find("grade", "name", name);
    public virtual TableDataVfx FindVfxById(int id) => (TableDataVfx)Find("vfx", "id", id);
    public virtual TableDataVfx FindVfxByName(string name) => (TableDataVfx)Find("vfx", "name", name);
    public virtual TableDataVfxType FindVfxTypeById(int id) => (TableDataVfxType)Find("vfxType", "id", id);
    public virtual TableDataVfxType FindVfxTypeByName(string name) => (TableDataVfxType)Find("vfxType", "name", name);
    public virtual TableDataLvAward FindLvAwardById(int id) => (TableDataLvAward)Find("lvAward", "id", id);
    public virtual TableDataLvAward FindLvAwardByName(string name) => (TableDataLvAward)Find("lvAward", "name", name);
    public virtual TableDataBonusType FindBonusTypeById(int id) => (TableDataBonusType)Find("bonusType", "id", id);
    public virtual TableDataBonusType FindBonusTypeByName(string name) => (TableDataBonusType)Find("bonusType", "name", name);
    /// <summary>
    /// lvAward and lvAwardSetting are separate tables with their own indexes, so a key found in one
    /// says nothing about the other.
    /// </summary>
    public virtual TableDataLvAwardSetting FindLvAwardSettingById(int id) =>
        (TableDataLvAwardSetting)Find("lvAwardSetting", "id", id);
    public virtual TableDataLvAwardSetting FindLvAwardSettingByName(string name) =>
        (TableDataLvAwardSetting)Find("lvAwardSetting", "name", name);
    public virtual TableDataTextureEffect FindTextureEffectById(int id) => (TableDataTextureEffect)Find("textureEffect", "id", id);
    /// <summary>
    /// Serves both the normal and the special name of a node effect. Emission and material effects
    /// have their own tables, so a name is not found here merely because it exists in one of those.
    /// </summary>
    public virtual TableDataTextureEffect FindTextureEffectByName(string name) =>
        (TableDataTextureEffect)Find("textureEffect", "name", name);
    public virtual TableDataEmissionEffect FindEmissionEffectById(int id) =>
        (TableDataEmissionEffect)Find("emissionEffect", "id", id);
    public virtual TableDataEmissionEffect FindEmissionEffectByName(string name) =>
        (TableDataEmissionEffect)Find("emissionEffect", "name", name);
    public virtual TableDataMatEffect FindMatEffectById(int id) => (TableDataMatEffect)Find("matEffect", "id", id);
    public virtual TableDataMatEffect FindMatEffectByName(string name) => (TableDataMatEffect)Find("matEffect", "name", name);
    public virtual TableDataEffectType FindEffectTypeById(int id) => (TableDataEffectType)Find("effectType", "id", id);
    /// <summary>
    /// The row found here carries the _Enum value that the _EffectType query returns, so a node
    /// effect's type is stored as a name and not as a number.
    /// </summary>
    public virtual TableDataEffectType FindEffectTypeByName(string name) => (TableDataEffectType)Find("effectType", "name", name);
    public virtual TableDataRole FindRoleById(int id) => (TableDataRole)Find("role", "id", id);
    public virtual TableDataRole FindRoleByName(string name) => (TableDataRole)Find("role", "name", name);
    public virtual TableDataRoleSkin FindRoleSkinById(int id) => (TableDataRoleSkin)Find("roleSkin", "id", id);
    /// <summary>
    /// Roles list their skins by name, and the skin queries turn each listed name into a row here.
    /// One unknown name makes GetSkins throw for that role, and also TryGetSkinMatchRole when its
    /// search reaches it.
    /// </summary>
    public virtual TableDataRoleSkin FindRoleSkinByName(string name) => (TableDataRoleSkin)Find("roleSkin", "name", name);
    public virtual TableDataJumpAnimation FindJumpAnimationById(int id) => (TableDataJumpAnimation)Find("jumpAnimation", "id", id);
    public virtual TableDataJumpAnimation FindJumpAnimationByName(string name) =>
        (TableDataJumpAnimation)Find("jumpAnimation", "name", name);
    public virtual TableDataExp FindExpById(int id) => (TableDataExp)Find("exp", "id", id);
    public virtual TableDataExp FindExpByName(string name) => (TableDataExp)Find("exp", "name", name);
    public virtual TableDataNoteJsonDifficulty FindNoteJsonDifficultyById(int id) =>
        (TableDataNoteJsonDifficulty)Find("noteJsonDifficulty", "id", id);
    public virtual TableDataNoteJsonDifficulty FindNoteJsonDifficultyByName(string name) =>
        (TableDataNoteJsonDifficulty)Find("noteJsonDifficulty", "name", name);
    public virtual TableDataDifficultyType FindDifficultyTypeById(int id) =>
        (TableDataDifficultyType)Find("difficultyType", "id", id);
    public virtual TableDataDifficultyType FindDifficultyTypeByName(string name) =>
        (TableDataDifficultyType)Find("difficultyType", "name", name);
    public virtual TableDataDoubleLevelReview FindDoubleLevelReviewById(int id) =>
        (TableDataDoubleLevelReview)Find("doubleLevelReview", "id", id);
    public virtual TableDataDoubleLevelReview FindDoubleLevelReviewByName(string name) =>
        (TableDataDoubleLevelReview)Find("doubleLevelReview", "name", name);
    /// <summary>
    /// A reward's id is the count of finished levels that grants it. With rows 5 and 10 only,
    /// asking for 7 throws and does not fall back to 5, so test the count with Has first.
    /// </summary>
    public virtual TableDataLevelReward FindLevelRewardById(int id) => (TableDataLevelReward)Find("levelReward", "id", id);
    public virtual TableDataLevelReward FindLevelRewardByName(string name) =>
        (TableDataLevelReward)Find("levelReward", "name", name);
    public virtual TableDataRewardType FindRewardTypeById(int id) => (TableDataRewardType)Find("rewardType", "id", id);
    public virtual TableDataRewardType FindRewardTypeByName(string name) => (TableDataRewardType)Find("rewardType", "name", name);
    public virtual TableDataTone FindToneById(int id) => (TableDataTone)Find("tone", "id", id);
    public virtual TableDataTone FindToneByName(string name) => (TableDataTone)Find("tone", "name", name);
    public virtual TableDataToneStyle FindToneStyleById(int id) => (TableDataToneStyle)Find("toneStyle", "id", id);
    /// <summary>
    /// An index gives one position for a key, so a finder returns a single row. To get several rows
    /// that share a value, filter the table's Data instead.
    /// </summary>
    public virtual TableDataToneStyle FindToneStyleByName(string name) => (TableDataToneStyle)Find("toneStyle", "name", name);
}
