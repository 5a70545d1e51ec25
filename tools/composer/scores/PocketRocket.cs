/*
 * Builds one disco song from its smallest pieces up. The tunes are text in bars of sixteen steps,
 * where an unnumbered note lasts two; Score makes the instruments, gives them rhythms and tunes,
 * and adds the results into comping, floor, verse, climb and chorus. The sections pick from those
 * mixes, add layers of their own, and set chords and loudness. An edit to comping or floor reaches
 * both verse and chorus, which are built on them.
 */
namespace Tonewheel.Composer;

/// <summary>Space disco: octave bass, a clipped guitar and strings that answer the tune.</summary>
static class PocketRocket
{
    const string Countdown = """
        b4 d5 e5:3 e5:3 d5 e5 g5         | f#5 e5 d5 b4:6 a4 b4
        c#5 c#5 e5:3 e5:3 c#5 b4 a4      | b4 c#5 e5:8~ e5 f#5
        g5 g5 e5:3 e5:3 d5 e5 g5         | f#5 a5 f#5 d5:6 b4 d5
        e5 e5 c5:3 c5:3 b4 c5 e5         | d5:6 a4:6 a4 b4
        """;

    const string Climb = """
        c5 c5 e5 c5 g5:3 e5:3 c5         | d5 d5 f#5 d5:6 a5:4
        e5 e5 g5 e5 b5:3 g5:3 e5         | a5 a5 b5 c6 d6:4! d5 e5
        """;

    /// <summary>
    /// The first bar counts 2 + 2 + 1 + 3 + 3 + 3 + 2 = 16. The f5 in the last bar is natural
    /// although the key is G major, since Changes ends on Dm7 and G7, which both contain F.
    /// </summary>
    const string Hook = """
        g5 g5 e5:1 g5:3 b5:3 a5:3 g5     | f#5:3 a5:3 d5:6 d5 f#5
        e5 e5 c5:1 e5:3 g5:3 e5:3 c5     | b4:3 c5:3 a4:8~ e5
        g5 g5 e5:1 g5:3 b5:3 a5:3 g5     | f#5:3 a5:3 b5:6 a5 f#5
        g5 b5 g5:1 b5:3 d6:3 b5:3 g5     | a5:3 f5:3 d5:6 b4 d5
        """;

    const string Weightless = """
        e5:4 g5 b5:6 a5 g5               | f#5:3 d5:3 a5:10^
        - c5 e5 g5:6 f#5 e5              | f#5:3 g5:3 a5:6 f#5 d5
        """;

