namespace Tonewheel.Composer;

/// <summary>Brings every mix to one loudness, with the tonal balance and the width that its genre asks for.</summary>
static class Mastering
{
    const double Lufs = -14;
    /// <summary>dB, between the samples too. The encoder overshoots by a decibel or more, and more in a bright mix.</summary>
    public const double Ceiling = -3;
    const double MostCorrection = 5;
    const double MonoBelow = 150;   // Hz: kick and bass stay in the middle
    const double Fade = 0.4;   // seconds
    /// <summary>dBFS: a song that has fallen under this has ended, for a player over the game's own sounds.</summary>
    const double Heard = -60;

    /// <summary>
    /// The energy that the last drop should have in each octave, in decibels: a little steeper than pink noise, with the sub
    /// held under the bass's body. A song's air tilts the bands above 1 kHz.
    /// </summary>
    static readonly (double Hertz, double Level)[] Balance =
        [(40, -10), (63, -4.5), (125, -1.5), (250, -4), (500, -5.5), (1000, -7), (2000, -7.8), (4000, -8.2), (8000, -13), (16000, -17)];

    /// <summary>The mix at its genre's tonal balance and width, and at the loudness that <see cref="Finish"/> holds.</summary>
    public static Sound Balanced(Sound mix, Arrangement arrangement)
    {
        var song = arrangement.Song;
        var drop = arrangement.Drops.Last();
        double from = song.TimeOf(drop.Start), seconds = song.TimeOf(drop.End) - from;
        var sample = mix.Slice(from, seconds);
        (double Hertz, double Level)[] balance =
            [.. Balance.Select(band => (band.Hertz, band.Level + song.Air * Math.Max(0, Math.Log2(band.Hertz / 1000))))];
        double[] lacks = [.. balance.Select(band => band.Level - OctaveLevel(sample, band.Hertz))];
        double common = lacks.Average();
        foreach (var (band, lack) in balance.Zip(lacks))
            mix.Bell(band.Hertz, Math.Clamp(0.8 * (lack - common), -MostCorrection, MostCorrection), 1.2);

        mix.HighPass(30).LowPass(19000);
        Widen(mix, song.Width, mix.Slice(from, seconds));
        return mix.Levelled(Lufs);
    }

    /// <summary>A balanced mix limited under the ceiling, in dB, and faded out.</summary>
    public static Sound Finish(Sound balanced, double ceiling)
    {
        // Limiting takes a little loudness away, which the later rounds give back.
        for (int round = 0; round < 3; round++)
            Limit(round == 0 ? balanced : balanced.Levelled(Lufs), ceiling);
        return balanced.FadeOut(Fade);
    }

    /// <summary>
    /// The balanced mix up to where it falls for good under what is heard, and the fade after it, but no shorter than the
    /// seconds given. An arrangement's ring-out is as long as its longest ending could need, and the game holds the results
    /// until the song's last sample.
    /// </summary>
    public static Sound Trimmed(Sound balanced, double shortest)
    {
        float heard = Gain(Heard);
        int last = balanced.Length - 1;
        while (last > 0 && Math.Abs(balanced.Left[last]) < heard && Math.Abs(balanced.Right[last]) < heard)
            last--;
        int end = Math.Max(last + 1 + Samples(Fade), (int)Math.Ceiling(shortest * Rate));
        return end < balanced.Length ? balanced.Slice(0, (double)end / Rate) : balanced;
    }

    static double OctaveLevel(Sound sound, double hertz) =>
        10 * Math.Log10(Loudness.Power(sound.Copy().BandPass(hertz, 1).BandPass(hertz, 1), 0, sound.Length));

    /// <summary>Takes the side out under the bass's band, and sets it above to lie the given decibels under the mid.</summary>
    static void Widen(Sound mix, double under, Sound sample)
    {
        double mid = 0, side = 0;
        var (left, right) = (sample.Left, sample.Right);
        for (int i = 0; i < sample.Length; i++)
            (mid, side) = (mid + (left[i] + right[i]) * (left[i] + right[i]), side + (left[i] - right[i]) * (left[i] - right[i]));
        float gain = Gain(Math.Clamp(-under - 10 * Math.Log10(side / mid), -4, 9));
        var (first, second) = Filter.Butterworth(MonoBelow);
        for (int i = 0; i < mix.Length; i++)
        {
            float m = (mix.Left[i] + mix.Right[i]) / 2, s = (mix.Left[i] - mix.Right[i]) / 2;
            s = (float)second.High(first.High(s)) * gain;
            (mix.Left[i], mix.Right[i]) = (m + s, m - s);
        }
    }

    /// <summary>Holds the peaks between the samples, too, under the ceiling.</summary>
    static void Limit(Sound sound, double decibels)
    {
        float ceiling = Gain(decibels), attack = 1f / Samples(0.004), release = 1f / Samples(0.05);
        var gains = new float[sound.Length];
        Array.Fill(gains, 1);
        foreach (float[] x in sound.Channels)
            for (int i = 0; i < x.Length; i++)
                gains[i] = Math.Min(gains[i], ceiling / Math.Max(ceiling, TruePeak.Near(x, i)));
        for (int i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        for (int i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + (1 - gains[i - 1]) * release);
        sound.Shape(i => gains[i]);
    }
}
