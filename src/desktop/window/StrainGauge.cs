namespace Tonewheel.Desktop;

/// <summary>Tells a machine that cannot keep up from one that had a few long frames.</summary>
sealed class StrainGauge
{
    const double SlowFrame = 1.0 / 32.0;
    const int Patience = 45;

    int _slowFrames;

    /// <returns>Whether slow frames have outnumbered the others for a good while.</returns>
    public bool Add(double seconds)
    {
        _slowFrames = Math.Max(_slowFrames + (seconds > SlowFrame ? 1 : -1), 0);
        return _slowFrames >= Patience;
    }
}
