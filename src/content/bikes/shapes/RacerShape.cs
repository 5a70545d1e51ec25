/*
 * Adds the body of the faired motorbike to the mesh: nose, screen, belly, tank, seat and tail,
 * then the parts between them. Stations are tuples of z, bottom, top and width, listed from back
 * to front. Dressed and Winged are tested independently, so Comet gets no wings, Razor two pairs
 * and Aurora four.
 */
namespace Tonewheel.Content;

/// <summary>Faired from nose to belly, with a bubble screen and a high, sharp tail.</summary>
static class RacerShape
{
    public static void Build(BikeBody bike)
    {
        BikeDesign design = bike.Design;
        bike.Hull((0.46f, 0.66f, 0.95f, 0.52f), (0.68f, 0.69f, 0.95f, 0.48f), (0.9f, 0.72f, 0.87f, 0.32f), (1.05f, 0.73f, 0.78f, 0.08f));
        // The glass starts below the top of the nose, 0.92 against 0.95 at z 0.46, so that no gap
        // opens between them.
        bike.Shell(BikeBody.Glass, (0.46f, 0.92f, 1.13f, 0.32f), (0.64f, 0.9f, 1.07f, 0.3f), (0.86f, 0.84f, 0.9f, 0.14f));
        bike.Eyes(new(0.05f, 0.79f, 1.01f), new(0.18f, 0.86f, 0.84f));
        // The bottom jumps from 0.18 to 0.56 over the last 0.08 to make room for the front tyre,
        // whose rear edge is at z 0.76 - 0.32 = 0.44.
        bike.Hull((-0.36f, 0.19f, 0.3f, 0.28f), (-0.08f, 0.15f, 0.52f, 0.44f), (0.22f, 0.15f, 0.8f, 0.52f),
            (0.4f, 0.18f, 0.9f, 0.52f), (0.48f, 0.56f, 0.92f, 0.52f));
        bike.Panels(design.Accent, 0.245f, 0.05f, (0.52f, 0.74f), (0.34f, 0.72f), (0.02f, 0.4f), (0.2f, 0.42f));

        bike.Hull((-0.2f, 0.72f, 0.88f, 0.24f), (-0.06f, 0.68f, 1f, 0.36f), (0.16f, 0.68f, 1.02f, 0.42f), (0.36f, 0.74f, 0.94f, 0.3f));
        bike.Shell(Palette.Rubber, (-0.6f, 0.84f, 0.92f, 0.28f), (-0.4f, 0.78f, 0.88f, 0.32f), (-0.14f, 0.76f, 0.86f, 0.24f));
        // The top climbs from 0.88 to 1.04 between z -0.55 and -0.62, which forms the step at the
        // back of the seat.
        bike.Hull((-1.16f, 1.01f, 1.08f, 0.2f), (-0.84f, 0.85f, 1.1f, 0.4f), (-0.62f, 0.76f, 1.04f, 0.38f),
            (-0.55f, 0.74f, 0.88f, 0.36f), (-0.2f, 0.62f, 0.78f, 0.28f));
        bike.TailLamp(new(0f, 1.04f, -1.165f), 0.21f);
        bike.Exhausts(new(0.08f, 0.72f, -0.56f), new(0.11f, 0.88f, -1.08f), 0.068f);

        bike.Mesh.Crease(0f).Paint(Palette.Carbon).Box(new(0f, 0.5f, -0.08f), new(0.3f, 0.44f, 0.44f), 0.04f);
        bike.Panels(design.Metal, 0.17f, 0.05f, (0.2f, 0.78f), (-0.26f, 0.66f), (-0.33f, 0.38f), (-0.2f, 0.38f),
            (-0.14f, 0.56f), (0.2f, 0.66f));
        bike.Swingarm(new(0f, 0.42f, -0.24f));
        bike.Steering(new(0f, 0.88f, 0.5f));
        bike.Mudguard(design.Front, 35f, 120f);

        if (design.Dressed)
        {
            bike.Wings(new(0.18f, 0.74f, 0.76f), new(0.48f, 0.7f, 0.62f), 0.3f);
            bike.Wings(new(0.12f, 1.05f, -0.88f), new(0.27f, 1.26f, -1.12f), 0.26f);
        }
        if (design.Winged)
        {
            bike.Wings(new(0.15f, 0.95f, -0.8f), new(0.58f, 1.02f, -1.14f), 0.4f);
            bike.Wings(new(0.18f, 0.26f, -0.02f), new(0.46f, 0.24f, -0.26f), 0.4f);
        }
    }
}
