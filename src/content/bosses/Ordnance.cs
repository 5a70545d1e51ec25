/*
 * Builds the templates of the two things that bosses launch, a missile and a land mine. Both have
 * a bare root that holds the mesh and the effects side by side, and a pool component on the root
 * that is handed references to them. BossContent passes the results to the attacks as prefabs.
 * MineShape is kept apart from Mine because Sower draws the same ball on its carousel.
 */
namespace Tonewheel.Content;

/// <summary>What the bosses throw.</summary>
static class Ordnance
{
    public static SceneObject Missile()
    {
        var root = new SceneObject("Missile");
        var mesh = new MeshBuilder();
        // The profile is turned about the y axis, then pitched by 90 so that +y becomes +z: the
        // tip at 1.3 points forwards and the flat tail ends at z = -1. The paint tests run from
        // the tip down, so the black band is what lies above 0.25 but not above 0.5.
        mesh.At(Vector3.Zero, new Vector3(90f, 0f, 0f), () => mesh
            .Paint((at, _) => at.Y > 0.5f ? Finish.Neon(Palette.Red, 1.8f) : at.Y > 0.25f ? BossModel.Black : Palette.Chrome)
            .Lathe(8, (0f, 1.3f), (0.3f, 0.95f), (0.42f, 0.5f), (0.42f, 0.25f), (0.36f, -1f), (0f, -1f)));
        mesh.Paint(BossModel.Danger).Around(Vector3.Forward, 4, () =>
            mesh.Plate(Outline.Of((-0.2f, 0.3f), (-1.2f, 0.9f), (-1f, 0.3f)), 0.08f));
        SceneObject bullet = mesh.ToObject("Bullet", BossModel.Metal, root.Transform);

        ParticleSystem trail = Fx.Comet("TrailFx", bullet.Transform, Palette.Orange, 1.3f).At(0f, 0f, -1.3f);
        trail.Puffs(FxLooks.Smoke, Palette.Steel.WithAlpha(0.4f), 0, 1.2f, 0.35f).Steady(45f).LeftBehind();
        // Hangs from the root and not from the bullet, so moving or turning the bullet inside the
        // root leaves the hit effect where it is.
        ParticleSystem hit = Fx.Empty("HitFx", root.Transform);
        // The backward pull is added to the gravity that a layer already has, so the smoke's and
        // the sparks' own pull is kept.
        Fx.Explosion("Blast", hit.Transform, 2.4f).At(0f, 0.9f, 0f).ForAllLayers(p => p.Gravity += Vector3.Back * 30f);
        hit.Wave(FxLooks.Ring, Palette.Red, 6f, 0.35f, ParticleFacing.Flat).At(0f, 0.15f, 0f);

        root.Add(new MissilePoolObject
        {
            Bullet = bullet.Transform,
            BulletRenderers = [bullet.Get<MeshRenderer>()!],
            TrailFx = trail.AnchoredTo(root.Transform),
            HitFx = hit,
            ControlPoint1 = root.AddPoint("ControlPoint1"),
            ControlPoint2 = root.AddPoint("ControlPoint2"),
            ControlPoint3 = root.AddPoint("ControlPoint3"),
            RecycleTime = 2f,
        });
        return root;
    }

    public static SceneObject Mine()
    {
        var root = new SceneObject("LandMine");
        // The ball is drawn about its own middle with a radius of 0.8, so lifting it by 0.9 leaves
        // a gap of 0.1 above the root's ground level.
        SceneObject body = MineShape(new MeshBuilder().Crease(0f)).ToObject("Body", BossModel.Metal, root.Transform, Vector3.Up * 0.9f);

        // The armed layers run on Steady and go on until stopped, unlike the deploy and blast
        // layers, which are single bursts.
        ParticleSystem armed = Fx.Empty("LandMineFx", root.Transform);
        armed.Wave(FxLooks.Ring, Palette.Acid, 3.4f, 0.5f, ParticleFacing.Flat).Steady(5f).At(0f, 0.15f, 0f);
        armed.Flash(Palette.Acid.WithAlpha(0.4f), 3.6f, 0.3f).Steady(8f).At(0f, 1.2f, 0.6f);

        ParticleSystem deploy = Fx.Empty("DeployFx", root.Transform);
        deploy.Flash(Palette.Acid, 1.8f, 0.4f).At(0f, 5f, 0f).Tuned(p => (p.Aspect, p.Facing) = (12f, ParticleFacing.Upright));
        deploy.Wave(FxLooks.Ring, Palette.Acid, 6f, 0.4f).At(0f, 1f, 0f);

        ParticleSystem blast = Fx.Explosion("ExploFx", root.Transform, 2.8f).At(0f, 1f, 0f);
        blast.Sparks(Palette.Acid, 24, 4.5f, 0.5f);

        root.Add(new LandMinePoolObject
        {
            Renderers = [body.Get<MeshRenderer>()!],
            LandMineFx = armed,
            DeployFx = deploy,
            ExploFx = blast,
        });
        return root;
    }

    /// <summary>A striped, spiked ball about its own middle.</summary>
    public static MeshBuilder MineShape(MeshBuilder mesh)
    {
        // Splits the ball into eight sectors by angle. The fraction of a turn times 8 lies between
        // -4 and 4, and adding 8 makes it positive before the cast, which cuts towards zero. An
        // angle of 10 degrees gives 8.2, so 8 and Danger; -10 gives 7.8, so 7 and Black. Without
        // the 8, both would give 0 and form one double stripe.
        mesh.Paint((at, _) => (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 8f + 8f) % 2 == 0 ? BossModel.Danger : BossModel.Black)
            .Ball(Vector3.Zero, 0.8f, 8)
            .Paint(BossModel.Eye).Ball(Vector3.Up * 0.85f, 0.2f, 4)
            .Paint(BossModel.Danger);
        // Each of the four turns draws two spikes, one level and one slanting upwards, which makes
        // eight. The builder is returned so that Mine can go on to make an object of it.
        return mesh.Around(Vector3.Up, 4, () => mesh
            .Rod(Vector3.Right * 0.6f, Vector3.Right * 1.3f, 0.2f, 0f, 4)
            .Rod(new Vector3(0.3f, 0.45f, 0.3f), new Vector3(0.7f, 1f, 0.7f), 0.2f, 0f, 4));
    }
}
