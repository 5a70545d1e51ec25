/*
 * Builds the Song "amber-coast" in one call to Score: first the instruments, then layers added up
 * from their patterns, then the sections in playing order, which set those layers over chords. The
 * layers nest, so an edit travels: breeze sounds in every section but the drops and the last
 * chord, and chorus sounds in every drop, in the later ones through carnival. Tunes and chords are
 * written in B flat to the end, and Lift raises the last three sections.
 */
namespace Tonewheel.Composer;

/// <summary>Tropical: steel pan and marimba over a lopsided 3-3-2 beat, ending a tone higher.</summary>
static class AmberCoast
{
    /// <summary>
    /// Eight bars for the eight chords of Stroll. Each bar adds up to 16 steps, counting 2 for a
    /// note without a length: the first is 3 + 3 + 2 + 2 + 2 + 2 + 2.
    /// </summary>
    const string Shoreline = """
        d5:3 f5:3 d5 c5 bb4 c5 d5        | c5:3 a4:3 f4:6 a4 c5
        bb4:3 d5:3 bb4 a4 g4 a4 bb4      | g4 bb4 eb5:8~ eb5 d5
        d5:3 f5:3 bb5 a5 f5 d5 f5        | c5:3 f5:3 a5:6 g5 f5
        g5:3 eb5:3 c5:6 d5 eb5           | f5 f5:1 g5:3 f5:6 c5 d5
        """;

    /// <summary>
    /// The notes outline the chords of Rising, eb g c over Cm7 and f a d over Dm7, so tune and
    /// chords must change together.
    /// </summary>
    const string Climb = """
        eb5 eb5:1 g5:3 eb5:6 c5 eb5      | f5 f5:1 a5:3 f5:6 d5 f5
        g5 g5:1 bb5:3 g5 eb5 g5 bb5 g5   | a5:3 bb5:3 c6:6! f5 g5
        """;

    /// <summary>
    /// Written over Changes, whose seventh bar holds two chords, Cm7,F. The tune turns there too:
    /// eb g bb take 3 + 3 + 2 steps, then a f c another 3 + 3 + 2.
    /// </summary>
    const string Hook = """
        bb5:1 bb5 g5:3 bb5:5 g5:1 f5 g5  | f5:1 f5 d5:3 bb4:6 d5 f5
        a5:1 a5 f5:3 c6:5 bb5:1 a5 f5    | g5:3 d5:3 g5:6~ f5 g5
        bb5:1 bb5 g5:3 bb5:5 c6:1 d6 c6  | bb5:1 bb5 f5:3 d5:6 d5 f5
        eb5:3 g5:3 bb5 a5:3 f5:3 c5      | d5:1 c5 bb4:7 d5 f5 g5
        """;

    const string Tide = """
        d5:3 g5:3 bb5:6 a5 g5            | a5:3 f5:3 d5:10^
        - eb5 g5 bb5:6 g5 eb5            | f5:3 g5:3 c5:6 d5 eb5
        """;

