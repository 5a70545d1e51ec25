/*
 * Composes a shuffle in which a beat has three steps and a bar twelve, so tunes and patterns here
 * are counted in threes, unlike sixteen-step scores. Score builds the tracks, then the verse and
 * climb groups, then charge, and finally stampede on top of charge. The sections place these over
 * chord texts of one chord a bar and set their own loudness and pitch shift. The melodies outline
 * their chords closely, so a chord cannot be changed without looking at the same bar of the tune.
 */
namespace Tonewheel.Composer;

/// <summary>A dark shuffle in twelve-eight: an overdriven gallop, a pipe organ and a harmonic-minor chase.</summary>
static class IronGallop
{
    /// <summary>
    /// Bar one counts 2 + 1 + 1 + 5 + 1 + 1 + 1 = 12, a plain note still lasting two steps. The a#
    /// in bars four and eight is the third of F#, which the natural minor key does not contain, so
    /// it is spelled out.
    /// </summary>
    const string Hooves = """
        b4 b4:1 d5:1 f#5:5 e5:1 d5:1 c#5:1      | b4 d5:1 f#5:1 b5:5 a5:1 f#5:1 d5:1
        g5 g5:1 f#5:1 d5:5 b4:1 d5:1 e5:1       | f#5 c#5:1 a#4:6~ c#5 a#4:1
        b4 b4:1 d5:1 f#5:5 g5:1 a5:1 b5:1       | c6 g5:1 e5:1 c5:5 e5:1 g5:1 e5:1
        g5 e5:1 b4:1 e5:5 f#5:1 g5:1 e5:1       | f#5 a#5:1 c#6:6 f#5 e5:1
        """;

    /// <summary>
    /// The bars outline Em, Bm, G and F# in turn, following Rising. The late build has only G and
    /// F#, and so lasts two bars.
    /// </summary>
    const string Climb = """
        e5:1 g5:1 b5:1 g5:6 e5 g5:1             | f#5:1 b5:1 d6:1 b5:6 f#5 b5:1
        g5:1 b5:1 d6:1 b5:6 g5 b5:1             | a#5 f#5:1 a#5 c#6:1 f#6:3! f#5 a#5:1
        """;

    /// <summary>
    /// Follows Changes bar by bar: bar seven rests on e6, c6 and g5 for the C chord, and bar eight
    /// on c#6, a#5 and f#5 for F#.
    /// </summary>
    const string Hook = """
        b5 f#5:1 b5:1 d6:5 c#6:1 b5:1 a5:1      | b5 g5:1 d5:1 g5:5 g5:1 a5:1 b5:1
        a5 f#5:1 a5:1 d6:5 e6:1 d6:1 c#6:1      | c#6 a5:1 e5:6~ f#5 a5:1
        b5 g5:1 b5:1 e6:5 d6:1 c#6:1 b5:1       | d6 b5:1 f#5:1 b5:5 b5:1 c#6:1 d6:1
        e6 c6:1 g5:1 c6:5 e6:1 d6:1 c6:1        | c#6 a#5:1 f#5:6 f#5 a#5:1
        """;

