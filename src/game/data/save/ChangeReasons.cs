/*
 * Labels that callers pass with a coin change or an unlock to tell analytics its cause; the coin
 * scene also picks which running coin sum, if any, is adjusted.
 */
namespace Tonewheel.Data;

// The member names are sent to analytics: never rename them.

public enum CoinChangeScene
{
    unknown, failsettle, winsettle, goldshop_active, goldshop_passive, grade_award, unlocksong, unlockskin,
    try_motor, three_one, buy_role_skin, buy_pet, level_reward, buy_motor, rete_us,
}

public enum MotorUnlockReason { unknown, career_reward, shop, game_shop, recommend, three_one, level_reward, rate_us }

public enum SkinUnlockReason { shop, game_shop, three_one, level_reward }

public enum PetUnlockReason { normal, shop, game_shop, three_one, level_reward, ad }
