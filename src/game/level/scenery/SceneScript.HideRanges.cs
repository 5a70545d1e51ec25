/*
 * Keeps the set of road stretches that should be free of buildings, and tells subscribers when it
 * changes. SceneScriptHandleEvent receives the hide and remove events and passes each range to
 * OnHideBuilding or OnRemoveHideBuilding, which edit the set. IsInHideRange answers from the set
 * as it stands at that moment. A range must be removed with the same object that added it.
 */
namespace Tonewheel.Level;

// Tones that need a clear view ask for stretches of road without buildings.
public abstract partial class SceneScript
{
    public HashSet<RangeZ> HideRanges = [];

    event Action? OnHideRangeChangedEvent;

    public virtual void AddToHideRangeChangedEvent(Action action)
    {
        // Removing first keeps an action subscribed once however often it is added; removing one
        // that is absent does nothing.
        OnHideRangeChangedEvent -= action;
        OnHideRangeChangedEvent += action;
    }

    public virtual void RemoveFromHideRangeChangedEvent(Action action) => OnHideRangeChangedEvent -= action;

    /// <summary>
    /// Hands out the live set, so a caller that edits it directly changes the answers of
    /// IsInHideRange without raising the event.
    /// </summary>
    public virtual HashSet<RangeZ> GetHideRanges() => HideRanges;

    public virtual bool IsInHideRange(Transform transform)
    {
        float z = transform.Position.Z;
        foreach (RangeZ range in HideRanges)
        {
            // The start is excluded and the end included: for 10 to 20, z = 10 is outside and z =
            // 20 inside. Touching ranges therefore never both claim their border, and a range of
            // zero length covers nothing.
            if (range.MinZ < z && z <= range.MaxZ)
                return true;
        }
        return false;
    }

    public virtual bool IsInHideRange(BuildingObjectV2 building) => IsInHideRange(building.Transform);

    protected virtual void OnHideBuildingRangeChanged() => OnHideRangeChangedEvent?.Invoke();

    protected virtual void OnHideBuilding(RangeZ range)
    {
        // Add returns false for a range already held, so a repeated request notifies nobody.
        if (HideRanges.Add(range))
            OnHideBuildingRangeChanged();
    }

    protected virtual void OnRemoveHideBuilding(RangeZ range)
    {
        if (HideRanges.Remove(range))
            OnHideBuildingRangeChanged();
    }

    /// <summary>Compared by identity: two tones may ask for the same stretch, and each takes back only its own request.</summary>
    public sealed class RangeZ(float minZ, float maxZ)
    {
        /// <summary>
        /// Sorts the two ends, so callers may pass them in either order.
        /// </summary>
        public readonly float MinZ = Math.Min(minZ, maxZ);
        public readonly float MaxZ = Math.Max(minZ, maxZ);
    }

    /// <summary>Hears the hide-range events, which leaves the script's own event list to its subclass.</summary>
    public sealed class SceneScriptHandleEvent : IHandleEvent, IDispose
    {
        public Action<RangeZ>? HideBuildingDelegate;
        public Action<RangeZ>? RemoveHideBuildingRangeDelegate;

        EventListener? _listener;

        public void Initialize(Action<RangeZ> hideBuildingDelegate, Action<RangeZ> removeHideBuildingRangeDelegate)
        {
            _listener = new EventListener(this, true);
            HideBuildingDelegate = hideBuildingDelegate;
            RemoveHideBuildingRangeDelegate = removeHideBuildingRangeDelegate;
        }

        public EventID[] EventList() => [EventID.HideBuilding, EventID.RemoveHideBuildingRange];

        public void HandleEvent(EventID eventId, object? data)
        {
            if (eventId == EventID.HideBuilding)
                HideBuildingDelegate?.Invoke(((HideBuildingMessage)data!).Range);
            else
                RemoveHideBuildingRangeDelegate?.Invoke(((RemoveHideBuildingRangeMessage)data!).Range);
        }

        public void Dispose()
        {
            _listener?.Dispose();
            HideBuildingDelegate = RemoveHideBuildingRangeDelegate = null;
        }
    }
}
