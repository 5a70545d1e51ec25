/*
 * Describes the entries of SettlePopUpQueue: the type picks the panel and Data must be the record
 * that belongs to it, or no panel opens, while BossAttack and RateUs need no data.
 */
using Tonewheel.Data;

namespace Tonewheel.Screens;

public enum PopUpPageType
{
    GetMotor,
    GetPet,
    BossAttack,
    ThreeOne,
    GetSkin,
    RateUs,
}

public sealed record PopUpElement(PopUpPageType Type, object? Data = null);

/// <summary><paramref name="LevelRewardId"/> is -1 for a motorbike that is no level reward.</summary>
public sealed record PopUpGetMotorData(int Motor, MotorUnlockReason Reason, int LevelRewardId, bool Equip);

public sealed record PopUpGetPetData(int Pet, PetUnlockReason Reason, bool Equip);

public sealed record PopUpGetSkinData(int Skin, SkinUnlockReason Reason, bool Equip);

public sealed record PopUpThreeOneData(List<ThreeOneRewardModel> ThreeOneRewards);
