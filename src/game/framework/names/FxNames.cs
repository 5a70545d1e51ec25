namespace Tonewheel.Framework;

/// <summary>The ids of the effect table's rows.</summary>
public static class FxNames
{
    /// <summary>Light-filament sky.</summary>
    public const int 光丝天空 = 1;

    /// <summary>Scene: climax speed lines.</summary>
    public const int 场景_高潮_速度感 = 2;

    /// <summary>Trail: exhaust flame during play.</summary>
    public const int 拖尾_游戏中_尾焰 = 3;

    /// <summary>Trail: exhaust flame at the start.</summary>
    public const int 拖尾_游戏开始_尾焰 = 4;

    /// <summary>Death: fireworks 1.</summary>
    public const int 死亡_烟火1 = 5;

    /// <summary>Death: fireworks 2.</summary>
    public const int 死亡_烟火2 = 6;

    /// <summary>Death: fireworks 3.</summary>
    public const int 死亡_烟火3 = 7;

    /// <summary>Beat hit: road centre.</summary>
    public const int 触发节奏点_路中间 = 8;

    /// <summary>Light beat: blue.</summary>
    public const int 轻击节奏点_蓝 = 9;

    /// <summary>Beat hit: landing note.</summary>
    public const int 触发节奏点_落地_音符 = 10;

    /// <summary>Light beat: red.</summary>
    public const int 轻击节奏点_红 = 11;

    /// <summary>Beat hit: both sides.</summary>
    public const int 触发节奏点_两侧 = 12;

    /// <summary>Beat hit: heavy, blue.</summary>
    public const int 触发节奏点_重击_蓝 = 13;

    /// <summary>Beat hit: heavy, red.</summary>
    public const int 触发节奏点_重击_红 = 14;

    /// <summary>Beat hit: both sides, red.</summary>
    public const int 触发节奏点_两侧_红 = 15;

    /// <summary>Beat hit: landing note, red.</summary>
    public const int 触发节奏点_落地_音符_红 = 16;

    /// <summary>Heavy beat: trail, red.</summary>
    public const int 重节奏_拖尾_红 = 17;

    /// <summary>Heavy beat: trail, blue.</summary>
    public const int 重节奏_拖尾_蓝 = 18;

    /// <summary>Motorbike: trail.</summary>
    public const int 摩托车_拖尾 = 19;

    /// <summary>Motorbike: wind break.</summary>
    public const int 摩托车_破风 = 20;

    /// <summary>Explosion flash.</summary>
    public const int 爆炸闪光 = 21;

    /// <summary>Boss: black smoke.</summary>
    public const int boss黑烟 = 22;

    /// <summary>Motorbike rush.</summary>
    public const int 摩托车冲刺 = 23;

    /// <summary>Rush light streaks.</summary>
    public const int 冲刺流光 = 24;

    /// <summary>Rush beat hit.</summary>
    public const int 触发冲刺节奏 = 25;

    /// <summary>Climax point hit: blue.</summary>
    public const int 高潮点命中_蓝 = 26;

    /// <summary>Climax point hit: red.</summary>
    public const int 高潮点命中_红 = 27;

    /// <summary>No effect.</summary>
    public const int VFX_None = 28;
}
