/*
 * Plays the finish when FinishCG arrives with the Character as its data. Playing stops the
 * character's following and the controls, starts the skid and sets a timer for the win; OnFrame
 * then slides the character from StartPoint to EndPoint as wheels and engine wind down. Initialize
 * has to run first, or there is no listener for the event.
 */
using Tonewheel.Data;
using Tonewheel.Screens;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Ride;

/// <summary>The finish: a skid to a stop, and then the win.</summary>
public sealed class EndCG : Component, IHandleEvent
{
    /// <summary>
    /// Counted from the start of the skid, not its end: with a Duration of 1, the win comes 0.5
    /// after the stop.
    /// </summary>
    const float WinDelay = 1.5f;
    const int TutorialTipText = 1015003;
    const float TutorialTipTime = 3f;

    public Transform StartPoint = null!;
    public Transform EndPoint = null!;
    public Curve SpeedCurve = null!;
    public Curve SlideCurve = null!;
    public Character Character = null!;
    public float Duration = 1;
    public float MotoSpeed = 100;
    public ParticleSystem SmokeVFX = null!;

    EventListener? _listener;
    WaitTimeActionInstance? _waitWin;
    bool _isPlaying;
    float _time;

    public void Initialize() => _listener ??= new EventListener(this);

    public void OnTryMotor() { }

    public EventID[] EventList() => [EventID.FinishCG];

    public void HandleEvent(EventID eventId, object? data)
    {
        Character = (Character)data!;
        Playing();
    }

    public void Playing()
    {
        SmokeVFX.Play();
        (_isPlaying, _time) = (true, 0);
        Character.Transform.Rotation = StartPoint.Rotation;
        Character.StopFollow();
        Character.Moto.CloseControl();
        Character.Moto.MotoFinish.Finish();
        Character.Role.AnimController.Finish();
        Sounds.Instance.Play(SoundNames.CloseEngine);
        UIManager.Instance.ClosePanel(PanelType.Game);
        if (GameManager.Instance.IsTutorialLevel)
        {
            UIUtlis.ShowNpcTips(TutorialTipText, TutorialTipTime);
            PlayerPrefData.SetTutorialProcess(TutorialProcess.CompleteTutorialLevel1, true);
        }

        // A timer left from an earlier call is dropped, so that the win is not raised twice.
        _waitWin?.ClearAction();
        _waitWin = TimerManager.Instance.WaitUpdateTimeToDo(WinDelay, () => EventCenter.Instance.Notice(EventID.GameWin));
    }

    protected override void OnCreated() => SmokeVFX.Stop();

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        _time += Time.Delta;
        float t = Maths.Clamp01(_time / Duration);
        var moto = Character.Moto;
        moto.MotoWheel.Speed = SpeedCurve.Evaluate(t) * MotoSpeed;
        // Falls evenly whatever the speed curve does: a quarter of the way through the time leaves
        // 0.75.
        moto.MotoEngine.SyncBPMPercent(1 - t);
        Character.Transform.Position = Maths.Lerp(StartPoint.Position, EndPoint.Position, SlideCurve.Evaluate(t));
        SmokeVFX.Transform.Position = moto.MotoBody.WheelR.Position;
        if (t < 1)
            return;
        moto.MotoEngine.CloseEngine();
        _isPlaying = false;
    }

    protected override void OnDestroyed()
    {
        _listener?.Dispose();
        // A pending win must not be raised after this component is gone.
        _waitWin?.ClearAction();
    }
}
