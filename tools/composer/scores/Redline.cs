/*
 * Composes a racing track that surges and falls back, then rises twice in key at the end. Score
 * turns the tunes and step patterns into parts and stacks them: race is the full drop, lastLap is
 * race with three parts more, and the closing drops add to that again. Bars hold sixteen steps,
 * with two for a note that has no number. Instruments come before mixes and mixes before sections,
 * as each stage is made out of the one before.
 */
namespace Tonewheel.Composer;

/// <summary>The last race: octave bass at full tilt, a brass riff round the circle of fifths, and a turn in every bar.</summary>
static class Redline
{
    /// <summary>
    /// The first bar counts 2 + 1 + 1 + 2 + 8 + 2 = 16. In the last bar b5 is natural, because
    /// Straight closes on G, whose third is B.
    /// </summary>
    const string Grid = """
        c5 c5:1 eb5:1 g5 c6:8 bb5           | g5 g5:1 f5:1 eb5 g5:8 eb5
        c5 c5:1 eb5:1 ab5 c6:8 bb5          | f5 d5 f5:10~ bb4
        c5 c5:1 eb5:1 g5 c6:8 d6            | eb6 d6:1 c6:1 bb5 g5:8 bb5
        ab5 ab5:1 g5:1 f5 c6:8 ab5          | g5 b5 d6:8 g5 f5
        """;

    const string Climb = """
        f5:1 f5:1 ab5 c6 ab5:8 f5           | g5:1 g5:1 bb5 d6 bb5:8 g5
        ab5:1 ab5:1 c6 eb6 c6:8 ab5         | b5 g5 b5 d6 b5:4! g5 bb5
        """;

    /// <summary>
    /// The tune is written against Changes: ab5 and d6 in bar five belong to Dm7b5, and the b5
    /// natural in bar six is the third of G7.
    /// </summary>
    const string Hook = """
        c6 c6:1 ab5:1 c6 eb6:8 c6           | d6 d6:1 bb5:1 f5 d6:8 c6
        bb5 bb5:1 g5:1 bb5 eb6:8 d6         | c6 bb5 c6:10~ ab5
        ab5 ab5:1 f5:1 ab5 d6:8 c6          | b5 b5:1 g5:1 b5 f6:8 d6
        eb6 d6:1 c6:1 g5 eb6:8 d6           | c6 g5 c6:8 g5 bb5
        """;

