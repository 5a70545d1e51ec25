namespace Tonewheel.Level;

/// <summary>Whether the song is in its climax. Subscribers hear of a change before the event centre's listeners.</summary>
public sealed class HighState : MonoSingleton<HighState>
{
    public event Action<bool>? HighStateChangedEvent;

    public bool IsOn { get; private set; }

    /// <summary>False outside a level, where asking must not create the state.</summary>
    public static bool IsClimax => HasInstance && Instance.IsOn;

    public void ChangedState(bool isOn)
    {
        if (isOn == IsOn)
            return;

        IsOn = isOn;
        HighStateChangedEvent?.Invoke(isOn);
        EventCenter.Instance.Notice(EventID.OnHighStateChanged, isOn);
    }

    protected override void OnDestroyed() => HighStateChangedEvent = null;
}
