namespace Tonewheel.Content;

/// <summary>Smoke from the rear tyre, and confetti once the motorbike has nearly stopped.</summary>
static class FinishEffects
{
    public static ParticleSystem Build(Transform plaza)
    {
        var puff = Texture.FromFunction(32, 32, (u, v) =>
            Color.White.WithAlpha(Maths.SmoothStep(1, 0, 2 * new Vector2(u - 0.5f, v - 0.5f).Length())));
        var smoke = new SceneObject("Smoke", plaza).Add(new ParticleSystem
        {
            SharedMaterial = new Material(Shader.ParticleBlended) { MainTexture = puff },
            Duration = 1,
            Space = ParticleSpace.World,
            RateOverTime = 90,
            Shape = EmitterShape.Box(0.4f, 0.2f, 1.5f),
            StartLifetime = (0.6f, 1.1f),
            StartSpeed = (0.5f, 2f),
            StartSize = (0.7f, 1.2f),
            StartColor = Palette.Lilac.WithAlpha(0.35f),
            Gravity = Vector3.Up * 3,
            SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.5f)),
            ColorOverLife = new Gradient((0, Color.White), (1, Color.White.WithAlpha(0))),
        });

        foreach (var (side, from, to) in new[] { (-1, Palette.Cyan, Palette.Violet), (1, Palette.Gold, Palette.Magenta) })
        {
            var cannon = new SceneObject("Confetti", smoke.Transform);
            cannon.Transform.LocalPosition = new Vector3(side * 4.5f, 0, 8);
            cannon.Transform.LocalEulerAngles = new Vector3(-72, side * -90, 0);
            cannon.Add(new ParticleSystem
            {
                SharedMaterial = new Material(Shader.Particle) { MainTexture = Texture.White },
                Duration = 1.2f,
                Space = ParticleSpace.World,
                Bursts = [new(0.6f, 60), new(1f, 60)],
                Shape = EmitterShape.Cone(24),
                StartLifetime = (2f, 3.2f),
                StartSpeed = (12f, 34f),
                StartSize = (0.12f, 0.22f),
                StartRotation = (0f, 360f),
                Spin = (-400f, 400f),
                Aspect = 1.8f,
                StartColor = from,
                OtherColor = to,
                Gravity = Vector3.Down * 6,
                Drag = 2,
                SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
            });
        }

        return smoke;
    }
}
