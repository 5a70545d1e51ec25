using PetModule;

namespace Tonewheel.Screens;

/// <summary>Flies each collected energy cube to the pet's gauge. The energy is added only when it lands.</summary>
public sealed class EnergyCubeFxController : ListeningWidget
{
    public UITrailParticleView ParticleView = null!;

    public override EventID[] EventList() => [EventID.PickEnergyCube];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cube = (PickEnergyCubeMessage)data!;
        ParticleView.Play(cube.WorldPoint, cube.Camera, ParticleView.Duration, _ => cube.OnHit?.Invoke());
    }

    public override void Initialize()
    {
        base.Initialize();
        SwitchOn();
        ParticleView.Initialize();
    }
}
