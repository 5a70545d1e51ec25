/*
 * Scores a funk tune in which several short, broken rhythms interlock. Score makes the tracks,
 * names small repeating parts such as pocket, strut, chatter and scratch, and sums them into
 * verse, climb and chorus. Sections then pair those groups with chords and one leading melody,
 * which passes between zither and trumpet. In the patterns a comma marks a ghost note, lighter
 * than x or o, and a dot a silence, so both count as steps and every bar must still come to
 * sixteen.
 */
namespace Tonewheel.Composer;

/// <summary>Funk: a popping bass, ghost notes on the snare, and horns trading phrases with a zither.</summary>
static class NightMarket
{
    /// <summary>
    /// The accidentals follow the vamp: c#5 for A9 in bars three and four, c5 for C9 in bar seven
    /// and d#5 for B7 in bar eight. The last two lie outside E Dorian and are meant for those bars
    /// alone.
    /// </summary>
    const string Haggle = """
        e5 g5:1 e5:1 d5 e5:6 b4 d5          | e5 g5 a5:1 g5:1 e5:6 d5 b4
        c#5 e5:1 c#5:1 b4 a4:6 a4 b4        | c#5 e5 g5:8~ f#5 d5
        e5 g5:1 e5:1 d5 e5:6 g5 a5          | b5 a5 g5:1 e5:1 g5:6 e5 d5
        e5 g5:1 e5:1 d5 c5:6 d5 e5          | f#5 f#5 a5 f#5 d#5:4! b4 d5
        """;

    const string Climb = """
        e5 e5 c5:1 e5:1 g5:6 e5 g5          | f#5 f#5 d5:1 f#5:1 a5:6 f#5 a5
        g5 g5 e5:1 g5:1 b5 g5 b5 c6 b5      | a5 a5 f#5 a5 b5:4! b4 d5
        """;

    /// <summary>
    /// Bar seven is shared by two chords: b5 g5 e5 g5 fill eight steps over Cmaj7, then a5, f#5 and
    /// d#5 spell B7. Bar eight rests for four steps before b4 d5 leads back to the opening e5, so
    /// the tune can go straight round again.
    /// </summary>
    const string Hook = """
        e5 e5:1 g5:3 b5:6 a5:1 g5:1 a5      | b5 a5 g5 e5:6 d5 e5
        g5 g5:1 e5:3 b5:6 a5:1 g5:1 e5      | f#5 a5 f#5:8~ b4 d5
        e5 e5:1 g5:3 b5:6 a5:1 b5:1 d6      | c#6 b5 a5 e5:6 g5 a5
        b5 g5 e5 g5 a5:1 bb5:1? a5 f#5 d#5  | e5 e5:6! -:4 b4 d5
        """;

