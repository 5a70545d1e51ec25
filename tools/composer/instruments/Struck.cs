namespace Tonewheel.Composer;

/// <summary>A string, bar or bell: partials that each die away at their own pace.</summary>
sealed record Struck(params (double Ratio, double Level, double Decay)[] Partials) : Instrument
{
    public double Release { get; init; } = 0.12;
    public double Chiff { get; init; } = 0.2;
    /// <summary>Hertz between the two channels, like the strings of one piano key.</summary>
    public double Beat { get; init; } = 0.6;

    /// <param name="place">Where it is struck, as a share of its length; harmonics with a node there are silent.</param>
    /// <param name="darkness">The power by which the harmonics weaken.</param>
    public static Struck String(double decay, double place, double darkness, double stiffness = 0) => new([
        .. Enumerable.Range(1, 28).Select(n => (
            n * Math.Sqrt(1 + stiffness * n * n),
            0.45 * Math.Sin(n * Math.PI * place) / Math.Sin(Math.PI * place) / Math.Pow(n, darkness),
            decay / (0.75 + 0.25 * n)))]);

    public override Sound Play(double pitch, double seconds, double velocity, Random random)
    {
        var sound = new Sound(seconds + Release);
        foreach (var (ratio, level, decay) in Partials.Where(partial => partial.Ratio * Hertz(pitch) < 13000))
        {
            double start = random.NextDouble() * Math.Tau;
            for (int side = 0; side < 2; side++)
            {
                double hertz = ratio * Hertz(pitch) + (side - 0.5) * Beat * random.White();
                var turn = Complex.FromPolarCoordinates(Fall(1.0 / Rate, decay), Math.Tau * hertz / Rate);
                var state = Complex.FromPolarCoordinates(level * Math.Pow(velocity, 1 + Math.Min(ratio, 10) / 10), start);
                float[] channel = sound.Channels[side];
                for (int i = 0, end = Math.Min(channel.Length, Samples(decay * 10)); i < end; i++, state *= turn)
                    channel[i] += (float)state.Imaginary;
            }
        }
        return sound.Add(Drums.Chiff(random), gain: Chiff * velocity)
            .Shape(i => (float)(Ramp(i, 0.0015 * Rate) * Math.Pow(1 - Ramp((double)i / Rate - seconds, Release), 2)));
    }
}
