namespace Tonewheel.Platform;

public enum RunScene { Invalid, Home, Game }

public enum GameSceneStyle { Invalid, R3, R4, R5, R6 }

public enum BossName { Invalid, None, Boss1, Boss2, Boss3 }

public enum BossAppearState { Invalid, On, Off }

public enum MemorySize { Invalid, Low, Mid, High }

public enum GameStage { Invalid, Entry, Gamming, Settle }

/// <summary>Where the player is, for grouping frame times.</summary>
public readonly record struct Annotation(RunScene runScene, GameSceneStyle gameSceneStyle, BossName boosName,
    BossAppearState bossAppearState, MemorySize memorySize, GameStage gameStage)
{
    /// <summary>As a protocol-buffer message with fields 1 to 6. Each tag and each value fits one byte.</summary>
    public byte[] ToBytes() =>
    [
        1 << 3, (byte)runScene,
        2 << 3, (byte)gameSceneStyle,
        3 << 3, (byte)boosName,
        4 << 3, (byte)bossAppearState,
        5 << 3, (byte)memorySize,
        6 << 3, (byte)gameStage,
    ];
}

public readonly record struct FidelityParams(int level);
