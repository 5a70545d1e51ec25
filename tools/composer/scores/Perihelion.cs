/*
 * Writes out one trance song as data. The tunes are text in bars of sixteen steps, two bars to a
 * row, where a note without a number lasts two steps. Score first makes the instruments, then
 * turns tunes and patterns into parts, joins these with + into the mixes floor, verse, climb and
 * flare, and last lays the mixes over chords in an ordered list of sections. Because sections
 * share the mixes, an edit to floor reaches the verse, the outro and two of the drops.
 */
namespace Tonewheel.Composer;

/// <summary>Trance: a rolling bass, and an anthem that leaps off a repeated low note.</summary>
static class Perihelion
{
    /// <summary>
    /// The first bar counts 2 + 2 + 2 + 7 + 1 + 2 = 16. When one length changes, another in the
    /// same bar has to give way, or the bar no longer fills its sixteen steps.
    /// </summary>
    const string Approach = """
        f#5 c#5 f#5 a5:7 g#5:1 e5        | f#5 c#5 f#5 g#5 a5 g#5 e5 c#5
        f#5 d5 f#5 a5:7 b5:1 a5          | f#5 e5 f#5:8~ d5 e5
        f#5 b4 d5 f#5:7 e5:1 d5          | f#5 b4 d5 f#5 b5 a5 f#5 d5
        e5 c#5 e5 g#5:7 f#5:1 e5         | g#5 b5 g#5:8 c#5 e5
        """;

    /// <summary>
    /// The bars spell the chords of Rising in turn: d5 f#5 b5 is Bm, e5 g#5 c#6 is C#m, f#5 a5 d6
    /// is D and g#5 b5 e6 is E. New chords there need new notes here.
    /// </summary>
    const string Climb = """
        d5 f#5 b5 f#5:7 d5:1 f#5         | e5 g#5 c#6 g#5:7 e5:1 g#5
        f#5 a5 d6 a5 f#5 a5 d6 a5        | g#5 b5 e6 b5 g#5:4! a5 b5
        """;

    /// <summary>
    /// One-step low notes push the repeats off the beat: in the first bar c#6 falls on steps 1 and
    /// 4, and the long e6 starts on step 7.
    /// </summary>
    const string Hook = """
        c#6 f#5:1 c#6 f#5:1 e6:7 d6:1 c#6     | a5 d5:1 a5 d5:1 b5:7 a5:1 b5
        c#6 e5:1 c#6 e5:1 e6 c#6 b5 a5 c#6    | b5 a5 g#5:8~ a5 b5
        d6 f#5:1 d6 f#5:1 b5:7 c#6:1 b5       | a5 f#5:1 a5 f#5:1 f#6:7 e6:1 d6
        c#6 e5:1 c#6 e5:1 b5:7 a5:1 g#5       | g#5 a5 f#5:8 a5 b5
        """;

