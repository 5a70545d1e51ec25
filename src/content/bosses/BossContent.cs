/*
 * Turns the rows of the boss table into boss templates and icons. A design pairs a Shape step,
 * which fills a BossModel with parts, motion and shoot points, with an Attack step that reads the
 * finished model. Register and AddIcons hand over factories, and both of these go through Model,
 * so the icon shows the same shape as the boss in play. Template then adds the animator, the
 * blackboard, the attack and the boss itself to the model's root.
 */
namespace Tonewheel.Content;

static class BossContent
{
    /// <summary>
    /// Keyed by row.id. A table row whose id has no entry here throws KeyNotFoundException as soon
    /// as its model is built.
    /// </summary>
    static readonly Dictionary<int, (Action<BossModel> Shape, Func<BossModel, BossAttack> Attack)> Designs = new()
    {
        [BossIDs.boss1] = (Stinger.Build, boss =>
            new MissilesAttack { ShootPoint = boss.ShootPoints[0], MissilePrefab = Ordnance.Missile() }),
        [BossIDs.boss2] = (Hydra.Build, boss => new MultiplyMissilesAttack
        {
            ShootPoint = boss.ShootPoints[0],
            ShootPoints = [.. boss.ShootPoints],
            MissilePrefab = Ordnance.Missile(),
        }),
        [BossIDs.boss3] = (Sower.Build, boss => new LandMineAttack
        {
            Bullet = Ordnance.Mine(),
            SpellFx = Fx.Burst("SpellFx", boss.ShootPoints[0], Palette.Acid, 8f),
        }),
    };

    /// <summary>
    /// One instance serves every boss, so a changed value alters all their wrecks.
    /// </summary>
    static readonly FractureFlight Wreck = new()
    {
        Pieces = 30,
        Seconds = 1.8f,
        FadeSeconds = 1.7f,
        Burst = 13f,
        Gravity = 9f,
        Tumble = 400f,
    };

    public static void Register()
    {
        foreach (TableDataBoss row in TableContent.Rows.boss.Data)
            Catalogue.AddReleasable(row.prefab, () => Template(row));
    }

    public static void AddIcons(SpriteDatabase icons)
    {
        foreach (TableDataBoss row in TableContent.Rows.boss.Data)
            icons.Add(row.icon, () => new Portrait(() => Model(row).Root) { Yaw = 180f }.ToSprite(row.icon));
    }

    /// <summary>
    /// Builds a fresh model on each call, so a portrait and a template share no scene objects.
    /// </summary>
    static BossModel Model(TableDataBoss row)
    {
        var model = new BossModel(row.name);
        Designs[row.id].Shape(model);
        return model;
    }

    static SceneObject Template(TableDataBoss row)
    {
        BossModel model = Model(row);
        SceneObject root = model.Root;
        root.AddPoint("#BodyCenter");
        root.Add(new Animator { Controller = new AnimatorController().State(model.Hover) });
        root.Add<BossBlackboard>();
        // The attack reads ShootPoints[0], so Shape must have run first and added at least one
        // point; Model has done so above.
        root.Add(Designs[row.id].Attack(model));
        Boss boss = root.Add(new Boss { Broken = Fracture.Of(root, Wreck) });
        boss.LoadComponents();
        boss.GetAbility<BossBeHit>().LoadComponent();

        // Last, so that the flash is not among the renderers that are hidden with the boss.
        root.Add(new BossWarp
        {
            Watched = root.GetBelow<MeshRenderer>()!,
            Body = model.Body,
            Flash = Fx.Burst("WarpFx", root.Transform, Palette.Red, 18f),
        });
        return root;
    }
}
