namespace Tessel.Event;

/// <summary>The process-wide, synchronous publish and subscribe hub.</summary>
public sealed class EventCenter
{
    static readonly Lock Lock = new();
    static EventCenter? _instance;

    internal static readonly Dictionary<EventID, List<ICommand>> GlobalCommand = [];

    internal readonly Dictionary<uint, IEventListener> Listeners = [];

    // A freed slot is emptied and reused, never removed, so a notice in progress is not disturbed by a shift.
    internal readonly Dictionary<EventID, List<IEventDispatch?>> EventDispatches = [];
    readonly Dictionary<EventID, Stack<int>> indexPool = [];

    EventCenter() => BindGlobalCommand<SimpleCommand>(EventID.SimpleCmd);

    public static EventCenter Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            lock (Lock)
                return _instance ??= new EventCenter();
        }
    }

    public static void BindGlobalCommand<T>(EventID eventId) where T : ICommand, new()
    {
        if (!GlobalCommand.ContainsKey(eventId))
            GlobalCommand[eventId] = [new T()];
    }

    /// <summary>Called on <see cref="Instance"/> to create the centre at a chosen moment.</summary>
    public void Build() { }

    public void Init() { }

    public bool RegisterListener(IEventListener listener)
    {
        if (!Listeners.TryAdd(listener.ListenerId, listener))
            return false;
        foreach (var state in listener.DispatchStateList)
            AddDispatch(state, listener);
        return true;
    }

    public bool UnRegisterListener(IEventListener listener)
    {
        if (!Listeners.Remove(listener.ListenerId))
            return false;
        foreach (var state in listener.DispatchStateList)
            RemoveDispatch(state);
        return true;
    }

    public void AddDispatch(DispatchState state, IEventDispatch dispatch)
    {
        if (!EventDispatches.TryGetValue(state.EventId, out var slots))
        {
            EventDispatches[state.EventId] = slots = [];
            indexPool[state.EventId] = [];
        }

        if (!indexPool[state.EventId].TryPop(out int index))
        {
            index = slots.Count;
            slots.Add(null);
        }

        slots[index] = dispatch;
        state.BindSuccess(index);
    }

    public void RemoveDispatch(DispatchState state)
    {
        EventDispatches[state.EventId][state.OccupyIndex] = null;
        indexPool[state.EventId].Push(state.OccupyIndex);
    }

    /// <summary>Runs the event's global commands and then its listeners, all inside this call.</summary>
    public void Notice(EventID eventId, object? data = null)
    {
        if (GlobalCommand.TryGetValue(eventId, out var commands))
        {
            for (int i = 0; i < commands.Count; i++)
                commands[i].Execute(data);
        }

        if (!EventDispatches.TryGetValue(eventId, out var slots))
            return;

        // By index: handlers register and unregister listeners while this runs.
        for (int i = 0; i < slots.Count; i++)
            slots[i]?.Dispatch(eventId, data);
    }
}
