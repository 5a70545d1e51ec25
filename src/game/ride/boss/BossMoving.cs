/*
 * Turns the boss toward the target last given to Follow, frame by frame, for as long as that
 * target is alive.
 */
namespace Tonewheel.Ride;

/// <summary>Keeps the boss facing the motorbike.</summary>
public sealed class BossMoving : BossAbility
{
    public Transform? LookTarget;
    public bool IsPlaying;

    public void Follow(Transform target) => (LookTarget, IsPlaying) = (target, true);

    protected override void OnInitialize() { }

    protected override void OnFrame()
    {
        if (IsPlaying && LookTarget.IsAlive())
            Transform.LookAt(LookTarget.Position);
    }
}
