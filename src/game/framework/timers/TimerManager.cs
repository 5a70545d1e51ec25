/*
 * Counts waits on five lists and raises three per-tick events. Each Wait method starts an entry on
 * the list for its clock and returns the handle that can clear it. The frame and fixed-step hooks
 * then admit new entries, tick them and raise their event last.
 */
namespace Tessel;

/// <summary>One-shot waits, and per-tick callbacks for code that is not a component.</summary>
public sealed class TimerManager : MonoSingleton<TimerManager>
{
    readonly WaitList _update = new();
    readonly WaitList _unScaleUpdate = new();
    readonly WaitList _frame = new();
    readonly WaitList _fixed = new();
    readonly WaitList _unScaleFixed = new();

    public event Action? UpdateEvent;
    public event Action? FixedUpdateEvent;
    public event Action? LateUpdateEvent;

    public WaitTimeActionInstance WaitUpdateTimeToDo(float waitTime, Action? action) =>
        _update.Start(new(action, waitTime, WaitType.Update));

    public WaitTimeActionInstance WaitUnScaleUpdateTimeToDo(float waitTime, Action? action) =>
        _unScaleUpdate.Start(new(action, waitTime, WaitType.UnScaleUpdate));

    public WaitTimeActionInstance WaitFixedUpdateTimeToDo(float waitTime, Action? action) =>
        _fixed.Start(new(action, waitTime, WaitType.FixedUpdate));

    public WaitTimeActionInstance WaitUnScaleFixedUpdateTimeToDo(float waitTime, Action? action) =>
        _unScaleFixed.Start(new(action, waitTime, WaitType.UnScaleFixedUpdate));

    /// <summary>
    /// The int argument selects the constructor that fills WaitFrame. A count of 0 or less is
    /// already due, so the action runs before this returns.
    /// </summary>
    public WaitTimeActionInstance WaitFrameToDo(int frame, Action? action) => _frame.Start(new(action, frame, WaitType.Frame));

    protected override void Init() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        float delta = Time.Delta, unscaledDelta = Time.UnscaledDelta;
        // The lists all admit before the first one ticks, so a wait that a callback starts on a
        // sibling list stays pending until the next frame.
        _update.Admit();
        _unScaleUpdate.Admit();
        _frame.Admit();
        _update.Tick(delta);
        _unScaleUpdate.Tick(unscaledDelta);
        _frame.Tick(0f);
        UpdateEvent?.Invoke();
    }

    protected override void OnFixedStep()
    {
        _fixed.Admit();
        _unScaleFixed.Admit();
        _fixed.Tick(Time.FixedStep);
        _unScaleFixed.Tick(Time.UnscaledFixedStep);
        FixedUpdateEvent?.Invoke();
    }

    protected override void OnLateFrame() => LateUpdateEvent?.Invoke();
}
