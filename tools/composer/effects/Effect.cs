namespace Tonewheel.Composer;

/// <summary>A sound effect, with the loudness it should have beside songs at -14 LUFS.</summary>
sealed record Effect(string Name, double Lufs, Sound Sound)
{
    const double Ceiling = -5;   // dB, as effects play on top of the song

    /// <summary>The one channel that is shipped.</summary>
    public float[] Finish()
    {
        var mono = Sound.Copy().Width(0).HighPass(35).LowPass(11000).Shape(i => (float)Ramp(i, 0.001 * Rate)).FadeOut(0.01);
        // Measured with some silence after it, or a tick would be made as loud as a held note.
        double loudness = Loudness.Of(new Sound(Math.Max(0.4, mono.Seconds)).Add(mono));
        return mono.Scale(Math.Min(Gain(Lufs - loudness), Gain(Ceiling) / mono.Peak)).Left;
    }
}
