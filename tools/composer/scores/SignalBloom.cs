/*
 * Describes a garage song with two different climaxes, one on a skipping beat and one on a
 * straight beat. Score makes the instruments, writes the drum grooves and chord rhythms as step
 * patterns, and adds them to the tunes to form skip, haze, verse, climb, chorus and straight. The
 * section list then sets these over chords. Tunes and patterns share a grid of sixteen steps to
 * the bar, and a space inside a pattern parts one bar from the next.
 */
namespace Tonewheel.Composer;

/// <summary>Two-step garage: a skipping kick, swung hats and a chopped, wordless voice.</summary>
static class SignalBloom
{
    const string Static = """
        g#4 b4 c#5 e5:4 c#5 e5 d#5       | b4 c#5 g#4:8 g#4 b4
        a4 c#5 e5 g#5:4 e5 f#5 e5        | c#5 e5 f#5:8~ f#5 e5
        e5 c#5 b4 c#5:4 e5 g#5 f#5       | e5 c#5 b4:8 b4 c#5
        d#5 b4 f#5 d#5:4 b4 d#5 f#5      | g#5:8 d#5 f#5 d#5 b4
        """;

    const string Climb = """
        c#5 c#5 e5 c#5 f#5:4 e5 c#5      | d#5 d#5 f#5:8 d#5 f#5
        e5 e5 g#5 e5 b5:4 g#5 e5         | f#5 f#5 g#5 b5 f#5:4! e5 f#5
        """;

    /// <summary>
    /// The first bar counts 2 + 1 + 3 + 2 + 2 + 4 + 2 = 16. The short second note brings b5 in
    /// early, on step 4, which gives the tune its skip.
    /// </summary>
    const string Hook = """
        g#5 g#5:1 b5:3 g#5 e5 f#5:4 e5   | f#5 d#5 b4:8 e5 f#5
        g#5 g#5:1 b5:3 g#5 c#6 b5:4 g#5  | b5 f#5 g#5:8~ e5 f#5
        a5 a5:1 c#6:3 a5 e5 g#5:4 e5     | f#5 g#5 b5:8 g#5 f#5
        e5 e5:1 g#5:3 e5 b4 d#5:4 b4     | c#5:8 g#4 b4 e5 f#5
        """;

