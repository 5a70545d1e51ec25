/*
 * Shows the boss's remaining health as a bar and a percentage, with a beat on each loss.
 * OnBossHpChanged leads to UpdateBossHp, which moves HpBar at once and lets HpBarTween fall after
 * it. SwitchOn and SwitchOff open and close the view, with _isShow keeping a repeated SwitchOn
 * from resetting the beat.
 */
using Tonewheel.Framework;
using Tonewheel.Ride;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The boss's health bar, with a second bar that trails behind it.</summary>
public sealed class UIBossStatus : ListeningWidget
{
    const float TrailTime = 0.5f;

    public CanvasGroup View = null!, BeatView = null!;
    public Image HpBar = null!, HpBarTween = null!;
    public ClipPlayer Beat = null!;
    public Label TxtHp = null!;

    Tween? _tweenHp;
    bool _isShow;

    public override EventID[] EventList() => [EventID.OnBossHpChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var change = (OnBossHpChangedMessage)data!;
        UpdateBossHp(change.Blackboard, change.Modify);
    }

    public override void Initialize()
    {
        base.Initialize();
        View.Invalid();
    }

    public override void SwitchOn()
    {
        if (_isShow)
            return;
        base.SwitchOn();
        Show(true);
        BeatView.Invalid();
        Beat.Stop();
    }

    public void SwitchOn(BossBlackboard blackboard)
    {
        SwitchOn();
        // Runs even when the bar was already shown, so a second call still refreshes the health.
        ShowHp(blackboard);
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        Show(false);
    }

    /// <summary>Rounds up, in integers: in floats 3 of 5 would read 61%.</summary>
    public void SetTxtHp(int hp, int maxHp) =>
        TxtHp.Text = Texts.Number(maxHp > 0 ? (Math.Clamp(hp, 0, maxHp) * 100 + maxHp - 1) / maxHp : 0) + "%";

    public void UpdateBossHp(BossBlackboard blackboard, int modify)
    {
        _tweenHp?.Kill();
        ShowHp(blackboard);
        // The trailing bar must not start below the real one. After a drop from 0.8 to 0.6 it
        // stays at 0.8 and then glides to 0.6; after a gain from 0.6 to 0.8 it jumps to 0.8.
        HpBarTween.FillAmount = MathF.Max(HpBarTween.FillAmount, HpBar.FillAmount);
        BeatView.SetValid(modify < 0);
        if (modify < 0)
            Beat.Play();
        _tweenHp = HpBarTween.TweenFill(HpBar.FillAmount, TrailTime).Eased(Ease.OutBounce);
    }

    void ShowHp(BossBlackboard blackboard)
    {
        HpBar.FillAmount = Maths.InverseLerp(0f, blackboard.MaxHp, blackboard.Hp);
        SetTxtHp(blackboard.Hp, blackboard.MaxHp);
    }

    void Show(bool shown)
    {
        _tweenHp?.Kill();
        View.SetValid(_isShow = shown);
    }
}
