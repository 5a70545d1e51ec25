/*
 * Builds one-shot and short-lived effects by adding layers below the given system; the system
 * itself is left as it is, and playing it is up to the caller. X runs across the road, y up and z
 * ahead. A layer method first fills in its defaults, and the calls chained after it overwrite
 * them, so From, Steady and Tuned have to follow the layer they change. The colours come from a
 * mood, except in Rush and Centre, which have their own.
 */
namespace Tonewheel.Content;

/// <summary>
/// What answers a collected tone. These travel with the rider, right in the line of sight, so they are outlines and sparks
/// that open outwards and leave the middle clear.
/// </summary>
static class HitEffects
{
    const float ToneHeight = 1.1f;
    /// <summary>
    /// Distance from the middle of the road to either edge, so the full width is twice this, 10.4.
    /// </summary>
    const float RoadEdge = 5.2f;
    /// <summary>
    /// Lifts flat layers a little off height 0.
    /// </summary>
    const float AboveRoad = 0.15f;
    /// <summary>
    /// Passed to Pulled as the forward pull; being negative, it drives particles back past the
    /// rider.
    /// </summary>
    const float Wind = -45f;

    public static void Light(ParticleSystem fx, Mood mood)
    {
        fx.Flash(mood.Main, 3.6f, 0.16f).At(0f, ToneHeight, 0f);
        fx.Gleam(Color.White, 4.2f, 0.16f).At(0f, ToneHeight, 0f);
        fx.Wave(FxLooks.Diamond, mood.Main, 4.6f, 0.3f).At(0f, ToneHeight, 0f);
        fx.Wave(FxLooks.Ring, mood.Main.WithAlpha(0.6f), 4.8f, 0.32f, ParticleFacing.Flat).At(0f, AboveRoad, -1.5f);
        // From replaces the small sphere that Scatter gave the sparks, so they start on a ring
        // around the tone and not in its middle.
        fx.Sparks(mood.Main, 16, 3.4f, 0.36f).At(0f, ToneHeight, 0f).From(EmitterShape.Ring(0.5f, 0.8f, 100f, 270f)).Pulled(0f, Wind);
        // Reach and time set the speed: 2.5 / 0.5 gives a drag of 5, and 2.8 * 5 gives start
        // speeds from 6.3 to 15.4.
        fx.Scatter(FxLooks.Shard, mood.Main, 8, 2.8f, (0.12f, 0.26f), 0.5f).At(0f, ToneHeight, 0f)
            .From(EmitterShape.Ring(0.4f, 0.8f, arc: 240f)).Pulled(0f, Wind);
    }

    public static void Heavy(ParticleSystem fx, Mood mood)
    {
        fx.Flash(mood.Accent.WithAlpha(0.7f), 13f, 0.25f).At(0f, AboveRoad, 0f).Tuned(p => p.Facing = ParticleFacing.Flat);
        fx.Gleam(Color.White, 13f, 0.2f).At(0f, 1f, 0f).Tuned(p => p.Aspect = 0.2f);
        fx.Wave(FxLooks.Hexagon, mood.Main, 16f, 0.36f, ParticleFacing.Upright).At(0f, 3.2f, 1f);
        // Two units behind the first hexagon and 0.06 seconds later, so the pair opens away from
        // the rider.
        fx.Wave(FxLooks.Hexagon, mood.Accent, 15f, 0.4f, ParticleFacing.Upright).At(0f, 3.2f, 3f).Delayed(0.06f);
        // The box spans the road from edge to edge and emits upwards. The pull follows the world's
        // axes, so the turn by Aimed does not tilt it.
        fx.Sparks(mood.Main, 30, 4f, 0.5f).Aimed(-90f).From(EmitterShape.Box(2f * RoadEdge, 0.5f, 0f)).Pulled(-6f, Wind);
        fx.Scatter(FxLooks.Star, mood.Accent, 16, 3.5f, (0.5f, 1f), 0.6f).At(0f, 2.5f, 0f)
            .From(EmitterShape.Ring(2f, 3f, arc: 280f)).Pulled(0f, Wind);
    }

    /// <summary>Fountains along both edges of the road, far enough ahead to be in the narrow picture.</summary>
    public static void Sides(ParticleSystem fx, Mood mood)
    {
        foreach (float x in (float[])[-RoadEdge, RoadEdge])
        {
            // The pitch of -90 also lays the box's second side, 18 long, along the road.
            fx.Sparks(mood.Main, 22, 6.5f, 0.6f).At(x, 0f, 16f).Aimed(-90f).From(EmitterShape.Box(0.3f, 18f, 0f)).Pulled(-8f, Wind);
            for (int i = 0; i < 3; i++)
            {
                // Lights stand at 10, 17 and 24 ahead and start at 0, 0.05 and 0.1 seconds, so the
                // light runs up the road.
                fx.Layer(FxLooks.Glow, mood.Accent, 1, 1.5f, 0.35f).At(x, 2f, 10f + i * 7f).Delayed(i * 0.05f).Tuned(p =>
                    (p.Aspect, p.Glow, p.Facing, p.ColorOverLife) = (7f, 2.4f, ParticleFacing.Upright, FxLayers.FadeOut));
            }
        }
    }

