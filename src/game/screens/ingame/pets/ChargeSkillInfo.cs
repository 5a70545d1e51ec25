/*
 * Shows a pet's energy as a bar alone. Each OnEnergyChanged message goes on to ShowEnergy in
 * EnergyGauge, which moves the bar.
 */
using PetModule;
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>An energy bar that rises smoothly and drops at once.</summary>
public sealed class ChargeSkillInfo : EnergyGauge
{
    public override void LoadComponents()
    {
        base.LoadComponents();
        EnergyBar = this.At<Image>("EnergyBar");
    }

    public override EventID[] EventList() => [EventID.OnEnergyChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var change = (OnEnergyChangedMessage)data!;
        OnEnergyChanged(change.Blackboard, change.Modify);
    }

    /// <summary>
    /// A gain of 2 glides; a loss, or a change of 0, ends any running glide and sets the bar
    /// directly.
    /// </summary>
    public void OnEnergyChanged(PetBlackboard blackboard, int modify) => ShowEnergy(blackboard, glide: modify > 0);
}
