/*
 * Passes three game events on to the parts of one motorbike: a drag steers it, a platform makes it
 * jump and rush, and a drop-down goes to the engine and opens the trail. Initialize must come
 * first, since it sets Moto and makes the listener.
 */
using Tonewheel.Level;

namespace Tonewheel.Ride;

public sealed class MotoEventReceiver : Component, IHandleEvent
{
    public Moto Moto = null!;

    EventListener? _listener;

    public void Initialize(Moto moto)
    {
        Moto = moto;
        // Calling Initialize again swaps the motorbike but keeps the one listener.
        _listener ??= new EventListener(this);
    }

    public void OnTryMotor() => _listener?.Dispose();

    public EventID[] EventList() => [EventID.OnDragInput, EventID.OnTriggerPlatform, EventID.OnMotoDropDown];

    public void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnDragInput:
                Moto.MotoMovingX.TryMove((float)data!);
                break;
            case EventID.OnTriggerPlatform:
                var platform = (OnTriggerPlatformMsg)data!;
                Moto.MotoJump.Jump(platform.Distance, platform.IsHigh, platform.Speed);
                Moto.MotoEngine.RushPlatform();
                break;
            case EventID.OnMotoDropDown:
                Moto.MotoEngine.DropDown();
                Moto.MotoTrail.Open();
                break;
        }
    }

    protected override void OnDestroyed() => _listener?.Dispose();
}
