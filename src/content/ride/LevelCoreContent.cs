namespace Tonewheel.Content;

/// <summary>The assets that every level needs.</summary>
public static class LevelCoreContent
{
    public static void Register() => Catalogue.Add(LevelCoreSources.Key, Build);

    static LevelCoreSources Build()
    {
        var sources = new LevelCoreSources
        {
            Name = "LevelCoreSources",
            FxDatabase = EffectContent.Database(),
            MotoCurveData = Curves(),
            RoadWarn = LaneWarning.Template(),
        };
        RoadContent.Fill(sources);
        ToneContent.Fill(sources);
        return sources;
    }

    static MotoCurveData Curves() => new()
    {
        Name = "MotoCurveData",
        RushCurve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),

        // It comes down more gently than it goes up, or the motorbike would drop out of the picture ahead of the camera.
        JumpHighCurve = new Curve(new(0, 0, 3.8f, 3.8f), new(0.46f, 1), new(1, 0, -2.5f, -2.5f)),
        AngleCurveLowPlatform = Curve.Smooth((0, 0), (0.15f, 0.55f), (0.7f, 0.3f), (1, 0)),
        AngleCurveHighPlatform = Curve.Smooth((0, 0), (0.1f, 0.8f), (0.5f, 0.45f), (0.88f, 0.3f), (1, 0)),
        ShakeCurve = Curve.Smooth((0, 0), (0.15f, -4), (0.4f, 2.5f), (0.7f, -1), (1, 0)),
    };
}
