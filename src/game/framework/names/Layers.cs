/*
 * Names the layers by number. These are indexes, not bit masks: a mask for UI, 5, would be 1 << 5,
 * or 32.
 */
namespace Tonewheel.Framework;

public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Bloom = 8;
    public const int UIModel = 9;
    public const int Tone = 10;
    public const int NoticeUI = 11;
    public const int SplashUI = 12;
    public const int Curtain = 13;
    public const int Hide = 14;
    public const int Player = 15;
    public const int HideBuilding = 16;
    public const int Overlay = 31;
}