    /// <summary>
    /// Four bars, one for each chord of the break. The opening - of the third bar is a rest of two
    /// steps and counts towards the sixteen.
    /// </summary>
    const string Petals = """
        c#6 b5 g#5 e5:8 f#5              | g#5 f#5 d#5:12^
        - e5 g#5 b5:8 c#6                | d#6 b5 g#5:8 f#5 d#5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(55, 0.085, 0.7)) with { Level = -1.5 };
        var snare = Snare(Drums.Snare(250, 0.04, 4200));
        var rim = Percussion(Drums.Rim, 0.4) with { Echo = 0.2 };
        var hat = Cymbal(Drums.Hat(0.013), -0.25);
        var open = Cymbal(Drums.Hat(0.04)) with { Level = -12 };
        var sub = Bass(Patches.RoundBass with { Cutoff = 220 }) with { Duck = 0.5f };
        // Starts from the same patch as sub, but with makes a copy, so the two basses can be tuned
        // apart. The verse walks on sub and both kinds of drop on warp.
        var warp = Bass(Patches.RoundBass with { Wave = Wave.Square, Cutoff = 170, Sweep = 0, Wobble = 4.4, Resonance = 2 })
            with
        { Level = -0.5 };
        var piano = Keys(Patches.TinePiano) with { Chorus = 0.6f };
        var organ = Keys(Patches.Organ with { Unison = 3, Detune = 8, Spread = 1 }) with { Echo = 0.25, Level = -5 };
        var choir = Pad(Patches.Choir);
        var harp = Arp(Patches.Zither, 0.4);
        var voice = Lead(Patches.Voice with { Scoop = 2.5 }) with { Gate = 0.75, Echo = 0.3 };
        var under = Second(Patches.Voice with { Unison = 3, Spread = 1, Chiff = 0 });
        var mallet = Lead(Patches.Marimba with { Chiff = 0.5 }) with { Level = -1, Echo = 0.3 };

        // Two bars long for kick and snare. The snare holds steps 5 and 13 while the kick leaves
        // out the middle beats: in the first bar it strikes only on steps 1 and 11, and that gap
        // makes the skip.
        var skip = kick.Hits("x.........x..... x......o..x..o..") + snare.Hits("....x.......x... ....x....,..x..,")
            + hat.Hits("o.xo..x,o.x..ox,");
        var haze = piano.Comp("x-----x--------- x--------o--x---") + choir.Hold().Soft();
        var verse = skip + haze + sub.Walk("1-----....1--... 1---...1--5--a--") + mallet.Tune(Static);
        var climb = choir.Hold() + organ.Comp("x-.x-.x-") + kick.Hits("x...") + hat.Hits("o.x.") + voice.Tune(Climb);
        var chorus = skip + open.Hits("..x.") + rim.Hits("...x.....x....o.") + choir.Hold() + piano.Hold().Soft()
            + organ.Comp("x-.x-..x-.x-..x.") + warp.Walk("1--1--....1---8- 1--1--.8-.1--5a-") + voice.Tune(Hook)
            + under.Line(Hook).Octave(-1);
        // Keeps the choir, piano, organ, voice and lower voice of chorus but swaps the drums and
        // the bass line. The shared parts are written out twice, so a change meant for both
        // climaxes has to be made in both mixes.
        var straight = kick.Hits("x...") + snare.Hits("....x...") + open.Hits("..x.") + hat.Hits(",.,.") + choir.Hold()
            + piano.Hold().Soft() + organ.Comp("x-.x-..x-.x-..x.") + warp.Walk("1-.1-.8-1-.1-5a-") + voice.Tune(Hook)
            + under.Line(Hook).Octave(-1);
        const string Drift = "C#m9 C#m9 F#m9 F#m9 Amaj9 Amaj9 G#m7 G#m7", Rising = "F#m7 G#m7 Amaj7 Bsus4,B";
        // Amaj7,G#m7 is a single entry, so the count stays at eight, one for each bar of Hook.
        const string Changes = "Amaj9 B6 C#m7 G#m7 F#m9 Emaj9 Amaj7,G#m7 C#m9";

        // In the break, kick and snare strike once each in sixteen steps, on 1 and 9, where the
        // verse has its snare on 5 and 13; the beat seems to run at half speed. The last drop, the
        // outro and the end each carry Lift = 1, since a with raises only the section it is
        // attached to.
        return new Song("signal-bloom", "Signal Bloom", "Kite District", "garage")
        {
            Tempo = 132,
            Key = Key.Minor("C#"),
            Price = 200,
            Turns = 26,
            Swing = 0.26,
            Room = 2.3,
            Fill = "s..s.ss.",
            Depth = 8,
            Air = 0.8,
            RingOut = 5.8,
            Sections =
            [
                Intro("Amaj9 B6 C#m7 G#m7", haze + hat.Hits("o.xo..x,") + rim.Hits("....x...") + mallet.Tune(Hook).After(2)),
                Verse(Drift, verse),
                Build(Rise.DropOut, "Bsus4,B", climb),
                // The first climax is the skipping one, and already the song's loudest.
                Drop(Changes, chorus) with { Level = -0.6, LevelTo = 0 },
                Verse("C#m9 C#m9 F#m9 F#m9", verse + under.Line(Static) + rim.Hits("...x.....x....o.")),
                Break("Amaj9 G#m7 C#m9 G#m7", haze + harp.Arpeggio("0-2-4-5-").Octave(1)
                    + kick.Hits("x...............") + snare.Hits("........x.......") + sub.Walk("1-------........") + mallet.Tune(Petals)),
                Build(Rise.Siren, Rising, climb),
                // The second is as loud and of another kind: four to the floor, the voice doubled, the harp running over it.
                Drop(Changes, straight + harp.Arpeggio("4.32.1.2").Octave(1)) with { Level = -0.8, LevelTo = -0.4 },
                Drop(Changes, straight + harp.Arpeggio("4.32.1.2 4.53.2.1").Octave(1) + under.Harmony(Hook) + rim.Hits("...x.....x....o."))
                    with { Lift = 1, Level = -0.4, LevelTo = 0, Fill = "s.ss.sss" },
                Outro("Amaj9 B6", skip + haze + mallet.Tune(Hook)) with { Lift = 1 },
                End("C#m9", voice.Tune("c#5:12 -:4"), kick, sub, piano, choir) with { Lift = 1 },
            ],
        };
    }
}
