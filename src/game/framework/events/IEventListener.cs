/*
 * Separates delivery, which is all a slot in the event centre needs, from the identity and slot
 * states used to register and unregister.
 */
namespace Tessel.Event;

public interface IEventDispatch
{
    void Dispatch(EventID eventId, object? data);
}

public interface IEventListener : IEventDispatch
{
    uint ListenerId { get; }
    bool IsRegister { get; set; }
    List<DispatchState> DispatchStateList { get; }

    void EnableEventHandle(EventID eventId);
    void DisableEventHandle(EventID eventId);
    void EnableAll();
    void DisableAll();
    void Dispose();
}
