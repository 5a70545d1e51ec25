/*
 * Draws the bodies and wings of four pets as calls on a MeshBuilder. PetDesign pairs a body with a
 * wing, and PetContent runs each inside its own scale; a wing has its shoulder at zero and reaches
 * towards +x. The builder carries state: a Paint or Crease holds until the next one, so the order
 * of calls decides how a shape looks. Parts that come in pairs are given for the +x side and
 * doubled by Mirrored, as in Eyes, which the dragon, turtle and owl share.
 */
namespace Tonewheel.Content;

static class PetShapes
{
    static readonly Color Cream = Color.Hex("#ffe9c2");
    /// <summary>
    /// Has its root at (0, 0) and its tip at (0.27, 0.58). The sparkler's ears and wings use it at
    /// different scales, so a change here alters both.
    /// </summary>
    static readonly Vector2[] Bolt = Outline.Of((0f, 0f), (0.2f, 0.27f), (0.1f, 0.28f), (0.27f, 0.58f), (-0.08f, 0.2f), (0.04f, 0.19f));

    /// <summary>A baby dragon with a rocket strapped to its back.</summary>
    public static void Dragon(MeshBuilder mesh)
    {
        // The first paint chooses by surface direction, so what faces forward becomes a cream
        // belly. The tail tapers from 0.11 to 0.022 as t goes from 0 to 1, and its flame starts at
        // z -0.58, short of the tail's end at -0.62, so no gap shows.
        mesh.Paint((_, normal) => Coat(normal.Z > 0.6f ? Cream : Palette.Orange))
            .Ball(new Vector3(0f, -0.08f, -0.02f), new Vector3(0.22f, 0.24f, 0.24f), 12)
            .Paint(Coat(Palette.Orange)).Ball(new Vector3(0f, 0.2f, 0.18f), new Vector3(0.24f, 0.21f, 0.22f), 12)
            .Sweep(Outline.Polygon(6, 0.11f), [new(0f, -0.18f, -0.15f), new(0f, -0.3f, -0.4f), new(0f, -0.2f, -0.62f)],
                scaleAlong: t => 1f - 0.8f * t)
            .Paint(Coat(Cream)).Ball(new Vector3(0f, 0.12f, 0.36f), new Vector3(0.14f, 0.09f, 0.13f), 8)
            .Paint(Finish.Neon(Palette.Amber, 2f)).Rod(new Vector3(0f, -0.22f, -0.58f), new Vector3(0f, -0.02f, -0.76f), 0.08f, 0f, 5)
            .Mirrored(() => mesh
                .Paint(Coat(Cream)).Rod(new Vector3(0.13f, 0.34f, 0.15f), new Vector3(0.23f, 0.56f, 0.04f), 0.06f, 0f, 5)
                .Paint(Coat(Palette.Red)).Ball(new Vector3(0.13f, -0.31f, 0.08f), new Vector3(0.07f, 0.06f, 0.1f), 6));
        Eyes(mesh, new Vector3(0.115f, 0.25f, 0.34f), 0.07f);
        // The rocket is built upright around its own zero and then tilted onto the back. Its paint
        // goes by height: above 0.24 the red nose, below -0.27 the glowing exhaust, and between
        // them the pale hull. The fins start at a radius of 0.1, inside the hull's 0.12, so they
        // stay joined to it.
        mesh.At(new Vector3(0f, 0.33f, -0.2f), new Vector3(42f, 0f, 0f), () => mesh
            .Paint((at, _) => at.Y > 0.24f ? Coat(Palette.Red) : at.Y < -0.27f ? Finish.Neon(Palette.Amber, 2.2f) : Coat(Palette.Ice))
            .Lathe(8, (0f, 0.5f), (0.08f, 0.38f), (0.12f, 0.24f), (0.12f, -0.15f), (0.08f, -0.27f), (0f, -0.42f))
            .Paint(Coat(Palette.Red)).Around(Vector3.Up, 4, () =>
                mesh.Slab(Outline.Of((0.1f, 0f), (0.23f, -0.28f), (0.08f, -0.2f)), 0.025f)));
    }

    public static void DragonWing(MeshBuilder mesh)
    {
        // The tube repeats the outline's first three points, so the glow follows the wing's upper
        // edge. Move those points in both places.
        mesh.Paint(Coat(Palette.Red)).Slab(Outline.Of((0f, 0f), (0.2f, 0.26f), (0.5f, 0.16f), (0.36f, 0.06f), (0.33f, -0.09f),
            (0.19f, -0.03f), (0.08f, -0.13f)), 0.025f)
            .Paint(Finish.Neon(Palette.Amber)).Tube(0.02f, 4, Vector3.Zero, new(0.2f, 0.26f, 0f), new(0.5f, 0.16f, 0f));
    }

