namespace Tonewheel.Content;

/// <summary>
/// The parts that effects are put together from. Each adds one system below the effect and returns it, to be placed and tuned.
/// A layer is a single burst unless it is made <see cref="Steady"/>.
/// </summary>
public static class FxLayers
{
    const float BurstDuration = 0.05f;

    public static readonly Curve Swell = new(new CurveKey(0f, 0.25f, 0f, 2.2f), new CurveKey(1f, 1f));
    public static readonly Curve Shrink = Curve.Linear((0f, 1f), (0.4f, 0.8f), (1f, 0f));
    public static readonly Curve Blink = Curve.Smooth((0f, 0f), (0.25f, 1f), (1f, 0f));
    public static readonly Gradient FadeOut = Alphas((0f, 1f), (0.45f, 0.45f), (1f, 0f));
    public static readonly Gradient FadeLate = Alphas((0f, 1f), (0.65f, 0.9f), (1f, 0f));
    public static readonly Gradient FadeInOut = Alphas((0f, 0f), (0.2f, 1f), (0.6f, 0.7f), (1f, 0f));

    extension(ParticleSystem effect)
    {
        /// <summary>A soft ball of light.</summary>
        public ParticleSystem Flash(Color color, float size, float seconds = 0.2f) =>
            effect.Layer(FxLooks.Glow, color, 1, size, seconds).Tuned(p => (p.Glow, p.ColorOverLife) = (1.7f, FadeOut));

        /// <summary>A four-pointed gleam.</summary>
        public ParticleSystem Gleam(Color color, float size, float seconds = 0.22f) =>
            effect.Layer(FxLooks.Star, color, 1, size, seconds).Tuned(p => (p.Glow, p.SizeOverLife) = (2f, Shrink));

        /// <summary>An outline that spreads and fades.</summary>
        public ParticleSystem Wave(Material look, Color color, float size, float seconds, ParticleFacing facing = ParticleFacing.Camera) =>
            effect.Layer(look, color, 1, size, seconds).Tuned(p =>
                (p.Glow, p.SizeOverLife, p.ColorOverLife, p.Facing) = (2f, Swell, FadeOut, facing));

        /// <summary>Streaks that fly out and slow down, about as far as <paramref name="reach"/>.</summary>
        public ParticleSystem Sparks(Color color, int count, float reach, float seconds = 0.4f) =>
            effect.Scatter(FxLooks.Streak, color, count, reach, (reach * 0.02f, reach * 0.04f), seconds).Tuned(p =>
                (p.Facing, p.Stretch, p.Aspect, p.Glow) = (ParticleFacing.Stretched, seconds * 0.11f, 2f, 2.8f));

        /// <summary>Shapes that tumble outwards and shrink away.</summary>
        public ParticleSystem Scatter(Material look, Color color, int count, float reach, ParticleValue size, float seconds) =>
            effect.Layer(look, color, count, size, (seconds * 0.6f, seconds)).Tuned(p =>
            {
                (p.Shape, p.Drag) = (EmitterShape.Sphere(reach * 0.08f), 2.5f / seconds);
                p.StartSpeed = (reach * p.Drag * 0.45f, reach * p.Drag * 1.1f);
                (p.StartRotation, p.Spin) = ((-25f, 25f), (-160f, 160f));
                (p.OtherColor, p.Glow) = (Color.Lerp(color, Color.White, 0.4f), 1.8f);
                (p.SizeOverLife, p.ColorOverLife) = (Shrink, FadeLate);
            });

        /// <summary>Billows of <see cref="FxLooks.Smoke"/> or <see cref="FxLooks.Fire"/>.</summary>
        public ParticleSystem Puffs(Material look, Color color, int count, float size, float seconds) =>
            effect.Scatter(look, color, count, size * 0.6f, (size * 0.7f, size), seconds).Tuned(p =>
            {
                (p.OtherColor, p.Glow, p.StartRotation, p.Spin) = (null, 1f, (0f, 360f), (-50f, 50f));
                (p.SizeOverLife, p.ColorOverLife) = (Swell, FadeOut);
            });

