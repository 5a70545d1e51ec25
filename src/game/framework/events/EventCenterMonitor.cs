namespace Tessel.Event;

/// <summary>A debugging aid: holds the centre's live tables where a debugger can see them.</summary>
public sealed class EventCenterMonitor : Component, IBuildBind<EventCenter>
{
    public static Dictionary<EventID, List<ICommand>>? GlobalExecutors { get; private set; }

    public Dictionary<uint, IEventListener>? Listeners { get; private set; }
    public Dictionary<EventID, List<IEventDispatch?>>? Executors { get; private set; }

    public void OnBuildBindSuccess(EventCenter center)
    {
        Listeners = center.Listeners;
        Executors = center.EventDispatches;
        GlobalExecutors = EventCenter.GlobalCommand;
    }
}