    const string Lanterns = """
        b5 a5 g5 e5:6 g5 a5                 | f#5 e5 d5:12^
        - e5 g5 b5:6 a5 g5                  | a5 f#5 b4:6 b4 d#5 f#5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(62, 0.07, 0.7)) with { Level = -2 };
        var snare = Snare(Drums.Snare(210, 0.05)) with { Level = -3.5, Reverb = 0.1 };
        var clap = Percussion(Drums.Clap(), -0.1) with { Level = -8 };
        var hat = Cymbal(Drums.Hat(0.015), 0.3) with { Level = -12 };
        var open = Cymbal(Drums.Hat(0.06), 0.3);
        var block = Percussion(Drums.Conga(660), -0.55);
        var bass = Bass(Patches.SawBass with { Sweep = 3.3, SweepTime = 0.055, Resonance = 2.6, Sub = 0.4 })
            with
        { Level = 0, Duck = 0.35f, Gate = 0.8 };
        // Clav and guitar sit on opposite sides, at -0.5 and 0.55, which keeps their two busy
        // patterns apart when chatter and scratch play together.
        var clav = Keys(Patches.Pluck with { Wave = Wave.Thin, Unison = 1, Resonance = 3, Sweep = 2.4, Release = 0.02 })
            with
        { Level = -7, Pan = -0.5, Gate = 0.6, Duck = 0 };
        var guitar = Keys(Patches.Guitar) with { Level = -8, Pan = 0.55, Gate = 0.55, LowCut = 450, Duck = 0 };
        var organ = Pad(Patches.Organ with { Attack = 0.02, Sustain = 1, Chiff = 0 }) with { Chorus = 0.8f, Duck = 0.25f };
        var zither = Lead(Patches.Zither with { Chiff = 0.55 }) with { Echo = 0.12 };
        var trumpet = Lead(Patches.Brass with { Attack = 0.003, Cutoff = 2600, Vibrato = 0.25, Chiff = 0.5 })
            with
        { Gate = 0.78, Echo = 0.1 };
        var saxes = Second(Patches.Brass with { Wave = Wave.Quarter, Spread = 1 }) with { Level = -4, Gate = 0.78, Reverb = 0.2 };

        // The snare's strong hits stay on steps 4 and 12, with ghosts on 7 and 9. The second bar
        // adds a ghost on 15 to lead back to the first, so the two halves are not interchangeable.
        var pocket = kick.Hits("x..o..x...x..... x.o...x...x..o..") + snare.Hits("....x..,.,..x... ....x..,.,..x..,") + hat.Hits("x,o,");
        var chatter = clav.Arpeggio("0.23.02.3.02.32.");
        // The full strokes fall on steps 2, 5, 8, 11 and 14, three apart against a beat of four,
        // and the commas fill in between.
        var scratch = guitar.Comp(",.x,,x.,x,.x,,x.").Octave(1);
        var strut = bass.Walk("1-.,8.1-.,1.7.8. 1-1.,85-.,7-5.a.");
        // The organ's second bar is all dots on purpose. Dropping it would leave a one-bar
        // pattern, and the organ would sound in every bar instead of every other one.
        var verse = pocket + strut + chatter + organ.Comp("x-..........o--- ................") + zither.Tune(Haggle);
        var climb = kick.Hits("x...") + hat.Hits("x.o.") + organ.Hold() + scratch + bass.Walk("1-8.") + trumpet.Tune(Climb);
        // Uses its own bass line instead of strut, because adding both would give the bass two
        // parts at once.
        var chorus = pocket + clap.Hits("....x...") + open.Hits("......x.......x.") + block.Hits("x...x..x..x.x...") + chatter + scratch
            + organ.Hold() + bass.Walk("1-18.,1-8.1,5.78 1-18.,1-8.5-8.a.") + trumpet.Tune(Hook) + saxes.Line(Hook).Octave(-1);
        // Rising ends with B7sus4,B7 in a single bar, and the first build uses that bar alone, so
        // it is over in one bar where the later build takes all four.
        const string Vamp = "Em9 Em9 A9 A9 Em9 Em9 C9 B7", Rising = "Am7 Bm7 Cmaj7 B7sus4,B7",
            Changes = "Em9 A9 Cmaj7 Bm7 Em9 A9 Cmaj7,B7 Em9";

        // Changes is joined to itself for sixteen bars, twice the length of Hook, and After(8)
        // keeps the sax harmony for the second half. That drop reaches 0, and every later section
        // that sets a level stays at -4 or below, so raising one of them would move the peak of
        // the song. The last drop lists its layers afresh because its kick, bass and leading track
        // all differ from the chorus.
        return new Song("night-market", "Night Market", "Brass Noodle Club", "funk")
        {
            Tempo = 112,
            Key = Key.Dorian("E"),
            Price = 400,
            Turns = 28,
            Swing = 0.16,
            Room = 1.2,
            Fill = "ss.hh.ml",
            Depth = 7.5,
            Air = 0.2,
            RingOut = 3.4,
            Sections =
            [
                Intro("Em9 Em9", strut + scratch + chatter + hat.Hits("x,o,") + zither.Tune("-:16 | -:4 b5 a5 g5 e5 b4 d5")),
                Verse(Vamp, verse),
                Build(Rise.Fill, "B7sus4,B7", climb),
                // The summit comes early: a long first chorus, and the rest of the night simmers under it.
                Drop(Changes + " " + Changes, chorus + saxes.Harmony(Hook).Soft(0.8).After(8)) with { Level = -0.6, LevelTo = 0 },
                Verse(Vamp, verse + scratch + saxes.Comp("........x.x-.... ..........x-....")) with { Level = -4.5, LevelTo = -4 },
                Break("Cmaj9 Bm7 Am9 B7",
                    organ.Hold() + scratch + block.Hits("x...x..x..x.x...") + bass.Walk("1-------......a-") + zither.Tune(Lanterns))
                    with { Level = -7.5, LevelTo = -7 },
                Build(Rise.DropOut, Rising, climb),
                // The last chorus turns round: the horns answer the zither, the kick plays straight fours and the bass walks.
                Drop(Changes, kick.Hits("x...") + snare.Hits("....x..,.,..x..,") + hat.Hits("x,x,") + open.Hits("..x.") + clap.Hits("....x...")
                    + chatter + scratch + organ.Hold() + bass.Walk("1-3-5-8-7-5-3-a-") + zither.Tune(Hook) + trumpet.Line(Hook).Octave(-1).Soft(0.7)
                    + saxes.Line("-:8 e5:1 d5:1 b4:1 g4:1 -:4 | -:8 b4:1 c#5:1 e5 -:4"))
                    with { Level = -5, LevelTo = -4.2, Fill = "sshh.mml" },
                Outro("Em9 A9 Em9 A9", pocket + strut + scratch + trumpet.Tune(Hook)) with { Level = -5.5, LevelTo = -6 },
                // The band's last hit, on the one.
                FinalHit("Em9", 3, trumpet.Tune("e5:10 -:6"), kick, bass, organ, guitar),
            ],
        };
    }
}
