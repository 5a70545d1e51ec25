namespace Tonewheel.Engine;

/// <summary>The current scene's sky, fog and light. Loading a scene puts the defaults back.</summary>
public static class Atmosphere
{
    /// <summary>The share of the way through the fog from which things give way to the sky itself.</summary>
    public const float FadeFrom = 0.72f;

    /// <summary>A sky's "_Exposure" counts this many times over, so that a tenth more is a pulse that is felt.</summary>
    public const float ExposureGain = 3.5f;

    static Atmosphere()
    {
        Reset();
        Scenes.Unloaded += Reset;
    }

    /// <summary>Fog and ambient light take this material's "_TopColor", "_SkyColor", "_HorizonColor" and "_GroundColor".</summary>
    public static Material? Sky { get; set; }

    internal static float FogStart { get; set; }

    /// <summary>The depth at which things have faded wholly into the sky.</summary>
    public static float FogEnd { get; set; }

    /// <summary>Points at the key light.</summary>
    internal static Vector3 LightDirection { get; set; }

    internal static Color LightColor { get; set; }

    static void Reset()
    {
        Sky = null;
        (FogStart, FogEnd) = (60f, 1050f);
        LightDirection = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));
        LightColor = new Color(1f, 0.96f, 1f, 1f);
    }
}
