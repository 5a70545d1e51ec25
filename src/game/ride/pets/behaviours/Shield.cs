/*
 * Keeps a bubble around the motorbike that cancels one damaging hit. A full gauge leads
 * HandleEvent to Activate, which shows the bubble and sets IsActiveShield; a hit then leads to
 * Break, which bursts it and empties the gauge. Place moves the bubble both on OnFollowTimeChanged
 * and late in the frame. OnInitialize must have made the bubble before Activate or Break runs.
 */
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace PetModule;

/// <summary>Turns a full gauge into a bubble that takes one hit. The gauge stays full until it bursts.</summary>
public sealed class Shield : PetBehaviour
{
    public bool IsActiveShield;
    public Moto? FollowMotor;
    public ShieldPoolObject ShieldPoolObject = null!;
    public PetAnimatorController Controller = null!;

    public override EventID[] EventList() =>
        [EventID.OnEnergyPickFull, EventID.OnEnergyChanged, EventID.BeforeTriggerDamagePlayer, EventID.OnFollowTimeChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnFollowTimeChanged:
                Place();
                break;
            // The hit is cancelled by writing to the message itself, and a hit already cancelled
            // does not burst the bubble.
            case EventID.BeforeTriggerDamagePlayer
                when IsActiveShield && data is BeforeTriggerDamagePlayerMessage { TriggerDamage: true } hit:
                hit.TriggerDamage = false;
                Break();
                break;
            case EventID.OnEnergyChanged or EventID.OnEnergyPickFull when !IsActiveShield && Blackboard.IsEnergyFull:
                Activate(WorldCache.Instance.Moto);
                break;
        }
    }

    protected override void OnInitialize(PetBlackboard blackboard)
    {
        Controller = blackboard.GetBehaviour<PetAnimatorController>();
        ShieldPoolObject = Pet.Shield.Instantiate().Get<ShieldPoolObject>()!;
        // Both effects are silenced, so that neither shows until the first activation.
        ShieldPoolObject.ShieldBrokenFx?.StopAndClear();
        ShieldPoolObject.ShieldFx?.StopAndClear();
        blackboard.InitializeEnergy(Arg1, 0, true);
    }

    // Late, so that the motorbike has already steered and jumped this frame.
    protected override void OnLateFrame() => Place();

    void Activate(Moto moto)
    {
        EventCenter.Instance.Notice(EventID.OnPetSpell);
        Pet.SpellFx.Play();
        Controller.PlaySkill();
        ShieldPoolObject.Transform.SetParent(WorldCache.Instance.Character.Transform);
        (IsActiveShield, FollowMotor) = (true, moto);
        Place();
        ShieldPoolObject.ShieldFx?.Play();
        Sounds.Instance.Play(SoundNames.sfx_shoot_bubble);
    }

    void Break()
    {
        IsActiveShield = false;
        ShieldPoolObject.ShieldFx?.StopAndClear();
        ShieldPoolObject.ShieldBrokenFx?.Play();
        Blackboard.SetEnergy(0, true);
        Sounds.Instance.Play(SoundNames.sfx_explo_bubble);
    }

    void Place()
    {
        // No motorbike is set before the first activation. It is kept after a burst, so the burst
        // effect still follows it.
        if (!FollowMotor.IsAlive())
            return;
        var moto = FollowMotor.Transform;
        var center = moto.Position + moto.Forward * FollowMotor.RenderCenterForwardOffset;
        // The rotation comes from the parent, so the motorbike's own local turn does not tilt the
        // bubble.
        ShieldPoolObject.Transform.SetPositionAndRotation(center, moto.Parent!.Rotation);
    }
}
