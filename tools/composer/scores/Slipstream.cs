/*
 * Lays out a drum and bass song whose drums run fast while its chords move slowly. Score makes the
 * instruments, builds mist from pad and keys, and sets verse, climb and rush on top of it; flatOut
 * is rush with three more parts. The sections then place those mixes over chord progressions and
 * add extra layers. Tunes count sixteen steps to the bar and two to an unnumbered note, and an
 * edit to mist is heard in the intro, the verses, the builds, the drops and the break.
 */
namespace Tonewheel.Composer;

/// <summary>Liquid drum and bass: a quick break under slow ninth chords, a piano and a breathy lead.</summary>
static class Slipstream
{
    const string Drafting = """
        d5 f5 g5 bb5:8 a5             | g5 f5 d5:8 c5 d5
        eb5 g5 bb5 d6 c6 bb5 g5 f5    | g5:12~ f5 g5
        eb5 g5 bb5 d6:8 c6            | bb5 g5 eb5:8 d5 eb5
        f5 a5 c6 a5 f5 d5 f5 g5       | a5:8 c6 a5 f5 c5
        """;

    const string Climb = """
        g5 g5 eb5 g5:8 bb5            | a5 a5 f5 a5:8 c6
        bb5 bb5 g5 bb5:8 d6           | c6 a5 c6 f6 c6:4! bb5 c6
        """;

    /// <summary>
    /// A bar counts 2 + 2 + 2 + 8 + 2 = 16, or eight plain notes of two. At 170 beats a minute that
    /// passes in 4 * 60 / 170, about 1.4 seconds, so the long notes are what makes the tune feel
    /// slow.
    /// </summary>
    const string Hook = """
        d6 bb5 g5 d6:8 c6             | c6 a5 f5 c6:8 bb5
        a5 f5 d5 f5 a5 c6 bb5 a5      | bb5 a5 g5:8~ bb5 c6
        d6 bb5 g5 eb6:8 d6            | c6 a5 c6 f6:8 d6
        d6 c6 bb5 f5 g5 bb5 c6 d6     | c6 bb5 a5:8 bb5 c6
        """;

