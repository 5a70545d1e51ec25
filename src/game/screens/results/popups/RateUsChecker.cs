namespace Tonewheel.Screens;

/// <summary>Tells when the player leaves for the store's review page, and comes back.</summary>
public sealed class RateUsChecker : Component
{
    public bool IsOn { get; private set; }

    public void SwitchOn() => IsOn = true;

    public void SwitchOff() => IsOn = false;

    protected override void OnFocusChanged(bool focused)
    {
        if (IsOn)
            EventCenter.Instance.Notice(focused ? EventID.OnRateUsBack : EventID.OnRateUsSkip);
    }
}
