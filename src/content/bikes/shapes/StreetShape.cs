/*
 * Adds the body of the upright motorbike to the mesh. The tank, seat, tail, engine, frame, exhaust
 * and fork are common to its variants. Dressed then picks either a round lamp with a case on the
 * tail or a nose with lamp strips, and Winged adds two pairs of wings to whichever was built.
 */
namespace Tonewheel.Content;

/// <summary>Upright and bare: a hunched tank, an open frame and a short tail.</summary>
static class StreetShape
{
    public static void Build(BikeBody bike)
    {
        BikeDesign design = bike.Design;
        bike.Hull((-0.17f, 0.74f, 0.86f, 0.22f), (-0.02f, 0.7f, 1f, 0.36f), (0.18f, 0.68f, 1.04f, 0.46f),
            (0.36f, 0.72f, 0.98f, 0.4f), (0.45f, 0.8f, 0.93f, 0.2f));
        bike.Shell(Palette.Rubber, (-0.58f, 0.82f, 0.92f, 0.28f), (-0.4f, 0.76f, 0.86f, 0.32f), (-0.1f, 0.74f, 0.85f, 0.24f));
        bike.Hull((-1.04f, 0.95f, 1.03f, 0.24f), (-0.78f, 0.82f, 1.02f, 0.38f), (-0.56f, 0.73f, 0.9f, 0.36f), (-0.2f, 0.64f, 0.78f, 0.26f));
        bike.TailLamp(new(0f, 0.985f, -1.045f), 0.24f);

        bike.Motor(new(0f, 0.37f, 0.04f), 0.32f, 22f);
        bike.Pipes(design.Accent, 0.022f, new(0.11f, 0.86f, 0.46f), new(0.2f, 0.7f, 0.14f), new(0.17f, 0.62f, -0.22f),
            new(0.16f, 0.36f, -0.24f));
        // Meets the tube above at (0.2, 0.7, 0.14) and (0.17, 0.62, -0.22), so that the two form
        // the triangles of the frame. A shared point has to move in both calls.
        bike.Pipes(design.Accent, 0.017f, new(0.11f, 0.76f, 0.48f), new(0.19f, 0.53f, 0.26f),
            new(0.2f, 0.7f, 0.14f), new(0.2f, 0.52f, -0.02f), new(0.17f, 0.62f, -0.22f));
        bike.Shell(design.Paint, (-0.16f, 0.2f, 0.26f, 0.26f), (0.2f, 0.16f, 0.29f, 0.38f), (0.38f, 0.2f, 0.36f, 0.22f));
        bike.Panels(design.Paint, 0.22f, 0.05f, (0.2f, 0.8f), (0.42f, 0.86f), (0.58f, 0.68f), (0.36f, 0.58f));
        bike.Swingarm(new(0f, 0.4f, -0.2f));
        bike.Pipes(design.Metal, 0.026f,
            MeshBuilder.Rounded(1, new(0.14f, 0.27f, -0.1f), new(0.19f, 0.3f, -0.3f), new(0.22f, 0.52f, -0.5f)));
        bike.Exhausts(new(0.22f, 0.52f, -0.5f), new(0.27f, 0.72f, -0.96f), 0.072f);

        bike.Steering(new(0f, 0.96f, 0.48f));
        bike.Mudguard(design.Front, 45f, 125f);
        if (design.Dressed)
        {
            bike.Headlamp(new(0f, 0.9f, 0.7f), 0.11f);
            bike.Mesh.Crease(0f).Paint(design.Accent).Box(new(0f, 1.13f, -0.86f), new(0.42f, 0.24f, 0.34f), 0.035f);
            // Runs 0.005 outside the case, whose back is at z -0.86 - 0.17 = -1.03 and whose side
            // is at x 0.21. As it starts at x 0, its mirror image carries it on round the other
            // side.
            bike.Line(new(0f, 1.15f, -1.035f), new(0.19f, 1.15f, -1.035f), new(0.215f, 1.15f, -1f), new(0.215f, 1.15f, -0.72f));
        }
        else
        {
            bike.Hull((0.52f, 0.8f, 1.1f, 0.26f), (0.64f, 0.76f, 1f, 0.3f), (0.76f, 0.76f, 0.83f, 0.1f));
            bike.Eyes(new(0.03f, 0.815f, 0.765f), new(0.125f, 0.93f, 0.665f));
        }
        if (!design.Winged)
            return;
        bike.Wings(new(0.12f, 0.98f, -0.8f), new(0.36f, 1.16f, -1.1f), 0.3f);
        bike.Wings(new(0.22f, 0.72f, 0.42f), new(0.44f, 0.66f, 0.4f), 0.26f);
    }
}
