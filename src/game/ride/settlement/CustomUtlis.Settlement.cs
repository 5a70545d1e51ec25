using Tonewheel.Level;
using Tonewheel.Ride;

namespace Tonewheel.Data;

/// <summary>The rules that turn a ride into score, coins and experience.</summary>
public static partial class CustomUtlis
{
    // The two shares of MAX_EXP_LEVEL. Written out, because 110 × (1 - 0.6) is 43.999996 in floats.
    const float ProgressExp = 66f;
    const float ScoreExp = 44f;

    public static int CalculateScore(ScoreBlackboard blackboard) =>
        blackboard.Perfect * GameConfig.PERFECT_SCORE + blackboard.Great * GameConfig.GREAT_SCORE;

    public static int CalculateMaxCombo(NoteJson json) =>
        (json.Heavy?.Length ?? 0) + (json.High?.Length ?? 0) + (json.Light?.Length ?? 0) + (json.Platform?.Length ?? 0);

    public static int CalculateSongTotalScore(NoteJson json) => CalculateMaxCombo(json) * GameConfig.PERFECT_SCORE;

    public static int CalculateCoin(ScoreBlackboard blackboard, NoteJson noteJson) =>
        (int)(ScoreShare(blackboard, noteJson) * GameConfig.SettleCoinFactor);

    /// <summary>
    /// The coins with a motorbike's bonus, which is added to them rather than multiplied in as (1 + buff): 1.05f lies just
    /// below 1.05, so that 60 coins would truncate to 62 where a 5 % bonus gives 63.
    /// </summary>
    public static int CalculateBonusCoin(int coin, float buff) => (int)(coin * buff + coin);

    /// <param name="process">The share of the song that was played.</param>
    public static int CalculateExp(ScoreBlackboard blackboard, NoteJson noteJson, float process) =>
        (int)(Maths.Clamp01(process) * ProgressExp) + (int)(ScoreShare(blackboard, noteJson) * ScoreExp);

    static float ScoreShare(ScoreBlackboard blackboard, NoteJson json)
    {
        int full = CalculateSongTotalScore(json);
        return full == 0 ? 0f : Maths.Clamp01(CalculateScore(blackboard) / (float)full);
    }
}
