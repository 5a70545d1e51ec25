namespace Tonewheel.Composer;

/// <summary>Brings every mix to one tonal balance and one loudness.</summary>
static class Mastering
{
    const double Lufs = -14;
    const double Ceiling = -2.8;   // dB; the encoder overshoots by a decibel or more
    const double MostCorrection = 3.5;

    /// <summary>The energy that a drop should have in each octave, in decibels: a little steeper than pink noise.</summary>
    static readonly (double Hertz, double Level)[] Balance =
        [(63, 0), (125, -1.5), (250, -4.5), (500, -6), (1000, -7.5), (2000, -9.5), (4000, -12), (8000, -15)];

    public static Sound Finish(Sound mix, Arrangement arrangement)
    {
        var drop = arrangement.Drops.Last();
        var sample = mix.Slice(arrangement.Song.TimeOf(drop.Start), arrangement.Song.TimeOf(drop.End - drop.Start));
        double[] lacks = [.. Balance.Select(band => band.Level - OctaveLevel(sample, band.Hertz))];
        double common = lacks.Average();
        foreach (var (band, lack) in Balance.Zip(lacks))
            mix.Bell(band.Hertz, Math.Clamp(0.6 * (lack - common), -MostCorrection, MostCorrection), 1.2);

        mix.HighPass(26).LowPass(16000).Levelled(Lufs);
        // Limiting takes a little loudness away, which the second round gives back.
        Limit(mix);
        Limit(mix.Levelled(Lufs));
        return mix.FadeOut(1.2);
    }

    static double OctaveLevel(Sound sound, double hertz) =>
        10 * Math.Log10(Loudness.Power(sound.Copy().BandPass(hertz, 1).BandPass(hertz, 1), 0, sound.Length));

    static void Limit(Sound sound)
    {
        float ceiling = Gain(Ceiling), attack = 1f / Samples(0.004), release = 1f / Samples(0.05);
        var gains = new float[sound.Length];
        Array.Fill(gains, 1);
        foreach (float[] x in sound.Channels)
            for (int i = 1; i < x.Length - 2; i++)
            {
                float between = (10 * (x[i] + x[i + 1]) - 2 * (x[i - 1] + x[i + 2])) / 16;
                gains[i] = Math.Min(gains[i], ceiling / Math.Max(ceiling, Math.Max(Math.Abs(x[i]), Math.Abs(between))));
            }
        for (int i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        for (int i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + (1 - gains[i - 1]) * release);
        sound.Shape(i => gains[i]);
    }
}
