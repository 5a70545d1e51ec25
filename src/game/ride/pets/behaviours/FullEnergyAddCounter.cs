namespace PetModule;

/// <summary>Turns a full gauge into a charge, while there is room for one.</summary>
public sealed class FullEnergyAddCounter : PetBehaviour
{
    public override EventID[] EventList() => [EventID.OnEnergyChanged, EventID.OnEnergyPickFull];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (!Blackboard.IsEnergyFull || Blackboard.ResidueCount >= Blackboard.TotalResidueCount)
            return;
        Blackboard.SetEnergy(0, true);
        Blackboard.AddResidueCount(1, true);
    }
}