    /// <summary>
    /// The one-step runs fall on steps 9 to 12 of the even bars, while Hook holds a long note.
    /// Accidentals follow Changes: d#6 is the third of B7 in bar six, and f6 the seventh of G7 in
    /// bar eight.
    /// </summary>
    const string Sweeps = """
        e5:16 | d5:8 f#5:1 a5:1 b5:1 d6:1 b5:4  | c6:16 | -:8 a5:1 b5:1 c6:1 d6:1 e6:4
        e6:16 | d#6:8 f#5:1 a5:1 b5:1 d#6:1 f#6:4 | e6:16 | d6:8 g5:1 a5:1 b5:1 d6:1 f6:4
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(49, 0.11));
        var clap = Snare(Drums.Clap(0.06));
        var hat = Cymbal(Drums.Hat(0.014));
        var open = Cymbal(Drums.Hat(0.06), -0.15) with { Level = -11.5 };
        var conga = Percussion(Drums.Conga(294), -0.5);
        var bass = Bass(Patches.SawBass with { Wave = Wave.Quarter, Resonance = 1.8 }) with { Gate = 0.75, Duck = 0.5f };
        var guitar = Keys(Patches.Guitar) with { Level = -8, Pan = 0.45, Gate = 0.6, LowCut = 400 };
        var piano = Keys(Patches.TinePiano) with { Chorus = 0.5f, Level = -5 };
        var strings = Pad(Patches.Strings);
        // Small Attack and Release values suit the quick runs in Sweeps: at 116 beats a minute a
        // step lasts 60 / 116 / 4, about 0.13 seconds.
        var violins = Second(Patches.Strings with { Attack = 0.02, Release = 0.2 }, -0.3) with { Level = -8 };
        var lead = Lead(Patches.Voice with { Wave = Wave.Quarter, Unison = 3, Detune = 7 });
        var under = Second(Patches.Brass);
        var whistle = Lead(Patches.Flute);

        // The guitar is silent on step 1, where the piano strikes. Octave(1) raises the guitar
        // alone, as a call binds before +.
        var comping = piano.Comp("x--x--x---x-o---") + guitar.Comp("..x,.ox.,.x,.xo.").Octave(1);
        var floor = kick.Hits("x...") + clap.Hits("....x...") + hat.Hits("o,x,");
        var verse = comping + floor + bass.Walk("1--1..8.1.,5.7a-") + whistle.Tune(Countdown);
        var climb = strings.Hold() + piano.Comp("x-") + kick.Hits("x...") + hat.Hits("o.x.") + bass.Walk("1-") + lead.Tune(Climb);
        var chorus = comping + floor + open.Hits("..x.") + conga.Hits("...x..ox...o.x..") + strings.Hold()
            + bass.Walk("1-8-1-881-8-1-8a") + lead.Tune(Hook) + under.Line(Hook).Octave(-1);
        const string Vamp = "Em9 Em9 A9 A9 Cmaj7 Bm7 Am7 D7sus4", Rising = "Am7 Bm7 Cmaj7 D7sus4,D7";
        // Eight entries for the eight bars of Hook, with Am7,D9 and Dm7,G7 counting as one each.
        const string Changes = "Cmaj9 Bm7 Am7 Am7,D9 Cmaj9 B7 Em7 Dm7,G7";

        // The opening enters at -2 and the verse falls back to -9, which leaves the later drops
        // room to climb to 0. In the outro, four rests of sixteen steps fill the tune out to eight
        // bars, as many as its chords, so the groove runs on without the whistle while the level
        // sinks to -36.
        return new Song("pocket-rocket", "Pocket Rocket", "The Lunar Valets", "disco")
        {
            Tempo = 116,
            Key = Key.Major("G"),
            Turns = 17,
            Swing = 0.08,
            Room = 1.6,
            Fill = "s.hhm.l.",
            Depth = 7.5,
            Air = 0.6,
            RingOut = 2.6,
            Sections =
            [
                // The hook first, at once and nearly at full tilt, before the song goes back to tell its story.
                Intro(Changes, comping + floor + strings.Hold() + bass.Walk("1-8-1-881-8-1-8a") + lead.Tune(Hook))
                    with { Level = -2, LevelTo = -1.5 },
                Verse(Vamp, verse) with { Level = -9, LevelTo = -8 },
                Build(Rise.Fill, "Cmaj7 D7sus4,D7", climb),
                Drop(Changes, chorus),
                Break("Cmaj9 Bm7 Am9 D9", strings.Hold() + piano.Hold() + conga.Hits("x..x..ox..xo.x..") + whistle.Tune(Weightless)),
                Build(Rise.Sweep, Rising, climb + conga.Hits("...x..ox...o.x..")),
                Drop(Changes, chorus + violins.Line(Sweeps)) with { Level = -1.6, LevelTo = -1 },
                // The last chorus steps up a tone and goes to sixteenths on the hats, with the strings and the whistle answering.
                Drop(Changes, chorus + hat.Hits("xoxo") + kick.Hits("x...x...x...x..x") + violins.Harmony(Hook) + whistle.Line(Hook).Soft(0.6)
                    + violins.Line(Sweeps).Octave(1).Soft(0.5).After(4)) with { Lift = 2, Level = -0.6, LevelTo = 0, Fill = "sshhmmll" },
                // Out on the groove, the way a dance floor lets a record go.
                Outro("Cmaj9 Am7,D9 Cmaj9 Am7,D9 Cmaj9 Am7,D9 Cmaj9 Am7,D9", comping + floor + open.Hits("..x.") + conga.Hits("...x..ox...o.x..")
                    + bass.Walk("1--1..8.1.,5.7a-")
                    + whistle.Tune("g5 g5 e5:1 g5:3 b5:3 a5:3 g5 | e5:3 c5:3 d5:6 e5 f#5 | g5 g5 e5:1 g5:3 b5:3 a5:3 g5 | e5:3 c5:3 d5:10 | -:16 | -:16 | -:16 | -:16"))
                    with { Lift = 2, Level = -3, LevelTo = -36 },
            ],
        };
    }
}
