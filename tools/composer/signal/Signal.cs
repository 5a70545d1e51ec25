namespace Tonewheel.Composer;

/// <summary>The sample rate and the unit conversions that everything shares.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static int Mod(int value, int period) => (value % period + period) % period;

    /// <summary>From one frequency to another at an even musical pace.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Clamp(progress, 0, 1));

    public static double Ramp(double time, double length) => time >= length ? 1 : Math.Max(0, time / length);

    public static double Fall(double time, double constant) => Math.Exp(-time / constant);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double White(this Random random) => random.NextDouble() * 2 - 1;
}
