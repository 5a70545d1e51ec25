/*
 * Defines the sounds of the ride: engine, crashes, warnings, shots and explosions. Like the
 * interface effects, they are Effects with a name, a target loudness and a sound built from
 * Foley's pieces, and the composer's main program finishes and writes them under their names. The
 * functions given to Engine take progress from 0 to 1, while start times and lengths in Layers are
 * in seconds, so changing an engine's length stretches its curve but leaves the other layers where
 * they are.
 */
using static Tonewheel.Composer.Foley;

namespace Tonewheel.Composer;

/// <summary>The motorbike, the bosses and the pets. Most play over a song in any key, so they avoid steady pitches.</summary>
static class RideEffects
{
    /// <summary>
    /// The release is short so that beeps stay apart: in attack_locked one held for 0.035 s has
    /// died away before the next at 0.08 s.
    /// </summary>
    static readonly Synth Beep = Patches.SquareLead with { Cutoff = 2200, Sweep = 0, Sustain = 1, Release = 0.02, Chiff = 0 };

    /// <summary>
    /// MotoLaunch revs once in its first quarter: half a sine takes the firing rate from 55 up to
    /// 135 and back to 55, where the glide to 230 takes over without a jump. Its square root makes
    /// the rate climb fastest at first. 持续行驶 fades over the first and last 5% of its 2 s, which is
    /// 0.1 s at each end. In boss_warn each of three rounds lasts 0.58 s and starts 0.6 s after the
    /// one before, with the square wave about an octave below the saw.
    /// </summary>
    public static Effect[] All =>
    [
        // Steady from end to end: the game plays it back and forth, at 0.3 to 1.5 times this speed.
        new("EngineLoop", -22, Engine(2, _ => 92, _ => 1)),
        new("持续行驶", -24, Layers((0, 1, Engine(2, _ => 150, t => Ramp(Math.Min(t, 1 - t), 0.05))), (0, 0.3, Whoosh(2, 700, 900)))),
        new("MotoLaunch", -19, Layers(
            (0, 1, Engine(1.5, t => t < 0.25 ? 55 + 80 * Sine(t * 2) : Glide(55, 230, Math.Sqrt((t - 0.25) / 0.75)),
                t => Ramp(t, 0.03) * Ramp(1 - t, 0.4))),
            (0.45, 0.4, Whoosh(1, 500, 3500)))),
        new("CloseEngine", -21, Engine(1.3, t => Glide(140, 22, t), t => Ramp(t, 0.02) * (1 - t))),
        new("Drop", -22,
            Layers((0, 1, Knock(70, 0.06)), (0.01, 0.35, Puff(0.05, 1500)), (0.02, 0.1, Slide(Wave.Flute, 1500, 1100, 0.14, 0.04, 60)))),
        new("Revive", -19, Layers((0, 0.6, Whoosh(0.7, 250, 6000)), (0, 0.6, Slide(Wave.Flute, 220, 1320, 0.7, 0.02, 14)),
            (0.4, 0.7, Notes(Patches.Bell, "a5 e6 a6", 0.06, 0.25))).InRoom(1)),
        new("explode", -17, Layers((0, 1, Blast(0.7, 3500)),
            (0.02, 0.35, Scatter(16, 0.4, random => Tick(1500 + 2500 * random.NextDouble()))))),
        new("explosion_lightning", -18,
            Layers((0, 1, Blast(0.8, 5000)), (0, 0.6, Sparks(0.55)), (0, 0.4, Slide(Wave.Saw, 1800, 90, 0.3, 0.3, 70)))),
        new("Electric", -22, Layers((0, 0.7, Sparks(0.5)), (0, 0.6, Slide(Wave.Thin, 120, 100, 0.55, 0.25, 47).LowPass(3500)))),
        new("boss_warn", -17, Layers([.. Enumerable.Range(0, 3).SelectMany(i => new[]
        {
            (i * 0.6, 1.0, Slide(Wave.Saw, 330, 560, 0.58).LowPass(2200)),
            (i * 0.6, 0.7, Slide(Wave.Square, 165, 283, 0.58).LowPass(1200)),
            (i * 0.6, 0.7, Knock(55, 0.08)),
        })]).InRoom(0.8)),
        new("attack_locked", -21,
            Layers((0, 1, Notes(Beep, "e6", 0, 0.035)), (0.08, 1, Notes(Beep, "e6", 0, 0.035)), (0.16, 1, Notes(Beep, "a6", 0, 0.14)))),
        new("missile_warn", -21, Notes(Beep, "b5 f5 b5 f5", 0.09, 0.09)),
        new("missile_shoot", -20,
            Layers((0, 0.8, Knock(95, 0.05)), (0, 1, Whoosh(0.6, 3500, 600)), (0, 0.2, Slide(Wave.Saw, 700, 200, 0.5).LowPass(2000)))),
        new("spell", -22, Layers((0, 1, Slide(Wave.Flute, 300, 1500, 0.5, 0.08, 24)), (0, 0.4, Whoosh(0.45, 800, 5000))).InRoom(0.6)),
        new("Hubble", -23, Scatter(7, 0.4, Bubble)),
        new("sfx_shoot_bubble", -22, Layers((0, 1, Slide(Wave.Triangle, 180, 900, 0.16)), (0.06, 0.5, Scatter(4, 0.15, Bubble)))),
        new("sfx_explo_bubble", -20, Layers((0, 1, Knock(220, 0.025)), (0, 0.5, Puff(0.05, 2500)), (0.02, 0.6, Scatter(12, 0.35, Bubble)))),
        new("sfx_shoot_energy", -21,
            Layers((0, 1, Slide(Wave.Square, 1900, 220, 0.26, 0.06, 55).LowPass(4000)), (0, 0.5, Knock(120, 0.03))).InRoom(0.4)),
        new("sfx_shoot_rocket", -20, Layers((0, 1, Blast(0.25, 2000)), (0.03, 0.7, Whoosh(0.55, 500, 2800)))),
        new("sfx_explo_rocket", -17, Layers((0, 1, Blast(1, 2600)), (0.09, 0.5, Blast(0.7, 1200)), (0.1, 0.15, Sparks(0.6)))),
        new("sfx_shoot_roit", -21,
            Layers((0, 1, Drums.Thump(420, 130, 0.03, 0.045)), (0, 0.7, Puff(0.04, 900)), (0.05, 0.25, Whoosh(0.3, 1500, 700)))),
        new("sfx_exlpo_gas", -20, Layers((0, 1, Blast(0.35, 1200)), (0.02, 0.6, Puff(0.14, 3800)))),
    ];

    /// <summary>
    /// Serves as a grain for Scatter and takes one number from its generator. A further draw here
    /// would change the moments and pitches of the bubbles that follow.
    /// </summary>
    static Sound Bubble(Random random)
    {
        double hertz = 350 + 600 * random.NextDouble();
        // The pitch rises to 2.2 times its start within 0.06 s, so a bubble that starts at 500 Hz
        // ends at 1100.
        return Slide(Wave.Triangle, hertz, hertz * 2.2, 0.06);
    }
}
