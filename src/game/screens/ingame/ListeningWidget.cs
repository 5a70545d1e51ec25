namespace Tonewheel.Screens;

/// <summary>A part of the in-level display that hears its events only while its panel has switched it on.</summary>
public abstract class ListeningWidget : Component, IHandleEvent
{
    protected EventListener? _listener;

    public abstract EventID[] EventList();

    public abstract void HandleEvent(EventID eventId, object? data);

    public virtual void Initialize()
    {
        _listener ??= new EventListener(this);
        _listener.DisableAll();
    }

    public virtual void SwitchOn() => _listener?.EnableAll();

    public virtual void SwitchOff() => _listener?.DisableAll();

    public void Dispose() => _listener?.Dispose();

    protected override void OnDestroyed() => Dispose();
}
