/*
 * Plays a new copy of the particle under Container at each call, leaving the template itself
 * unplayed.
 */
using Tonewheel.Screens;

namespace Tonewheel.DevTools;

public sealed class TestUIParticle : Component
{
    public UITrailParticle Particle = null!;
    public Transform Container = null!, From = null!, To = null!;

    public void Play() => Particle.Instantiate(Container).Play(From, To, 0.5f, null);
}
