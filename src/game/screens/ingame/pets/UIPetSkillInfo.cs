/*
 * Directs a pet's skill display. LoadComponents finds the three gauges and Initialize readies
 * them; they stay hidden until a ShowPetSkillInfo message names a style and the matching gauge is
 * opened. From then on that gauge follows its own counter events, while OnSpell here answers
 * casts. SwitchOff closes the gauges and clears the sparkle.
 */
using PetModule;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Shows the gauge that suits the pet's skill, and a sparkle whenever the pet casts.</summary>
public sealed class UIPetSkillInfo : ListeningWidget
{
    public CanvasGroup View = null!;
    public ParticleSystem SpellFx = null!;
    public ChargeSkillInfo ChargeSkillInfo = null!;
    public CounterSkillInfo CounterSkillInfo = null!;
    public ChargeCounterSkillInfo ChargeCounterSkillInfo = null!;

    SkillGauge[] Gauges => [ChargeSkillInfo, CounterSkillInfo, ChargeCounterSkillInfo];

    public void LoadComponents()
    {
        View = Get<CanvasGroup>()!;
        ChargeSkillInfo = GetBelow<ChargeSkillInfo>(true)!;
        CounterSkillInfo = GetBelow<CounterSkillInfo>(true)!;
        ChargeCounterSkillInfo = GetBelow<ChargeCounterSkillInfo>(true)!;
        foreach (var gauge in Gauges)
            gauge.LoadComponents();
    }

    public override EventID[] EventList() => [EventID.OnPetSpell, EventID.ShowPetSkillInfo];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // Tells the two events apart by their data; a cast needs none, so whatever it carries is
        // ignored.
        if (data is ShowPetSkillInfoMessage show)
            ShowPetSkillInfo(show.Style, show.Blackboard);
        else
            OnSpell();
    }

    public override void Initialize()
    {
        base.Initialize();
        foreach (var gauge in Gauges)
            gauge.Initialize();
        // Follows the gauges' Initialize, because SwitchOff also switches each of them off.
        SwitchOff();
    }

    public override void SwitchOn()
    {
        base.SwitchOn();
        HideGauges();
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        HideGauges();
        SpellFx.StopAndClear();
    }

    public void ShowPetSkillInfo(SkillInfoStyle style, PetBlackboard blackboard)
    {
        View.Valid();
        SkillGauge? gauge = style switch
        {
            SkillInfoStyle.Charge => ChargeSkillInfo,
            SkillInfoStyle.Counter => CounterSkillInfo,
            SkillInfoStyle.ChargeCounter => ChargeCounterSkillInfo,
            _ => null,
        };
        // A style without a gauge gives null, and then nothing is opened.
        gauge?.Open(blackboard);
    }

    public void OnSpell()
    {
        // Cuts off a sparkle still running, so two quick casts each start a full one.
        SpellFx.StopAndClear();
        SpellFx.Play();
    }

    void HideGauges()
    {
        View.Invalid();
        foreach (var gauge in Gauges)
            gauge.SwitchOff();
    }
}
