/*
 * Numbers the kinds of tone for lookups by id, such as the one that fetches a tone's lane offsets.
 */
namespace Tonewheel.Level;

/// <summary>The rows of the tone table.</summary>
public static class ToneIds
{
    public const int TONE_LIGHT = 1;
    public const int TONE_HEAVY = 2;
    public const int TONE_HIGH = 3;
    public const int TONE_PLATFORM_LOW = 4;
    public const int TONE_PLATFORM_HEIGHT = 5;
    public const int TONE_OBSTACLE = 6;
    public const int TONE_RUSH = 7;
}
