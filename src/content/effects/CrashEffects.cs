/*
 * Adds the layers of the crash and smoke effects to a particle system that the caller supplies.
 * EffectContent lists these methods in its table and runs them on an empty system, which then
 * plays and stops the layers together. Nothing is cleared first, so a second call on the same
 * system would double its layers.
 */
namespace Tonewheel.Content;

static class CrashEffects
{
    /// <summary>An obstacle bursts, in its own colour.</summary>
    public static void Impact(ParticleSystem fx)
    {
        fx.Flash(Palette.Acid, 6f, 0.2f).At(0f, 1f, 0f);
        fx.Gleam(Color.White, 7f, 0.18f).At(0f, 1f, 0f);
        fx.Wave(FxLooks.Ring, Palette.Acid, 8f, 0.35f).At(0f, 1f, 0f);
        fx.Sparks(Palette.Acid, 36, 5f, 0.6f).At(0f, 1f, 0f).Pulled(-12f);
    }

    /// <summary>
    /// The smoke's first pull is positive and that of the shards and sparks negative, so the smoke
    /// parts from the solid pieces.
    /// </summary>
    public static void Debris(ParticleSystem fx)
    {
        fx.Puffs(FxLooks.Smoke, Fx.Soot.WithAlpha(0.5f), 4, 2.6f, 0.6f).At(0f, 0.8f, 0f).Pulled(3f, -20f);
        fx.Scatter(FxLooks.Shard, Palette.Acid, 18, 4.5f, (0.15f, 0.4f), 0.9f).At(0f, 1f, 0f).Pulled(-14f, -10f);
        fx.Sparks(Palette.Amber, 20, 4f, 0.8f).Aimed(-90f).From(EmitterShape.Cone(60f, 0.6f)).Pulled(-14f, -10f);
    }

    /// <summary>Metal meets the road.</summary>
    public static void Scrape(ParticleSystem fx)
    {
        fx.Flash(Palette.Orange, 3f, 0.25f).At(0f, 0.3f, 0f);
        fx.Sparks(Palette.Amber, 30, 3.4f, 0.7f).Aimed(-70f).From(EmitterShape.Cone(65f, 0.3f)).Pulled(-13f);
        fx.Puffs(FxLooks.Smoke, Palette.Steel.WithAlpha(0.45f), 3, 2f, 1.4f).At(0f, 0.5f, 0f).Pulled(1.5f);
    }

    /// <summary>
    /// Both layers have a burst count of 0 and get their particles from Steady alone. They share
    /// the value 1.9 there; change it in both to keep smoke and sparks in step.
    /// </summary>
    public static void BlackSmoke(ParticleSystem fx)
    {
        fx.Puffs(FxLooks.Smoke, Fx.Soot, 0, 3.5f, 0.9f).Steady(16f, 1.9f).Pulled(9f, -14f);
        fx.Sparks(Palette.Orange, 0, 2.5f, 0.6f).Steady(20f, 1.9f).Pulled(3f, -14f);
    }
}