    /// <summary>
    /// Four bars, heard once over the intro's four chords; the false ending runs the same four
    /// chords twice.
    /// </summary>
    const string Chapel = """
        b5 a5:1 g5:6 f#5 e5:1                   | f#5 d5:1 b4:9^
        - e5:1 g5:6 e5 c5:1                     | c#5 e5:1 f#5:6 c#5 a#4:1
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(46, 0.1, 1));
        var snare = Snare(Drums.GatedSnare(165)) with { Level = -3.5 };
        var hat = Cymbal(Drums.Hat(0.02));
        var anvil = Percussion(Drums.Ride, -0.4);
        var bass = Bass(Patches.SawBass with { Drive = 5, Cutoff = 520, Sweep = 2, Sub = 0.45 }) with { Level = -0.5, Gate = 0.78 };
        var chug = Keys(Patches.SawLead with { Drive = 4, Cutoff = 1300, Spread = 1, Detune = 14, Steep = true, Chiff = 0, Release = 0.03 })
            with
        { Level = -6, LowCut = 130, Gate = 0.7, Reverb = 0.08 };
        var organ = Pad(Patches.Organ with { Unison = 3, Detune = 7, Spread = 1, Attack = 0.03, Sustain = 1, Chiff = 0 })
            with
        { Level = -6 };
        var choir = Pad(Patches.Choir);
        var wires = Arp(Patches.Guitar, 0.4);
        var spinet = Lead(Struck.String(0.7, 0.09, 1.45) with { Chiff = 0.6 }) with { Chorus = 0.3f };
        var lead = Lead(Patches.SawLead with { Wave = Wave.Quarter, Resonance = 1.5, Vibrato = 0.4, Chiff = 0.6 });
        var under = Second(Patches.Brass) with { Level = -4.5 };
        var toll = Lead(Patches.Bell) with { Level = -2, Reverb = 0.45 };

        // Bass and hats leave the middle step of every beat silent: the bass sounds on 0, 2, 3, 5,
        // 6, 8, 9 and 11. That long-short pair is the shuffle, and a note on step 1 or 4 would
        // even it out.
        var verse = kick.Hits("x..") + snare.Hits("...x..").Soft(0.8) + hat.Hits("o.x") + bass.Walk("1.11.11.18.a")
            + choir.Hold() + spinet.Tune(Hooves);
        var climb = kick.Hits("x..") + organ.Hold() + wires.Arpeggio("012").Octave(1) + bass.Walk("1-1") + lead.Tune(Climb).Soft(0.85);
        // The bass now fills every step, while the chug keeps the gallop on 0, 2, 3 and 5 of each
        // half bar. The chug's two layers hold the same rhythm, one on 1 and one on 8, so edit
        // both patterns together.
        var charge = kick.Hits("x..x..x..x.o") + snare.Hits("...x..") + hat.Hits("o,x") + bass.Walk("111118")
            + chug.Walk("1.11.1").Octave(1)
            + chug.Walk("8.88.8").Octave(1) + organ.Hold() + choir.Hold().Octave(1).Soft() + lead.Tune(Hook) + under.Line(Hook).Octave(-1);
        // Contains charge whole, so an edit to charge reaches all four drops, and an edit here
        // reaches the second and the last.
        var stampede = charge + anvil.Hits("x..") + wires.Arpeggio("345432").Octave(1) + under.Harmony(Hook).Soft();
        const string Trail = "Bm Bm7 G F# Bm C Em F#", Rising = "Em Bm/F# G F#", Changes = "Bm G D A Em Bm C F#";

        // BeatSteps = 3 is what makes the patterns fit: x.. is one beat and four of them fill the
        // twelve steps. The break fades from -15 to -19 so that the verse after it, at 0, comes as
        // a shock. Lift counts semitones from the written key, not from the section before: 1 for
        // the third drop, then 3 from the last drop to the end, where the written Bm sounds as Dm.
        return new Song("iron-gallop", "Iron Gallop", "Baron Dynamo", "dark shuffle")
        {
            Tempo = 140,
            BeatSteps = 3,
            Key = Key.Minor("B"),
            Price = 1000,
            Turns = 35,
            Room = 2.5,
            Fill = "hhmmll",
            Depth = 6.5,
            Width = 9.5,
            RingOut = 3.8,
            Sections =
            [
                Intro("Em Bm C F#", organ.Hold() + bass.Walk("1.1").After(2).Soft() + hat.Hits("o.x") + toll.Tune(Chapel)),
                Verse(Trail, verse),
                Build(Rise.Roll, Rising, climb),
                Drop(Changes, charge) with { Level = -0.4, LevelTo = 0 },
                Drop(Changes, stampede) with { Level = 0, LevelTo = 0 },
                // A false ending: the riders are gone, and only the chapel is left, nearly to silence.
                Break("Em Bm C F# Em Bm C F#", organ.Hold() + choir.Hold() + toll.Tune(Chapel)) with { Level = -15, LevelTo = -19 },
                // The riders come back at full tilt, pull up for two bars, and charge a third time.
                Verse(Trail, verse + kick.Hits("x..x..x..x.o") + hat.Hits("o,x") + chug.Walk("1.11.1").Octave(1) + organ.Hold()
                    + under.Harmony(Hooves).Soft()) with { Level = 0, LevelTo = 0 },
                Build(Rise.Fill, "G F#", climb) with { Level = -9, LevelTo = -7 },
                // The ambush, a semitone up and then a minor third: the hats run, the anvil strikes, and the bell tolls the tune.
                Drop(Changes, charge + anvil.Hits("x..") + hat.Hits("xox")) with { Lift = 1, Level = -0.8, LevelTo = -0.5 },
                Drop(Changes, stampede + toll.Line(Hook).Octave(-1).Soft(0.5) + snare.Hits("...x.x") + kick.Hits("x.xx.x"))
                    with { Lift = 3, Level = -0.4, LevelTo = 0, Fill = "shhmml" },
                Outro("Bm Bm7 G F#", verse) with { Lift = 3 },
                FinalHit("Bm", 3, toll.Tune("b4:12"), kick, bass, organ, choir) with { Lift = 3 },
            ],
        };
    }
}
