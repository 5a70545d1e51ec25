/*
 * Names the level styles; each string equals its constant's name.
 */
namespace Tonewheel.Framework;

public static class LevelStyleNames
{
    public const string R3Style = "R3Style";
    public const string R4Style = "R4Style";
    public const string R5Style = "R5Style";
    public const string R6Style = "R6Style";
}
