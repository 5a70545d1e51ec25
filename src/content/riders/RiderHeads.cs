/*
 * Draws the riders' helmets into a mesh builder that the caller hands in. Racing and Cat start
 * from the FullFace shell and add trim in plain finishes, which show whatever helmet the skin
 * picks. Robot draws four heads on the same spot and gives each a function that tags its finishes
 * with a helmet number. Crease and finish stay set on the builder between calls, so the order of
 * the calls decides how a shape looks.
 */
using static Tonewheel.Content.RiderSkin;

namespace Tonewheel.Content;

/// <summary>Helmets, about the middle of the head, facing +z.</summary>
static class RiderHeads
{
    public static void Racing(MeshBuilder mesh)
    {
        FullFace(mesh);
        mesh.Crease(0f).Paint(AccentFinish)
            .Plate(Outline.Of((0.02f, 0.14f), (-0.2f, 0.125f), (-0.17f, 0.04f), (-0.1f, 0.06f)), 0.11f, 0.012f);
        mesh.Paint(LightFinish).Box(new(0f, 0.1f, -0.195f), new(0.085f, 0.018f, 0.016f));
    }

    public static void Cat(MeshBuilder mesh)
    {
        FullFace(mesh);
        Vector2[] ear = Outline.Of((-0.058f, 0f), (0.058f, 0f), (0.012f, 0.13f));
        // The inner ear is 0.056 deep against the outer one's 0.05, so it stands out of the ear's
        // surface instead of being buried in it.
        mesh.Crease(0f).Mirrored(() => mesh.At(new(0.085f, 0.105f, 0f), new Vector3(0f, 0f, -24f), () => mesh
            .Paint(ArmourFinish).Slab(ear, 0.05f, 0.01f)
            .Paint(LightFinish).Slab(ear.Inset(0.024f), 0.056f)));

        Vector3[] tail =
            MeshBuilder.Rounded(1, new(0f, 0.07f, -0.14f), new(0f, 0.13f, -0.26f), new(0.02f, 0f, -0.38f), new(0.05f, -0.2f, -0.44f));
        // The thickness factor is 0.4 at the root, 0.95 halfway and 0 at the end, so the tail
        // swells and then closes to a point.
        mesh.Crease(65f).Paint(AccentFinish)
            .Sweep(Outline.Polygon(6, 0.06f), tail, scaleAlong: t => 0.4f * (1f - t) + 0.75f * MathF.Sin(t * MathF.PI));
        mesh.Paint(LightFinish).Ball(new(0f, 0.08f, -0.165f), 0.036f, 6);
    }

    /// <summary>Four helmets in one mesh; the skin chooses which of them shows.</summary>
    public static void Robot(MeshBuilder mesh)
    {
        // These numbers are the values of RiderSkin.Helmet. A shape painted without going through
        // own would keep uv.y at 0 and show with all four helmets.
        Monitor(mesh, finish => OnHelmet(finish, 1));
        Viking(mesh, finish => OnHelmet(finish, 2));
        Astronaut(mesh, finish => OnHelmet(finish, 3));
        Crowned(mesh, finish => OnHelmet(finish, 4));
    }

    static void FullFace(MeshBuilder mesh)
    {
        (float Y, float Width, float Depth, float Z)[] levels =
        [
            (-0.135f, 0.19f, 0.25f, 0.035f), (-0.09f, 0.26f, 0.33f, 0.03f), (-0.035f, 0.285f, 0.335f, 0.012f), (0.055f, 0.285f, 0.32f, 0f),
            (0.11f, 0.225f, 0.26f, -0.004f), (0.145f, 0.13f, 0.16f, -0.008f), (0.156f, 0.01f, 0.01f, -0.01f),
        ];
        Vector3[][] rings = [.. levels.Select(level => Outline.Oval(level.Width, level.Depth, 14).AtY(level.Y, level.Z))];
        // Only faces between the rings at y = -0.035 and y = 0.055 have their centres within the
        // visor's limits, so moving either ring means changing these numbers too.
        mesh.Crease(50f).Paint((centre, _) => centre is { Y: > -0.035f and < 0.055f, Z: > 0.02f } ? VisorFinish
            : MathF.Abs(centre.X) < 0.035f && centre.Y > 0.055f ? AccentFinish : ArmourFinish).Loft(rings);
        // Frames the visor: seven points of the lower ring around index 0, the same seven of the
        // upper ring backwards, then the first point again to close the tube.
        mesh.Crease(100f).Paint(LightFinish)
            .Tube(0.007f, 4,
                [.. rings[2][^3..], .. rings[2][..4], .. Enumerable.Reverse([.. rings[3][^3..], .. rings[3][..4]]), rings[2][^3]]);
        mesh.Crease(50f).Mirrored(() => mesh.Paint(DarkFinish).Rod(new(0.12f, 0f, -0.015f), new(0.158f, 0f, -0.015f), 0.058f, 0.048f, 10)
            .Paint(LightFinish).Loop(0.007f, 3, Outline.Polygon(10, 0.034f).AtX(0.158f, 0f, -0.015f)));
    }

