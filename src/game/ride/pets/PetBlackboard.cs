/*
 * Keeps a pet's energy and charges with their totals, and the ids by which its table rows are
 * found. The setters store the totals as given but clamp the current values and, when notice is
 * true, announce the change through EventCenter. Behaviours read and change it, as AttackObstacle
 * does when it spends a charge.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace PetModule;

/// <summary>A pet's energy and its charges ("residue").</summary>
public sealed class PetBlackboard : Component
{
    public Pet Pet { get; set; } = null!;
    public int TotalEnergy { get; private set; }
    public int Energy { get; private set; }
    public int TotalResidueCount { get; private set; }
    public int ResidueCount { get; private set; }
    public int SkillId { get; set; }
    public int PetId { get; set; }

    /// <summary>
    /// True as well while the total is still 0.
    /// </summary>
    public bool IsEnergyFull => Energy >= TotalEnergy;

    public void SetTotalEnergy(int value, bool notice)
    {
        TotalEnergy = value;
        if (notice)
            EventCenter.Instance.Notice(EventID.OnTotalEnergyChanged, this);
    }

    public void SetEnergy(int value, bool notice)
    {
        int before = Energy;
        // With a total of 10 and an energy of 8, adding 5 stores 10 and reports a change of 2 from
        // 8. A total below zero gives 0.
        Energy = Math.Max(Math.Min(value, TotalEnergy), 0);
        if (notice)
            EventCenter.Instance.Notice(EventID.OnEnergyChanged, new OnEnergyChangedMessage(this, Energy - before, before));
    }

    public void AddEnergy(int value, bool notice) => SetEnergy(Energy + value, notice);

    public void InitializeEnergy(int total, int current, bool notice)
    {
        // The total goes first: on a new blackboard it is 0, and any current value would be
        // clamped to 0.
        SetTotalEnergy(total, notice);
        SetEnergy(current, notice);
    }

    public void SetTotalResidueCount(int value, bool notice)
    {
        TotalResidueCount = value;
        if (notice)
            EventCenter.Instance.Notice(EventID.OnTotalResidueCountChanged, this);
    }

    public void SetResidueCount(int value, bool notice)
    {
        int before = ResidueCount;
        ResidueCount = Math.Max(Math.Min(value, TotalResidueCount), 0);
        var change = new OnResidueCountChangedMessage(this, ResidueCount - before, before);
        if (notice)
            EventCenter.Instance.Notice(EventID.OnResidueCountChanged, change);
    }

    public void AddResidueCount(int value, bool notice) => SetResidueCount(ResidueCount + value, notice);

    public void InitializeResidueCount(int total, int current, bool notice)
    {
        SetTotalResidueCount(total, notice);
        SetResidueCount(current, notice);
    }

    public T GetBehaviour<T>() where T : PetBehaviour => Pet.GetBehaviour<T>();

    /// <summary>
    /// Looks the row up on each call, so SkillId must be set before, as PetBuilder does.
    /// </summary>
    public TableDataPetSkill GetTablePetSkill() => TableTool.Reader.FindPetSkillById(SkillId);

    public TableDataProto GetTableProto() => GetTablePetSkill()._proto;
}
