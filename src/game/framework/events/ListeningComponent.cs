namespace Tessel.Event;

/// <summary>A component that hears its events while it is enabled. Overrides of the four hooks call the base.</summary>
public abstract class ListeningComponent : Component, IHandleEvent
{
    protected EventListener? Listener { get; private set; }

    public abstract EventID[] EventList();

    public abstract void HandleEvent(EventID eventId, object? data);

    protected override void OnCreated() => Listener = new EventListener(this);

    protected override void OnEnabled() => Listener?.EnableAll();

    protected override void OnDisabled() => Listener?.DisableAll();

    protected override void OnDestroyed() => Listener?.Dispose();
}
