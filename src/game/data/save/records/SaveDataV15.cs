/*
 * Adds pets and the choice of one to equip. Creation and upgrade both give each pet in the table a
 * record at level 1, then unlock the default ones.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public class SaveDataV15 : SaveDataV14
{
    public const int NoPet = -1;

    public Dictionary<int, PetData> Pets = [];
    public int EquipPet = NoPet;

    public override void OnCreate()
    {
        base.OnCreate();
        InitializePets();
        UnlockDefaultPets();
    }

    public override void OnUpgradeFrom(object lastData)
    {
        CopyFieldFrom((SaveDataV14)lastData, this);
        InitializePets();
        UnlockDefaultPets();
    }

    /// <summary>Adds a locked record for each pet that has none.</summary>
    public void InitializePets()
    {
        foreach (TableDataPet row in TableTool.Tables.pet.Data)
            Pets.TryAdd(row.id, new PetData { PetId = row.id, Level = 1 });
    }

    /// <summary>
    /// Runs after InitializePets, since a default pet without a record is passed over silently.
    /// </summary>
    void UnlockDefaultPets() => Array.ForEach(GameConfig.DefaultUnlockPets, TryUnlockedPet);

    void TryUnlockedPet(int petId) => Pets.GetValueOrDefault(petId)?.IsUnlocked = true;
}
