/*
 * Two camera shake strengths with explicit numbers, so reordering them changes no value.
 */
namespace Tonewheel.Data;

public enum CameraShakeType { Light = 0, Heavy = 1 }
