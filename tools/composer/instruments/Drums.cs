/*
 * Renders drum hits and transition sweeps by formula. Each instrument wraps a function of pitch,
 * length and random source in a Formula, whose Play scales the result by velocity. The functions
 * mix a few building blocks: Thump for a pitched body, Noise for band-passed bursts, Metal for
 * cymbals and Swoosh for moving noise. Drums set their own length, while the sweeps, Swell and
 * Siren stretch over the note. Random draws come from the caller, so the order of calls shapes the
 * result.
 */
namespace Tonewheel.Composer;

/// <summary>Drums and transitions. Decays are time constants in seconds.</summary>
static class Drums
{
    public static readonly Instrument Tom = new Formula((pitch, _, random) =>
        Thump(Hertz(pitch) * 1.7, Hertz(pitch), 0.04, 0.11).Add(Noise(random, 0.02, 2200, 0.6), gain: 0.6));

    public static readonly Instrument Rim = new Formula((_, _, random) =>
        Thump(520, 470, 0.01, 0.014).Add(Thump(1750, 1680, 0.01, 0.009), gain: 0.7).Add(Noise(random, 0.008, 3500, 0.8)));

    public static readonly Instrument Shaker = new Formula((_, _, random) =>
        Noise(random, 0.028, 7000, 1.1).Shape(i => (float)Ramp(i, 0.004 * Rate)));

    public static readonly Instrument Crash = new Formula((_, _, random) =>
        Metal(random, 0.6, 2800, 11000, 90).Add(Noise(random, 0.5, 6000, 0.5), gain: 0.9));

    public static readonly Instrument Ride = new Formula((_, _, random) =>
        Metal(random, 0.2, 3500, 11000, 40).Add(Noise(random, 0.03, 8000, 0.7), gain: 0.7));

    public static readonly Instrument Impact = new Formula((_, _, random) =>
        Thump(110, 38, 0.12, 0.36).Add(Noise(random, 0.3, 500, 0.5), gain: 1.6));

    public static readonly Instrument Riser = new Formula((_, seconds, random) =>
        Swoosh(random, seconds, 350, 7500, 1.8).Shape(i => (float)Math.Pow(i / (seconds * Rate), 1.8)));

    public static readonly Instrument Faller = new Formula((_, seconds, random) =>
        Swoosh(random, seconds, 6000, 250, 1.5).Shape(i => (float)Math.Pow(1 - i / (seconds * Rate), 2)));

    /// <summary>A cymbal played backwards: it swells and stops dead on the beat.</summary>
    public static readonly Instrument Swell = new Formula((_, seconds, random) =>
        Swoosh(random, seconds, 1500, 9000, 0.9).Shape(i => (float)Math.Pow(i / (seconds * Rate), 3)).Width(1.3f));

    /// <summary>Two detuned tones that climb two octaves together, louder as they go.</summary>
    public static readonly Instrument Siren = new Formula((_, seconds, _) =>
    {
        // Both tones share this phase, so it is reset for each one; that works only while one tone
        // is rendered to its end before the next begins.
        double phase = 0;
        int voice = 0;
        return Sound.Of(seconds, () =>
        {
            double detune = voice++ == 0 ? 1 : 1.006;
            phase = 0;
            return time =>
            {
                double progress = time / seconds;
                // The phase is summed sample by sample because the frequency moves: 300 Hz at the
                // start, 300 * 4^0.25 or about 424 Hz halfway, 1200 Hz at the end.
                phase += 300 * detune * Math.Pow(4, progress * progress) / Rate;
                return (Sine(phase) + 0.3 * Sine(2 * phase)) * Math.Pow(progress, 1.5);
            };
        });
    });

    /// <param name="click">Its level; the click sits over the lead's band, so that the two do not mask each other.</param>
    public static Instrument Kick(double hertz, double decay = 0.11, double click = 0.5) => new Formula((_, _, random) =>
    {
        double phase = 0;
        return Sound.Of(decay * 3.5, () => time =>
        {
            // Time 0 restarts the phase, which outlives a single pass over the samples. The pitch
            // starts about 630 Hz above the base; for a 50 Hz kick it is near 98 Hz after 24 ms,
            // with the 3.5 ms part all but gone.
            phase = time == 0 ? 0 : phase + (hertz + 130 * Fall(time, 0.024) + 500 * Fall(time, 0.0035)) / Rate;
            return Math.Tanh(1.7 * Sine(phase) * Math.Exp(-Math.Pow(time / decay, 1.5)));
        }).Add(Noise(random, 0.004, 6500, 0.9).Width(0), gain: click * 1.6);
    });

