/*
 * Sets the coin amounts, reward limits and grade bands, and turns a score ratio into a grade and a
 * grade into an icon name. CalculateGrade searches GradeSettings, and its result can go to
 * GetGradeIcon, which looks it up in GradeIcons. GetCurrentFinishTimes takes its count from
 * SaveData and also feeds ShowWinFailInterAfter.
 */
using Excel2Json.Data;

namespace Tonewheel.Data;

public static partial class GameConfig
{
    public const int PERFECT_SCORE = 10;
    public const int GREAT_SCORE = 6;
    public const int MAX_EXP_LEVEL = 110;
    public const float EXP_PROCESS_FACTOR = 0.6f;
    public const int AD_GET_COIN_COUNT = 300;
    public const int DEFAULT_UNLOCK_MOTO_ID = 2;

    const int ThreeOneItemLimit = 2;

    public static int SettleCoinFactor = 400; // coins of a level at full score
    public static readonly int ThreeOneRewardDefaultCoin = 200;
    public static readonly int THREE_ONE_REWARD_COUNT = 3;
    public static readonly int UnlockSongCost = 200;
    public static readonly int RateUsCoin = 500;

    public static readonly int FirstRoleID = 1;
    public static readonly int[] DefaultUnlockPets = [];
    public static readonly int PetSelectorOpeningLevelFactor = 2;
    public static readonly int RecommendPet = 1002;

    /// <summary>
    /// Keep the bands from best to worst and without gaps. Neighbours share an edge and
    /// CalculateGrade takes the first match, so 0.9 is an S although it also fits A; a ratio in a
    /// gap would fall to D.
    /// </summary>
    public static readonly GradeSetting[] GradeSettings =
    [
        new(GradeType.S, 0.9f, 1f),
        new(GradeType.A, 0.8f, 0.9f),
        new(GradeType.B, 0.7f, 0.8f),
        new(GradeType.C, 0.6f, 0.7f),
        new(GradeType.D, 0f, 0.6f),
    ];

    public static readonly Dictionary<EnumGrade, string> GradeIcons = new()
    {
        [EnumGrade.S] = "s",
        [EnumGrade.A] = "a",
        [EnumGrade.B] = "b",
        [EnumGrade.C] = "c",
        [EnumGrade.D] = "d",
    };

    public static string GetGradeIcon(EnumGrade grade) => GradeIcons[grade];

    /// <summary>
    /// The cast goes by number, so GradeType and EnumGrade must give each grade the same value; a
    /// number without an icon throws KeyNotFoundException.
    /// </summary>
    public static string GetGradeIcon(GradeType grade) => GradeIcons[(EnumGrade)grade];

    /// <summary>The first band that holds the ratio; D when none does, so clamp it first.</summary>
    public static GradeType CalculateGrade(float tpRatio) =>
        Array.Find(GradeSettings, band => band.Min <= tpRatio && tpRatio <= band.Max)?.Grade ?? GradeType.D;

    public static int GetCurrentFinishTimes() => SaveData.GetTotalFinishLevelTimes();

    /// <summary>
    /// Motor, Pet and Skin stop at 2, while Coin may reach 3.
    /// </summary>
    public static int GetThreeOneRewardMaxCount(ThreeOneRewardType type) =>
        type is ThreeOneRewardType.Motor or ThreeOneRewardType.Pet or ThreeOneRewardType.Skin
            ? ThreeOneItemLimit
            : THREE_ONE_REWARD_COUNT;
}
