/*
 * Base for abilities that act on one motorbike, fixed at construction.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

public abstract class MotoAbility(Moto moto) : BaseAbility
{
    public Moto Moto { get; } = moto;
}
