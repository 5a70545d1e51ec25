/*
 * Pairs effect names with the methods that build them, and makes the view that shows taps on the
 * screen. Database turns the table into factories that start from an empty system and let the
 * build step add layers to it. Register puts the tap view in the catalogue; it is a separate tree
 * with its own camera, and is not in the table.
 */
namespace Tonewheel.Content;

/// <summary>The level's effects, under the names that the effect table gives them, and the effect of a tap.</summary>
public static class EffectContent
{
    /// <summary>
    /// Keys are looked up by name, so they must match the effect table exactly. Blue and red
    /// variants share one builder and differ only in the Mood bound by the lambda. "None" adds no
    /// layers, which lets a row ask for no effect and still find an entry.
    /// </summary>
    static readonly (string Key, Action<ParticleSystem> Build)[] All =
    [
        ("SkyFilaments", SpeedEffects.SkyFilaments),
        ("ClimaxSpeedLines", fx => SpeedEffects.Streaks(fx, Palette.Amber, Palette.Red, 45f)),
        ("Exhaust", fx => fx.Flame(Palette.Cyan, 1.2f, 0.32f)),
        ("StartExhaust", SpeedEffects.StartExhaust),
        ("DeathSparks1", CrashEffects.Impact),
        ("DeathSparks2", CrashEffects.Debris),
        ("DeathSparks3", CrashEffects.Scrape),
        ("HitCentre", HitEffects.Centre),
        ("LightHitBlue", fx => HitEffects.Light(fx, Mood.Blue)),
        ("LandingBlue", fx => HitEffects.Landing(fx, Mood.Blue)),
        ("LightHitRed", fx => HitEffects.Light(fx, Mood.Red)),
        ("SideHitBlue", fx => HitEffects.Sides(fx, Mood.Blue)),
        ("HeavyHitBlue", fx => HitEffects.Heavy(fx, Mood.Blue)),
        ("HeavyHitRed", fx => HitEffects.Heavy(fx, Mood.Red)),
        ("SideHitRed", fx => HitEffects.Sides(fx, Mood.Red)),
        ("LandingRed", fx => HitEffects.Landing(fx, Mood.Red)),
        ("HeavyTrailRed", fx => HitEffects.Runners(fx, Mood.Red)),
        ("HeavyTrailBlue", fx => HitEffects.Runners(fx, Mood.Blue)),
        ("MotoTrail", SpeedEffects.TyreTrail),
        ("WindBreak", SpeedEffects.WindBreak),
        ("ExplosionFlash", fx => Fx.Explosion("Blast", fx.Transform, 3.5f)),
        ("BossSmoke", CrashEffects.BlackSmoke),
        ("MotoRush", SpeedEffects.Rush),
        ("RushStreaks", fx => SpeedEffects.Streaks(fx, Palette.Ice, Palette.Gold, 130f)),
        ("RushHit", HitEffects.Rush),
        ("ClimaxHitBlue", fx => HitEffects.Gate(fx, Mood.Blue)),
        ("ClimaxHitRed", fx => HitEffects.Gate(fx, Mood.Red)),
        ("None", _ => { }),
    ];

    public static void Register() => Catalogue.Add(CatalogueKeys.ScreenClickVfx, TapView);

    public static GameObjectDatabase Database()
    {
        var database = new GameObjectDatabase { Name = "FxDatabase" };
        // The loop variables are new in each round, so every factory keeps its own key and build
        // step even when it runs after the loop has ended.
        foreach ((string key, Action<ParticleSystem> build) in All)
            database.Add(key, () => Fx.Empty(key).Tuned(build).SceneObject);
        return database;
    }

    static SceneObject TapView()
    {
        var root = new SceneObject("ScreenClickVFX");
        // Clearing only depth leaves the picture of earlier cameras in place, and a Depth of 100
        // puts this one after those with a lower value. The mask limits it to the Overlay layer,
        // so it does not draw the level a second time.
        var camera = new SceneObject("Camera", root.Transform).Add(new Camera
        {
            Clear = CameraClear.Depth,
            Depth = 100f,
            CullingMask = 1 << Layers.Overlay,
            Orthographic = true,
        });
        // Moves the camera back so that taps placed around z = 0 lie in front of it and not on it.
        camera.Transform.LocalPosition = Vector3.Back * 10f;
        root.Add(new ScreenClickVFX { Prefab = Tap(), Camera = camera });
        return root;
    }

    /// <summary>It plays on while the game is paused.</summary>
    static SceneObject Tap()
    {
        ParticleSystem fx = Fx.Empty("Tap");
        fx.Flash(Palette.Violet.WithAlpha(0.5f), 2f, 0.25f);
        fx.Wave(FxLooks.Ring, Palette.Cyan.WithAlpha(0.7f), 2.4f, 0.35f);
        fx.Scatter(FxLooks.Star, Palette.Magenta, 7, 1.4f, (0.4f, 0.7f), 0.45f).From(EmitterShape.Ring(0.3f, 0.4f));
        // Has to come after the layers are added, since it reaches only those that exist by now; a
        // layer added later would stand still while time is stopped.
        return fx.ForAllLayers(p => p.UnscaledTime = true).SceneObject;
    }
}
