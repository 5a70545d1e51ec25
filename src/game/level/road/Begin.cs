namespace Tonewheel.Level;

/// <summary>Switches the start's set piece off once the rider is well past it.</summary>
public sealed class Begin : Component, IHandleEvent
{
    public float DisappearDistance = 600f;

    EventListener? _listener;

    protected override void OnCreated() => _listener = new EventListener(this, true);

    protected override void OnDestroyed() => _listener?.Dispose();

    public EventID[] EventList() => [EventID.ZValueChanged];

    public void HandleEvent(EventID eventId, object? data)
    {
        if ((float)data! - Transform.Position.Z > DisappearDistance)
            SceneObject.SetActive(false);
    }
}
