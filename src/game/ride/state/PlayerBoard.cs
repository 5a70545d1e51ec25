/*
 * Takes one hit point for each DamagePlayer event and raises Dead when none are left.
 */
namespace Tonewheel.Ride;

/// <summary>The rider's hit points.</summary>
public sealed class PlayerBoard : Component, IHandleEvent
{
    public int MaxHp;

    int _hp;
    EventListener? _listener;

    public int Hp
    {
        get => _hp;
        set
        {
            if (_hp == value)
                return;
            _hp = value;
            EventCenter.Instance.Notice(EventID.OnPlayerHpChanged);
        }
    }

    public void Initialize()
    {
        Hp = GameManager.Instance.LevelHp;
        MaxHp = GameManager.Instance.LevelHp;
        // Kept when Initialize runs again, since a second listener would take two points for one
        // hit.
        _listener ??= new EventListener(this);
    }

    public EventID[] EventList() => [EventID.DamagePlayer];

    public void HandleEvent(EventID eventId, object? data)
    {
        // The setter sends OnPlayerHpChanged before Dead is raised. With 1 point left, one hit
        // gives 0 and raises both.
        Hp--;
        if (Hp <= 0)
            EventCenter.Instance.Notice(EventID.Dead);
    }

    protected override void OnDestroyed() => _listener?.Dispose();
}
