/*
 * Gives the pet gauges a common life cycle. LoadComponents finds the parts, Open switches the
 * gauge on and shows the pet's values, and SwitchOff hides it. EnergyGauge adds a bar that
 * ShowEnergy either sets or glides.
 */
using PetModule;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>One way of showing a pet's counters.</summary>
public abstract class SkillGauge : ListeningWidget
{
    public CanvasGroup View = null!;

    public virtual void LoadComponents() => View = Get<CanvasGroup>()!;

    public virtual void Open(PetBlackboard blackboard) => SwitchOn();

    public override void SwitchOn()
    {
        base.SwitchOn();
        View.Valid();
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        View.Invalid();
    }
}

/// <summary>A gauge with an energy bar.</summary>
public abstract class EnergyGauge : SkillGauge
{
    const float FillTime = 0.5f;

    public Image EnergyBar = null!;

    Tween? _tweenEnergyAdd;

    public override void Open(PetBlackboard blackboard)
    {
        base.Open(blackboard);
        // Follows base.Open, whose SwitchOn empties the bar; in the other order the bar would stay
        // at 0.
        ShowEnergy(blackboard, glide: false);
    }

    public override void SwitchOn()
    {
        base.SwitchOn();
        EnergyBar.FillAmount = 0f;
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        _tweenEnergyAdd?.Kill();
    }

    protected void ShowEnergy(PetBlackboard blackboard, bool glide)
    {
        // A glide still running would keep overwriting the new value.
        _tweenEnergyAdd?.Kill();
        // Energy 30 of 120 gives 0.25.
        float share = Maths.InverseLerp(0f, blackboard.TotalEnergy, blackboard.Energy);
        if (glide)
            _tweenEnergyAdd = EnergyBar.TweenFill(share, FillTime).Eased(Ease.OutCirc);
        else
            EnergyBar.FillAmount = share;
    }
}