    /// <summary>A turtle whose shell is a shield of glowing plates.</summary>
    public static void Turtle(MeshBuilder mesh)
    {
        Finish seam = Finish.Neon(Palette.Mint, 1.5f);
        // Crease 0 gives the shell hard edges between its plates; the 60 at the end puts back the
        // value PetContent set, for the rounder parts that follow. The seams run just proud of the
        // shell: the upper loop has the profile's radius of 0.2 but a height of 0.265 instead of
        // 0.26, and the six ribs follow the profile down to the rim.
        mesh.At(Vector3.Back * 0.05f, new Vector3(-28f, 0f, 0f), () => mesh
            .Crease(0f).Paint((at, _) => Coat(at.Y < -0.02f ? Cream : Color.Hex("#13808f")))
            .Lathe(6, (0f, 0.28f), (0.2f, 0.26f), (0.37f, 0.1f), (0.42f, -0.02f), (0.3f, -0.14f), (0f, -0.17f))
            .Paint(seam).Loop(0.018f, 4, Outline.Polygon(6, 0.2f).AtY(0.265f)).Loop(0.028f, 4, Outline.Polygon(6, 0.42f).AtY(-0.01f))
            .Around(Vector3.Up, 6, () => mesh.Tube(0.015f, 4, new(0f, 0.265f, 0.2f), new(0f, 0.105f, 0.372f), new(0f, 0f, 0.42f)))
            .Lathe(6, (0f, 0.32f), (0.09f, 0.27f), (0f, 0.26f))).Crease(60f);
        // Tail and feet have no paint of their own and keep the head's mint, so a Paint put in
        // between would recolour them.
        mesh.Paint(Coat(Palette.Mint)).Ball(new Vector3(0f, 0.24f, 0.42f), new Vector3(0.21f, 0.18f, 0.2f), 12)
            .Rod(new Vector3(0f, -0.22f, -0.35f), new Vector3(0f, -0.3f, -0.58f), 0.06f, 0f, 5)
            .Mirrored(() => mesh.Ball(new Vector3(0.25f, -0.27f, -0.26f), new Vector3(0.11f, 0.05f, 0.13f), 6));
        Eyes(mesh, new Vector3(0.1f, 0.28f, 0.56f), 0.065f);
    }

    /// <summary>
    /// The ball is centred on the zero of the At frame, so the tilt turns the flipper about its own
    /// middle, and the offset of 0.28 brings its inner end near the shoulder.
    /// </summary>
    public static void Flipper(MeshBuilder mesh) =>
        mesh.Paint(Coat(Palette.Mint)).At(new Vector3(0.28f, -0.04f, 0.2f), new Vector3(-35f, 20f, 0f), () =>
            mesh.Ball(Vector3.Zero, new Vector3(0.24f, 0.04f, 0.11f), 8));

    /// <summary>An owl in headphones, with a note for a crest.</summary>
    public static void Owl(MeshBuilder mesh)
    {
        Finish glow = Finish.Neon(Palette.Magenta, 1.7f);
        // Surface that faces forward below the middle is pale, which makes the belly. The
        // headband's arc ends at x 0.32, within the ear cups that reach from 0.24 to 0.37. Beak,
        // note and tail stay outside Mirrored, so there is one of each.
        mesh.Paint((at, normal) => Coat(normal.Z > 0.55f && at.Y < 0f ? Palette.Ice : Palette.Violet))
            .Ball(Vector3.Zero, new Vector3(0.29f, 0.34f, 0.28f), 14)
            .Paint(Coat(Palette.Gold)).Rod(new Vector3(0f, 0.03f, 0.25f), new Vector3(0f, -0.04f, 0.38f), 0.05f, 0f, 4)
            .Paint(Coat(Palette.Ice)).Tube(0.028f, 5, Outline.Arc(0.32f, 0f, 180f, 8).AtZ(0f, 0.1f))
            .Paint(glow).Ball(new Vector3(-0.04f, 0.5f, 0f), new Vector3(0.085f, 0.065f, 0.04f), 8)
            .Slab(Outline.Of((0.015f, 0.5f), (0.045f, 0.5f), (0.045f, 0.7f), (0.16f, 0.62f), (0.13f, 0.72f), (0.015f, 0.8f)), 0.03f)
            .Paint(Finish.Neon(Palette.Cyan)).At(new Vector3(0f, -0.16f, -0.2f), new Vector3(-125f, 0f, 0f), () =>
                mesh.Slab(Outline.Of((0f, 0f), (0.18f, 0.24f), (0.06f, 0.22f), (0f, 0.32f), (-0.06f, 0.22f), (-0.18f, 0.24f)), 0.03f))
            .Mirrored(() => mesh
                .Paint(Palette.Carbon).Rod(new Vector3(0.24f, 0.12f, 0f), new Vector3(0.37f, 0.12f, 0f), 0.14f, 0.11f, 10)
                .Paint(glow).Loop(0.022f, 4, Outline.Polygon(10, 0.13f).AtX(0.33f, 0.12f))
                .Paint(Coat(Palette.Gold)).Ball(new Vector3(0.1f, -0.34f, 0.08f), new Vector3(0.06f, 0.04f, 0.08f), 6));
        Eyes(mesh, new Vector3(0.115f, 0.11f, 0.2f), 0.105f);
    }

