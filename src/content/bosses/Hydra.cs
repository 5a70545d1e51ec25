/*
 * Builds the second boss from a winged hull and three swaying necks, each with a head merged into
 * its mesh. Build adds the hull, then calls Neck once for the middle and once for each side; Neck
 * shapes the part, gives it its sway and returns its transform. Only the side necks get a shoot
 * point, hung from that transform so that the muzzle follows the moving head. The attack later
 * takes these points from the BossModel.
 */
namespace Tonewheel.Content;

/// <summary>A gunship with three necks. The outer heads spit a missile each, so one lane is always left open.</summary>
static class Hydra
{
    static readonly Finish Trim = Finish.Neon(Palette.Orange, 1.6f);

    public static void Build(BossModel boss)
    {
        boss.Part("Hull", Vector3.Down * 1.2f, Hull);
        Neck(boss, "NeckM", 0f, new Vector3(0f, 4f, 1.2f), 1.2f);
        // Left comes before right, and this order becomes the order of ShootPoints: index 0, which
        // the attack also takes as its single ShootPoint, is the left head.
        foreach ((string name, float side) in (ReadOnlySpan<(string, float)>)[("NeckL", -1f), ("NeckR", 1f)])
        {
            // Measured from the neck's own origin, as is the muzzle. For the left side the head is
            // at (-3, 2.7, 1.8) and the muzzle at (-3, 2.35, 3.6), a little below and ahead of it.
            var head = new Vector3(side * 3f, 2.7f, 1.8f);
            boss.ShootFrom(Neck(boss, name, side, head, 1f), head + new Vector3(0f, -0.35f, 1.8f));
            boss.Thruster(Palette.Orange, new Vector3(side * 4.3f, -2.3f, 0f), 1.1f);
        }
    }

    static void Hull(MeshBuilder mesh)
    {
        Vector2[] keel = Outline.Of((0f, -1.5f), (2.2f, -0.6f), (3.1f, 0.5f), (1.8f, 1.1f), (-1.8f, 1.1f), (-3.1f, 0.5f), (-2.2f, -0.6f));
        mesh.Paint(BossModel.Hull).Loft(keel.Scaled(0.5f).AtZ(-3f), keel.AtZ(-0.8f), keel.AtZ(0.9f), keel.Scaled(0.62f).AtZ(2.2f))
            .Paint(Trim).Loop(0.07f, 4, keel.Scaled(0.63f).AtZ(2.2f))
            .Paint(BossModel.Plating).Loop(0.16f, 4, Outline.Polygon(6, 0.68f).AtZ(2.3f))
            .Paint(BossModel.Eye).Ball(new Vector3(0f, 0f, 2.2f), 0.52f, 8);
        mesh.Mirrored(() =>
        {
            mesh.Paint(BossModel.Hull).Slab(Outline.Of((2.2f, -0.6f), (5f, -0.5f), (7.2f, 2.4f), (5f, 0.8f), (2.6f, 0.7f)), 0.8f, 0.18f)
                .Paint(Trim).Tube(0.08f, 4, new(2.9f, 0.72f, 0.4f), new(5f, 0.8f, 0.4f), new(7.2f, 2.4f, 0.2f))
                .At(new Vector3(4.3f, 0f, 0.2f), () => mesh
                    .Paint((at, _) => at.Y is > -0.6f and < -0.3f ? BossModel.Danger : BossModel.Plating)
                    .Lathe(8, (0f, 0.9f), (0.6f, 0.7f), (0.9f, 0f), (0.9f, -0.3f), (0.9f, -0.6f), (0.65f, -1.15f), (0f, -1f)));
            for (int i = 0; i < 2; i++)
                mesh.Paint(BossModel.Danger).At(new Vector3(1f + i * 0.36f, 0.1f, 2.2f), () =>
                    mesh.Slab(Outline.Of((-0.2f, -0.35f), (0f, -0.35f), (0.25f, 0.35f), (0.05f, 0.35f)), 0.08f));
        });
    }

    /// <summary>
    /// The given head position is both the end of the spine and the origin about which the head is
    /// drawn, so neck and head stay joined when it changes. Size scales the head alone: 1.2 for the
    /// middle one, 1 for the others.
    /// </summary>
    static Transform Neck(BossModel boss, string name, float side, Vector3 head, float size)
    {
        // A side of 0 and a head at x = 0 keep the middle spine in one upright plane; a side of -1
        // or 1 bends it outwards.
        Vector3[] spine = MeshBuilder.Rounded(2, Vector3.Zero, new(side * 1.4f, head.Y * 0.3f, -1.2f),
            new(head.X * 0.7f, head.Y + 0.5f, -1.4f), head);
        Transform neck = boss.Part(name, new Vector3(side * 1.5f, -0.5f, 0f), mesh =>
        {
            mesh.Paint(BossModel.Hull).Sweep(Outline.Polygon(6, 0.7f), spine, scaleAlong: t => 1f - 0.3f * t).Paint(Trim);
            // The direction of a ring is taken from the points before and after it, which sets it
            // square to the curve. That needs both neighbours, so the loop starts at 1; it stops
            // at Length - 3, leaving the last two points bare near the head.
            for (int i = 1; i < spine.Length - 2; i++)
                mesh.Rod(spine[i], spine[i] + (spine[i + 1] - spine[i - 1]).Normalized * 0.08f, 0.76f - 0.02f * i, sides: 6);
            mesh.At(head, () => mesh.Scaled(new Vector3(size), () => Head(mesh)));
        });
        // The middle neck rolls from -5 to 5 while the outer ones roll from 7 to -7, so they lean
        // against each other. The outer two also yaw in opposite directions, as side flips the
        // sign of the 5.
        float lean = side == 0f ? -5f : 7f;
        boss.Sway(name, new Vector3(side * 5f, 0f, lean), new Vector3(side * -5f, 0f, -lean));
        return neck;
    }

    static void Head(MeshBuilder mesh)
    {
        Vector2[] skull = Outline.Of((-0.95f, -0.1f), (0.95f, -0.1f), (1f, 0.5f), (0.4f, 0.95f), (-0.4f, 0.95f), (-1f, 0.5f));
        // The jaw reuses the skull's outline at a smaller scale; the roll of 180 turns it upside
        // down and the pitch of 18 tilts it away from the upper half.
        mesh.Paint(BossModel.Plating).Loft(skull.Scaled(0.7f).AtZ(-0.6f), skull.AtZ(0.3f), skull.Scaled(0.5f).AtZ(1.9f, 0.1f))
            .Paint(BossModel.Hull).At(new Vector3(0f, -0.3f, -0.2f), new Vector3(18f, 0f, 180f), () =>
                mesh.Loft(skull.Scaled(0.75f).AtZ(0f), skull.Scaled(0.4f).AtZ(1.8f)))
            .Paint(Finish.Neon(Palette.Amber, 2f)).Ball(new Vector3(0f, -0.3f, 1f), new Vector3(0.42f, 0.3f, 0.5f), 6)
            .Mirrored(() => mesh
                .Paint(BossModel.Eye).Rod(new Vector3(0.36f, 0.5f, 1.35f), new Vector3(0.9f, 0.78f, 0.55f), 0.1f, 0.22f, 4)
                .Paint(BossModel.Danger).Rod(new Vector3(0.55f, 0.7f, 0f), new Vector3(1.25f, 1.8f, -0.9f), 0.24f, 0f, 4)
                .Paint(Palette.Ice, 0.7f).Rod(new Vector3(0.36f, 0.1f, 1.75f), new Vector3(0.36f, -0.5f, 1.85f), 0.12f, 0f, 4));
    }
}
