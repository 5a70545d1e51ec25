/*
 * Assembles a half-time song whose verses and drops share little but the kick and a hat. Score
 * shapes the tracks, builds the clouds, verse, climb and storm groups from them, and arranges
 * these into sections with their own chords and loudness. Bars are sixteen steps, and patterns
 * written in two halves span two bars. Four drops use the same chords and the same Hook: the first
 * two build on storm, the last two list their layers afresh. Changing Changes or Hook therefore
 * touches all four, while changing storm touches two.
 */
namespace Tonewheel.Composer;

/// <summary>Half-time: piano rain in the verses; walls of chords and a growling bass in the drops.</summary>
static class HeavyWeather
{
    /// <summary>
    /// Bar seven holds to e5 and d5 for the verse's Asus4, and bar eight brings the c#5 that
    /// resolves it to A7. Keep the two together if the verse chords change.
    /// </summary>
    const string Rain = """
        d5 f5 a5 f5 e5 f5 d5 a4       | d5 e5 f5:8 e5 c5
        d5 f5 bb5 f5 e5 f5 d5 bb4     | d5 f5 a5:8~ g5 f5
        g5 d5 bb4 d5 g5 a5 bb5 a5     | g5 f5 d5:8 e5 f5
        e5 d5 e5:8 a4 d5              | e5 g5 e5:8 c#5 e5
        """;

    const string Climb = """
        f5 f5 d5 f5 bb5 f5 d5 f5      | g5 g5 e5:8 e5 g5
        a5 a5 f5 a5 d6 a5 f5 a5       | e5 a5 c#6 e6 c#6:4! a5 c6
        """;

    /// <summary>
    /// In bar one the lengths 3 + 3 + 7 put f5 on step 13 as a one-step pickup to g5 on step 14.
    /// Rounding 7 and 1 to even lengths would lose that snap, though the bar would still total 16.
    /// </summary>
    const string Hook = """
        d6:3! c6:3 a5:7 f5:1 g5       | a5! bb5 a5 f5:7 d5:1 f5
        c6:3! a5:3 f5 g5 a5 c6 a5     | g5! e5 g5:8~ a5 c6
        d6:3! c6:3 a5:7 c6:1 d6       | f6! d6 c6 bb5:7 a5:1 bb5
        d6:3! bb5:3 g5 a5 bb5 a5 g5   | e5! c#5 a5:8 a5 c6
        """;

    /// <summary>
    /// Four bars for a break of eight, whose chords go round twice as Bbmaj9 C Gm9 Dm9, so both
    /// halves offer the tune the same harmony.
    /// </summary>
    const string Eye = """
        f5 a5 d6:8 c6 a5              | c6 g5 e5:12^
        - d5 g5 bb5:8 a5              | f5 e5 d5:8 a4 c5
        """;

