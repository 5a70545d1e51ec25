/*
 * Builds the three-one reward offer and answers small questions about the player, such as whether
 * a motor is affordable or a review may be requested. An offer starts from the locked items of one
 * type, goes through InOfferOrder for its order, and is cut to a maximum and filled up with coins.
 */
using Excel2Json.Data;
using Tonewheel.Platform;

namespace Tonewheel.Data;

public static partial class CustomUtlis
{
    /// <summary>Up to two locked items of the type, then coins.</summary>
    public static List<ThreeOneRewardModel> CreateThreeOneRewards(ThreeOneRewardType rewardType)
    {
        TableReader tables = TableTool.Reader;
        IEnumerable<ThreeOneRewardModel> items = rewardType switch
        {
            ThreeOneRewardType.Motor =>
                InOfferOrder(LockedValidMotors().Select(moto => moto.id), EnumRewardType.Motor, name => tables.FindMotoByName(name).id)
                    .Select(id => new ThreeOneRewardModel { Type = rewardType, MotorId = id }),
            ThreeOneRewardType.Pet =>
                InOfferOrder(SaveData.GetLockPets().Select(pet => pet.PetId), EnumRewardType.Pet, name => tables.FindPetByName(name).id)
                    .Select(id => new ThreeOneRewardModel { Type = rewardType, PetId = id }),
            ThreeOneRewardType.Skin =>
                InOfferOrder(SaveData.GetLockedSkins().Select(s => s.SkinId), EnumRewardType.RoleSkin,
                    name => tables.FindRoleSkinByName(name).id)
                    .Select(id => new ThreeOneRewardModel { Type = rewardType, SkinId = id }),
            _ => [],
        };

        // The query is lazy, so the sorting happens here, and only for the chosen type.
        List<ThreeOneRewardModel> offer = [.. items.Take(GameConfig.GetThreeOneRewardMaxCount(rewardType))];
        // A type without items, or one outside the switch, ends up as coins alone; with one item
        // and a count of 3, two coin entries follow.
        while (offer.Count < GameConfig.THREE_ONE_REWARD_COUNT)
            offer.Add(new ThreeOneRewardModel { Type = ThreeOneRewardType.Coin, Coin = GameConfig.ThreeOneRewardDefaultCoin });
        return offer;
    }

    /// <summary>
    /// A price equal to the coins held is enough.
    /// </summary>
    public static bool CanPurchasableMotor() => LockedValidMotors().Any(moto => moto.price <= SaveData.Coin);

    public static bool IsOldUser() => IntPlayerPref.Get(IntPrefKey.user_lifenum) > 1;

    public static void TryOpenReview()
    {
        if (IntPlayerPref.Get(IntPrefKey.PopUpReview) >= GameConfig.POP_UP_REVIEW_MAX_COUNT_EVERYDAY)
            return;
        // The counter changes as soon as the review is requested, since no result comes back.
        KeldaSdk.Instance.OpenReview();
        IntPlayerPref.Modify(IntPrefKey.PopUpReview, 1);
    }

    /// <summary>
    /// Motors whose table row is not valid are left out of both offers and the affordability check.
    /// </summary>
    static IEnumerable<TableDataMoto> LockedValidMotors() =>
        SaveData.GetLockedMotors().Select(locked => TableTool.Reader.FindMotoById(locked.MotoId)).Where(moto => moto.isValid);

    // Shuffled, with those last that a level reward will bring anyway.
    static IEnumerable<int> InOfferOrder(IEnumerable<int> candidates, EnumRewardType kind, Func<string, int> idOfName)
    {
        HashSet<int> levelRewards =
            [.. TableTool.Tables.levelReward.Data.Where(row => row._rewardType._Enum == kind).Select(row => idOfName(row.arg1))];
        // False sorts before true, so items that no level reward brings come first; the random
        // second key shuffles only within each group.
        return candidates.OrderBy(levelRewards.Contains).ThenBy(_ => Rng.Shared.Value);
    }
}
