/*
 * Drives the rider's animator by triggers and keeps its clips by name. The methods that start an
 * animation go through Fire, which clears the other triggers and ends any trick showing before it
 * sets its own. OnCreated finds the animator, and Initialize then loads the clips and the event
 * loader that RoleJump hangs its events on. IsInJumpShowing is shared with RoleJump, which writes
 * it from clip events, and RoleTurn, which reads it.
 */
using Excel2Json.Data;
using Tonewheel.Framework;

namespace Tonewheel.Ride;

public sealed class RoleAnimController : Component
{
    public const string TRIGGER_DEAD = "Trigger_Dead";
    public const string TRIGGER_FINISH = "Trigger_Finish";
    public const string TRIGGER_DRIVE_START = "Trigger_DriveStart";
    public const string TRIGGER_DRIVE_START_2 = "Trigger_DriveStart2";
    public const string TRIGGER_JUMP = "Trigger_Jump";
    public const string TRIGGER_TURN_L = "Trigger_TurnL";
    public const string TRIGGER_TURN_R = "Trigger_TurnR";
    public const string TRIGGER_HELLO = "Trigger_Hello";
    public const string TRIGGER_SHOW = "Trigger_Show";
    public const string TRIGGER_DRIVING = "TriggerDriving";
    public const string JUMP_ID = "Jump_ID";
    public const string DEFAULT_DRIVE_ANIM_NAME = "Driving";
    public const int DROP_DOWN_JUMP_ID = 6;

    /// <summary>
    /// A trigger missing from this list would stay set through Fire, and could start its animation
    /// later.
    /// </summary>
    static readonly string[] Triggers =
    [
        TRIGGER_DEAD, TRIGGER_DRIVE_START, TRIGGER_DRIVE_START_2, TRIGGER_FINISH, TRIGGER_HELLO,
        TRIGGER_JUMP, TRIGGER_TURN_L, TRIGGER_TURN_R, TRIGGER_SHOW, TRIGGER_DRIVING,
    ];

    public Animator Animator = null!;
    public AnimatorController? OriginalAnimatorController;
    public AnimatorEventLoader AnimatorEvent = null!;
    public Dictionary<string, AnimationClip> Clips = [];

    /// <summary>A trick is on show, and steering must not cut it short.</summary>
    public bool IsInJumpShowing;

    public void Initialize(TableDataMoto row)
    {
        // Keeps the controller seen first, even when Initialize runs again through OnTryMotor.
        OriginalAnimatorController ??= Animator.Controller;
        AnimatorEvent = AnimatorEventLoader.BuildBind(Animator, true);
        Clips = StaticUtlis.GetAnimatorClipsToDic(Animator);
    }

    public void OnTryMotor(TableDataMoto row)
    {
        // RoleJump.BindAnimationEvent has to follow this removal, or the jumps no longer report
        // their showing.
        AnimatorEvent.RemoveAllEvent();
        Initialize(row);
    }

    public void ResetTrigger()
    {
        foreach (string trigger in Triggers)
            Animator.ResetTrigger(trigger);
    }

    public void Driving() => Fire(TRIGGER_DRIVING);

    public void Dead() => Fire(TRIGGER_DEAD);

    public void TurnL() => Fire(TRIGGER_TURN_L);

    public void TurnR() => Fire(TRIGGER_TURN_R);

    public void Finish() => Fire(TRIGGER_FINISH);

    public void Show() => Fire(TRIGGER_SHOW);

    public void Jump(int id)
    {
        Fire(TRIGGER_JUMP);
        Animator.SetInteger(JUMP_ID, id);
    }

    public void DropDown() => Jump(DROP_DOWN_JUMP_ID);

    public AnimationClip GetClip(string name) => Clips[name];

    /// <summary>
    /// Stricter than IsInOrEntering: false while a transition is still running.
    /// </summary>
    public bool IsInState(string name) => !Animator.IsInTransition && IsInOrEntering(name);

    public bool IsInOrEntering(string name) => Animator.State?.Name == name;

    protected override void OnCreated() => Animator = Get<Animator>()!;

    void Fire(string trigger)
    {
        // The clip that is left may never reach the event that ends its showing.
        IsInJumpShowing = false;
        // After a turn and a jump in the same frame, just the jump trigger is left set.
        ResetTrigger();
        Animator.SetTrigger(trigger);
    }
}
