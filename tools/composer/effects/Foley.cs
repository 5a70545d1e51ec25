/*
 * Builds short sounds from slides, noise, thumps and instrument notes, for the effect lists to
 * combine. Layers is the base of most pieces: it mixes sounds at their own start times and gains,
 * and Notes, Tick, Knock, Blast and Scatter go through it. Slide and Engine compute their waves
 * sample by sample instead. Randomness comes from seeds derived from the arguments, so the same
 * call draws the same numbers in every run.
 */
namespace Tonewheel.Composer;

/// <summary>The pieces that sound effects are made of.</summary>
static class Foley
{
    /// <summary>
    /// The seed is cut to whole thousandths: 0.25 gives 250, and seeds closer than that can share a
    /// sequence.
    /// </summary>
    static Random Seeded(double seed) => new((int)(seed * 1000));

    /// <summary>
    /// The sum lasts until the latest end of a layer. Gains are not evened out here, and at least
    /// one layer is needed, as Max throws on none.
    /// </summary>
    public static Sound Layers(params (double At, double Gain, Sound Sound)[] layers) => layers.Aggregate(
        new Sound(layers.Max(layer => layer.At + layer.Sound.Seconds)), (sum, layer) => sum.Add(layer.Sound, layer.At, layer.Gain));

    /// <summary>Notes such as "c5 e5 g5", one every <paramref name="gap"/> seconds; the last is held.</summary>
    public static Sound Notes(Instrument instrument, string notes, double gap, double hold)
    {
        string[] names = notes.Split(' ');
        return Layers([.. names.Select((name, i) =>
        {
            var (pitchClass, octave) = Note.ReadName(name);
            // A gap of 0 makes a chord: the notes all start at 0 and are all held.
            double seconds = i == names.Length - 1 || gap == 0 ? hold : gap;
            // The octave adds 12 * (octave + 1), so 4 adds 60, as in MIDI numbering.
            return (i * gap, 1.0, instrument.Play(pitchClass + 12 * (int.Parse(octave) + 1), seconds, 0.9, Seeded(i)));
        })]);
    }

    public static Sound InRoom(this Sound dry, double seconds)
    {
        // The extra half of the room's time gives the echo somewhere to ring after the dry sound
        // ends.
        var sound = new Sound(dry.Seconds + seconds / 2).Add(dry);
        return sound.Add(Space.Reverb(sound, seconds), gain: 0.3).FadeOut(seconds / 3);
    }

    /// <summary>A tone that slides, and warbles by the given share of its frequency.</summary>
    public static Sound Slide(
        Wave wave, double from, double to, double seconds, double warble = 0, double rate = 20) => Sound.Of(seconds, () =>
    {
        float[] table = wave.TableFor(Math.Max(from, to) * 2);
        double phase = 0;
        return time =>
        {
            // Phase is summed sample by sample, as a changing frequency multiplied by time would
            // make the pitch wrong.
            phase = (phase + Glide(from, to, time / seconds) * (1 + warble * Sine(rate * time)) / Rate) % 1;
            return Wave.Read(table, phase) * Ramp(time, 0.003) * (1 - time / seconds);
        };
    });

    /// <summary>
    /// The level is zero at both ends and peaks at about 37% of the length, where the 0.7th power
    /// reaches one half.
    /// </summary>
    public static Sound Whoosh(double seconds, double from, double to) =>
        Drums.Swoosh(Seeded(from), seconds, from, to, 1.4).Shape(i => (float)(3 * Math.Sin(Math.PI * Math.Pow(i / (seconds * Rate), 0.7))));

    public static Sound Puff(double decay, double hertz) => Drums.Noise(Seeded(hertz), decay, hertz, 0.6).Scale(2);

    public static Sound Tick(double hertz) => Layers((0, 1, Drums.Thump(hertz * 1.4, hertz, 0.004, 0.014)), (0, 0.3, Puff(0.003, 3500)));

    public static Sound Knock(double hertz, double decay) =>
        Layers((0, 1, Drums.Thump(hertz * 2.2, hertz, 0.018, decay)), (0, 0.5, Puff(decay / 4, hertz * 8)));

    public static Sound Blast(double seconds, double bright) => Layers(
        (0, 0.8, Drums.Thump(150, 45, 0.05, seconds / 7)),
        (0, 3, Drums.Swoosh(Seeded(bright), seconds, bright, 120, 0.6).Shape(i => (float)Fall(i, seconds * Rate / 5))));

    /// <summary>Many small sounds at random moments, thinning out.</summary>
    public static Sound Scatter(int count, double seconds, Func<Random, Sound> grain)
    {
        var random = Seeded(count);
        return Layers([.. Enumerable.Range(0, count).Select(_ =>
        {
            // The power crowds the moments towards the start: a draw of 0.5 lands at 0.38. Later
            // grains are also quieter. The grain draws from the same generator, so changing its
            // draws moves the grains after it.
            double when = Math.Pow(random.NextDouble(), 1.4);
            return (when * seconds, (1 - when) * (0.4 + 0.6 * random.NextDouble()), grain(random));
        })]);
    }

    public static Sound Sparks(double seconds) =>
        Scatter((int)(seconds * 110), seconds, random => Drums.Noise(random, 0.003, 2000 + 3500 * random.NextDouble(), 2).Scale(3));

    /// <summary>A twin-cylinder engine: firing frequency and level as functions of its progress from 0 to 1.</summary>
    public static Sound Engine(double seconds, Func<double, double> hertz, Func<double, double> level) => Sound.Of(seconds, () =>
    {
        Filter exhaust = new(), intake = new(900, 0.8), wander = new(22);
        var random = Seeded(seconds);
        float[] table = Wave.Saw.TableFor(400);
        double turns = 0;
        return time =>
        {
            double firing = hertz(time / seconds);
            // Uneven firing blurs the pitch, which would otherwise be out of tune with most songs.
            turns += firing * (1 + 4.5 * wander.Low(random.White())) / Rate;
            // The second voice runs at half the rate, so turns must not be wrapped at 1, or that
            // voice would lose its second half.
            double cylinders = Wave.Read(table, turns % 1) + 0.55 * Wave.Read(table, turns / 2 % 1);
            double breath = intake.Band(random.White()) * (1 + Sine(turns)) * 0.7;
            // The filter opens with the speed: 810 Hz at 92 firings a second, 1500 Hz at 230.
            return exhaust.Tune(350 + firing * 5, 1.1).Low(Math.Tanh(1.8 * cylinders) + breath) * level(time / seconds);
        };
    });
}
