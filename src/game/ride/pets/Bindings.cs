/*
 * Turns a behaviour's name, as PetBuilder reads it from the tables, into a component on a pet.
 * Each name maps to a function that calls Pet.AttachBehaviour with the matching type; a name not
 * listed throws.
 */
namespace PetModule;

/// <summary>The behaviours that the tables can name.</summary>
public static class Bindings
{
    /// <summary>
    /// The keys are class names, so renaming a class needs the same change in the tables, and a new
    /// behaviour needs an entry here.
    /// </summary>
    internal static readonly Dictionary<string, Func<Pet, PetBehaviour>> AttachBindings = new()
    {
        [nameof(AttackObstacle)] = pet => pet.AttachBehaviour<AttackObstacle>(),
        [nameof(AttackTone)] = pet => pet.AttachBehaviour<AttackTone>(),
        [nameof(ChargeAttack)] = pet => pet.AttachBehaviour<ChargeAttack>(),
        [nameof(CollectEnergy)] = pet => pet.AttachBehaviour<CollectEnergy>(),
        [nameof(FullEnergyAddCounter)] = pet => pet.AttachBehaviour<FullEnergyAddCounter>(),
        [nameof(PetAnimatorController)] = pet => pet.AttachBehaviour<PetAnimatorController>(),
        [nameof(ResetRota)] = pet => pet.AttachBehaviour<ResetRota>(),
        [nameof(Shield)] = pet => pet.AttachBehaviour<Shield>(),
    };

    public static PetBehaviour AttachBehaviour(string behaviourId, Pet pet) => AttachBindings.TryGetValue(behaviourId, out var attach)
        ? attach(pet)
        : throw new KeyNotFoundException("未绑定行为：" + behaviourId);
}