    static void Monitor(MeshBuilder mesh, Func<Finish, Finish> own)
    {
        mesh.Crease(0f).Paint(own(ArmourFinish)).Box(new(0f, 0.02f, 0.01f), new(0.36f, 0.28f, 0.29f), 0.03f)
            .Paint(own(VisorFinish)).Box(new(0f, 0.02f, 0.148f), new(0.28f, 0.2f, 0.03f), 0.008f)
            .Paint(own(LightFinish)).Tube(0.008f, 4, Outline.Arc(0.07f, 225f, 315f, 4).AtZ(0.165f, 0.04f));
        mesh.Mirrored(() => mesh.Paint(own(LightFinish)).Box(new(0.065f, 0.055f, 0.165f), new(0.04f, 0.06f, 0.01f))
            .Box(new(0.07f, 0.03f, -0.135f), new(0.08f, 0.02f, 0.012f)).Ball(new(0.15f, 0.31f, -0.03f), 0.022f, 6)
            .Paint(own(DarkFinish)).Rod(new(0.04f, 0.15f, 0f), new(0.15f, 0.31f, -0.03f), 0.008f, sides: 4));
    }

    static void Viking(MeshBuilder mesh, Func<Finish, Finish> own)
    {
        Face(mesh, own);
        mesh.Crease(45f).Paint(own(ArmourFinish)).Lathe(12, (0f, 0.04f), (0.18f, 0.04f), (0.175f, 0.1f), (0.12f, 0.185f), (0f, 0.23f))
            .Crease(0f).Box(new(0f, 0.01f, 0.16f), new(0.035f, 0.13f, 0.03f));
        Vector3[] horn = MeshBuilder.Rounded(2, new(0.12f, 0.11f, 0f), new(0.31f, 0.13f, 0.01f), new(0.27f, 0.36f, 0.04f));
        // The horn keeps 0.76 of its thickness halfway and 0.04 at the tip, so it ends thin but
        // not in a bare point.
        mesh.Crease(65f).Paint(own(AccentFinish))
            .Mirrored(() => mesh.Sweep(Outline.Polygon(6, 0.055f), horn, scaleAlong: t => 1f - t * t * 0.96f));
    }

    /// <summary>
    /// The visor reaches z = 0.22, which is 0.02 beyond the shell, and a single rod right through
    /// the head makes both earpieces.
    /// </summary>
    static void Astronaut(MeshBuilder mesh, Func<Finish, Finish> own) => mesh.Crease(50f)
        .Paint(own(ArmourFinish)).Ball(new(0f, 0.04f, 0f), 0.2f, 14)
        .Paint(own(VisorFinish)).Ball(new(0f, 0.04f, 0.085f), new Vector3(0.155f, 0.125f, 0.135f), 12)
        .Paint(own(LightFinish)).Loop(0.009f, 4, Outline.Oval(0.285f, 0.235f, 16).AtZ(0.148f, 0.04f))
        .Paint(own(AccentFinish)).Rod(new(-0.225f, 0.03f, -0.01f), new(0.225f, 0.03f, -0.01f), 0.065f, sides: 10)
        .Paint(own(LightFinish)).Loop(0.014f, 4, Outline.Polygon(14, 0.15f).AtY(0.3f));

    static void Crowned(MeshBuilder mesh, Func<Finish, Finish> own)
    {
        Face(mesh, own);
        mesh.Crease(0f).Paint(own(AccentFinish)).Lathe(8, (0f, 0.1f), (0.165f, 0.1f), (0.18f, 0.17f), (0f, 0.17f));
        // Each spike starts at y = 0.16, under the band's top at 0.17, so its foot is sunk in the
        // crown. The accent finish is set anew on each turn because the ball leaves the light one
        // behind.
        mesh.Around(Vector3.Up, 6, () => mesh.Paint(own(AccentFinish)).Rod(new(0f, 0.16f, 0.135f), new(0f, 0.31f, 0.19f), 0.055f, 0.006f, 4)
            .Paint(own(LightFinish)).Ball(new(0f, 0.315f, 0.19f), 0.022f, 6));
    }

    /// <summary>
    /// The head under both the Viking helmet and the crown. Its layers step forward, with the face
    /// at z = 0.14, the visor at 0.15 and the eyes at 0.155, so that none is hidden in the one
    /// behind.
    /// </summary>
    static void Face(MeshBuilder mesh, Func<Finish, Finish> own) => mesh.Crease(0f)
        .Paint(own(ArmourFinish)).Box(new(0f, -0.01f, 0f), new(0.28f, 0.25f, 0.28f), 0.04f)
        .Paint(own(VisorFinish)).Box(new(0f, 0.005f, 0.13f), new(0.23f, 0.075f, 0.04f), 0.008f)
        .Paint(own(DarkFinish)).Box(new(0f, -0.085f, 0.135f), new(0.13f, 0.04f, 0.03f))
        .Paint(own(LightFinish)).Mirrored(() => mesh.Box(new(0.06f, 0.005f, 0.15f), new(0.06f, 0.026f, 0.01f)));
}
