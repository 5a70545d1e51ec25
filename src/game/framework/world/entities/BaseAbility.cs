namespace Tessel.EntitySystem;

/// <summary>An entity's ability, whose set-up can be replaced by overriding <see cref="Init"/>.</summary>
public abstract class BaseAbility : IHandleEvent, IDispose
{
    protected EventListener? Listener;

    protected BaseAbility() => Init();

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data) { }

    public void Dispose()
    {
        Listener?.Dispose();
        Listener = null;
        OnDispose();
    }

    protected virtual void Init() => Listener = EventListener.IfNeeded(this);

    protected virtual void OnDispose() { }
}
