namespace Tessel;

/// <summary>
/// A plain object that hears its events from construction until it is disposed. <see cref="EventList"/> is read in
/// this constructor, so it must not depend on a derived constructor's body.
/// </summary>
[Transient]
public abstract class EventReceiver : IHandleEvent, IDispose
{
    protected EventReceiver() => Listener = EventListener.IfNeeded(this);

    protected EventListener? Listener { get; private set; }

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data) { }

    public void Dispose()
    {
        Listener?.Dispose();
        Listener = null;
        Disposed();
    }

    private protected abstract void Disposed();
}