    /// <summary>
    /// The short break has only Abmaj7 and Bb, the same two chords that open the long one, so the
    /// first half of the tune has to work alone.
    /// </summary>
    const string PitStop = """
        eb5 g5 c6:8 bb5 ab5                 | f5 bb5 d6:12^
        - d5 g5 bb5:8 g5                    | eb5 d5 c5:8 g4 bb4
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(52, 0.09, 1));
        var snare = Snare(Drums.Snare(200, 0.07)) with { Level = -4 };
        var hat = Cymbal(Drums.Hat(0.011), 0.3) with { Level = -15 };
        var open = Cymbal(Drums.Hat(0.045), -0.15) with { Level = -11.5 };
        var ride = Cymbal(Drums.Ride, 0.4) with { Level = -15 };
        // The inner braces alter the patch that goes into Bass, the outer ones the instrument that
        // comes out. A with makes a copy, so Patches.SawBass stays as it is for other songs.
        var bass = Bass(Patches.SawBass with { Cutoff = 480, Drive = 2.6, Sub = 0.4 }) with { Gate = 0.85, Duck = 0.6f, Level = -1 };
        var stabs = Keys(Patches.SuperSaw with { Decay = 0.1, Sustain = 0.4, Release = 0.06 }) with { Level = -3.5 };
        var strings = Pad(Patches.Strings);
        var motor = Arp(Patches.Pluck with { Resonance = 3, SweepTime = 0.05, Sweep = 2.8 });
        var driver = Lead(Patches.SquareLead with { Wave = Wave.Thin, Unison = 2, Detune = 8, Chiff = 0.6 }) with { Level = -0.5 };
        var brass = Lead(Patches.SuperSaw with { Detune = 18, Cutoff = 3400, Scoop = 1.6, Vibrato = 0.3, Chiff = 0.65 });
        var under = Second(Patches.Brass with { Unison = 5, Spread = 1 }) with { Level = -3.5 };
        var piano = Lead(Patches.Piano with { Chiff = 0.45 });

        var revs = motor.Arpeggio("0320 3203");
        var verse = kick.Hits("x...") + snare.Hits("....x...").Soft(0.8) + hat.Hits("o,x,") + bass.Walk("..11") + revs
            + strings.Hold().Soft() + driver.Tune(Grid);
        var climb = kick.Hits("x...") + strings.Hold() + stabs.Comp("x-.x-.x-").Soft() + bass.Walk("1-") + driver.Tune(Climb);
        // The closed hat leaves step 3 of its four empty and the open hat takes it, as a real pair
        // cannot be open and closed at once.
        var race = kick.Hits("x...") + snare.Hits("....x...") + hat.Hits("o,.,") + open.Hits("..x.")
            + bass.Walk("1-8-1-88") + strings.Hold()
            + stabs.Comp("x-.x-.x-..x-.xx-") + brass.Tune(Hook) + under.Line(Hook).Octave(-1);
        var lastLap = race + ride.Hits("x.o.") + revs.Octave(1) + under.Harmony(Hook).Soft();
        // The roots of Changes move round by fifths, F Bb Eb Ab D G C, and the second Cm fills the
        // eighth bar of Hook.
        const string Straight = "Cm Cm7 Ab Bb Cm Eb Fm7 G", Rising = "Fm Gm Ab G", Changes = "Fm7 Bb Ebmaj7 Abmaj7 Dm7b5 G7 Cm Cm";

        // After the long build the drops start again at -2.5, so that there is room to grow to 0
        // while layers are added. Lift goes from none to 1 and then 3, and the final Stop repeats
        // the 3 because a with reaches only its own section; without it the closing chord would
        // sound in the old key.
        return new Song("redline", "Redline", "Apex Vandals", "speed")
        {
            Tempo = 164,
            Key = Key.Minor("C"),
            Price = 1200,
            Turns = 38,
            Room = 1.8,
            Fill = "ssshhmml",
            Depth = 6.5,
            Air = 0.2,
            RingOut = 2.1,
            Sections =
            [
                Intro("Fm7 Bb", strings.Hold() + revs + hat.Hits("o,x,") + piano.Tune(Hook)),
                // Four surges, one a lap, each pulled back into a bend before the next.
                Verse(Straight, verse) with { Level = -7, LevelTo = -6.5 },
                Break("Abmaj7 Bb", strings.Hold() + revs.Soft() + piano.Tune(PitStop)) with { Level = -12, LevelTo = -11 },
                Verse(Straight, verse + open.Hits("..o.") + ride.Hits("x.o.") + under.Line(Grid).Octave(-1).Soft(0.6)) with { Level = 0.8, LevelTo = 1.2 },
                Build(Rise.Fill, "Ab G", climb) with { Level = -7, LevelTo = -6 },
                Drop(Changes, race) with { Level = -0.2, LevelTo = 0.2 },
                Break("Abmaj7 Bb Gm7 Cm9", strings.Hold() + revs.Soft() + piano.Tune(PitStop)) with { Level = -10, LevelTo = -9.5 },
                Verse("Cm Cm7 Ab Bb", verse + open.Hits("..o.") + under.Harmony(Grid).Soft(0.6)) with { Level = 0.6, LevelTo = 1 },
                Build(Rise.Roll, Rising + " " + Rising, climb) with { Level = -10, LevelTo = -5 },
                // The final lap gets faster at every turn: two key changes, and a new layer on each.
                Drop(Changes, race + revs.Octave(1)) with { Level = -2.5, LevelTo = -2 },
                Drop(Changes, lastLap + hat.Hits("xoxo")) with { Lift = 1, Level = -1.5, LevelTo = -1, Fill = "sshhmmll" },
                Drop(Changes, lastLap + hat.Hits("xoxo") + kick.Hits("x.x.") + snare.Hits("....x..x")
                    + piano.Line(Hook).Octave(1).Soft(0.6)) with { Lift = 3, Level = -0.6, LevelTo = 0, Fill = "ssssssss" },
                // The chequered flag: one stab and the engine cuts.
                Stop("Cm", 2, brass.Tune("c6:12 -:4"), kick, bass, stabs, strings) with { Lift = 3 },
            ],
        };
    }
}