        /// <summary>A steady flame that points backwards.</summary>
        public ParticleSystem Flame(Color color, float length, float width)
        {
            const float Life = 0.14f;
            ParticleSystem flame = effect.Layer(FxLooks.Dot, Color.White, 0, (width * 0.75f, width), (Life * 0.7f, Life));
            return flame.Steady(80f).Aimed(0f, 180f).Tuned(p =>
            {
                (p.Shape, p.StartSpeed) = (EmitterShape.Cone(3f, width * 0.08f), length / Life);
                (p.Facing, p.Stretch, p.SizeOverLife, p.Glow) = (ParticleFacing.Stretched, Life * 0.25f, Shrink, 1.5f);
                p.ColorOverLife = new Gradient(
                    (0f, Color.Lerp(color, Color.White, 0.55f).WithAlpha(0.6f)), (0.3f, color.WithAlpha(0.6f)), (1f, color.WithAlpha(0f)));
            });
        }

        /// <summary>A steady stream of thin lines that rush backwards from a shape.</summary>
        public ParticleSystem SpeedLines(Color color, EmitterShape from, float rate, float speed, float distance, float width) =>
            effect.Layer(FxLooks.Streak, color, 0, (width * 0.5f, width), distance / speed).Steady(rate).Aimed(0f, 180f).Tuned(p =>
            {
                (p.Shape, p.StartSpeed) = (from, (speed * 0.8f, speed * 1.2f));
                (p.Facing, p.Stretch, p.Glow, p.ColorOverLife) = (ParticleFacing.Stretched, distance / speed * 0.22f, 1.8f, FadeInOut);
            });

        /// <summary>A band of light left behind for some seconds. It shows whenever the effect moves, playing or not.</summary>
        public TrailRenderer Ribbon(Color color, float width, float seconds) =>
            new SceneObject("Ribbon", effect.Transform).Add(new TrailRenderer
            {
                SharedMaterial = FxLooks.Ribbon,
                Color = color,
                Width = width,
                Time = seconds,
                WidthOverLength = Shrink,
                Glow = 2f,
            });

        /// <summary>Particles that stand still until they are told otherwise.</summary>
        public ParticleSystem Layer(Material look, Color color, int count, ParticleValue size, ParticleValue seconds) =>
            new SceneObject(look.Name, effect.Transform).Add(new ParticleSystem
            {
                SharedMaterial = look,
                Duration = BurstDuration,
                Bursts = [new ParticleBurst(0f, count)],
                StartColor = color,
                StartSize = size,
                StartLifetime = seconds,
            });

        public ParticleSystem Tuned(Action<ParticleSystem> tune)
        {
            tune(effect);
            return effect;
        }

        /// <param name="seconds">Without it, the stream runs until it is stopped.</param>
        public ParticleSystem Steady(float rate, float? seconds = null) =>
            effect.Tuned(p => (p.Bursts, p.RateOverTime, p.Loop, p.Duration) = ([], rate, seconds is null, seconds ?? 1f));

        public ParticleSystem Delayed(float seconds) => effect.Tuned(p => p.StartDelay = seconds);

        public ParticleSystem From(EmitterShape shape) => effect.Tuned(p => p.Shape = shape);

        /// <summary>A pull along the world's axes: down for weight, backwards for the wind of the ride.</summary>
        public ParticleSystem Pulled(float up, float forwards = 0f) => effect.Tuned(p => p.Gravity = new Vector3(0f, up, forwards));

        /// <summary>Particles stay where they were born when the effect moves on.</summary>
        public ParticleSystem LeftBehind() => effect.Tuned(p => p.Space = ParticleSpace.World);

        /// <summary>What the effect's layers leave behind travels with the anchor, and not with the world.</summary>
        public ParticleSystem AnchoredTo(Transform anchor) => effect.ForAllLayers(p => p.Anchor = anchor);

        /// <summary>A pitch of -90 emits upwards.</summary>
        public ParticleSystem Aimed(float pitch, float yaw = 0f) =>
            effect.Tuned(p => p.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, 0f));

        /// <summary>The effect, with all that it holds so far, plays whenever its object is switched on.</summary>
        public ParticleSystem SelfStarting() => effect.ForAllLayers(p => p.PlayOnEnable = true);

        public ParticleSystem ForAllLayers(Action<ParticleSystem> tune)
        {
            Array.ForEach(effect.GetAllBelow<ParticleSystem>(includeInactive: true), tune);
            return effect;
        }
    }

    public static T At<T>(this T layer, float x, float y, float z) where T : Renderer
    {
        layer.Transform.LocalPosition = new Vector3(x, y, z);
        return layer;
    }

    static Gradient Alphas(params (float At, float Alpha)[] stops) =>
        new([.. stops.Select(stop => (stop.At, Color.White.WithAlpha(stop.Alpha)))]);
}