    public static Song Score()
    {
        // A with inside a call alters a copy of the patch; a with after the call alters a copy of
        // the instrument. The shared Patches stay as they are.
        var kick = Kick(Drums.Kick(58, 0.11, 0.4));
        var snare = Snare(Drums.Snare(290, 0.03, 3000)) with { Level = -6 };
        var snap = Percussion(Drums.Clap(0.025), 0.1) with { Level = -9, Reverb = 0.35 };
        var shaker = Cymbal(Drums.Shaker, -0.3) with { Level = -12 };
        var high = Percussion(Drums.Conga(349), 0.5);
        var low = Percussion(Drums.Conga(233), -0.5);
        var bass = Bass(Patches.RoundBass with { Scoop = 1 }) with { Duck = 0.55f };
        var guitar = Keys(Patches.Guitar) with { Level = -7, Pan = -0.35, Echo = 0.2 };
        var plucks = Keys(Patches.Pluck with { Wave = Wave.Square, Spread = 1, Sweep = 3 });
        var pad = Pad(Patches.GlassPad);
        var wood = Arp(Patches.Marimba, 0.4) with { Echo = 0.15 };
        var marimba = Lead(Patches.Marimba with { Chiff = 0.5 }) with { Level = -1 };
        var pan = Lead(Patches.SteelPan);
        var flute = Second(Patches.Flute, 0.15) with { Level = -5 };

        var breeze = pad.Hold() + guitar.Arpeggio("0--2--3-1--2--4-") + shaker.Hits("x,o,");
        var hands = high.Hits("..x....xo.x...ox") + low.Hits("......o.....x...");
        var verse = breeze + kick.Hits("x.....o.x.......") + snap.Hits("....x...") + bass.Walk("1-----5-1-----a-")
            + marimba.Tune(Shoreline);
        // The builds have no bass, which leaves its return to the drop that follows.
        var climb = breeze + plucks.Comp("x--x--x-") + kick.Hits("x...") + hands + pan.Tune(Climb);
        // Does not start from breeze, so pad and shaker are named again and the guitar changes
        // from arpeggio to chords. The plucks' x--x--x- strikes on steps 0, 3 and 6 of 8, which is
        // the 3-3-2 beat.
        var chorus = kick.Hits("x...") + snare.Hits("...x..x.") + shaker.Hits("x,o,") + hands + pad.Hold() + plucks.Comp("x--x--x-")
            + guitar.Comp("..x.").Octave(1).Soft() + bass.Walk("1--1--5-1--1--8-") + pan.Tune(Hook) + flute.Line(Hook);
        var carnival = chorus + wood.Arpeggio("02.31.42").Octave(1);
        const string Stroll = "Bb F/A Gm7 Ebadd9 Bb F Cm7 F7sus4", Rising = "Cm7 Dm7 Eb F",
            Changes = "Ebadd9 Bb F Gm7 Ebmaj7 Bb/D Cm7,F Bb";

        // Lift counts semitones and is set section by section: the outro and the last chord must
        // repeat the 2 of the last drop to stay in its key.
        return new Song("amber-coast", "Amber Coast", "Palma Ondine", "tropical")
        {
            Tempo = 106,
            Key = Key.Major("Bb"),
            Price = 300,
            Turns = 27,
            Room = 1.8,
            Fill = "hh.mm.l.",
            Depth = 7,
            Air = 0.6,
            Width = 8.8,
            RingOut = 5.4,
            Sections =
            [
                // Terraces: every section a step up from the one before, and none falls far back.
                Intro("Ebadd9 Bb Ebadd9 Bb", breeze + hands.After(2) + marimba.Tune(Hook)) with { Level = -11, LevelTo = -11 },
                Verse(Stroll, verse) with { Level = -8, LevelTo = -8 },
                Build(Rise.Siren, Rising, climb) with { Level = -8.5, LevelTo = -8 },
                Drop(Changes, chorus) with { Level = -5, LevelTo = -5 },
                Break("Gm9 Dm7 Ebmaj7 F", breeze + marimba.Tune(Tide) + flute.Line(Tide)) with { Level = -5, LevelTo = -5 },
                Break("Gm9 Dm7 Ebmaj7 F", breeze + hands + bass.Walk("1-----5-1-----a-").Soft(0.7) + marimba.Tune(Tide)
                    + flute.Harmony(Tide).Soft()) with { Level = -4.5, LevelTo = -4.5 },
                Build(Rise.Fill, "Eb F", climb) with { Level = -4.5, LevelTo = -3.5 },
                Drop(Changes, carnival) with { Level = -2.5, LevelTo = -2.5 },
                Drop(Changes, carnival + pan.Harmony(Hook).Soft(0.55) + snap.Hits("x..x..x.") + shaker.Hits("xoxo")
                    + flute.Line("f6:8 d6:8 | c6:8 bb5:8 | g6:8 f6:8 | -:8 d6 c6 bb5 a5")) with { Lift = 2, Level = -0.4, LevelTo = 0, Fill = "hhmmllhl" },
                Outro("Ebadd9 F",
                    breeze + hands + kick.Hits("x...") + marimba.Tune("bb5:1 bb5 g5:3 bb5:5 g5:1 f5 g5 | f5:3 c5:3 f5:6 g5 a5"))
                    with { Lift = 2 },
                End("Bbadd9", pan.Tune("bb5:16"), kick, bass, guitar, pad) with { Lift = 2 },
            ],
        };
    }
}
