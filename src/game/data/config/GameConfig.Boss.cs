/*
 * Schedules boss levels and works out when a boss enters and leaves the song and how often it
 * attacks. IsBossLevel goes by the level number: with the values set here, levels 3, 6 and 9 carry
 * boss numbers 1, 2 and 3. ScheduledBoss turns a boss number into a boss id and attack interval.
 * The time methods start from the player's finished levels and also write to TrackEventManager, so
 * calling them has a side effect.
 */
using Excel2Json.Data;
using Tonewheel.Platform;

namespace Tonewheel.Data;

// A level's number is the count of finished levels plus one; a boss number counts boss levels from 1.
public static partial class GameConfig
{
    public static readonly int FirstBossLevelId = 3;
    public static int BossLevelFactor = 3; // a boss comes every so many levels
    public static readonly float BossAppearWarnTime = 2f;

    // Fractions of the song. Each later boss comes earlier and leaves later by the factor, up to the limit.
    public static float BossAppearNormalized = 0.25f;
    public static float BossAppearNormalizedFactor = 0.03f;
    public static float BossAppearNormalizedLimit = 0.1f;
    public static float BossDisappearNormalized = 0.75f;
    public static float BossDisappearNormalizedFactor = 0.03f;
    public static float BossDisappearNormalizedLimit = 0.9f;

    public static int BossHp = 3;
    public static float BossHpUpFactor = 0.3f;
    public static int BossMaxHp = 8;
    public static readonly float BOSS_ATTACK_MIN_INTERVAL = 2f;
    public static readonly float DAMAGE_RADIUS = 1.3f;

    /// <summary>
    /// The six orders of the same three offsets, so a pick changes the sequence but not the
    /// positions covered.
    /// </summary>
    public static readonly List<float[]> BossAttackXOffsetsList =
        [[-2.9f, 0f, 2.9f], [-2.9f, 2.9f, 0f], [0f, -2.9f, 2.9f], [0f, 2.9f, -2.9f], [2.9f, -2.9f, 0f], [2.9f, 0f, -2.9f]];

    public static readonly Dictionary<int, float> BossIconScales = new() { [1] = 1f, [2] = 1.3f, [3] = 1f };

    public static float[] RandomBossAttackXOffsets() => BossAttackXOffsetsList[Rng.Shared.Range(0, BossAttackXOffsetsList.Count)];

    public static float GetBossIconScale(int bossId) => BossIconScales.GetValueOrDefault(bossId, 1f);

    /// <summary>
    /// Integer division gives the latest boss at or before the level: 3, 4 and 5 give 1, and 6
    /// gives 2. Levels before the first boss also give 1.
    /// </summary>
    public static int CalculateBossLevelNumber(int levelId) =>
        levelId < FirstBossLevelId ? 1 : (levelId - FirstBossLevelId) / BossLevelFactor + 1;

    public static int GetCurrentBossLevelNum() => CalculateBossLevelNumber(GetCurrentFinishTimes() + 1);

    /// <summary>
    /// Needs at least one row in the boss table.
    /// </summary>
    public static int GetFirstBoss() => TableTool.Tables.boss.Data[0].id;

    /// <param name="bossId">The level's boss, or the first boss when it has none.</param>
    public static bool IsBossLevel(int levelId, out int bossId)
    {
        bossId = GetFirstBoss();
        if (levelId < FirstBossLevelId || (levelId - FirstBossLevelId) % BossLevelFactor != 0)
            return false;
        bossId = ScheduledBoss(CalculateBossLevelNumber(levelId)).Id;
        return true;
    }

    public static int GetNextBossLevelId(int levelId, out int bossId)
    {
        bossId = GetFirstBoss();
        if (levelId < FirstBossLevelId)
            return FirstBossLevelId;
        // Steps start at 1, so a boss level yields the one after it: 6 gives 9. One full cycle is
        // enough to meet the next boss.
        for (int step = 1; step <= BossLevelFactor; step++)
        {
            if (IsBossLevel(levelId + step, out bossId))
                return levelId + step;
        }
        // Reached when BossLevelFactor is below 1, because the loop then takes no step.
        return -1;
    }

    public static float GetBossAppearTime(float clipLength)
    {
        // Boss numbers start at 1, so the first boss is already shifted: 0.25 - 0.03 = 0.22. Boss
        // 5 reaches the limit of 0.1, and later ones stay there.
        float fraction = BossAppearNormalized - BossAppearNormalizedFactor * GetCurrentBossLevelNum();
        // TrackEventManager receives the fraction, while the caller gets the time in the clip's
        // own unit.
        return clipLength * (TrackEventManager._boss_appear_time = Maths.Clamp(fraction, BossAppearNormalizedLimit, 1f));
    }

    public static float GetBossDisappearTime(float clipLength)
    {
        // Boss 1 leaves at 0.78 of the song, and from boss 5 on it is 0.9.
        float fraction = BossDisappearNormalized + BossDisappearNormalizedFactor * GetCurrentBossLevelNum();
        return clipLength * (TrackEventManager._boss_disappear_time = Maths.Clamp(fraction, 0f, BossDisappearNormalizedLimit));
    }

    /// <summary>
    /// The interval comes from the boss's table row or its override; BOSS_ATTACK_MIN_INTERVAL plays
    /// no part here.
    /// </summary>
    public static float GetBossAttackMinIntervalTime() =>
        TrackEventManager._cache_boss_attack_time = ScheduledBoss(GetCurrentBossLevelNum()).AttackInterval;

    /// <summary>
    /// True with 0, 1 or 2 levels finished, which includes the attempt at the first boss level
    /// itself.
    /// </summary>
    public static bool BossNotificationIsOpening() => GetCurrentFinishTimes() < FirstBossLevelId;

    static (int Id, float AttackInterval) ScheduledBoss(int bossNumber)
    {
        TableData tables = TableTool.Tables;
        if (tables.overridebosslevel.Has("id", bossNumber))
        {
            TableDataOverridebosslevel exception = TableTool.Reader.FindOverridebosslevelById(bossNumber);
            return (exception._boss.id, exception.attackInterval);
        }
        // The table repeats once it runs out: with 3 rows, boss 4 uses the first row again. An
        // override replaces a single boss number and does not shift the cycle for later ones.
        TableDataBoss boss = tables.boss.Data[(bossNumber - 1) % tables.boss.Data.Count];
        return (boss.id, boss.attackInterval);
    }

    /// <summary>In seconds.</summary>
    public static class BossMissileAttackConfig
    {
        public static readonly float LockedTargetDuration = 0.5f;
        public static readonly float WarnDuration = 0.3f;
        public static readonly float FlyDuration = 0.5f;
    }

    /// <summary>In seconds.</summary>
    public static class BossLandMineAttackConfig
    {
        public static readonly float PlantEarly = 1.2f;
        public static readonly float LiftTime = 5f;
        public static readonly float PlantTimeLength = 1f;
    }
}
