/*
 * Builds the Song "coin-op-heart" in one call to Score: first the instruments, then the shared
 * layers runs, verse, climb and bonus, then the sections in playing order. The levels set on the
 * sections climb to 0 in the second drop, and those set after it are -2.8 or lower. Tunes and
 * chords stay written in C while Lift raises the later sections. The last drop is put together on
 * its own, so an edit to bonus reaches only the first two.
 */
namespace Tonewheel.Composer;

/// <summary>Chiptune: two pulse waves, a triangle bass and noise drums; an early boss stage, then a long, calmer glow.</summary>
static class CoinOpHeart
{
    /// <summary>
    /// Eight bars of 16 steps for the eight chords of the string Level, counting 2 for a note
    /// without a length: the first is 2 + 2 + 2 + 7 + 1 + 2. The f#5 in the seventh bar belongs to
    /// its D7.
    /// </summary>
    const string StageOne = """
        c5 e5 g5 c6:7 b5:1 a5            | g5 d5 g5 b5:7 a5:1 g5
        a5 e5 c5 e5 a5 b5 c6 a5          | g5 e5 g5:8~ e5 g5
        a5 f5 a5 c6:7 b5:1 a5            | g5 e5 c5 e5:7 f5:1 g5
        f#5 a5 d6 c6 a5 f#5 d5 f#5       | g5 b5 d6:8 g5 f5
        """;

    /// <summary>
    /// The notes outline the chords of Rising bar by bar: d f a over Dm7, e g b over Em7, ab c eb
    /// over Ab, bb d f over Bb. Change one and the other must follow.
    /// </summary>
    const string Climb = """
        d5 f5 a5 f5:7 d5:1 f5            | e5 g5 b5 g5:7 e5:1 g5
        ab5 eb5 ab5 c6:7 ab5:1 c6        | bb5 f5 bb5 d6 f6:4! g5 c6
        """;

    /// <summary>
    /// Written over Changes: the g#5 of the third bar belongs to E7 and the ab5 of the seventh to
    /// Fm.
    /// </summary>
    const string Hook = """
        e6 c6:1 a5:1 c6 e6:7 d6:1 c6     | d6 b5:1 g5:1 b5 d6:7 c6:1 b5
        b5 g#5 e5 g#5 b5 d6 c6 b5        | c6 b5 a5:8~ g5 a5
        f6 d6:1 a5:1 d6 f6:7 e6:1 d6     | e6 c6:1 g5:1 c6 e6:7 d6:1 c6
        ab5 c6 f6 d6:7 c6:1 b5           | c6 g5 c6:8 g5 c6
        """;

