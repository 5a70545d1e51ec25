using Excel2Json.Data;

namespace Tonewheel.Data;

// Distances are world units along the road; "ms" is song time.
public static partial class GameConfig
{
    public const float ELEMENT_GENERATE_RANGE = 1200f;
    public const float ELEMENT_DISAPPEAR_RANGE = -100f;
    public const float ROAD_FOLLOW_PLANE_LENGTH = 120f;
    public const float ROAD_FOLLOW_PLANE_WIDTH = 4.75f;
    public const float TUNNEL_BONE_LENGTH = 6f;

    public const float BUILDING_GAP_MIN = 15f;
    public const float BUILDING_GAP_MAX = 25f;
    public const float JUMP_RANGE_BUILDING_GENERATE_TIME_MS = 1000f;
    public const int JUMP_RANGE_BUILDING_SAMPLE_TIMES = 50;
    public const float SKY_BOX_COLOR_TWINKLE_TIME = 0.5f;
    public const string ENV_BEGIN = "Env_Begin";
    public const string ENV_FINISH = "Env_End";

    // Sideways distances from the motorbike.
    public const float TONE_LIGHT_TRIGGER_SIZE = 1.25f;
    public const float TONE_LIGHT_PERFECT_TRIGGER_SIZE = 0.4f;
    public const float TONE_OBSTACLE_TRIGGER_SIZE = 1.45f;

    public const float PLATFORM_JUMP_HIGH_FACTOR = 0.12f; // height for each unit of jump distance
    public const float PLATFORM_EXPAND_TIME = 0.1f;
    public const float PLATFORM_ANGLE_LOW = -40f;
    public const float PLATFORM_ANGLE_HIGH = -40f;
    public const float HIGH_TONE_PLATFORM_OFFSET = 50f;
    public const bool HIGH_STATE_OBSTACLE_FLAG = true;

    public static int SpeedRate = 70; // units of road for each second of song
    public static readonly float RoadSplineSampleGap = 50f;
    public static readonly int RoadSplineTemplateDuration = 30;

    public static readonly Vector2 ENV_BEGIN_Z_RANGE = new(0f, 0f);
    public static readonly Vector2 ENV_FINISH_Z_RANGE = new(-150f, 500f);
    public static readonly Color SKY_BOX_COLOR_NORMAL = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color SKY_BOX_COLOR_SPECIAL_1 = new(176 / 255f, 94 / 255f, 128 / 255f, 1f);
    public static readonly Color SKY_BOX_COLOR_SPECIAL_2 = new(149 / 255f, 76 / 255f, 67 / 255f, 1f);

    /// <summary>Below this gap a light tone stays in the lane of the one before.</summary>
    public static readonly Dictionary<DifficultyType, float> SAME_LIGHT_TONE_DELAY_MS_DIC =
        Enum.GetValues<DifficultyType>().ToDictionary(difficulty => difficulty, _ => 700f);

    /// <summary>Below this gap a light tone moves one lane at most.</summary>
    public static readonly Dictionary<DifficultyType, float> NEAR_LIGHT_TONE_MS_DIC = Enum.GetValues<DifficultyType>()
        .ToDictionary(difficulty => difficulty, difficulty => difficulty == DifficultyType.Tutorial ? float.MaxValue : 1000f);

    public static int ContinuousLightToneMax = 1000;

    /// <summary>The base share of light tones that bring an obstacle.</summary>
    public static readonly Dictionary<DifficultyType, float> DifficultyDictionary = new()
    {
        [DifficultyType.Easy] = 0.05f,
        [DifficultyType.Normal] = 0.08f,
        [DifficultyType.Hard] = 0.2f,
        [DifficultyType.Tutorial] = 0f,
        [DifficultyType.Rookie] = 0.25f,
    };

    public static readonly Vector2 TONE_HIGH_RANGE = new(-25f, 25f);
    public static readonly float PLATFORM_HEIGHT_MS_FACTOR = 1000f; // a longer platform note is a high one
    public static readonly float PLATFORM_TONE_OFFSET = 1f;
    public static readonly float LIGHT_TONE_PLATFORM_GENERATE_TIME = 1000f;
    public static readonly float LIGHT_TONE_PLATFORM_DURATION_FACTOR = 0.8f;

    static readonly HashSet<EnumSceneStyle> _ignoreSceneStyles = [];

    public static void OverrideNearLightToneMsFactor(float ms)
    {
        foreach (DifficultyType difficulty in Enum.GetValues<DifficultyType>())
            SAME_LIGHT_TONE_DELAY_MS_DIC[difficulty] = ms;
    }

    /// <summary>Cycles through the styles in rotation; the number must not be negative.</summary>
    public static EnumSceneStyle GetSceneStyle(int num)
    {
        EnumSceneStyle[] styles =
            [.. TableTool.Tables.sceneStyle.Data.Select(row => row._Enum).Where(s => !_ignoreSceneStyles.Contains(s))];
        return styles[num % Math.Max(styles.Length, 1)];
    }

    public static void RemoveSceneStyle(EnumSceneStyle style) => _ignoreSceneStyles.Add(style);
}
