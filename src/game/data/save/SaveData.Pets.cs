/*
 * Holds the pet side of the profile: one stored id says which pet is equipped, and a flag on each
 * pet's record says whether it is unlocked.
 */
using Tonewheel.Platform;

namespace Tonewheel.Data;

public sealed partial class SaveData
{
    public static event Action? OnPetChanged;
    public static event Action<int>? OnPetUnlocked;

    /// <summary>-1 when no pet rides along.</summary>
    public static int CurrentEquipPet
    {
        get => Data.EquipPet;
        set => Change(ref Data.EquipPet, value, OnPetChanged);
    }

    /// <summary>
    /// The setter raises OnPetChanged before the save, and not at all when this pet is already
    /// equipped; a requested save runs either way.
    /// </summary>
    public static void EquipPet(int petId, bool save)
    {
        CurrentEquipPet = petId;
        SaveIf(save);
    }

    public static void DropPet(bool save) => EquipPet(SaveDataV15.NoPet, save);

    public static bool IsEquipPet(int petId) => petId == CurrentEquipPet;

    public static void BuyPet(int petId, bool save) =>
        ModifyCoin(-TableTool.Reader.FindPetById(petId).price, CoinChangeScene.buy_pet, save);

    /// <summary>
    /// The record is marked first, so a listener that calls GetUnlockPets finds the new pet there.
    /// A repeated call raises the event and tracks again, which is why TrySettleLevelReward tests
    /// the flag beforehand.
    /// </summary>
    public static void UnlockPet(int petId, PetUnlockReason reason, int? levelRewardId, bool save)
    {
        GetPetData(petId).IsUnlocked = true;
        OnPetUnlocked?.Invoke(petId);
        TrackEventManager.UnlockPet(petId, reason, levelRewardId);
        SaveIf(save);
    }

    public static PetData GetPetData(int petId) => Data.Pets[petId];

    public static int GetTotalUnlockPet() => GetUnlockPets().Count;

    public static List<PetData> GetLockPets() => [.. Data.Pets.Values.Where(pet => !pet.IsUnlocked)];

    public static List<int> GetUnlockPets() => [.. Data.Pets.Values.Where(pet => pet.IsUnlocked).Select(pet => pet.PetId)];
}
