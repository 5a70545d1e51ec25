namespace Tonewheel.Engine;

/// <summary>The <see cref="Atmosphere"/> as one pass sees it, with the sky's exposure in its colours.</summary>
public readonly struct Air(Material? sky)
{
    public readonly Color Top = SkyColor(sky, "_TopColor", new Color(0.016f, 0.008f, 0.08f));
    public readonly Color Middle = SkyColor(sky, "_SkyColor", new Color(0.13f, 0.05f, 0.4f));
    public readonly Color Horizon = SkyColor(sky, "_HorizonColor", new Color(0.46f, 0.16f, 0.8f));
    public readonly Color Ground = SkyColor(sky, "_GroundColor", new Color(0.035f, 0.018f, 0.11f));
    public readonly Color Light = Atmosphere.LightColor;
    public readonly Vector3 LightDirection = Atmosphere.LightDirection.Normalized;
    public readonly float FogStart = Atmosphere.FogStart;
    public readonly float FogEnd = Atmosphere.FogEnd;

    /// <summary>Starts over every hour, before a float grows too coarse to animate by.</summary>
    public readonly float Time = Engine.Time.Now % 3600f;

    static Color SkyColor(Material? sky, string name, Color fallback)
    {
        float exposure = sky?.Has("_Exposure") == true ? sky.GetFloat("_Exposure") : 1f;
        return (sky?.Has(name) == true ? sky.GetColor(name) : fallback)
            .Scaled(Math.Max(1f + (exposure - 1f) * Atmosphere.ExposureGain, 0f));
    }
}
