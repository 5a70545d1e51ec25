/*
 * Stands between the event centre and one handler. The constructor makes a DispatchState for each
 * listed event and registers unless told not to; the centre then calls Dispatch, which forwards an
 * event only while its state is enabled. Registering and enabling are separate switches, and both
 * must be on for an event to arrive.
 */
namespace Tessel.Event;

/// <summary>A handler's registration on the event centre. Disabling keeps its slots; only disposing gives them up.</summary>
[Transient]
public sealed class EventListener : IEventListener
{
    static uint _idValue;

    readonly Dictionary<EventID, DispatchState> States = [];
    IHandleEvent? Handler;

    public EventListener(IHandleEvent handle, bool register = true)
    {
        ListenerId = CreateNewId();
        Handler = handle;
        foreach (var id in handle.EventList())
            States.Add(id, new DispatchState(id));
        if (register)
            Register();
    }

    public uint ListenerId { get; }
    public bool IsRegister { get; set; }
    /// <summary>
    /// A new list at each read, but with the same state objects, so the slot index stored on
    /// registering is there again on unregistering.
    /// </summary>
    public List<DispatchState> DispatchStateList => [.. States.Values];

    /// <summary>A registered listener, or none for a handler that lists no events.</summary>
    public static EventListener? IfNeeded(IHandleEvent handle) => handle.EventList().Length > 0 ? new(handle) : null;

    public void Register()
    {
        // The flag follows the centre's answer, so a refused registration leaves it false.
        if (!IsRegister && EventCenter.Instance.RegisterListener(this))
            IsRegister = true;
    }

    public void UnRegister()
    {
        if (IsRegister && EventCenter.Instance.UnRegisterListener(this))
            IsRegister = false;
    }

    public void EnableEventHandle(EventID eventId) => States.GetValueOrDefault(eventId)?.Enable();

    public void DisableEventHandle(EventID eventId) => States.GetValueOrDefault(eventId)?.Disable();

    public void EnableAll()
    {
        foreach (var state in States.Values)
            state.Enable();
    }

    public void DisableAll()
    {
        foreach (var state in States.Values)
            state.Disable();
    }

    public void Dispose()
    {
        UnRegister();
        // Drops the reference, so that a listener still held somewhere neither calls the handler
        // nor keeps it alive.
        Handler = null;
    }

    public void Dispatch(EventID eventId, object? data)
    {
        if (States.TryGetValue(eventId, out var state) && state.IsEnable)
            Handler?.HandleEvent(eventId, data);
    }

    /// <summary>
    /// The centre keys its listeners by this number, so two registered listeners must not share
    /// one.
    /// </summary>
    static uint CreateNewId() => _idValue++;
}
