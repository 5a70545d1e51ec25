/*
 * Keeps animation and animator state names as constants, so that callers share one spelling;
 * nothing here checks them against the assets.
 */
namespace Tonewheel.Framework;

public static class AnimationNames
{
    public const string ANIM_DRIVE_START_01 = "Anim_DriveStart_01";
    public const string ANIM_DRIVE_START_02 = "Anim_DriveStart_02";
}

public static class AnimatorStateNames
{
    public const string ANIM_TURN_L_01 = "Anim_TurnL_01";
    public const string ANIM_TURN_R_01 = "Anim_TurnR_01";
}
