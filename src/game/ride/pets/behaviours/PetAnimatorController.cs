/*
 * Plays the skill animation for other behaviours, clearing its trigger before setting it, on the
 * Animator taken from the pet at initialisation.
 */
namespace PetModule;

public sealed class PetAnimatorController : PetBehaviour
{
    public const string TriggerSkill = "TriggerSkill";

    public Animator Animator = null!;

    public void PlaySkill()
    {
        Animator.ResetTrigger(TriggerSkill);
        Animator.SetTrigger(TriggerSkill);
    }

    protected override void OnInitialize(PetBlackboard blackboard) => Animator = Pet.Animator;
}
