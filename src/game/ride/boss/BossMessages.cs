namespace Tonewheel.Ride;

public static class BossIDs
{
    public const int boss1 = 1, boss2 = 2, boss3 = 3;
}

public record struct OnBossAppearMessage(BossBlackboard Blackboard);

public record struct OnBossHpChangedMessage(BossBlackboard Blackboard, int Modify);

/// <summary>What is left of the boss's stay: as a share, and in seconds.</summary>
public record struct OnBossLiftTimeChangedMessage(float Process, float Time);

public record struct OnLandMineAppearMessage(LandMinePoolObject LandMine);

public record struct OnLandMineDisappearMessage(LandMinePoolObject LandMine);
