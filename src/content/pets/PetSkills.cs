/*
 * Gives a pet the objects that its skill uses; PetDesign names one of the four skill methods for
 * each pet. All four hang a SpellFx on pet.ShootPoint, which must therefore be set before they
 * run. Rocket and Lightning also store an object made by Bullet, Shield stores a shield with its
 * own effects, and Call adds nothing beyond its SpellFx.
 */
namespace Tonewheel.Content;

/// <summary>The bullets, the shield and the spells of the four kinds of pet.</summary>
static class PetSkills
{
    /// <summary>
    /// The shield's bubbles and both hexagon emitters are sized from this number, so they change
    /// together.
    /// </summary>
    const float BubbleSize = 3.7f;
    const float BubbleHeight = 1.45f;

    public static void Rocket(Pet pet, Color aura)
    {
        pet.SpellFx = Fx.Burst("SpellFx", pet.ShootPoint, aura, 1.6f);
        pet.Bullet = Bullet("Rocket", Palette.Amber, 1.5f, parent => Fx.Explosion("HitFx", parent, 7f));
    }

    public static void Lightning(Pet pet, Color aura)
    {
        pet.SpellFx = Fx.Burst("SpellFx", pet.ShootPoint, aura, 2f);
        // Bullet and hit have a fixed cyan, while the cast at the shoot point takes the pet's
        // aura.
        pet.Bullet = Bullet("Lightning", Palette.Cyan, 2.2f, parent => Fx.Burst("HitFx", parent, Palette.Cyan, 11f));
    }

    /// <summary>Rings and notes that fly the way that the pet looks.</summary>
    public static void Call(Pet pet, Color aura) => pet.SpellFx = Fx.Empty("SpellFx", pet.ShootPoint).Tuned(fx =>
    {
        fx.Flash(aura, 2f);
        fx.Wave(FxLooks.Ring, aura, 2.6f, 0.35f).Steady(22f, 0.2f).Tuned(p => p.StartSpeed = 10f);
        fx.Scatter(FxLooks.Note, aura, 5, 3.5f, (0.45f, 0.7f), 0.7f).From(EmitterShape.Cone(35f)).Pulled(5f);
    });

    public static void Shield(Pet pet, Color aura)
    {
        pet.SpellFx = Fx.Burst("SpellFx", pet.ShootPoint, aura, 2.4f);
        // A root of its own and not a child of the pet, so it doesn't move with the pet by itself.
        pet.Shield = new SceneObject("Shield");
        Transform root = pet.Shield.Transform;
        pet.Shield.Add(new ShieldPoolObject
        {
            ShieldFx = Fx.Empty("ShieldFx", root).At(0f, BubbleHeight, 0f).Tuned(fx =>
            {
                fx.Wave(FxLooks.Bubble, aura, BubbleSize, 0.4f);
                // This steady layer keeps the bubble up after the opening wave, and the fade hides
                // where one bubble replaces the next.
                fx.Layer(FxLooks.Bubble, aura.WithAlpha(0.5f), 0, BubbleSize, 0.8f).Steady(4f)
                    .Tuned(p => p.ColorOverLife = FxLayers.FadeInOut);
                // Emits from a radius of 3.7 * 0.4 = 1.48, inside the bubble's 1.85.
                fx.Layer(FxLooks.Hexagon, aura.WithAlpha(0.6f), 0, 0.55f, 0.7f).Steady(22f).From(EmitterShape.Sphere(BubbleSize * 0.4f))
                    .Tuned(p => p.ColorOverLife = FxLayers.FadeInOut);
            }),
            ShieldBrokenFx = Fx.Empty("ShieldBrokenFx", root).At(0f, BubbleHeight, 0f).Tuned(fx =>
            {
                fx.Wave(FxLooks.Bubble, aura, BubbleSize * 2.2f, 0.3f);
                // The shards start from a radius of 1.85, half the bubble's size, so they seem to
                // come from its skin.
                fx.Scatter(FxLooks.Hexagon, aura, 30, 3f, (0.4f, 0.8f), 0.7f).From(EmitterShape.Sphere(BubbleSize / 2f))
                    .Pulled(-5f, -15f);
            }),
        });
    }

    /// <summary>
    /// The hit effect comes as a function because it needs the bullet's root as its parent, and
    /// that root is first made in here.
    /// </summary>
    static SceneObject Bullet(string name, Color color, float size, Func<Transform, ParticleSystem> hit)
    {
        var root = new SceneObject(name);
        ParticleSystem flight = Fx.Comet("BulletFx", root.Transform, color, size);
        // The varied start rotation keeps the gleams from lining up.
        flight.Gleam(Color.White, size * 1.8f, 0.06f).Steady(40f).Tuned(p => p.StartRotation = (0f, 90f));
        root.Add(new StandardBulletPoolObject
        {
            BulletFx = flight.AnchoredTo(root.Transform),
            HitFx = hit(root.Transform),
            MuzzleFx = Fx.Burst("MuzzleFx", root.Transform, color, 1.8f),
            From = root.AddPoint("From"),
            To = root.AddPoint("To"),
            ControlPoint = root.AddPoint("ControlPoint"),
            ControlPointOffsetFactor = 0.25f,
            DirType = StandardBulletPoolObject.ControlPointDirType.UpR90,

            // The range ignores distance along the road, so a wide one would hit a target in the same lane at once.
            TriggerRange = 0.3f,
        });
        return root;
    }
}
