/*
 * Tags a pooled effect with a play number and lets Interrupt stop and recycle it early, which does
 * nothing once the effect is no longer in use.
 */
using Tonewheel.Ride;

namespace Tonewheel.Level;

public sealed class ToneFxPoolObject : FxPoolObject, IInterruptible
{
    public int PlayId { get; set; }

    public void Play(Vector3 position, Quaternion rotation, bool autoRecycle, int playId)
    {
        PlayId = playId;
        Play(position, rotation, autoRecycle);
    }

    public void Interrupt()
    {
        if (!IsUsing)
            return;

        Stop(true);
        RecycleToPool();
    }
}
