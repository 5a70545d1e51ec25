namespace Tonewheel.Content;

/// <summary>Whole effects for any template, in its own units, in the world or in a panel. None starts by itself.</summary>
public static class Fx
{
    public static readonly Color Soot = Color.Hex("#181226d0");

    /// <summary>A system that emits nothing, and plays and stops the layers below it.</summary>
    public static ParticleSystem Empty(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new ParticleSystem { EmissionEnabled = false, Duration = 0f });

    /// <summary>A gleam, a ring and sparks, over in half a second.</summary>
    public static ParticleSystem Burst(string name, Transform? parent, Color color, float size) => Made(name, parent, fx =>
    {
        fx.Flash(color, size * 0.8f);
        fx.Gleam(Color.White, size * 0.7f);
        fx.Wave(FxLooks.Ring, color, size, 0.35f);
        fx.Sparks(color, 14, size * 0.75f).From(EmitterShape.Ring(size * 0.1f, size * 0.15f));
    });

    /// <summary>A fireball with a shock wave, embers and smoke, over in a second and a half.</summary>
    public static ParticleSystem Explosion(string name, Transform? parent, float size) => Made(name, parent, fx =>
    {
        fx.Puffs(FxLooks.Smoke, Soot, 6, size * 0.7f, 1.3f).Delayed(0.08f).Pulled(size * 0.6f);
        fx.Puffs(FxLooks.Fire, Palette.Orange, 8, size * 0.6f, 0.6f).Tuned(p => (p.OtherColor, p.Glow) = (Palette.Amber, 1.2f));
        fx.Flash(Palette.Gold, size * 1.3f, 0.22f);
        fx.Gleam(Color.White, size * 1.5f);
        fx.Wave(FxLooks.Ring, Palette.Amber, size * 1.7f, 0.45f);
        fx.Sparks(Palette.Amber, 36, size * 1.2f, 0.9f).Pulled(-size * 1.5f);
    });

    /// <summary>Stars that come and go over a rectangle, until stopped.</summary>
    public static ParticleSystem Twinkle(string name, Transform? parent, Color color, float width, float height) => Made(name, parent, fx =>
    {
        float size = MathF.Sqrt(width * height) * 0.16f;
        fx.Layer(FxLooks.Star, color, 0, (size * 0.4f, size), (0.6f, 1.1f)).Steady(9f).From(EmitterShape.Box(width, height, 0f))
            .Pulled(size * 0.7f).Tuned(p => (p.OtherColor, p.SizeOverLife, p.Spin) = (Color.White, FxLayers.Blink, (-40f, 40f)));
    });

    /// <summary>Notes and sparks that drift out from the rim of a disc, until stopped.</summary>
    public static ParticleSystem Halo(string name, Transform? parent, Color color, float radius) => Made(name, parent, fx =>
    {
        var rim = EmitterShape.Ring(radius, radius * 1.05f);
        fx.Scatter(FxLooks.Star, color, 0, radius * 0.45f, (radius * 0.1f, radius * 0.22f), 1.6f).Steady(14f).From(rim);
        fx.Scatter(FxLooks.Note, color, 0, radius * 0.55f, (radius * 0.14f, radius * 0.22f), 2f).Steady(2.5f).From(rim)
            .Tuned(p => (p.Spin, p.Glow, p.ColorOverLife) = ((-20f, 20f), 1f, FxLayers.FadeInOut));
    });

    /// <summary>A bright head that sheds a tail as it is moved, until stopped.</summary>
    public static ParticleSystem Comet(string name, Transform? parent, Color color, float size) => Made(name, parent, fx =>
    {
        fx.Flash(color, size * 1.8f, 0.1f).Steady(30f);
        fx.Layer(FxLooks.Dot, color, 0, size * 0.6f, 0.22f).Steady(240f).LeftBehind()
            .Tuned(p => (p.SizeOverLife, p.ColorOverLife) = (FxLayers.Shrink, FxLayers.FadeOut));
        fx.Scatter(FxLooks.Star, color, 0, size, (size * 0.3f, size * 0.6f), 0.4f).Steady(40f).LeftBehind();
    });

    /// <summary>An engine's flame towards -z, until stopped.</summary>
    public static ParticleSystem Jet(string name, Transform? parent, Color color, float length, float width) => Made(name, parent, fx =>
    {
        fx.Flame(color, length, width);
        fx.Flash(color.WithAlpha(0.3f), width * 2.4f, 0.12f).Steady(20f);
    });

    static ParticleSystem Made(string name, Transform? parent, Action<ParticleSystem> addLayers) => Empty(name, parent).Tuned(addLayers);
}
