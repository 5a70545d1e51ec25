using Tonewheel.Level;

namespace PetModule;

/// <summary>Sends a cube to the gauge for each picked note. The energy comes when the cube lands.</summary>
public sealed class CollectEnergy : PetBehaviour
{
    public override EventID[] EventList() => [EventID.OnPickToneSuccess];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (Blackboard.IsEnergyFull)
        {
            EventCenter.Instance.Notice(EventID.OnEnergyPickFull, new OnEnergyPickFullMessage(Blackboard));
        }
        else if (data is OnPickToneSuccessMessage { PickPoint: { } note })
        {
            var cube = new PickEnergyCubeMessage(note.GetEnergyCubePickPoint(), WorldCache.Instance.FollowCamera.Camera, OnCubeLanded);
            EventCenter.Instance.Notice(EventID.PickEnergyCube, cube);
        }
    }

    void OnCubeLanded()
    {
        // The display, and a cube in flight, outlive the level.
        if (Blackboard.IsAlive())
            Blackboard.AddEnergy(1, true);
    }
}
