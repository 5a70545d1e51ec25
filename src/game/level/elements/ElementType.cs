/*
 * Lists the kinds of timeline entry; their numbers appear in the error messages for unhandled
 * kinds.
 */
namespace Tonewheel.Level;

public enum ElementType { ToneLight = 0, ToneHeavy = 1, ToneHigh = 2, TonePlatform = 3, Obstacle = 4, Rush = 5 }
