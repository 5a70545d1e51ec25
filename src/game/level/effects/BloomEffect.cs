/*
 * Switches the bloom between two colours as the shared HighState reports changes. Initialize
 * paints the normal colour and subscribes, OnHighStateChanged repaints, and Destroy unsubscribes.
 */
namespace Tonewheel.Level;

/// <summary>Tints the camera's bloom by the mood. Initialise it once the level's <see cref="HighState"/> exists.</summary>
public sealed class BloomEffect : Component
{
    public Color NormalColor = Color.White;
    public Color SpecialColor = Color.White;
    public Bloom MobileBloom = null!;
    public bool IsHighState;

    public void Initialize()
    {
        MobileBloom.BloomColor = NormalColor;
        // Unsubscribing first keeps a repeated Initialize from registering the handler twice.
        Destroy();
        if (HighState.HasInstance)
            HighState.Instance.HighStateChangedEvent += OnHighStateChanged;
    }

    public void OnHighStateChanged(bool isOn)
    {
        // A repeated report of the same state leaves the colour untouched.
        if (isOn == IsHighState)
            return;

        IsHighState = isOn;
        MobileBloom.BloomColor = isOn ? SpecialColor : NormalColor;
    }

    /// <summary>Stops following the mood.</summary>
    public void Destroy()
    {
        if (HighState.HasInstance)
            HighState.Instance.HighStateChangedEvent -= OnHighStateChanged;
    }

    protected override void OnCreated() => MobileBloom ??= Get<Bloom>()!;
}
