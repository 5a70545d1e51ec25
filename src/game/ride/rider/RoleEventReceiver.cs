/*
 * Turns game events into rider animation: a lean goes to RoleTurn, a platform to RoleJump, and a
 * drop straight to the animation controller. The event data is passed on as it is, and the
 * abilities cast it themselves.
 */
namespace Tonewheel.Ride;

public sealed class RoleEventReceiver : Component, IHandleEvent
{
    public Role Role = null!;

    EventListener? _listener;

    public void Initialize(Role role)
    {
        Role = role;
        // Made once, so that initialising again does not handle events twice.
        _listener ??= new EventListener(this);
    }

    public void OnTryMotor() { }

    public EventID[] EventList() => [EventID.OnMotoLean, EventID.OnTriggerPlatform, EventID.OnMotoDropDown];

    public void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnMotoLean:
                Role.RoleActions.RoleTurn.Enable(data);
                break;
            case EventID.OnTriggerPlatform:
                Role.RoleActions.RoleJump.Enable(data);
                break;
            case EventID.OnMotoDropDown:
                Role.AnimController.DropDown();
                break;
        }
    }

    protected override void OnDestroyed() => _listener?.Dispose();
}
