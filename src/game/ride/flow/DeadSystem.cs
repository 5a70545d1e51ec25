/*
 * HandleEvent halts the ride, plays the crash, parts the rider from the motorbike and starts the
 * timers for the sparks and the outcome. When the outcome timer fires, DecideOutcome picks a
 * revival at once, the revival panel or failure. The timers are kept in fields so that another
 * crash or OnDispose can cancel them. Once LevelDone is set, neither a new crash nor a waiting
 * outcome does anything.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Screens;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Ride;

/// <summary>Plays the crash, and two seconds later offers a revival or fails the level.</summary>
public sealed class DeadSystem : BaseSystem
{
    const float OutcomeDelay = 2f;
    const float TumbleTime = 0.7f, TumbleLength = 2.5f;
    const int TutorialTipText = 1015002;
    const float TutorialTipTime = 3f;

    public readonly record struct DeadSparkFxData(Vector3 Offset, float Delay)
    {
        public DeadSparkFxData(float x, float y, float z, float delay) : this(new Vector3(x, y, z), delay) { }
    }

    /// <summary>Where, and when, the sliding motorbike strikes the road.</summary>
    public static readonly DeadSparkFxData[] SparkFxData =
    [
        new(0, 0, 3.88f, 0.67f),
        new(-0.95f, 0, 5.83f, 0.83f),
        new(-0.42f, 0, 8.31f, 1f),
        new(-0.93f, 0, 9.84f, 1.1f),
        new(-1.17f, 0, 11.27f, 1.216f),
        new(-0.66f, 0, 13.09f, 1.33f),
    ];

    /// <summary>
    /// Timers that have fired stay in the list until the next ClearSparks.
    /// </summary>
    readonly List<WaitTimeActionInstance> _sparkWait = [];
    WaitTimeActionInstance? _waitShowRevival;

    public override EventID[] EventList() => [EventID.Dead];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (GameManager.Instance.LevelDone)
            return;
        var character = WorldCache.Instance.Character;
        var moto = character.Moto;

        Sounds.Instance.Play(SoundNames.explode);
        character.Halt();
        moto.MotoDead.Dead();
        moto.MotoVfx.StopFireFx();
        moto.MotoTrail.Close(0);
        PlaySparkFx(character.Transform);
        moto.MotoEngine.Dead();

        // Off the motorbike, whose crash clip would otherwise carry the rider along, and into the
        // character's space, in which Tumble works.
        character.Role.Transform.SetParent(character.Transform);
        character.Role.RoleActions.RoleDead.Enable(null);
        moto.MotoJump.Cancel();
        Tumble(character.Role.Transform, moto.MotoBody.Body.LocalPosition.Y);

        // A second crash within the delay replaces the waiting outcome, so one crash sequence ends
        // in one decision.
        _waitShowRevival?.ClearAction();
        _waitShowRevival = TimerManager.Instance.WaitUpdateTimeToDo(OutcomeDelay, DecideOutcome);
    }

    public override void OnDispose()
    {
        ClearSparks();
        _waitShowRevival?.ClearAction();
    }

    static void DecideOutcome()
    {
        // The level can be marked done during the two seconds, for instance by a retry, and must
        // not be settled again.
        if (GameManager.Instance.LevelDone)
            return;
        var character = WorldCache.Instance.Character;
        if (GameManager.Instance.IsTutorialLevel)
        {
            UIUtlis.ShowNpcTips(TutorialTipText, TutorialTipTime, TutorialNoticeId.OnResumeByRevival);
            // A tutorial level revives without asking and never reaches the fail branch.
            EventCenter.Instance.Notice(EventID.GameRevivel);
        }
        else if (GameConfig.RevivalPopUpFactor < character.FollowTime / character.Duration)
        {
            // FollowTime 60 of Duration 120 gives a share of 0.5, so the panel opens if
            // RevivalPopUpFactor is below 0.5. An equal share still fails the level.
            UIManager.Instance.OpenPanel(PanelType.Revival);
        }
        else
        {
            EventCenter.Instance.Notice(EventID.GameFail, new GameFailMessage(CanSkipWinFailPanel: true));
        }
    }

    /// <summary>Brings the rider down on the road and into the picture, from whatever lane, lean or height they were hit at.</summary>
    static void Tumble(Transform rider, float restHeight)
    {
        var lean = rider.LocalRotation;
        // Halving X draws the rider towards the centre: hit at X 2, they come to rest at X 1, 2.5
        // ahead of the character.
        rider.TweenLocalPosition(new Vector3(rider.LocalPosition.X / 2, restHeight, TumbleLength), TumbleTime);
        // The start rotation is captured once, so share 0 is the pose at the hit and share 1 is
        // upright and facing forward.
        Tween.To(0, 1, TumbleTime, share => rider.LocalRotation = Maths.Slerp(lean, Quaternion.Identity, share)).OwnedBy(rider);
    }

    void PlaySparkFx(Transform character)
    {
        ClearSparks();
        foreach (var (offset, delay) in SparkFxData)
        {
            // The character's pose is read when the timer fires, not when it is set. The last
            // spark comes after 1.33 seconds, 13.09 ahead.
            _sparkWait.Add(TimerManager.Instance.WaitUpdateTimeToDo(delay, () =>
                FxManager.Instance.GetFxPoolObject(FxNames.死亡_烟火3).Play(character.TransformPoint(offset), character.Rotation, true)));
        }
    }

    void ClearSparks()
    {
        foreach (var wait in _sparkWait)
            wait.ClearAction();
        _sparkWait.Clear();
    }
}
