/*
 * Gives boss parts a common life cycle around one event listener. Reset finds the owning boss,
 * Initialize prepares the listener switched off and then calls OnInitialize, and EnableAbility
 * starts the events. A part with an empty EventList gets no listener, so enabling it does nothing.
 */
namespace Tonewheel.Ride;

/// <summary>A part of a boss. It hears nothing until the level starts.</summary>
public abstract class BossAbility : Component, IHandleEvent
{
    public Boss Boss = null!;

    EventListener? _listener;

    public virtual void Reset() => Boss = GetAbove<Boss>()!;

    public virtual void Initialize()
    {
        if (EventList().Length > 0)
            _listener ??= new EventListener(this);
        DisableAbility();
        OnInitialize();
    }

    public void EnableAbility() => _listener?.EnableAll();

    public void DisableAbility() => _listener?.DisableAll();

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data) { }

    protected abstract void OnInitialize();

    protected override void OnDestroyed() => _listener?.Dispose();
}
