using Tonewheel.Data;

namespace PetModule;

/// <summary>A negative id means no pet.</summary>
public record struct ChangePetMessage(int Pet);

public record struct ShowPetSkillInfoMessage(SkillInfoStyle Style, PetBlackboard Blackboard);

public record struct OnEnergyChangedMessage(PetBlackboard Blackboard, int Modify, int Before);

public record struct OnResidueCountChangedMessage(PetBlackboard Blackboard, int Modify, int Before);

public record struct OnEnergyPickFullMessage(PetBlackboard Blackboard);

/// <summary>Asks the display to fly a cube to the gauge, and to call <see cref="OnHit"/> when it lands.</summary>
public record struct PickEnergyCubeMessage(Vector3 WorldPoint, Camera Camera, Action? OnHit);
