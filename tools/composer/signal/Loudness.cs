/*
 * Measures loudness on a filtered copy, from overlapping blocks of 0.4 seconds, and scales a sound
 * in place to a wanted level.
 */
namespace Tonewheel.Composer;

static class Loudness
{
    /// <summary>Gated, ear-weighted loudness in LUFS. Silence does not count, so a sparse track measures as it sounds.</summary>
    public static double Of(Sound sound)
    {
        float lift = Gain(4);
        var weighted = sound.Copy().HighPass(38, 0.5).Through(1682, 0.707, (filter, x) => filter.Shelf(x, lift));
        int block = Math.Min(Samples(0.4), weighted.Length);
        var powers = new List<double>();
        for (int start = 0; start + block <= weighted.Length; start += block / 4)
            powers.Add(Power(weighted, start, block));
        // Two gates: a fixed floor drops near silence, then blocks 10 dB or more under the average
        // go. Average throws on an empty list, so some block must pass the floor.
        var audible = powers.Where(power => power > 1e-7).ToList();
        double gate = audible.Average() / 10;
        return 10 * Math.Log10(audible.Where(power => power > gate).Average()) - 0.691;
    }

    public static double Power(Sound sound, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
            sum += sound.Left[i] * sound.Left[i] + sound.Right[i] * sound.Right[i];
        return sum / count;
    }

    public static Sound Levelled(this Sound sound, double lufs) => sound.Scale(Gain(lufs - Of(sound)));
}
