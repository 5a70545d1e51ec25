/*
 * Holds a pooled shield's two particle effects, either of which may be null.
 */
namespace Tonewheel.Ride;

public sealed class ShieldPoolObject : MonoPoolObject
{
    public ParticleSystem? ShieldFx;
    public ParticleSystem? ShieldBrokenFx;
}