    public static Song Score()
    {
        // Every pitched part but the pad starts from a copy of Patches.Chip, so an edit to that
        // patch can alter seven instruments here at once.
        var kick = Kick(Drums.Kick(65, 0.07, 0.5)) with { Level = -1.5 };
        var snare = Snare(Drums.Snare(230, 0.05, 2600)) with { Reverb = 0.06 };
        var hat = Cymbal(Drums.Hat(0.01));
        var open = Cymbal(Drums.Hat(0.045), -0.3);
        var bass = Bass(Patches.Chip with { Wave = Wave.Triangle, Sustain = 0.9, Drive = 2.5 }) with { Duck = 0.45f, Gate = 0.8 };
        var buzz = Keys(Patches.Chip with { Wave = Wave.Square, Cutoff = 2200 }) with { Level = -9, LowCut = 120, Reverb = 0, Gate = 0.7 };
        var stabs = Keys(Patches.Chip with { Wave = Wave.Square, Unison = 2, Detune = 8, Spread = 1, Cutoff = 4000 }) with { Gate = 0.7 };
        var arp = Arp(Patches.Chip with { Wave = Wave.Thin, Cutoff = 5000 }, -0.5) with { Reverb = 0.1 };
        var pad = Pad(Patches.WarmPad with { Wave = Wave.Quarter });
        var square = Lead(Patches.Chip with { Wave = Wave.Square, Cutoff = 5000, Vibrato = 0.35, Chiff = 0.55 })
            with
        { Level = -1, Reverb = 0.1 };
        var pulse = Lead(Patches.Chip with { Vibrato = 0.4, Scoop = 1, Chiff = 0.55 }) with { Reverb = 0.12 };
        var partner = Second(Patches.Chip with { Vibrato = 0.3 }, 0.45) with { Reverb = 0.1, Level = -6 };

        // Shared by the intro, both builds, the first two drops, the second verse and the outro;
        // the last drop writes an arpeggio of its own.
        var runs = arp.Arpeggio("0123").Octave(1);
        // Serves both verses. The second only adds partner and runs on top, so a part put in here
        // sounds in both.
        var verse = kick.Hits("x.....x.x.......") + snare.Hits("....x...") + hat.Hits("x.o.") + bass.Walk("1-.15-.51-.18-a-")
            + stabs.Comp("..x.").Soft(0.75) + square.Tune(StageOne);
        var climb = kick.Hits("x...") + runs + pad.Hold() + bass.Walk("1-") + square.Tune(Climb) + partner.Harmony(Climb);
        // buzz walks the same 1-8- as the bass with an octave added, and partner takes the hook an
        // octave down. The snare's x falls on steps 4 and 12 of 16; in the last drop it falls on
        // step 8 alone, which gives the half speed without a change of Tempo.
        var bonus = kick.Hits("x...") + snare.Hits("....x.......x..,") + hat.Hits("o,.,") + open.Hits("..x.") + bass.Walk("1-8-")
            + buzz.Walk("1-8-").Octave(1) + runs + pad.Hold() + stabs.Comp("x-.x-.x-..x-x-..") + pulse.Tune(Hook)
            + partner.Line(Hook).Octave(-1);
        // This Level is the chords of the verse, as in Verse(Level, verse); the Level inside the
        // braces of a with is the section's own property, a number.
        const string Level = "C G/B Am Em F C/E D7 G", Rising = "Dm7 Em7 Ab Bb", Changes = "Fmaj7 G E7 Am Dm7 C/E Fm,G C";

        // Lift does not add up from section to section: "another semitone up" is written as 2, not
        // 1, and the outro and the stop repeat the 2 to stay in that key.
        return new Song("coin-op-heart", "Coin-Op Heart", "Pixel Marmalade", "chiptune")
        {
            Tempo = 148,
            Key = Key.Major("C"),
            Price = 700,
            Turns = 31,
            Room = 1.1,
            Fill = "sshhmmll",
            Depth = 7,
            Air = 0.5,
            Width = 8.2,
            RingOut = 2.4,
            Sections =
            [
                // The boss stage comes early, and then the long glow of the high-score table: the same tunes, calmer, in
                // a higher key, until the game is over.
                Intro("Fmaj7 G Fmaj7 G", runs + pad.Hold() + hat.Hits("x.o.") + square.Tune(Hook).Octave(-1)) with { Level = -13, LevelTo = -11 },
                Verse(Level, verse) with { Level = -10, LevelTo = -6 },
                Build(Rise.Fill, "Ab Bb", climb) with { Level = -6, LevelTo = -3 },
                Drop(Changes, bonus) with { Level = -1.5, LevelTo = -0.8 },
                // An extra life: a semitone up, every layer at once.
                Drop(Changes, bonus + partner.Harmony(Hook) + runs.Octave(1).Soft(0.6) + hat.Hits("xoxo") + kick.Hits("....x.x.....x...")
                    + arp.Arpeggio("0246 4202").Octave(2).Soft(0.5)) with { Lift = 1, Level = -0.4, LevelTo = 0, Fill = "hhmmllss" },
                Build(Rise.DropOut, Rising, climb) with { Lift = 1, Level = -3.5, LevelTo = -4 },
                Verse(Level, verse + partner.Harmony(StageOne) + runs.After(4)) with { Lift = 1, Level = -4.5, LevelTo = -4.5 },
                // The bonus round at half speed, another semitone up.
                Drop(Changes, kick.Hits("x.........x.....") + snare.Hits("........x.......") + hat.Hits("x,x,") + open.Hits("......x.")
                    + bass.Walk("1---8---") + pad.Hold() + stabs.Comp("x---x---x-x-x---").Soft(0.8) + pulse.Tune(Hook)
                    + partner.Harmony(Hook).Soft(0.7) + arp.Arpeggio("0-2-4-6-").Octave(1).Soft(0.6)) with { Lift = 2, Level = -2.8, LevelTo = -5.6 },
                Outro("Ab Bb Ab Bb Ab Bb Ab Bb", runs + bass.Walk("1-8-").After(4) + kick.Hits("x...") + pad.Hold()
                    + square.Tune("eb5 ab5 c6 eb6:7 c6:1 ab5 | f5 bb5 d6 f6:7 d6:1 bb5 | c6 ab5 eb5 c5:6 eb5 ab5 | bb5 f5 d5:12"))
                    with { Lift = 2, Level = -5, LevelTo = -7.5 },
                // Game over: one blip and the screen goes dark.
                Stop("C", 1, pulse.Tune("c6:12 -:4"), kick, bass, stabs, pad) with { Lift = 2 },
            ],
        };
    }
}
