/*
 * Fires a pooled rocket when the gauge is full and a living boss is on stage, then empties the
 * gauge. HandleEvent launches it, and OnRocketHit takes one Hp from the boss when it lands. Both
 * go through Target, which reads the boss afresh from the world cache. OnInitialize must come
 * first, for the pool, the animator behaviour and the gauge.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace PetModule;

/// <summary>Fires a full gauge at the boss as a rocket. Nothing else hurts a boss.</summary>
public sealed class ChargeAttack : PetBehaviour
{
    const float FlightTime = 0.8f;
    const float TriggerRange = 0.1f;
    static readonly ShakeCameraData Impact = new(new Vector3(0.06f), new Vector3(0.5f), 1.5f);

    public MonoPool Pool = null!;
    public PetAnimatorController Controller = null!;

    static Boss? Target => WorldCache.Instance.Boss is { Blackboard: { IsAppear: true, IsAlive: true } } boss ? boss : null;

    public override EventID[] EventList() => [EventID.OnEnergyChanged, EventID.OnEnergyPickFull];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // With no boss to hit the gauge stays full, and a later energy event tries again.
        if (!Blackboard.IsEnergyFull || Target is not { } boss)
            return;
        EventCenter.Instance.Notice(EventID.OnPetSpell);
        Controller.PlaySkill();

        var rocket = (StandardBulletPoolObject)Pool.GetObjectFromPool();
        rocket.TriggerRange = TriggerRange;
        rocket.Transform.MountOn(WorldCache.Instance.Character.Transform);
        Sounds.Instance.Play(SoundNames.sfx_shoot_rocket);
        rocket.Play(Pet.ShootPoint, boss.BodyCenter, FlightTime, OnRocketHit);
        Blackboard.SetEnergy(0, true);
    }

    protected override void OnInitialize(PetBlackboard blackboard)
    {
        Pool = MonoPool.BuildPool(() => Pet.Bullet.Instantiate().Get<StandardBulletPoolObject>()!, false, "MonoPool");
        Pool.PreLoad(Preloaded);
        Controller = blackboard.GetBehaviour<PetAnimatorController>();
        blackboard.InitializeEnergy(Arg1, 0, true);
    }

    static void OnRocketHit(OnBulletTriggerHitData hit)
    {
        // The boss may have died or gone while the rocket was in flight, and then the hit is
        // dropped.
        if (Target is not { } boss)
            return;
        EventCenter.Instance.Notice(EventID.ShakeCamera, Impact);
        boss.Blackboard.Hp--;
        Sounds.Instance.Play(SoundNames.sfx_explo_rocket);
    }
}
