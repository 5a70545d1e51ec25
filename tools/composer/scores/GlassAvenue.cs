/*
 * Turns text tunes, step patterns and chord names into a Song for the caller. Score sets up the
 * tracks first, then combines them into groups for the verse, the climb and the chorus, and the
 * sections reuse these groups with more layers added on top. The chord text decides how many bars
 * a section lasts, while the melodies are written separately and must fit it. In each section one
 * layer carries the melody through Tune, and the tracks that double it use Line or Harmony on the
 * same text.
 */
namespace Tonewheel.Composer;

/// <summary>Piano house: pushed chords, an organ bass between the kicks and a glassy hook.</summary>
static class GlassAvenue
{
    /// <summary>
    /// Eight bars for the eight chords of Street. Bar one is 3 + 3 and five plain notes of two, 16
    /// steps in all, and the closing c5 eb5 steps up to the f5 that opens Climb.
    /// </summary>
    const string Windows = """
        c5:3 c5:3 ab4 c5 eb5 c5 bb4      | ab4 bb4 c5:6 f4 ab4 bb4
        c5:3 c5:3 ab4 c5 eb5 f5 eb5      | c5 eb5 f5:8~ eb5 db5
        db5:3 db5:3 c5 db5 f5 db5 c5     | bb4 c5 db5:6 f4 ab4 bb4
        c5:3 c5:3 bb4 c5 eb5 g5 eb5      | g5:6 eb5:6 c5 eb5
        """;

    const string Climb = """
        f5:3 f5:3 f5 db5 f5 ab5:4        | g5:3 g5:3 eb5:6 c5 eb5
        ab5:3 ab5:3 ab5 f5 ab5 c6:4      | bb5 bb5 c6 bb5 g5:4! eb5 f5
        """;

    /// <summary>
    /// Fitted bar by bar to Changes. In bar seven, where a comma splits the chord, c6, ab5 and eb5
    /// spell Ab before f5 and ab5 move on to Dbmaj7. The final eb5 f5 leads back to the opening
    /// ab5, which lets two drops follow one another.
    /// </summary>
    const string Hook = """
        ab5:3 f5:3 c6:4 bb5 ab5 f5       | g5:3 eb5:3 bb5:6 eb5 f5
        g5:3 eb5:3 c6:4 bb5 g5 eb5       | g5 ab5 f5:8~ eb5 f5
        ab5:3 f5:3 c6:4 bb5 ab5 c6       | eb6:3 c6:3 bb5:6 ab5 bb5
        c6:3 ab5:3 eb5:4 f5 ab5 g5       | f5:6 c5:6 eb5 f5
        """;