    public static Song Score()
    {
        var kick = Kick(Drums.Kick(49, 0.12, 0.9)) with { Level = -1 };
        var snare = Snare(Drums.Snare(196, 0.1, 3000)) with { Level = -2.5, Reverb = 0.3 };
        var rim = Percussion(Drums.Rim, 0) with { Level = -9, Reverb = 0.4 };
        var hat = Cymbal(Drums.Hat(0.012));
        var ride = Cymbal(Drums.Ride, -0.3);
        var sub = Bass(Patches.Reese with { Cutoff = 300 }) with { Level = -3, Gate = 0.97 };
        var growl = Patches.Reese with { Cutoff = 260, Resonance = 2.6, Drive = 4, Sub = 0.42 };
        // Tempo 144 is 144 / 60 = 2.4 beats a second, the same figure as this Wobble, and the 7.2
        // of fast is three times it. A new tempo calls for another look at both.
        var slow = Bass(growl with { Wobble = 2.4 }) with { Level = 0, Gate = 0.96 };
        // Copied from slow rather than made anew, so it keeps the same Level and Gate, and only
        // the instrument changes when the bass passes from one to the other.
        var fast = slow with { Instrument = growl with { Wobble = 7.2, Wave = Wave.Square } };
        var wall = Keys(Patches.SuperSaw with { Attack = 0.03, Sustain = 0.9, Sweep = 0.6 }) with { Level = -2.5, Duck = 0.7f };
        var choir = Pad(Patches.Choir) with { Level = -6 };
        var drops = Arp(Patches.Bell, 0.4) with { Level = -12 };
        var piano = Lead(Patches.Piano with { Chiff = 0.45, Release = 0.3 }) with { Reverb = 0.35 };
        var lead = Lead(Patches.SawLead with { Unison = 5, Detune = 16, Scoop = 1.2, Chiff = 0.6 });
        var under = Second(Patches.SquareLead) with { Level = -5 };

        var clouds = choir.Hold() + drops.Arpeggio("4..2..3.").Octave(1);
        // The half-time feel comes from the rim, which strikes only step 8, the third of four
        // beats, just where storm puts its snare. The kick and hats vary over two bars above the
        // one-bar rim and sub.
        var verse = clouds + kick.Hits("x............... x.....o...x.....") + rim.Hits("........x.......")
            + hat.Hits("x.o.x.o.x.o.x.oo x.o.x.o.x.ooo.x.") + sub.Walk("1---------------") + piano.Tune(Rain);
        var climb = choir.Hold() + wall.Comp("x-").Soft(0.55) + kick.Hits("x...") + lead.Tune(Climb).Soft(0.8);
        // The slow and fast basses share one line and never overlap. In bar one slow fills steps 0
        // to 11 and fast 12 to 15; in bar two slow has 0 to 5 and fast 6 to 15. Lengthen a note in
        // one and the other must give up the same steps.
        var storm = kick.Hits("x.....x......... x.o...x.......o.") + snare.Hits("........x.......") + hat.Hits("o.o.") + ride.Hits("x...")
            + wall.Comp("x--x--x-----x--- x-x-x-x-------..") + choir.Hold().Octave(1).Soft()
            + slow.Walk("1-----1-----.... 1-----..........") + fast.Walk("............8--- ......1-----8---")
            + lead.Tune(Hook) + under.Line(Hook).Octave(-1);
        const string Gathering = "Dm Dm9 Bbmaj7 Bbmaj7 Gm7 Gm9 Asus4 A7", Rising = "Bb C Dm A", Changes = "Dm Bbmaj7 F C Dm7 Bb Gm A";

        // The last two drops do not start from storm because it would bring its split bass along:
        // the third uses slow alone and the fourth fast alone. Drops in a pair meet in loudness,
        // -0.4 to -0.2 then -0.2 to 0, and later -3.2 to -3 then -3 to -2.6. The last drop and the
        // final hit share Lift = 1, so the hit lands in the raised key.
        return new Song("heavy-weather", "Heavy Weather", "Isobar Nine", "half-time")
        {
            Tempo = 144,
            Key = Key.Minor("D"),
            Price = 500,
            Turns = 29,
            Room = 3,
            Fill = "hhmmll",
            Depth = 7.5,
            RingOut = 4.2,
            Sections =
            [
                // A long, hushed gathering, and then the storm breaks all at once.
                Intro("Dm Dm9 Bbmaj7 Bbmaj7 Dm Dm9 Bbmaj7 Bbmaj7", clouds + hat.Hits("o...").After(4) + piano.Tune(Rain))
                    with { Level = -15, LevelTo = -14 },
                Verse(Gathering, verse) with { Level = -13, LevelTo = -12 },
                Build(Rise.Siren, Rising, climb),
                Drop(Changes, storm) with { Level = -0.4, LevelTo = -0.2 },
                Drop(Changes, storm + under.Harmony(Hook).Soft()) with { Level = -0.2, LevelTo = 0 },
                // The eye.
                Break("Bbmaj9 C Gm9 Dm9 Bbmaj9 C Gm9 Dm9",
                    clouds + sub.Walk("1---------------").Soft(0.6).After(4) + rim.Hits("........x.......").After(4) + piano.Tune(Eye))
                    with { Level = -14, LevelTo = -12 },
                Build(Rise.DropOut, "Bb A", climb),
                Drop(Changes, kick.Hits("x.....x......... x.o...x.......o.") + snare.Hits("........x.......") + hat.Hits("o,o,") + ride.Hits("x.o.")
                    + wall.Comp("x-x--x-x----x-x- x-x-x-x---x-x-..") + choir.Hold().Octave(1).Soft() + slow.Walk("1-----1-----8--- 1-----..8-8-....")
                    + lead.Tune(Hook) + under.Harmony(Hook).Soft(0.8) + drops.Arpeggio("0123 4543").Octave(1)) with { Level = -3.2, LevelTo = -3 },
                // The last squall doubles the hats, the growl quickens and the piano rings over the wall.
                Drop(Changes, kick.Hits("x.....x...x..... x.o...x...x...o.") + snare.Hits("........x.......") + hat.Hits("oxox") + ride.Hits("x.x.")
                    + wall.Comp("x--x--x-----x--- x-x-x-x-------..") + choir.Hold().Octave(1).Soft() + fast.Walk("1-----1-----8--- 1-----1---8-8---")
                    + lead.Tune(Hook) + under.Harmony(Hook).Soft() + piano.Line(Hook).Octave(1).Soft(0.5) + drops.Arpeggio("0123 4543").Octave(1))
                    with { Lift = 1, Level = -3, LevelTo = -2.6, Fill = "shshmmll" },
                // A last thunderclap.
                FinalHit("Dm9", 4, piano.Tune("d5:16"), kick, sub, choir) with { Lift = 1 },
            ],
        };
    }
}
