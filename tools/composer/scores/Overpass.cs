/*
 * Sets out a synthwave song that grows by returning to the same material with more on it. Score
 * makes the tracks, then night, a pad and arpeggio that run under every section but the ending,
 * and adds drums, bass and melody to it for the verse, climb and chorus. Each section gets a chord
 * text, one chord or comma-split pair to a bar of sixteen steps, and most also set a loudness.
 * Since climb and chorus already contain night, it must not be added to them again.
 */
namespace Tonewheel.Composer;

/// <summary>Synthwave: a driving bass under a gated snare, and a hook that leans three against four.</summary>
static class Overpass
{
    /// <summary>
    /// Eight bars, while the second verse has only four chords and so is half as long. The rest of
    /// four steps in bar eight sets off g4 b4 as a pickup: 8 + 4 + 2 + 2 = 16.
    /// </summary>
    const string Cruise = """
        a4 c5 e5 e5:4 d5 c5 d5   | e5:4 c5 a4:6 a4 b4
        c5 c5 e5 e5:4 d5 c5 d5   | e5:4 g5 e5:6 c5 d5
        e5 e5 g5 g5:4 e5 d5 c5   | d5:4 e5 c5:6 c5 c5
        b4 b4 d5 d5:4 b4 a4 g4   | b4:8~ -:4 g4 b4
        """;

    const string Climb = """
        d5:3 d5:3 f5 a5:4 f5 d5  | e5:3 e5:3 g5 b5:6 g5
        f5:3 f5:3 a5 c6:4 a5 f5  | g5 a5 c6 d6 b5:4! e5 g5
        """;

    /// <summary>
    /// The lean comes from opening most bars with 3 + 3: in bar one the notes start on steps 0, 3,
    /// 6, 8, 12 and 14. Evening these out to fours would also part the tune from the brass.
    /// </summary>
    const string Hook = """
        a5:3 g5:3 a5 c6:4 a5 g5  | g5:3 d5:3 g5:6 e5 g5
        a5:3 g5:3 a5 c6:4 d6 c6  | b5:3 g5:3 e5:6~ e5 g5
        a5:3 g5:3 a5 c6:4 a5 g5  | b5:3 c6:3 d6:6 c6 b5
        c6:3 b5:3 a5 e5 a5 c6 b5 | a5:6 e5:6! e5 g5
        """;

