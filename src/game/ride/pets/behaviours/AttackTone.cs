/*
 * Spends a charge on a light about to be missed: the event's own data is marked to count as a
 * perfect, the pet turns to the light, and a pooled effect plays. OnInitialize builds the pool,
 * sets the charges and fetches the animator behaviour, so it must run before HandleEvent. The
 * charges are kept on the blackboard, where FullEnergyAddCounter can add to them.
 */
using Tonewheel.Level;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace PetModule;

/// <summary>Spends a charge to turn a missed light into a perfect. It starts with all its charges.</summary>
public sealed class AttackTone : PetBehaviour
{
    const float SpellLife = 5f;

    public MonoPool SpellFxPool = null!;

    PetAnimatorController _animatorController = null!;

    public override EventID[] EventList() => [EventID.BeforeLightToneOnMiss];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (Blackboard.ResidueCount <= 0)
            return;
        var miss = ((BeforeLightToneOnMissDataMessage)data!).MissData;
        EventCenter.Instance.Notice(EventID.OnPetSpell);
        Pet.Transform.LookAt(miss.Light.Transform.Position);
        _animatorController.PlaySkill();
        miss.ModifyToPrefect = true;
        Blackboard.AddResidueCount(-1, true);

        var spell = (SimpleFXObject)SpellFxPool.GetObjectFromPool();
        spell.Transform.SetParent(WorldCache.Instance.Character.Transform);
        // Placed after the parent is set, so that the effect starts in the shoot point's world
        // pose and then moves with the character.
        spell.Transform.SetPositionAndRotation(Pet.ShootPoint.Position, Pet.ShootPoint.Rotation);
        spell.Play(true);
        Sounds.Instance.Play(SoundNames.sfx_shoot_energy);
    }

    protected override void OnInitialize(PetBlackboard blackboard)
    {
        SpellFxPool = MonoPool.BuildPool(() =>
        {
            var spell = Pet.SpellFx.SceneObject.Instantiate().Add<SimpleFXObject>();
            spell.Initialize(SpellLife, spell.Get<ParticleSystem>()!);
            return spell;
        }, false, "MonoPool");
        SpellFxPool.PreLoad(Preloaded);
        blackboard.InitializeResidueCount(Arg1, Arg1, true);
        _animatorController = blackboard.GetBehaviour<PetAnimatorController>();
    }
}
