/*
 * Builds the first boss from a thorax, a tail and two rotors. Head and wings are drawn into the
 * thorax mesh because they do not move on their own, while the tail and the rotors are parts that
 * the hover clip can address by name. Build adds a part before its motion and hangs the shoot
 * point from the tail, so that missiles leave from the swaying sting. RotorHub and RotorRadius tie
 * the rotors to the rings in the wings.
 */
namespace Tonewheel.Content;

/// <summary>A wasp with a rotor in each wing, which fires one missile at a time from its sting.</summary>
static class Stinger
{
    const float RotorRadius = 1.55f;

    /// <summary>
    /// The hub on the +x side. Wing draws its ring here and is mirrored, and Build flips X for the
    /// left rotor, so moving the hub moves ring and rotor together.
    /// </summary>
    static readonly Vector3 RotorHub = new(4.7f, 1.5f, 0f);

    public static void Build(BossModel boss)
    {
        boss.Part("Thorax", Vector3.Zero, mesh =>
        {
            Head(mesh);
            mesh.Paint(BossModel.Hull).Ball(new Vector3(0f, 0.9f, -0.6f), new Vector3(1.9f, 1.6f, 2f), 8);
            mesh.Mirrored(() => Wing(mesh));
        });
        Transform tail = boss.Part("Tail", new Vector3(0f, -0.2f, -0.9f), Abdomen);
        boss.Sway("Tail", new Vector3(-6f, 0f, 5f), new Vector3(4f, 0f, -5f));
        // In the tail's own space, 0.1 ahead of the centre of the glowing ball that Abdomen puts
        // at the sting's tip. Move the two together.
        boss.ShootFrom(tail, new Vector3(0f, -2.3f, 4.2f));

        foreach ((string name, float side) in (ReadOnlySpan<(string, float)>)[("RotorL", -1f), ("RotorR", 1f)])
        {
            // The blade tips reach about 1.41 from the hub, which keeps them inside the glowing
            // ring at RotorRadius, 1.55.
            boss.Part(name, RotorHub.WithX(RotorHub.X * side), mesh => mesh
                .Paint(BossModel.Eye).Ball(Vector3.Zero, 0.36f, 6)
                .Paint(BossModel.Plating).Around(Vector3.Forward, 3, () =>
                    mesh.Slab(Outline.Of((-0.1f, 0.2f), (0.15f, 0.2f), (0.45f, 1.3f), (-0.15f, 1.4f)), 0.08f)));
            // Side makes the rotors turn in opposite directions. Six whole turns in a beat of 2.4
            // seconds is 2.5 turns a second.
            boss.Spin(name, Vector3.Forward * 6f * side);
        }
    }

    static void Head(MeshBuilder mesh)
    {
        Vector2[] face = Outline.Of((0f, -1.1f), (1.1f, -0.2f), (1.45f, 0.9f), (0.6f, 1.25f), (-0.6f, 1.25f), (-1.45f, 0.9f),
            (-1.1f, -0.2f));
        mesh.Paint(BossModel.Plating).Loft(face.Scaled(0.8f).AtZ(0.6f, 0.9f), face.AtZ(1.6f, 0.8f), face.Scaled(0.72f).AtZ(2.5f, 0.7f));
        // The eye's slab is as thick as the black one behind it, so it is set 0.06 further forward
        // to stand out instead of sharing its surface. The mandible shrinks by 1.05 - t, which
        // leaves a tip of 0.05 of its width and does not close to nothing.
        mesh.Mirrored(() => mesh
            .Paint(BossModel.Black).At(new Vector3(0f, 0.7f, 2.5f), () =>
                mesh.Slab(Outline.Of((0f, -0.2f), (0.85f, 0f), (1.15f, 0.85f), (0f, 0.3f)), 0.12f))
            .Paint(BossModel.Eye).At(new Vector3(0f, 0.7f, 2.56f), () =>
                mesh.Slab(Outline.Of((0.16f, -0.02f), (0.75f, 0.12f), (0.98f, 0.66f)), 0.12f))
            .Paint(BossModel.Hull).Sweep(Outline.Polygon(4, 0.28f),
                [new(0.7f, 0.2f, 2.2f), new(0.9f, -0.5f, 2.9f), new(0.25f, -1f, 3.2f)], scaleAlong: t => 1.05f - t)
            .Tube(0.1f, 4, new(0.5f, 1.9f, 1.7f), new(0.9f, 3.1f, 1.6f), new(1.7f, 3.6f, 2.2f))
            .Paint(BossModel.Danger).Ball(new Vector3(1.7f, 3.6f, 2.2f), 0.22f, 6));
    }

