/*
 * Connects a plain object to the timer manager's frame and fixed-step events from construction to
 * disposal. Enable and Disable set IsRunning between a before hook and an after hook, and ticks
 * reach the InRunning hooks while it is true.
 */
namespace Tessel;

/// <summary>A plain object with a run state, ticked by the timer manager while it runs.</summary>
public abstract class BaseBehaviour : EventReceiver
{
    protected bool IsRunning;

    protected BaseBehaviour()
    {
        // Read before derived constructor bodies run, so the answer must not depend on what they
        // assign.
        if (HasUpdate)
            TimerManager.Instance.UpdateEvent += Update;
        if (HasFixedUpdate)
            TimerManager.Instance.FixedUpdateEvent += FixedUpdate;
    }

    protected abstract bool HasUpdate { get; }
    protected abstract bool HasFixedUpdate { get; }

    public virtual void Enable(object? data = null)
    {
        OnBeforeEnable(data);
        IsRunning = true;
        OnAfterEnable(data);
    }

    public virtual void Disable(object? data = null)
    {
        if (!IsRunning)
            return;
        OnBeforeDisable(data);
        IsRunning = false;
        OnAfterDisable(data);
    }

    protected virtual void Update()
    {
        if (IsRunning)
            UpdateInRunning();
    }

    protected virtual void FixedUpdate()
    {
        if (IsRunning)
            FixedUpdateInRunning();
    }

    protected virtual void OnBeforeEnable(object? data) { }
    protected virtual void OnAfterEnable(object? data) { }
    protected virtual void OnBeforeDisable(object? data) { }
    protected virtual void OnAfterDisable(object? data) { }
    protected virtual void UpdateInRunning() { }
    protected virtual void FixedUpdateInRunning() { }
    protected virtual void OnDispose() { }

    private protected override void Disposed()
    {
        // Asking for Instance once the manager is gone would spawn another. Removing a handler
        // that was not added does nothing, so both are removed without asking HasUpdate or
        // HasFixedUpdate.
        if (TimerManager.HasInstance)
        {
            TimerManager.Instance.UpdateEvent -= Update;
            TimerManager.Instance.FixedUpdateEvent -= FixedUpdate;
        }

        OnDispose();
    }
}
