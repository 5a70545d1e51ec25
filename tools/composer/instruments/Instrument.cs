namespace Tonewheel.Composer;

abstract record Instrument
{
    /// <summary>One note with its release. The pitch is a MIDI number, the velocity 0 to 1.</summary>
    public abstract Sound Play(double pitch, double seconds, double velocity, Random random);
}

/// <summary>An instrument that is one formula: a drum or a sweep.</summary>
sealed record Formula(Func<double, double, Random, Sound> Render) : Instrument
{
    public override Sound Play(double pitch, double seconds, double velocity, Random random) =>
        Render(pitch, seconds, random).Scale((float)velocity);
}
