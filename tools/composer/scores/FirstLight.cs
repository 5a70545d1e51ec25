/*
 * Writes a short song out as data and returns it from Score. The constants are tunes in text: a
 * note lasts two steps unless a number follows the colon, and sixteen steps fill a bar. Score
 * makes the tracks, gives them patterns or tunes to form layers, sums layers into reusable groups
 * and places those in sections listed in playing order. A section takes one chord a bar from its
 * chord text, so chords, tunes and patterns have to be kept in step.
 */
namespace Tonewheel.Composer;

/// <summary>The tutorial: a bell tune in plain quarter notes, with room to steer after every phrase.</summary>
static class FirstLight
{
    /// <summary>
    /// The first bar counts 4 + 4 + 6 + 2 = 16, the last f#5 taking the unwritten two. A line break
    /// closes a bar just as | does, so these are four bars for the verse's four chords.
    /// </summary>
    const string Waking = """
        f#5:4 f#5:4 a5:6 f#5    | e5:4 e5:4 a5:8
        d5:4 e5:4 f#5:6 a5      | b4:4 d5:4 e5:8~
        """;

    const string Climb = "g5:4 f#5:4 e5:6 d5 | e5:4 a5:8 -:4";

    const string Question = """
        d5:3 e5:3 f#5 b5:4 a5:4 | e5:3 f#5:3 e5 a5:8
        c#5:3 e5:3 f#5 a5:8~    | b5:3 a5:3 f#5:6 e5:4!
        """;

    /// <summary>
    /// Shares its first bar with Question and leaves it at the third note of bar two, a5 in place
    /// of e5. From there the notes are spelled for the A and D/F# of the second drop, so they
    /// belong with those chords.
    /// </summary>
    const string Answer = """
        d5:3 e5:3 f#5 b5:4 a5:4 | e5:3 f#5:3 a5 c#6:8
        d6:3 c#6:3 a5 f#5:8~    | f#5:3 e5:3 d5:6 a4:4!
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(55, 0.12, 0.35));
        var clap = Snare(Drums.Clap()) with { Level = -7, Reverb = 0.3 };
        var shaker = Cymbal(Drums.Shaker) with { Level = -15 };
        var hat = Cymbal(Drums.Hat(0.05), -0.2);
        var bass = Bass(Patches.RoundBass);
        var piano = Keys(Patches.Piano) with { Gate = 0.97 };
        var pad = Pad(Patches.WarmPad);
        var sparkle = Arp(Patches.Pluck);
        var bell = Lead(Patches.Bell);
        var glow = Second(Patches.SawLead with { Cutoff = 1900 }) with { Level = -4 };

        var bed = pad.Hold() + piano.Comp("x---o---o---o---");
        var stroll = kick.Hits("x.......x.......") + clap.Hits("....x...") + shaker.Hits("x.o.") + bass.Walk("1-----1-1-----a-");
        // Carries its own pad, piano and bass, so the drops use it in place of bed and stroll.
        // Added to them, it would give those tracks two parts at once.
        var full = kick.Hits("x...") + clap.Hits("....x...") + shaker.Hits("o,o,") + hat.Hits("..x.") + bass.Walk("1--1--1-1--1--8-")
            + pad.Hold().Octave(1) + piano.Comp("x--x--x-x---x---") + sparkle.Arpeggio("0123 4321").Octave(1);
        // The comma splits the second bar between two chords, so this lasts two bars, as Climb
        // does.
        const string Rising = "Em7 Asus4,A";

        return new Song("first-light", "First Light", "Lantern Parade", "electro-pop")
        {
            Tempo = 100,
            Key = Key.Major("D"),
            Room = 2.4,
            Fill = "h.m.",
            Depth = 7,
            Air = 0.6,
            RingOut = 4.5,
            Sections =
            [
                Intro("Dadd9 Gadd9", bed + shaker.Hits("x.o.") + bell.Line("a5:4 d6:4 a5:4 f#5:4 | b5:4 a5:4 d5:8").Soft()),
                Verse("D A/C# Bm7 Gadd9", bed + stroll + bell.Tune(Waking)),
                Build(Rise.Sweep, Rising, bed + kick.Hits("x...") + bass.Walk("1-") + bell.Tune(Climb)),
                Drop("Gadd9 A F#m7 Bm7", full + bell.Tune(Question) + glow.Line(Question).Octave(-1)),
                Break("D A/C#", bed + shaker.Hits("x.o.") + bell.Tune(Waking)),
                Build(Rise.Roll, Rising, bed + kick.Hits("x...") + bass.Walk("1-") + bell.Tune(Climb)),
                Drop("Gadd9 A D/F# D", full + bell.Tune(Answer) + glow.Line(Answer).Octave(-1) + glow.Harmony(Answer).Soft()),
                Outro("Gadd9", bed + stroll + bell.Tune("d5:3 e5:3 f#5 b5:8 | a5:4 g5:4 e5:8")),
                End("Dadd9", bell.Tune("d5:16"), kick, bass, piano, pad),
            ],
        };
    }
}