    static void Wing(MeshBuilder mesh)
    {
        mesh.Paint(BossModel.Hull).Slab(Outline.Of((1f, 0.3f), (3.3f, 0.8f), (3.4f, 2.3f), (1f, 2f)), 0.7f, 0.15f)
            .Slab(Outline.Of((2f, 2.1f), (3.6f, 2.6f), (5.2f, 3.2f), (7.4f, 4.5f), (4f, 3.8f)), 0.3f, 0.06f)
            .Slab(Outline.Of((1.4f, 0.3f), (3.2f, -1f), (6f, -1.7f), (3.8f, 0.1f)), 0.3f, 0.06f)
            .Paint(BossModel.Danger).Tube(0.08f, 4, new(2f, 2.15f, 0.2f), new(4f, 3.8f, 0.2f), new(7.4f, 4.5f, 0.1f))
            .Tube(0.08f, 4, new(1.5f, 0.25f, 0.2f), new(3.2f, -1f, 0.2f), new(6f, -1.7f, 0.1f));
        // Three slanted slits, at x = 1.85, 2.27 and 2.69.
        for (int i = 0; i < 3; i++)
            mesh.At(new Vector3(1.85f + i * 0.42f, 1.35f, 0.36f), () =>
                mesh.Slab(Outline.Of((-0.2f, -0.5f), (0f, -0.5f), (0.3f, 0.55f), (0.1f, 0.55f)), 0.06f));
        // The frame's centre line lies 0.15 outside RotorRadius, and the neon ring lies on that
        // radius, 0.3 in front of it.
        mesh.At(RotorHub, () => mesh
            .Paint(BossModel.Plating).Loop(0.3f, 4, Outline.Polygon(10, RotorRadius + 0.15f).AtZ(0f))
            .Paint(Finish.Neon(Palette.Red, 1.5f)).Loop(0.07f, 4, Outline.Polygon(10, RotorRadius).AtZ(0.3f)));
    }

    static void Abdomen(MeshBuilder mesh)
    {
        Vector3[] spine = MeshBuilder.Rounded(2, Vector3.Zero, new(0f, -1.6f, -0.6f), new(0f, -2.7f, 0.8f), new(0f, -2.4f, 2.9f));
        // Numbers the stripes by angle about the point y = -0.4, z = 1.6, around which the tail
        // curls, so that they fan out across the bend. A stripe spans 1 / 3.4 radians, about 17
        // degrees. The angle times 3.4 is at least -10.7, so adding 20 keeps the sum positive and
        // the cast does not merge two stripes at zero. Straight below that point the result is 20,
        // which is even and takes the hull's colour; the spine's start gives 13, which is acid.
        static int Stripe(Vector3 at) => (int)(MathF.Atan2(at.Z - 1.6f, -at.Y - 0.4f) * 3.4f + 20f);
        // The sine makes the tail thin at both ends and full in the middle: a radius of 1.25 *
        // 0.38 = 0.475 at the ends and 1.25 halfway. The sting starts at 0.5, just wide enough to
        // cover the end.
        mesh.Paint((at, _) => Stripe(at) % 2 == 0 ? BossModel.Hull : new Finish(Palette.Acid, 0.55f))
            .Sweep(Outline.Polygon(8, 1.25f), spine, scaleAlong: t => 0.38f + 0.62f * MathF.Sin(t * MathF.PI))
            .Paint(BossModel.Plating).Rod(spine[^1], new Vector3(0f, -2.3f, 4.1f), 0.5f, 0.3f, 6)
            .Paint(BossModel.Eye).Ball(new Vector3(0f, -2.3f, 4.1f), 0.27f, 6);
    }
}
