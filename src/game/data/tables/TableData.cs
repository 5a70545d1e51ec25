/*
 * Loads the configuration tables by reflection over the public fields, so a new table needs a
 * field here but no new loading code. Members supplies those fields both to the constructor that
 * reads separate texts and to TableReader, which files each collection under its field's name.
 * Names match letter for letter, so renaming a field also means changing the data and the strings
 * in the finders.
 */
using System.Reflection;
using System.Text.Json;

namespace Excel2Json.Data;

/// <summary>The configuration document. A field's name is its table's key.</summary>
public sealed class TableData
{
    public TableCollectionBoss boss = null!;
    public TableCollectionOverridebosslevel overridebosslevel = null!;
    public TableCollectionLevel level = null!;
    public TableCollectionEquip equip = null!;
    public TableCollectionEquipType equipType = null!;
    public TableCollectionEquipExtand equipExtand = null!;
    public TableCollectionSceneStyle sceneStyle = null!;
    public TableCollectionPet pet = null!;
    public TableCollectionPetSkill petSkill = null!;
    public TableCollectionProto proto = null!;
    public TableCollectionPetBehaviour petBehaviour = null!;
    public TableCollectionBuilding building = null!;
    public TableCollectionAngleType angleType = null!;
    public TableCollectionBuildingAngleStyle buildingAngleStyle = null!;
    /// <summary>
    /// The capital T is part of the key: the finders ask for "TutorialLevel".
    /// </summary>
    public TableCollectionTutorialLevel TutorialLevel = null!;
    public TableCollectionMoto moto = null!;
    public TableCollectionUnlcokCondition unlcokCondition = null!;
    public TableCollectionMotoUnlockSetting motoUnlockSetting = null!;
    public TableCollectionLocalClip localClip = null!;
    public TableCollectionChannelSetting channelSetting = null!;
    public TableCollectionGrade grade = null!;
    public TableCollectionVfx vfx = null!;
    public TableCollectionVfxType vfxType = null!;
    public TableCollectionLvAward lvAward = null!;
    public TableCollectionBonusType bonusType = null!;
    public TableCollectionLvAwardSetting lvAwardSetting = null!;
    public TableCollectionTextureEffect textureEffect = null!;
    public TableCollectionEmissionEffect emissionEffect = null!;
    public TableCollectionMatEffect matEffect = null!;
    public TableCollectionEffectType effectType = null!;
    public TableCollectionRole role = null!;
    public TableCollectionRoleSkin roleSkin = null!;
    public TableCollectionJumpAnimation jumpAnimation = null!;
    public TableCollectionExp exp = null!;
    public TableCollectionNoteJsonDifficulty noteJsonDifficulty = null!;
    public TableCollectionDifficultyType difficultyType = null!;
    public TableCollectionDoubleLevelReview doubleLevelReview = null!;
    public TableCollectionLevelReward levelReward = null!;
    public TableCollectionRewardType rewardType = null!;
    public TableCollectionTone tone = null!;
    public TableCollectionToneStyle toneStyle = null!;

    /// <summary>
    /// Leaves the tables null, to be filled afterwards. TableReader refuses a document in which one
    /// is still null.
    /// </summary>
    public TableData() { }

    /// <summary>Reads each table from a JSON text of its own.</summary>
    public TableData(IReadOnlyDictionary<string, string> tableTexts)
    {
        // A table with no text stops the load with KeyNotFoundException, while the JSON text null
        // is stored as null and is caught only by TableReader.
        foreach (FieldInfo table in Members)
            table.SetValue(this, JsonSerializer.Deserialize(tableTexts[table.Name], table.FieldType, Json));
    }

    /// <summary>
    /// GetFields returns public fields only, and any public field added to this class is taken for
    /// a table.
    /// </summary>
    public static FieldInfo[] Members { get; } = typeof(TableData).GetFields();

    /// <summary>
    /// System.Text.Json skips fields by default, and a collection's Data, IntKeys and StrKeys are
    /// fields.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };
}
