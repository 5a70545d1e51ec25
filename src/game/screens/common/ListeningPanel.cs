/*
 * Ties an event listener to a panel's life: Init creates it and BeforeDispose releases it.
 */
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A panel with a listener, which starts disabled.</summary>
public abstract class ListeningPanel<TView> : UIPanel<TView>, IHandleEvent where TView : UIPanelObject
{
    protected EventListener _listener = null!;

    public abstract EventID[] EventList();

    public abstract void HandleEvent(EventID eventId, object? data);

    public override void Init()
    {
        _listener = new EventListener(this);
        // HandleEvent receives nothing until a subclass enables the listener. A subclass that
        // overrides Init must call this one first.
        _listener.DisableAll();
    }

    protected override void BeforeDispose() => _listener.Dispose();
}
