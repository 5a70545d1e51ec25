/*
 * Describes pets and the chain that leads from a pet to what its skill does. A pet lists skill
 * names, a skill names its prototype, and a prototype names up to four behaviours. LinkData
 * resolves the last two steps to rows, but the names in a pet's skills stay text and must be
 * looked up by whoever reads them.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataPet : TableRow
{
    public int id;
    public string name = null!;
    public string prefab = null!;
    public string icon = null!;
    public string selectorIcon = null!;
    public float stageModelYOffset;
    public int price;
    public int abilityDesc;
    public TableItemSkills skills = null!;
    public TableItemSkillCost skillCost = null!;
}

public sealed class TableItemSkills
{
    public List<string> skillItem = null!; // one skill name for each pet level
}

public sealed class TableItemSkillCost
{
    public List<int> cost = null!;
}

public sealed class TableDataPetSkill : TableRow
{
    public int id;
    public string name = null!;
    public int level;
    public string proto = null!;
    public string arg1 = null!;
    public string arg2 = null!;
    public string arg3 = null!;

    /// <summary>
    /// The prototype is shared by the skills that name it, while level and the three arguments
    /// belong to this skill alone.
    /// </summary>
    [JsonIgnore] public TableDataProto _proto = null!;

    public override void LinkData(TableReader tableReader) => _proto = tableReader.FindProtoByName(proto);
}

public enum EnumProto { ChargeAttack = 1, AttackTone, AttackObstacle, Shield }

/// <summary>The behaviours that make up a pet's skill.</summary>
public sealed class TableDataProto : TableRow
{
    public int id;
    public string name = null!;
    public string enumname = null!;
    public int skillInfoStyle;
    public string behaviour1 = null!;
    public string behaviour2 = null!;
    public string behaviour3 = null!;
    public string behaviour4 = null!;
    public EnumProto _Enum;

    [JsonIgnore] public TableDataPetBehaviour _behaviour1 = null!;
    [JsonIgnore] public TableDataPetBehaviour _behaviour2 = null!;
    [JsonIgnore] public TableDataPetBehaviour _behaviour3 = null!;
    [JsonIgnore] public TableDataPetBehaviour _behaviour4 = null!;

    /// <summary>
    /// Looks up all four names, used or not. A prototype with two behaviours therefore has its last
    /// two slots filled by placeholder rows, and a reader tells them apart by their id, not by a
    /// null test.
    /// </summary>
    public override void LinkData(TableReader tableReader)
    {
        _behaviour1 = tableReader.FindPetBehaviourByName(behaviour1);
        _behaviour2 = tableReader.FindPetBehaviourByName(behaviour2);
        _behaviour3 = tableReader.FindPetBehaviourByName(behaviour3);
        _behaviour4 = tableReader.FindPetBehaviourByName(behaviour4);
    }
}

/// <summary>An id of 0 or less marks the placeholder of an unused slot.</summary>
public sealed class TableDataPetBehaviour : TableRow
{
    public int id;
    public string name = null!;
    public string behaviourId = null!;
}