    /// <summary>
    /// Half as long as the break it is used in, whose eight chords are the same four written twice.
    /// </summary>
    const string StillAir = """
        g5 bb5 d6:8 c6 bb5            | a5 f5 c5:12^
        - d5 g5 bb5:8 a5              | f5 g5 d5:8 d5 f5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(58, 0.065, 0.9)) with { Level = -2 };
        var snare = Snare(Drums.Snare(220, 0.05, 4000)) with { Level = -2.5 };
        var rim = Percussion(Drums.Rim, 0.1) with { Level = -8 };
        var hat = Cymbal(Drums.Hat(0.016), -0.25) with { Level = -12 };
        var shaker = Cymbal(Drums.Shaker, 0.45) with { Level = -16 };
        var ride = Cymbal(Drums.Ride, 0.3) with { Level = -14 };
        var sub = Bass(Patches.RoundBass with { Cutoff = 180, Sustain = 1 }) with { Duck = 0.5f, Gate = 0.95, Level = -2 };
        var reese = Bass(Patches.Reese) with { Level = 0, Duck = 0.55f, Gate = 0.96 };
        var keys = Keys(Patches.TinePiano) with { Chorus = 0.6f, Duck = 0.2f, Gate = 0.95 };
        var pad = Pad(Patches.Strings with { Cutoff = 2800 }) with { Duck = 0.3f, Level = -6 };
        var ripple = Arp(Patches.Pluck with { Wave = Wave.Triangle }, 0.45);
        var piano = Lead(Patches.Piano with { Chiff = 0.5, Release = 0.3 }) with { Echo = 0.28, Reverb = 0.35 };
        var air = Lead(Patches.Flute with { Unison = 3, Detune = 8, Chiff = 0.7 }) with { Echo = 0.3, Reverb = 0.35, Level = -0.5 };
        var voice = Second(Patches.Voice with { Unison = 3, Spread = 1, Chiff = 0 }) with { Level = -4.5 };

        var mist = pad.Hold() + keys.Comp("x-----o---------");
        var verse = mist + kick.Hits("x.........x.....") + rim.Hits("....x...") + hat.Hits("x.o.")
            + sub.Walk("1---------1---5-") + piano.Tune(Drafting);
        // Leaves out bass, snare and hats, so the drop has them to bring back. The voice doubles
        // the piano's tune an octave down, from the same text.
        var climb = mist + kick.Hits("x...") + ripple.Arpeggio("0-2-3-4-").Octave(1) + piano.Tune(Climb)
            + voice.Line(Climb).Octave(-1).Soft();
        // The snare keeps steps 5 and 13 in both bars and the kick keeps 1 and 11; the variation
        // lies in the lighter marks between them and in an extra kick on step 3 of the second bar.
        var rush = mist + kick.Hits("x.........x..... x.o.......x.....") + snare.Hits("....x..,.,..x... ....x..,....x.,.")
            + hat.Hits("x.o.") + shaker.Hits("o,") + reese.Walk("1---------1---8- 1-----1---5---a-")
            + air.Tune(Hook) + voice.Line(Hook).Octave(-1);
        var flatOut = rush + ride.Hits("x.o.") + ripple.Arpeggio("4-2-3-1-").Octave(1) + voice.Harmony(Hook).Soft();
        // Cruise holds most chords for two bars, while Changes moves on in each of its eight,
        // matching the eight bars of Hook.
        const string Cruise = "Gm9 Gm9 Ebmaj9 Ebmaj9 Cm9 Cm9 Dm7 Dm7", Rising = "Cm7 Dm7 Ebmaj7 F",
            Changes = "Ebmaj9 F6 Dm7 Gm9 Cm9 Dm7 Ebmaj9 F";

        // Drops and break stay between -1.6 and 0, so added parts, more than loudness, tell them
        // apart. In the break, brackets gather kick, snare and sub so that After(2) delays the
        // three together; without them it would bind to the sub alone. The outro repeats Lift = 2
        // to stay in the key of the last drop while it fades to -38.
        return new Song("slipstream", "Slipstream", "Teal Meridian", "drum and bass")
        {
            Tempo = 170,
            Key = Key.Minor("G"),
            Price = 800,
            Turns = 33,
            Room = 2.8,
            Fill = "s.ss.s.s",
            Depth = 7.5,
            Air = 0.3,
            RingOut = 2.4,
            Sections =
            [
                // At speed early, and held there: a plateau with only shallow dips.
                Intro("Ebmaj9 F6 Dm7 Gm9", mist + hat.Hits("x.o.").After(2) + piano.Tune(Hook).After(1)) with { Level = -9, LevelTo = -6 },
                Verse(Cruise, verse + shaker.Hits("o,") + voice.Line(Drafting).Octave(-1).Soft()) with { Level = -5, LevelTo = -4 },
                Build(Rise.Sweep, Rising, climb),
                Drop(Changes, rush) with { Level = -1, LevelTo = -0.6 },
                Drop(Changes, flatOut) with { Level = -0.6, LevelTo = -0.3 },
                Break("Ebmaj9 Dm7 Gm9 Bbmaj7 Ebmaj9 Dm7 Gm9 Bbmaj7", mist + ripple.Arpeggio("0-2-3-4-").Octave(1)
                    + (kick.Hits("x...............") + snare.Hits("........x.......") + sub.Walk("1---------------")).After(2)
                    + piano.Tune(StillAir)) with { Level = -1.6, LevelTo = -0.8 },
                Build(Rise.DropOut, Rising, climb) with { Level = -1, LevelTo = -0.8 },
                Drop(Changes, rush + ride.Hits("x...") + piano.Arpeggio("0-2-3-4-2-3-1-2-").Octave(1).Soft(0.5)) with { Level = -0.8, LevelTo = -0.4 },
                Drop(Changes, flatOut + piano.Line(Hook).Soft(0.6) + snare.Hits("..,.,..,..,.,.,,") + hat.Hits(",x,x"))
                    with { Lift = 2, Level = -0.4, LevelTo = 0, Fill = "s.ssssss" },
                // Rolling on into the distance.
                Outro("Gm9 Gm9 Ebmaj9 Ebmaj9 Cm9 Cm9 Dm7 Dm7", verse + shaker.Hits("o,")) with { Lift = 2, Level = -3, LevelTo = -38 },
            ],
        };
    }
}