    public static Instrument Snare(double hertz = 190, double decay = 0.06, double bright = 3600) => new Formula((pitch, _, random) =>
    {
        // At DrumPitch the body keeps the given hertz; an octave up, 190 becomes 380. The noise
        // band does not follow.
        double tuned = hertz * Hertz(pitch) / Hertz(Note.DrumPitch);
        return Noise(random, decay, bright, 0.45).Width(0.7f).Scale(1.7f)
            .Add(Thump(tuned * 1.5, tuned, 0.012, 0.04), gain: 0.75).Add(Thump(tuned * 2.1, tuned * 1.75, 0.012, 0.025), gain: 0.3);
    });

    /// <summary>A snare whose big room is cut off short.</summary>
    public static Instrument GatedSnare(double hertz) => new Formula((pitch, seconds, random) => new Sound(0.3)
        .Add(Snare(hertz).Play(pitch, seconds, 1, random)).Add(Noise(random, 0.2, 2000, 0.5).Slice(0, 0.26).FadeOut(0.08), 0, 0.8));

    /// <summary>
    /// Two short bursts at 0 and 8 ms lead into the long one at 16 ms. The extra 0.02 s makes room
    /// for that late start: by default it ends at 0.401 of 0.405 s.
    /// </summary>
    public static Instrument Clap(double decay = 0.055) => new Formula((_, _, random) => new Sound(decay * 7 + 0.02)
        .Add(Noise(random, 0.004, 2400, 0.6), 0, 1, -0.3).Add(Noise(random, 0.004, 1500, 1.2), 0.008, 0.9, 0.3)
        .Add(Noise(random, decay, 1400, 1.1).Width(0.7f), 0.016).Add(Noise(random, decay * 0.6, 4500, 0.8), 0.016, 0.3));

    public static Instrument Hat(double decay = 0.018) => new Formula((_, _, random) =>
        Noise(random, decay, 9000, 0.9).Width(0.9f).Add(Metal(random, decay, 5500, 13000, 24), gain: 0.5).HighPass(5000));

    public static Instrument Conga(double hertz) => new Formula((_, _, random) =>
        Thump(hertz * 1.2, hertz, 0.012, 0.05).Add(Noise(random, 0.006, 2500, 0.8), gain: 0.7));

    public static Sound Chiff(Random random) => Noise(random, 0.006, 5000, 0.6).Width(0.3f).Scale(1.4f);

    /// <summary>A sine that falls in pitch and dies away.</summary>
    public static Sound Thump(double from, double to, double bend, double decay) => Sound.Of(decay * 7, () => time =>
        Sine(to * time + (from - to) * bend * (1 - Fall(time, bend))) * Fall(time, decay));

    /// <summary>
    /// Seven time constants take the level down to about 0.0009 before the cut. The 0.4 ms ramp
    /// keeps the start from clicking.
    /// </summary>
    public static Sound Noise(Random random, double decay, double hertz, double q) =>
        Sound.Of(decay * 7, () => time => random.White() * Fall(time, decay) * Ramp(time, 0.0004)).BandPass(hertz, q);

    /// <summary>Steady noise through a moving band.</summary>
    public static Sound Swoosh(Random random, double seconds, double from, double to, double q) => Sound.Of(seconds, () =>
    {
        var filter = new Filter();
        return time =>
        {
            double hertz = Glide(from, to, time / seconds);
            // The power of 3000 / hertz lifts low bands and tames high ones: about 2.4 at 350 Hz,
            // 1 at 3000 Hz and 0.69 at 7500 Hz.
            return filter.Tune(hertz, q).Band(random.White()) * Math.Pow(3000 / hertz, 0.4) * Ramp(time, 0.003);
        };
    });

    /// <summary>
    /// The count is both the number of partials and the seed, so changing it gives a different
    /// cymbal, not just a denser one.
    /// </summary>
    static Sound Metal(Random random, double decay, double lowest, double highest, int count)
    {
        // The same modes at every stroke: it is one cymbal.
        var modes = new Random(count);
        // Ratios are taken against 440 Hz because the note played below is 69. Dividing the level
        // by the root of the count keeps the loudness about even as modes are added.
        var cymbal = new Struck([
            .. Enumerable.Range(0, count).Select(_ =>
                (Glide(lowest, highest, modes.NextDouble()) / 440, 0.4 / Math.Sqrt(count), decay * (0.5 + 0.6 * modes.NextDouble())))]);
        return (cymbal with { Beat = 30, Chiff = 0, Release = decay }).Play(69, decay * 5, 1, random);
    }
}
