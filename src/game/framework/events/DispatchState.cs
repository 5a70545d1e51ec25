/*
 * Links a listener to its place in the event centre's slot list, which RemoveDispatch needs to
 * empty that slot.
 */
namespace Tessel.Event;

/// <summary>One listener's slot for one event.</summary>
public sealed class DispatchState(EventID eventId)
{
    public EventID EventId { get; } = eventId;
    /// <summary>
    /// Stays -1 until the centre assigns a slot.
    /// </summary>
    public int OccupyIndex { get; private set; } = -1;
    public bool IsEnable { get; private set; } = true;

    public void Enable() => IsEnable = true;
    public void Disable() => IsEnable = false;
    public void BindSuccess(int index) => OccupyIndex = index;
}
