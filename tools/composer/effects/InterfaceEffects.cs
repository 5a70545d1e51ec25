/*
 * Defines the menu, reward and result sounds as a list of Effects, each with its name, target
 * loudness and sound. The sounds are put together from Foley's pieces and four instruments tuned
 * here. The composer's main program joins this list with the ride effects, calls Finish on each
 * and writes it to a file named after the effect, so a changed name changes the file too. All
 * builds every sound again each time it is read.
 */
using static Tonewheel.Composer.Foley;

namespace Tonewheel.Composer;

/// <summary>Buttons, rewards and results. The names are those of the game's <c>SoundNames</c>.</summary>
static class InterfaceEffects
{
    static readonly Struck Coin = new((1, 0.7, 0.09), (2, 0.2, 0.06), (2.76, 0.15, 0.04)) { Release = 0.12, Chiff = 0.05 };
    /// <summary>
    /// The with expression makes a copy, so Patches.Bell keeps its own values.
    /// </summary>
    static readonly Struck Chime = Patches.Bell with { Chiff = 0.05, Release = 0.3, Beat = 0 };
    static readonly Synth Horn = Patches.Brass with { Release = 0.2 };
    /// <summary>
    /// Plays the refusals and failures, CurrencyNotEnough and FailEnter, where Horn plays the
    /// fanfares.
    /// </summary>
    static readonly Synth Dim = Patches.SquareLead with { Cutoff = 900, Chiff = 0 };

    /// <summary>
    /// Gains inside Layers set only the balance between layers, as Finish scales the whole to the
    /// target loudness or to the peak ceiling, whichever is lower. Start times follow from the
    /// notes before them: in FailEnter the last of four notes starts at 3 * 0.19 = 0.57 s, and the
    /// low pair enters with it. When a gap changes, such a start must move too. The tally's sine
    /// has a hump every 0.05 s, which makes 16 ticks in 0.8 s.
    /// </summary>
    public static Effect[] All =>
    [
        new("NormalClick", -25, Tick(1050)),
        new("CancelClick", -25, Layers((0, 1, Tick(800)), (0.055, 0.9, Tick(540)))),
        new("ClickHead", -24, Layers((0, 1, Tick(700)), (0, 0.7, Slide(Wave.Triangle, 500, 1100, 0.1)))),
        new("PanelSwitch", -25, Layers((0, 0.5, Whoosh(0.14, 900, 3500)), (0.02, 1, Tick(1320)))),
        new("AddCoinBtn", -22, Layers((0, 0.7, Tick(1050)), (0.02, 1, Notes(Coin, "g5 d6 g6", 0.05, 0.12)))),
        new("Collet", -22, Layers((0, 0.6, Slide(Wave.Triangle, 400, 900, 0.07)), (0.04, 1, Notes(Chime, "e6 a6", 0.07, 0.08)))),
        new("CurrencyNotEnough", -22, Notes(Dim, "e4 bb3", 0.13, 0.2)),
        new("CoinAppear", -21, Layers((0, 0.4, Whoosh(0.25, 1200, 5000)), (0, 1, Notes(Coin, "c6 g6 e6 c7 g6 e7", 0.04, 0.1))).InRoom(0.5)),
        new("GetCoin", -25, Notes(Coin, "a6 d7", 0.035, 0.03)),
        new("PreviewSkin", -24, Layers((0, 0.6, Whoosh(0.22, 600, 4000)), (0.08, 1, Notes(Coin, "a5 e6", 0.05, 0.1)))),
        new("EquipSkin", -21, Layers((0, 1, Tick(600)), (0.07, 1, Knock(170, 0.04)), (0.09, 0.6, Notes(Chime, "d6 a6", 0, 0.1)))),
        new("GetSkin", -19,
            Layers((0, 1, Notes(Chime, "d5 f#5 a5 d6 f#6 a6", 0.065, 0.3)), (0.26, 0.5, Notes(Horn, "d4 a4 f#5", 0, 0.45))).InRoom(1)),
        new("UpLevel", -18, Layers((0, 1, Notes(Horn, "g4 c5 e5 g5", 0.09, 0.08)), (0.38, 0.7, Notes(Horn, "c4 g4 e5 c6", 0, 0.5)),
            (0.38, 0.5, Notes(Chime, "c6 e6 g6 c7", 0.06, 0.2))).InRoom(1.1)),
        new("GameLoading", -22,
            Layers((0, 0.6, Whoosh(0.8, 250, 4500)), (0.1, 0.8, Notes(Chime, "a4 e5 a5 b5 e6", 0.09, 0.2))).InRoom(0.9)),
        new("CountDown", -21, Notes(Patches.Organ, "a5", 0, 0.13).InRoom(0.3)),
        new("Score", -25, Notes(Coin, "e6", 0, 0.04)),
        new("SuccessEnter", -18, Layers((0, 1, Notes(Horn, "a4 a4 d5 e5", 0.11, 0.1)), (0.46, 0.7, Notes(Horn, "d4 a4 d5 f#5 a5", 0, 0.7)),
            (0.46, 1, Knock(73, 0.12))).InRoom(1.3)),
        // Heard after a failed ride too, so it is an open fifth: neither glad nor sad.
        new("SuccessAni", -20, Layers((0, 0.6, Whoosh(0.35, 400, 5000)), (0.22, 0.8, Knock(90, 0.08)),
            (0.22, 0.7, Notes(Chime, "d5 a5 e6", 0.03, 0.4))).InRoom(1)),
        new("FailEnter", -20, Layers((0, 1, Notes(Dim, "e5 c5 a4 g#4", 0.19, 0.5)), (0.57, 0.6, Notes(Dim, "e3 b3", 0, 0.5))).InRoom(1)),
        new("FailRigAni", -22, Layers((0, 1, Slide(Wave.Triangle, 520, 110, 0.6, 0.05, 9)), (0.5, 1, Knock(80, 0.07)))),
        new("AS级评级鼓掌", -21, Scatter(420, 2.4, random => Drums.Noise(random, 0.008, 900 + 1800 * random.NextDouble(), 1.6)).InRoom(0.9)),
        // Ticks that swell as they fade, since the tally is played back and forth.
        new("分数结算", -25, Sound.Of(0.8, () => time =>
            (Sine(1320 * time) + 0.3 * Sine(1980 * time)) * Math.Pow(Math.Sin(Math.PI * time / 0.05), 6))),
        Falling("按钮下落01", 523), Falling("按钮下落02", 587), Falling("按钮下落03", 659), Falling("按钮下落04", 784),
        new("按钮落地", -23, Knock(130, 0.04)),
        new("按钮落地02", -23, Layers((0, 1, Knock(165, 0.035)), (0.1, 0.4, Knock(196, 0.025)))),
    ];

    /// <summary>
    /// Slides down one octave to the given pitch while the noise falls from five times that pitch:
    /// 523 slides from 1046 and its whoosh starts at 2615. The four calls land on about c5, d5, e5
    /// and g5, so a row of buttons climbs.
    /// </summary>
    static Effect Falling(string name, double hertz) =>
        new(name, -25, Layers((0, 1, Slide(Wave.Triangle, hertz * 2, hertz, 0.14)), (0, 0.25, Whoosh(0.14, hertz * 5, hertz))));
}
