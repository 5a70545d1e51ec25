/*
 * Holds ready-made settings and renders nothing itself. Synth entries pick a Wave and override
 * some defaults; Struck entries list partials as ratio, level and decay, or derive them through
 * Struck.String. Play reads the values when a note sounds. Static fields are set from top to
 * bottom, so a patch that copies another must stand below it, or it would start from null.
 */
namespace Tonewheel.Composer;

/// <summary>The sounds that scores start from; a song bends them to its own with <c>with</c>.</summary>
static class Patches
{
    /// <summary>
    /// At full velocity the filter opens at 2800 * 2^1.7, about 9100 Hz, then falls towards 2800; a
    /// softer note opens it less.
    /// </summary>
    public static readonly Synth SawLead = new(Wave.Saw)
    { Unison = 3, Detune = 9, Spread = 0.5, Cutoff = 2800, Sweep = 1.7, Vibrato = 0.2, Sustain = 0.6, Chiff = 0.4 };

    public static readonly Synth SuperSaw = new(Wave.Saw)
    { Unison = 7, Detune = 24, Spread = 0.95, Cutoff = 4200, Sweep = 1.4, Sustain = 0.6, Release = 0.12 };

    public static readonly Synth SquareLead = new(Wave.Square)
    { Cutoff = 2400, Sweep = 2, SweepTime = 0.08, Vibrato = 0.22, Sustain = 0.55, Chiff = 0.45 };

    public static readonly Synth Voice = new(Wave.Saw)
    { Sings = true, Cutoff = 3400, Sweep = 1.5, SweepTime = 0.03, Scoop = 1.5, Vibrato = 0.3, Sustain = 0.6, Chiff = 0.5 };

    public static readonly Synth Flute = new(Wave.Flute) { Cutoff = 6000, Scoop = 0.8, Vibrato = 0.25, Sustain = 0.5, Chiff = 0.6 };

    public static readonly Synth Pluck = new(Wave.Saw)
    { Unison = 3, Detune = 11, Cutoff = 800, Sweep = 3.6, SweepTime = 0.1, Decay = 0.18, Sustain = 0.15, Release = 0.14 };

    public static readonly Synth Brass = new(Wave.Saw)
    { Unison = 3, Detune = 12, Cutoff = 1700, Sweep = 1.8, SweepTime = 0.16, Attack = 0.006, Scoop = 0.6, Sustain = 0.7 };

    public static readonly Synth Organ = new(Wave.Organ) { Cutoff = 5000, Decay = 0.1, Sustain = 0.6, Release = 0.04, Chiff = 0.12 };

    public static readonly Synth Chip = new(Wave.Quarter) { Cutoff = 7000, Decay = 0.09, Sustain = 0.5, Release = 0.025 };

    /// <summary>
    /// Spread must not pass 1, where the outermost voices sit wholly on one side: beyond it the pan
    /// takes the root of a negative number. With Sustain at 1, Decay has no effect.
    /// </summary>
    public static readonly Synth WarmPad = new(Wave.Saw)
    { Unison = 5, Detune = 14, Spread = 1, Cutoff = 1700, Attack = 0.12, Sustain = 1, Release = 0.45 };

    public static readonly Synth Strings = WarmPad with { Cutoff = 4200, Detune = 11, Attack = 0.07, Vibrato = 0.08 };

    public static readonly Synth Choir = WarmPad with { Sings = true, Cutoff = 2800, Vibrato = 0.12, Attack = 0.2 };

    public static readonly Synth GlassPad = WarmPad with { Wave = Wave.Flute, Unison = 3, Detune = 9, Cutoff = 5000 };

    public static readonly Synth SawBass = new(Wave.Saw)
    { Sub = 0.3, Cutoff = 330, Sweep = 2.6, SweepTime = 0.08, Resonance = 1.2, Steep = true, Drive = 1.6, Release = 0.025 };

    public static readonly Synth RoundBass = SawBass with { Wave = Wave.Quarter, Cutoff = 300, Sweep = 1.8, Sustain = 0.8 };

    /// <summary>
    /// Sub together with Unison above 1 makes Colour high-pass the detuned voices at twice the
    /// fundamental, leaving the steady sine to carry the bottom.
    /// </summary>
    public static readonly Synth Reese = new(Wave.Saw)
    {
        Unison = 3,
        Detune = 22,
        Spread = 0.4,
        Sub = 0.5,
        Cutoff = 700,
        Steep = true,
        Drive = 3,
        Sustain = 1,
        Attack = 0.005,
        Release = 0.04
    };

    /// <summary>
    /// Place 0.118 all but silences harmonic 17, as 17 * 0.118 is close to 2; the stiffness moves
    /// harmonic 10 up to ratio 10.15.
    /// </summary>
    public static readonly Struck Piano = Struck.String(1.1, 0.118, 1.5, 0.0003) with { Chiff = 0.12 };

    public static readonly Struck Guitar = Struck.String(0.3, 0.17, 1.15) with { Release = 0.03 };

    public static readonly Struck Zither = Struck.String(0.6, 0.21, 1.3, 0.0001) with { Release = 0.25, Chiff = 0.4 };

    public static readonly Struck TinePiano = new(
        (1, 0.7, 1.3), (2, 0.3, 0.7), (3, 0.16, 0.4), (4, 0.09, 0.25), (5, 0.05, 0.18), (7, 0.06, 0.08), (14.1, 0.04, 0.03))
    { Beat = 2.5, Chiff = 0.06 };

    public static readonly Struck Bell = new((1, 0.7, 0.7), (2, 0.28, 0.45), (3, 0.12, 0.25), (4.02, 0.16, 0.16), (6.27, 0.08, 0.06))
    { Release = 0.4, Chiff = 0.35 };

    public static readonly Struck Marimba = new((1, 0.8, 0.24), (2, 0.06, 0.1), (4, 0.35, 0.06), (9.9, 0.14, 0.018))
    { Release = 0.25, Chiff = 0.35 };

    /// <summary>
    /// Ratios 2 and 2.012 beat against each other, roughly five times a second at 440 Hz.
    /// </summary>
    public static readonly Struck SteelPan = new(
        (1, 0.6, 0.45), (2, 0.5, 0.3), (2.012, 0.15, 0.3), (3, 0.22, 0.16), (4.02, 0.14, 0.11), (5.1, 0.06, 0.06), (6.04, 0.05, 0.05))
    { Release = 0.2, Chiff = 0.45, Beat = 2 };
}
