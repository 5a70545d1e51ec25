namespace Tessel.Event;

public interface IHandleEvent
{
    /// <summary>Read once, when the owner's listener is made.</summary>
    EventID[] EventList();

    void HandleEvent(EventID eventId, object? data);
}