    public static void Feathers(MeshBuilder mesh)
    {
        // The feathers fan downward in steps of 24 degrees and get shorter, with half-lengths of
        // 0.25, 0.21 and 0.17. The lambda captures i, which a for loop shares between its passes,
        // so it has to run within its own pass.
        for (int i = 0; i < 3; i++)
        {
            mesh.Paint(Coat(i == 1 ? Palette.Magenta : Palette.Lilac)).At(Vector3.Down * 0.08f, new Vector3(0f, 0f, -24f * i), () =>
                mesh.Ball(Vector3.Right * 0.2f, new Vector3(0.25f - 0.04f * i, 0.06f, 0.035f), 8));
        }
    }

    /// <summary>A ball of static with lightning for ears and a coil gun under its chin.</summary>
    public static void Sparkler(MeshBuilder mesh)
    {
        Finish arc = Finish.Neon(Palette.Cyan, 1.8f);
        // The gold stripe is limited to the back half, within 0.07 of the middle height. The last
        // paint set in this chain, arc, also colours the coil rings drawn after it.
        mesh.Paint((at, _) => Coat(at.Z < 0f && MathF.Abs(at.Y) < 0.07f ? Palette.Gold : Color.Hex("#2f5bff")))
            .Ball(Vector3.Zero, new Vector3(0.3f, 0.27f, 0.29f), 14)
            .Paint(Palette.Rubber, 0.6f).Ball(new Vector3(0f, 0.03f, 0.16f), new Vector3(0.23f, 0.14f, 0.16f), 12)
            .Paint(Palette.Chrome).Rod(new Vector3(0f, -0.2f, -0.1f), new Vector3(0f, -0.22f, 0.5f), 0.06f, 0.045f)
            .Paint(arc).Ball(new Vector3(0f, -0.22f, 0.52f), 0.06f, 6).Ball(new Vector3(0f, -0.05f, -0.3f), 0.08f, 6);
        // Rings at z 0.26, 0.34 and 0.42, with a radius of 0.085 around a barrel of at most 0.06.
        // Their height of -0.215 follows the barrel's axis, which sinks from -0.2 to -0.22.
        for (int i = 0; i < 3; i++)
            mesh.Loop(0.014f, 4, Outline.Polygon(8, 0.085f).AtZ(0.26f + 0.08f * i, -0.215f));
        mesh.Mirrored(() => mesh
            .Paint(arc).Ball(new Vector3(0.095f, 0.05f, 0.3f), new Vector3(0.042f, 0.065f, 0.025f), 8)
            .Paint(Finish.Neon(Palette.Gold, 1.3f)).At(new Vector3(0.1f, 0.17f, 0f), () => mesh.Slab(Bolt.Scaled(0.9f), 0.05f)));
    }

    /// <summary>
    /// The turn of -62 degrees lays the upright bolt outward: its tip, 0.8 * (0.27, 0.58), ends
    /// near (0.51, 0.03), almost level with the shoulder.
    /// </summary>
    public static void BoltWing(MeshBuilder mesh) =>
        mesh.Paint(Finish.Neon(Palette.Cyan, 1.3f))
            .At(Vector3.Zero, new Vector3(0f, 0f, -62f), () => mesh.Slab(Bolt.Scaled(0.8f), 0.035f));

    // A little light of their own keeps such small things in colour against the night.
    static Finish Coat(Color color) => new(color, 0.3f);

    /// <summary>
    /// Takes the +x eye and mirrors it. Each ball reaches further forward than the one before: with
    /// the radius as 1, the white ends at 0.8, the pupil at 0.5 + 0.45 = 0.95 and the glint at 0.9
    /// + 0.2 = 1.1. Keep that order when changing a size, or a layer sinks out of sight.
    /// </summary>
    static void Eyes(MeshBuilder mesh, Vector3 at, float radius) => mesh.Mirrored(() => mesh
        .Paint(Color.White, 0.75f).Ball(at, new Vector3(radius, radius * 1.1f, radius * 0.8f), 10)
        .Paint(Palette.Night, 0.8f).Ball(at + Vector3.Forward * radius * 0.5f, new Vector3(0.65f, 0.75f, 0.45f) * radius, 10)
        .Paint(Color.White, 1.2f).Ball(at + new Vector3(0.2f, 0.3f, 0.9f) * radius, radius * 0.2f, 4));
}