    /// <summary>Two lights that a carrier takes up the road's edges.</summary>
    public static void Runners(ParticleSystem fx, Mood mood)
    {
        foreach (float x in (float[])[-RoadEdge, RoadEdge])
        {
            // A trail needs movement: it draws nothing unless the carrier moves the effect.
            fx.Ribbon(mood.Accent, 1.1f, 0.3f).At(x, 0.5f, 0f);
            // Steady swaps the single burst for 25 gleams a second over 2.6 seconds. At 0.1
            // seconds each, two or three overlap, which reads as one light.
            fx.Gleam(mood.Main, 3.5f, 0.1f).At(x, 0.5f, 0f).Steady(25f, 2.6f);
            // The count is 0 because Steady clears the bursts anyway; 50 a second for 1.6 seconds
            // makes about 80 stars. LeftBehind keeps them along the path while the carrier runs
            // on.
            fx.Scatter(FxLooks.Star, mood.Main, 0, 1.6f, (0.5f, 1f), 0.7f).At(x, 0.6f, 0f).Steady(50f, 1.6f).LeftBehind().Pulled(6f);
        }
    }

    public static void Gate(ParticleSystem fx, Mood mood)
    {
        fx.Flash(mood.Main.WithAlpha(0.6f), 20f, 0.35f).At(0f, AboveRoad, 2f).Tuned(p => p.Facing = ParticleFacing.Flat);
        for (int i = 0; i < 4; i++)
        {
            // Rings at 4, 11, 18 and 25 ahead, 0.07 seconds apart, in alternating colours.
            fx.Wave(FxLooks.Ring, i % 2 == 0 ? mood.Main : mood.Accent, 17f, 0.65f, ParticleFacing.Upright)
                .At(0f, 3.2f, 4f + i * 7f).Delayed(i * 0.07f);
        }
        // Half the wind, -22.5, as these parts live longer and would be swept back further.
        fx.Sparks(mood.Main, 60, 8f, 0.8f).At(0f, 2f, 8f).From(EmitterShape.Ring(2.5f, 3.5f, 105f)).Pulled(0f, Wind / 2f);
        fx.Scatter(FxLooks.Star, mood.Accent, 26, 6f, (0.6f, 1.3f), 1.3f).At(0f, 2f, 14f).From(EmitterShape.Ring(3f, 5f, arc: 250f))
            .Pulled(-2f, Wind / 2f);
    }

    /// <summary>This one stays where the tone was, so its parts fly on ahead of the rider.</summary>
    public static void Rush(ParticleSystem fx)
    {
        for (int i = 0; i < 4; i++)
        {
            // All four triangles start at one place and time; speeds of 110, 135, 160 and 185 draw
            // them apart.
            float speed = 110f + i * 25f;
            fx.Wave(FxLooks.Triangle, i % 2 == 0 ? Palette.Gold : Palette.Orange, 24f, 0.6f, ParticleFacing.Upright)
                .At(0f, 2f, 4f).Tuned(p => p.StartSpeed = speed);
        }
        // Tuned replaces the speed and drag worked out from the reach, and From the shape, so the
        // reach of 5 is left to set the size of the sparks, 0.1 to 0.2.
        fx.Sparks(Palette.Gold, 50, 5f, 0.7f).At(0f, 1.5f, 3f).From(EmitterShape.Ring(3f, 4.5f, 6f, 250f))
            .Tuned(p => (p.StartSpeed, p.Drag, p.Stretch) = ((90f, 150f), 0.5f, 0.03f));
    }

    public static void Landing(ParticleSystem fx, Mood mood)
    {
        fx.Wave(FxLooks.Ring, mood.Main, 11f, 0.5f, ParticleFacing.Flat).At(0f, AboveRoad, 0f);
        fx.Wave(FxLooks.Ring, mood.Accent, 7f, 0.5f, ParticleFacing.Flat).At(0f, AboveRoad, 0f).Delayed(0.08f);
        fx.Sparks(mood.Main, 26, 4.5f).Aimed(-90f).From(EmitterShape.Ring(0.4f, 0.8f, 70f)).Pulled(-10f, Wind);
        // OtherColor has to be set after Scatter, which fills it with a paler main colour. The
        // notes drift upwards in a much weaker wind.
        fx.Scatter(FxLooks.Note, mood.Main, 10, 3.8f, (0.6f, 0.95f), 0.95f).At(0f, 0.6f, 0.5f)
            .From(EmitterShape.Ring(0.6f, 1f, arc: 170f))
            .Pulled(3f, -8f).Tuned(p => (p.OtherColor, p.Spin) = (mood.Accent, (-40f, 40f)));
    }

    public static void Centre(ParticleSystem fx)
    {
        fx.Wave(FxLooks.Hexagon, Palette.Cyan, 9f, 0.45f, ParticleFacing.Flat).At(0f, AboveRoad, 0f);
        // No wind here: the sparks rise and fall back in place.
        fx.Sparks(Palette.Cyan, 18, 4f).Aimed(-90f).From(EmitterShape.Cone(25f, 0.8f)).Pulled(-8f);
    }
}
