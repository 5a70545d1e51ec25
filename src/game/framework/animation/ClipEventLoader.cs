namespace Tonewheel.Framework;

/// <summary>Adds callbacks at moments of clips. The events live in the clip, so every player of that clip meets them.</summary>
public abstract class ClipEventLoader : Component, IAnimationEventReceiver
{
    protected readonly Dictionary<int, Action> _dicEventHandles = [];
    readonly Dictionary<AnimationClip, List<int>> _dicClipEventIds = [];
    int _eventId = int.MinValue;

    /// <summary>A new identifier at each read.</summary>
    public int GetEventId => _eventId++;

    public void Init() => ResetEventId();

    public void ResetEventId() => _eventId = int.MinValue;

    public void AddEvent(AnimationClip? clip, float normalizedTime, Action handle)
    {
        if (clip is null)
            return;
        int id = GetEventId;
        clip.Events.Add(new AnimationEvent(clip.Length * normalizedTime, id));
        _dicEventHandles.Add(id, handle);
        _dicClipEventIds.TryAdd(clip, []);
        _dicClipEventIds[clip].Add(id);
    }

    public void DoEvent(int eventID) => _dicEventHandles.GetValueOrDefault(eventID)?.Invoke();

    /// <summary>Clears all of the clip's events, also authored ones.</summary>
    public void RemoveClipEvent(AnimationClip? clip)
    {
        if (clip is null)
            return;
        if (_dicClipEventIds.Remove(clip, out var ids))
            ids.ForEach(id => _dicEventHandles.Remove(id));
        clip.Events.Clear();
    }

    public void RemoveAllEvent()
    {
        foreach (var clip in _dicClipEventIds.Keys)
            clip.Events.Clear();
        _dicClipEventIds.Clear();
        _dicEventHandles.Clear();
        ResetEventId();
    }
}