    const string Corona = """
        c#6:3 a5:3 f#5:7 c#6:1 b5        | a5:3 f#5:3 d5:7 a5:1 b5
        c#6:3 e6:3 c#6 b5 a5 b5 c#6      | b5 a5 g#5:12^
        - b5 d6 c#6:7 b5:1 a5            | a5:3 f#5:3 d6:7 c#6:1 b5
        c#6:3 a5:3 e5 f#5 a5 b5 a5       | g#5 e5 b4:8 c#5 e5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(46, 0.1, 0.8));
        var clap = Snare(Drums.Clap(0.07)) with { Level = -6, Reverb = 0.25 };
        var hat = Cymbal(Drums.Hat(0.012), 0.3) with { Level = -15 };
        var open = Cymbal(Drums.Hat(0.05), -0.1) with { Level = -11.5 };
        var ride = Cymbal(Drums.Ride, 0.4) with { Level = -15 };
        var bass = Bass(Patches.SawBass with { Cutoff = 380, SweepTime = 0.04, Sustain = 0.5 }) with { Gate = 0.8, Duck = 0.55f };
        var pad = Pad(Patches.Strings with { Unison = 7, Detune = 20 }) with { Level = -5.5, Duck = 0.8f };
        var gate = Keys(Patches.SuperSaw with { Release = 0.03, Cutoff = 2500 }) with { Gate = 0.65, Level = -6, Echo = 0.2 };
        var acid = Arp(Patches.Pluck with { Unison = 1, Resonance = 4.5, Cutoff = 600, Sweep = 2.4, SweepTime = 0.06 }, 0.35);
        var pluck = Lead(Patches.Pluck with { Unison = 5, Chiff = 0.5, Sustain = 0.25 }) with { Echo = 0.35 };
        var anthem = Lead(Patches.SuperSaw with { Chiff = 0.6, Sustain = 0.5, Cutoff = 3800 })
            with
        { Echo = 0.28, Reverb = 0.32, Duck = 0.2f };
        var under = Second(Patches.SuperSaw) with { Level = -4 };
        var piano = Lead(Patches.Piano with { Chiff = 0.45, Release = 0.4 }) with { Echo = 0.3, Reverb = 0.4 };

        var floor = kick.Hits("x...") + clap.Hits("....x...") + hat.Hits("o,x,");
        var bubbles = acid.Arpeggio("0.03.02.0.30.2.1");
        var verse = floor + bass.Walk("..1-") + pad.Hold().Soft(0.6) + bubbles + pluck.Tune(Approach);
        var climb = kick.Hits("x...") + pad.Hold() + gate.Comp("x.xx") + pluck.Tune(Climb) + under.Line(Climb).Octave(-1).Soft();
        // The bass rests on steps 1 and 5 of its eight, just where the kick strikes, so the two do
        // not crowd each other. Hook feeds both the anthem and the line an octave below, so
        // editing it moves both.
        var flare = floor + open.Hits("..x.") + bass.Walk(".111.118") + pad.Hold() + gate.Comp("x.xx.xx.x.xx.x.x")
            + anthem.Tune(Hook) + under.Line(Hook).Octave(-1);
        // A comma puts two chords into one entry, which keeps Changes at eight entries for the
        // eight bars of Hook.
        const string Orbit = "F#m F#m7 Dmaj7 Dmaj7 Bm7 Bm7 C#m7 C#m7", Rising = "Bm C#m D E", Changes = "F#m D A E Bm7 D A/C#,E F#m";

        // From the first break on, the levels given climb from -13 to 0. Lift = 2 is repeated on
        // the last drop, the outro and the end because a with changes only the section it follows;
        // without it that section would fall out of the raised key.
        return new Song("perihelion", "Perihelion", "Auric Relay", "trance")
        {
            Tempo = 138,
            Key = Key.Minor("F#"),
            Price = 600,
            Turns = 30,
            Room = 3.2,
            Fill = "s.s.ssss",
            Depth = 7,
            Air = 0.4,
            Width = 8.5,
            RingOut = 7.2,
            Sections =
            [
                Intro("F#m F#m7 Dmaj7 Dmaj7 F#m F#m7 Dmaj7 Dmaj7",
                    pad.Hold() + bubbles + hat.Hits("o,x,").After(4) + pluck.Tune(Approach).Soft(0.8)),
                Verse(Orbit, verse),
                Build(Rise.Roll, Rising, climb),
                Drop(Changes, flare) with { Level = -4, LevelTo = -3.5 },
                Break("F#m7 Dadd9 A E", pad.Hold() + piano.Tune(Corona)) with { Level = -13, LevelTo = -12 },
                Break("F#m7 Dadd9 A E Bm7 Dmaj7 A/C# E", pad.Hold() + bubbles + hat.Hits("..x.") + piano.Tune(Corona)
                    + under.Line(Corona).Octave(-1).Soft(0.6)) with { Level = -11, LevelTo = -9 },
                // The long ascent: twelve bars of rising, and the anthem lands first over the pads alone, then with the kick.
                Build(Rise.Sweep, Rising + " " + Rising + " " + Rising, climb + hat.Hits("o,x,").After(4)),
                Drop(Changes, pad.Hold() + pad.Hold().Octave(1) + gate.Comp("x.xx.xx.x.xx.x.x") + clap.Hits("....x...") + open.Hits("..x.")
                    + anthem.Tune(Hook) + under.Harmony(Hook)) with { Level = -2.5, LevelTo = -1.5 },
                Drop(Changes, flare + ride.Hits("x.o.") + bubbles + under.Harmony(Hook).Soft() + pad.Hold().Octave(1).Soft(0.5)
                    + acid.Arpeggio("0123 4321 2345 4321").Octave(1)) with { Lift = 2, Level = -0.4, LevelTo = 0, Fill = "ssssssss" },
                Outro("F#m F#m7", verse) with { Lift = 2 },
                End("F#m9", piano.Tune("f#5:16"), kick, bass, pad) with { Lift = 2 },
            ],
        };
    }
}
