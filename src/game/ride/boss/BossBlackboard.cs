/*
 * Holds the boss's shared state and announces changes of its health.
 */
namespace Tonewheel.Ride;

public sealed class BossBlackboard : Component
{
    int _hp;

    public Boss Boss { get; set; } = null!;
    public int BossID { get; set; }
    public bool IsAppear { get; set; }
    public int MaxHp { get; set; }
    public bool IsAlive => Hp > 0;

    public int Hp
    {
        get => _hp;
        set
        {
            if (value == _hp)
                return;
            int before = _hp;
            // Clamped before the change is computed: from 3, setting -5 stores 0 and reports -3.
            // Health handlers hear of it first, then BossDead follows.
            _hp = Math.Max(value, 0);
            EventCenter.Instance.Notice(EventID.OnBossHpChanged, new OnBossHpChangedMessage(this, _hp - before));
            if (before > 0 && _hp <= 0)
                EventCenter.Instance.Notice(EventID.BossDead);
        }
    }
}