    /// <summary>
    /// The bare - in bar three is a two-step rest: 2 + 2 + 2 + 6 + 2 + 2 = 16. Without it the rest
    /// of the bar would come early.
    /// </summary>
    const string Reflection = """
        f5:4 ab5 c6:6 bb5 ab5            | g5:3 bb5:3 eb5:10^
        - eb5 g5 bb5:6 ab5 g5            | ab5:3 g5:3 f5:6 c5 eb5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(52, 0.115, 0.6));
        var clap = Snare(Drums.Clap());
        var shaker = Cymbal(Drums.Shaker, 0.35);
        var open = Cymbal(Drums.Hat(0.055), -0.1) with { Level = -11 };
        var rim = Percussion(Drums.Rim, -0.45);
        // The inner with alters a copy of the patch, so the organ lead below starts from the same
        // patch with none of these settings. An outer with, as on the piano, alters the track
        // instead.
        var bass = Bass(Patches.Organ with { Sub = 0.3, Cutoff = 900, Sweep = 1.5, Chiff = 0, Drive = 1.4 });
        var piano = Keys(Patches.Piano) with { Level = -2.5, Chorus = 0.3f, Gate = 0.8 };
        var pad = Pad(Patches.GlassPad);
        var strings = Pad(Patches.Strings) with { Level = -10 };
        var organ = Lead(Patches.Organ with { Chiff = 0.5, Sustain = 0.4 }) with { Level = -1 };
        var glass = Lead(Patches.Bell with { Chiff = 0.5 }) with { Level = -1, Echo = 0.28 };
        var pluck = Second(Patches.Pluck with { Unison = 5, Sustain = 0.35 }) with { Level = -3.5 };

        // A two-bar pattern: chords strike on steps 0, 3, 6, 10 and 13, then on 2, 5, 8, 11 and
        // 13. The two leading dots keep the second downbeat empty. Each half must stay sixteen
        // characters long, or the pushes slide against the bar.
        var stabs = piano.Comp("x--x--x---x--x-- ..x--x--x--x-x--");
        var floor = kick.Hits("x...") + clap.Hits("....x...") + shaker.Hits("o,x,");
        // The bass sounds on steps 2, 6, 9, 11 and 14 and the kick on 0, 4, 8 and 12, so no bass
        // note starts with a kick.
        var verse = floor + pad.Hold() + rim.Hits("...x..x....x..x.") + bass.Walk("..1-..1-.1.1..5-") + organ.Tune(Windows);
        var climb = stabs + strings.Hold() + kick.Hits("x...") + shaker.Hits("o.x.") + glass.Tune(Climb) + pluck.Line(Climb).Soft();
        // Here the bass does land with the kick on step 0, but it still rests on 8 and 12. The
        // stabs are layered twice, the second time an octave higher and softer, so a change to
        // their rhythm moves both.
        var chorus = floor + stabs + stabs.Octave(1).Soft(0.6) + pad.Hold() + open.Hits("..x.") + rim.Hits(".......x.x......")
            + bass.Walk("1--1--8-..1-.5a-") + glass.Tune(Hook) + pluck.Line(Hook);
        // The first build names just two chords of its own and so lasts two bars, although Climb
        // is written for the four of Rising.
        const string Street = "Fm9 Fm9 Dbmaj7 Dbmaj9 Bbm9 Bbm9 Cm7 Cm7", Rising = "Bbm7 Cm7 Dbmaj7 Eb";
        const string Changes = "Dbmaj7 Eb Cm7 Fm7 Bbm9 Eb6 Ab/C,Dbmaj7 Fm7";

        // The three breaks rise from -11 to -9, -9 to -7 and -6 to -2.5, ending a little under the
        // -1.5 of the next drop, so change them together. Lift = 1 raises a section a semitone
        // above what is written: the closing Fm9 sounds as F#m9. It is set on every section from
        // the last drop to the end, and one left without it would fall back to the written key.
        return new Song("glass-avenue", "Glass Avenue", "Odile Prism", "house")
        {
            Tempo = 124,
            Key = Key.Minor("F"),
            Turns = 19,
            Swing = 0.12,
            Fill = "s..s.sss",
            Depth = 8,
            Air = 0.3,
            RingOut = 2.4,
            Sections =
            [
                Intro("Dbmaj7 Eb Cm7 Fm7",
                    stabs + pad.Hold() + shaker.Hits("o,x,").After(2) + glass.Tune(Hook).After(2).Soft()),
                Verse(Street, verse),
                Build(Rise.Sweep, "Bbm7 Cm7", climb),
                Drop(Changes, chorus) with { Level = -2, LevelTo = -1.5 },
                // The heart of the song: the piano alone, then the strings and the kick come back under the reflection and it
                // swells nearly to the drop's level before a word of the hook returns.
                Break("Dbmaj9 Eb Cm7 Fm9 Dbmaj9 Eb Cm7 Fm9", piano.Arpeggio("0-2-3-4-5-4-3-2-") + pad.Hold()
                    + shaker.Hits("o,x,").After(4) + glass.Tune(Reflection)) with { Level = -11, LevelTo = -9 },
                Break("Gbmaj7 Fm7 Ebm7 Eb", piano.Arpeggio("0-2-3-4-5-4-3-2-") + pad.Hold() + strings.Hold() + glass.Tune(Reflection).Soft(0.8))
                    with { Level = -9, LevelTo = -7 },
                Break("Bbm9 Cm7 Dbmaj9 Eb Bbm9 Cm7 Dbmaj9 Ab/C,Eb", piano.Arpeggio("0-2-3-4-5-4-3-2-") + pad.Hold() + strings.Hold().Octave(1)
                    + strings.Hold() + kick.Hits("x.......x.......").After(2) + shaker.Hits("o,x,") + bass.Walk("1-------1---5---").After(2)
                    + glass.Tune(Reflection) + pluck.Harmony(Reflection).Soft(0.8) + organ.Line(Reflection).Octave(-1).Soft(0.45))
                    with { Level = -6, LevelTo = -2.5 },
                Build(Rise.Roll, Rising, climb + open.Hits("..o.")),
                Drop(Changes, chorus + strings.Hold().Octave(1) + pluck.Harmony(Hook).Soft()) with { Level = -1.5, LevelTo = -1 },
                Drop(Changes, chorus + strings.Hold().Octave(1) + rim.Hits("..x...x...x..x.x") + open.Hits("..x...x.")
                    + organ.Line(Hook).Octave(-1).Soft(0.5) + piano.Arpeggio("0-2-3-4-5-4-3-2-").Octave(1).Soft(0.6)) with { Lift = 1, Level = -0.5, LevelTo = 0, Fill = "s.sss.ss" },
                Outro("Dbmaj7 Eb", floor + stabs + glass.Tune(Hook)) with { Lift = 1 },
                // House stops on the one.
                Stop("Fm9", 2, glass.Tune("f5:16"), kick, bass, piano, pad) with { Lift = 1 },
            ],
        };
    }
}
