namespace Tonewheel.Composer;

enum Role { Kick, Snare, Percussion, Bass, Harmony, Lead, Transition }

/// <summary>An instrument on its channel of the mixing desk.</summary>
/// <param name="Level">Its loudness while it plays, in decibels against the lead; the instrument's own level does not matter.</param>
sealed record Track(Instrument Instrument, Role Role, double Level)
{
    public double LowCut { get; init; } = 150;
    public double Pan { get; init; }
    public double Reverb { get; init; }
    public double Echo { get; init; }
    public float Chorus { get; init; }
    /// <summary>How far it gives way to the kick, 0 to 1.</summary>
    public float Duck { get; init; }
    /// <summary>The share of a short note that is held; a long note leaves no bigger gap.</summary>
    public double Gate { get; init; } = 0.88;
}

/// <summary>Channel settings that balance with one another.</summary>
static class Desk
{
    public static Track Kick(Instrument drum) => new(drum, Role.Kick, -0.5) { LowCut = 28 };

    public static Track Snare(Instrument drum) => new(drum, Role.Snare, -4.5) { LowCut = 120, Reverb = 0.16 };

    public static Track Cymbal(Instrument drum, double pan = 0.4) => new(drum, Role.Percussion, -13) { Pan = Spread(pan), Reverb = 0.08 };

    public static Track Percussion(Instrument drum, double pan) => new(drum, Role.Percussion, -12) { Pan = Spread(pan), Reverb = 0.2 };

    public static Track Bass(Instrument patch) => new(patch, Role.Bass, -1.5) { LowCut = 32, Duck = 0.7f };

    public static Track Keys(Instrument patch) => new(patch, Role.Harmony, -4) { LowCut = 170, Reverb = 0.2, Echo = 0.08, Duck = 0.4f };

    public static Track Pad(Instrument patch) => new(patch, Role.Harmony, -7.5) { LowCut = 190, Reverb = 0.35, Duck = 0.65f, Gate = 0.95 };

    public static Track Arp(Instrument patch, double pan = -0.45) =>
        new(patch, Role.Harmony, -9) { LowCut = 260, Pan = Spread(pan), Reverb = 0.25, Echo = 0.35, Duck = 0.4f, Gate = 0.7 };

    /// <summary>A little off the middle, where the kick and the bass are.</summary>
    public static Track Lead(Instrument patch) =>
        new(patch, Role.Lead, -0.5) { LowCut = 200, Pan = 0.1, Reverb = 0.24, Echo = 0.2, Duck = 0.1f };

    /// <summary>Doubles or answers the lead.</summary>
    public static Track Second(Instrument patch, double pan = -0.3) =>
        Lead(patch) with { Level = -7, Pan = pan, Reverb = 0.35, Duck = 0.3f };

    /// <summary>Pushes a pan further out: what sits off the middle in a score should be heard there.</summary>
    static double Spread(double pan) => Math.Clamp(pan * 1.4, -0.85, 0.85);
}