    /// <summary>
    /// Bars one and three open with four steps of rest, so the bell answers the downbeat instead of
    /// landing on it.
    /// </summary>
    const string Headlights = """
        -:4 f5 e5 d5:4 a4:4      | c5:3 d5:3 e5:10^
        -:4 e5 d5 c5:4 a4:4      | g4:3 a4:3 b4:6 d5:4
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(55, 0.12));
        var snare = Snare(Drums.GatedSnare(175)) with { Level = -3.5, Reverb = 0.25 };
        var hat = Cymbal(Drums.Hat());
        var open = Cymbal(Drums.Hat(0.07), -0.25);
        var bass = Bass(Patches.SawBass) with { Gate = 0.8 };
        var pad = Pad(Patches.WarmPad) with { Chorus = 0.6f, Level = -6 };
        var brass = Keys(Patches.Brass with { Unison = 5, Spread = 1 });
        var arp = Arp(Patches.Pluck with { Wave = Wave.Square });
        var lead = Lead(Patches.SawLead);
        var under = Second(Patches.SawLead with { Wave = Wave.Quarter, Chiff = 0 }) with { Chorus = 0.7f };
        var soft = Lead(Patches.SquareLead with { Cutoff = 1500 }) with { Chorus = 0.3f };
        var bell = Lead(Patches.Bell) with { Level = -2, Echo = 0.35 };

        // The arpeggio has eight steps and goes round twice a bar; the space only marks the beats.
        var night = pad.Hold() + arp.Arpeggio("0234 2342").Octave(1);
        var backbeat = kick.Hits("x.......x.x.....") + snare.Hits("....x...") + hat.Hits("x.o.") + bass.Walk("1-1-1-1-1-1-8-a-");
        var climb = night + kick.Hits("x...") + hat.Hits("o.x.") + bass.Walk("1-") + lead.Tune(Climb).Soft(0.85);
        // The brass strikes on steps 0, 3, 6 and 8, then on 0, 3, 6 and 12, the very steps where
        // the first two bars of Hook start their notes. Change the rhythm of one and the other
        // needs the same change. The 32 characters make two bars even without a space between
        // them.
        var chorus = night + kick.Hits("x...") + snare.Hits("....x...") + hat.Hits("o,.,") + open.Hits("..x.") + bass.Walk("1181")
            + brass.Comp("x--x--x-x-------x--x--x-----x---") + lead.Tune(Hook) + under.Line(Hook).Octave(-1);
        // The first build borrows the last two bars of Rising, so it reaches G twice as soon as
        // the later one.
        const string Rising = "Dm7 Em7 Fmaj7 Gsus4,G", Changes = "Fmaj7 G Am7 Em7 Fmaj7 G Am Am,Em7";

        // The three drops climb from -6.5 to -5.5, then -2.5 to -1.5, then -0.8 to 0, and the
        // first must stay low for the last to tell. The last starts from night rather than chorus,
        // so its new bass and raised brass replace the old parts instead of doubling them. Its
        // Lift = 2 is repeated on the outro and the ending, where the written Am9 sounds as Bm9.
        return new Song("overpass", "Overpass", "Vesper Mile", "synthwave")
        {
            Tempo = 104,
            Key = Key.Minor("A"),
            Turns = 15,
            Room = 2.6,
            Fill = "hhm.mll.",
            Depth = 7.5,
            RingOut = 4.6,
            Sections =
            [
                Intro("Am Fmaj7 Am Fmaj7",
                    night + bass.Walk("1-").Soft().After(2) + hat.Hits("x.o.") + bell.Tune("-:16 | -:4 a5:4 g5:4 e5:4"))
                    with { Level = -14, LevelTo = -12 },
                Verse("Am Am7 Fmaj7 Fmaj7 C Cadd9 G Em7", night + backbeat + soft.Tune(Cruise)) with { Level = -11, LevelTo = -9.5 },
                Build(Rise.DropOut, "Fmaj7 Gsus4,G", climb),
                // Held back: the first chorus only hints at what the last one will be.
                Drop(Changes, chorus) with { Level = -6.5, LevelTo = -5.5 },
                Break("Dm9 Am7 Fmaj7 G", night + bass.Walk("1---------------").Soft(0.6) + bell.Tune(Headlights)) with { Level = -9, LevelTo = -8 },
                Verse("Am Am7 Fmaj7 Fmaj7",
                    night + backbeat + open.Hits("..............x.") + soft.Tune(Cruise) + under.Harmony(Cruise).Soft(0.8))
                    with { Level = -7, LevelTo = -6 },
                Build(Rise.Sweep, Rising, climb),
                Drop(Changes, chorus + under.Harmony(Hook).Soft(0.7) + hat.Hits(".,x,")) with { Level = -2.5, LevelTo = -1.5 },
                Drop(Changes, night + kick.Hits("x...x...x...x.x.") + snare.Hits("....x.......x..x") + hat.Hits("xox,") + open.Hits("..x.")
                    + bass.Walk("1181 1a81") + brass.Comp("x--x--x-x-------x--x--x-----x---").Octave(1).Soft(0.7) + lead.Tune(Hook)
                    + under.Harmony(Hook) + bell.Line("e6:8 c6:8 | d6:8 b5:8 | e6:8 g6:8 | -:8 g6 e6 d6 b5"))
                    with { Lift = 2, Level = -0.8, LevelTo = 0, Fill = "hhmmllss" },
                Outro("Fmaj7 G", night + backbeat + bell.Tune(Hook)) with { Lift = 2 },
                End("Am9", bell.Tune("a5:16"), kick, bass, pad, brass) with { Lift = 2 },
            ],
        };
    }
}
