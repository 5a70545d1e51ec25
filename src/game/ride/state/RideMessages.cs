namespace Tonewheel.Ride;

/// <summary>A listener absorbs the hit by clearing <see cref="TriggerDamage"/>.</summary>
public sealed class BeforeTriggerDamagePlayerMessage
{
    public bool TriggerDamage = true;
}

public record struct GameFailMessage(bool CanSkipWinFailPanel);

public record struct TryMotorMsg(int MotorId, Action? CallBack = null);
