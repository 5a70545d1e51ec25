/*
 * Decides from the character's follow time when the boss warns, appears, attacks and leaves.
 * OnInitialize works out the times from the length of the music, and each follow-time event then
 * runs the attack behaviour before the appearance check. The warning is raised once, while
 * appearing and leaving are raised only when the state changes. During the stay, each event also
 * reports the time left.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>The boss's time line on the level clock: warning, appearance, attacks and leaving.</summary>
public sealed class BossAI : BossAbility
{
    public bool IsAppear;
    public bool IsTriggerAppearWarn;

    readonly ReusedBox<OnBossLiftTimeChangedMessage> _timeLeft = new();
    BossAttack _bossAttack = null!;
    float _appearTime, _disappearTime, _appearWarnTime;

    public override EventID[] EventList() => [EventID.OnFollowTimeChanged];

    public override void HandleEvent(EventID eventId, object? data) => WhenFollowTimeChanged();

    public void WhenFollowTimeChanged()
    {
        var cache = WorldCache.Instance;
        _bossAttack.RunAttackBehaviour(cache.Character.FollowTime, cache);
        CheckAppear(cache.Character.FollowTime, cache);
    }

    protected override void OnInitialize()
    {
        _bossAttack = Boss.GetAbility<BossAttack>();
        float length = WorldCache.Instance.MusicRoad.ClipLength;
        _appearTime = GameConfig.GetBossAppearTime(length);
        _disappearTime = GameConfig.GetBossDisappearTime(length);
        _appearWarnTime = _appearTime - GameConfig.BossAppearWarnTime;
    }

    void CheckAppear(float time, WorldCache cache)
    {
        if (time > _appearWarnTime && !IsTriggerAppearWarn)
        {
            IsTriggerAppearWarn = true;
            EventCenter.Instance.Notice(EventID.OnBossAppearWarn, cache.BossId);
            Sounds.Instance.Play(SoundNames.boss_warn);
        }

        // Both ends are exclusive. Because the state is recomputed from the time, an update that
        // jumps past the whole window never shows the boss.
        bool shown = time > _appearTime && time < _disappearTime;
        if (shown != IsAppear)
            Show(shown);
        if (!shown)
            return;
        // Falls from 1 to 0 over the stay. With appearance at 30 and leaving at 90, a time of 45
        // gives a share of 0.75 and 45 seconds left.
        float share = 1 - Maths.InverseLerp(_appearTime, _disappearTime, time);
        EventCenter.Instance.Notice(EventID.OnBossLiftTimeChanged, _timeLeft.Holding(new(share, _disappearTime - time)));
    }

    void Show(bool shown)
    {
        // Both flags are set before the notice, so handlers of either event already see the new
        // state.
        IsAppear = Boss.Blackboard.IsAppear = shown;
        if (shown)
        {
            Boss.GetAbility<BossAppear>().Appear();
            EventCenter.Instance.Notice(EventID.OnBossAppear, new OnBossAppearMessage(Boss.Blackboard));
        }
        else
        {
            Boss.GetAbility<BossAppear>().Disappear();
            EventCenter.Instance.Notice(EventID.OnBossDisappear);
        }
    }
}
