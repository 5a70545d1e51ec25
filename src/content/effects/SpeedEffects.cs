/*
 * Builds running effects from the same layers as the hits, made endless by Steady without a time.
 * Layers that Steady feeds are created with a count of 0 where the layer method takes one, since
 * it clears the bursts. Ribbons do not depend on playing and show as long as their object moves.
 * Rush includes WindBreak, so adding both to one system doubles the air.
 */
namespace Tonewheel.Content;

/// <summary>Effects that run until they are stopped.</summary>
static class SpeedEffects
{
    /// <summary>On the motorbike's body.</summary>
    public static void Rush(ParticleSystem fx)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            fx.Flame(Palette.Amber, 2f, 0.42f).At(side * 0.28f, 0.65f, -1.2f);
            fx.Ribbon(Palette.Orange, 0.14f, 0.08f).At(side * 0.55f, 1.2f, 0.3f);
        }
        // Yaw 180 turns the sparks backwards and the pitch of -15 lifts them a little.
        fx.Sparks(Palette.Gold, 0, 2.2f, 0.3f).Steady(60f).At(0f, 0.15f, -1f).Aimed(-15f, 180f).From(EmitterShape.Cone(45f, 0.2f));
        WindBreak(fx);
    }

    /// <summary>A cone of air that parts around the motorbike.</summary>
    public static void WindBreak(ParticleSystem fx)
    {
        fx.SpeedLines(Palette.Ice.WithAlpha(0.7f), EmitterShape.Ring(0.5f, 0.7f, 17f, 270f), 90f, 22f, 5f, 0.07f).At(0f, 1f, 2.6f);
        // Seven rings a second, each living 0.3 seconds, keep about two in view. The layer faces
        // forwards, so the negative speed sends them back, and FadeInOut stops them from popping
        // up at full strength.
        fx.Wave(FxLooks.Ring, Palette.Gold.WithAlpha(0.3f), 4.4f, 0.3f, ParticleFacing.Upright).Steady(7f).At(0f, 1f, 2.4f)
            .Tuned(p => (p.StartSpeed, p.ColorOverLife) = (-13f, FxLayers.FadeInOut));
    }

    /// <summary>A tube of lines around the rider, open below so that the road stays clear.</summary>
    public static void Streaks(ParticleSystem fx, Color color, Color other, float rate) =>
        fx.SpeedLines(color, EmitterShape.Ring(3.8f, 9f, 0f, 260f), rate, 130f, 48f, 0.2f).At(0f, 3.5f, 38f)
            .Tuned(p => p.OtherColor = other);

    /// <summary>
    /// Lines live 320 / 110, about 2.9 seconds, so one of middle speed starts 300 ahead and fades
    /// out some 20 behind.
    /// </summary>
    public static void SkyFilaments(ParticleSystem fx) =>
        fx.SpeedLines(Palette.Violet, EmitterShape.Box(160f, 30f, 0f), 14f, 110f, 320f, 0.9f).At(0f, 55f, 300f)
            .Tuned(p => p.OtherColor = Palette.Cyan);

    public static void StartExhaust(ParticleSystem fx)
    {
        // Not placed here: the given system has to sit at the exhaust.
        fx.Flame(Palette.Orange, 2.4f, 0.55f);
        fx.Sparks(Palette.Amber, 0, 2f, 0.35f).Steady(40f).Aimed(0f, 180f).From(EmitterShape.Cone(25f, 0.1f));
    }

    public static void TyreTrail(ParticleSystem fx)
    {
        // At returns the trail itself, so Flat can be set on the result.
        fx.Ribbon(Palette.Cyan, 0.5f, 0.2f).At(0f, 0.08f, 0f).Flat = true;
        fx.Scatter(FxLooks.Dot, Palette.Cyan, 0, 0.6f, (0.08f, 0.16f), 0.3f).Steady(60f).LeftBehind();
    }
}
