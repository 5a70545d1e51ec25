/*
 * Adds the body of the tall motorbike to the mesh, ending with one of two fronts chosen by
 * Dressed. Pipes, Panels, Wings and Exhausts mirror what they are given, but Headlamp and direct
 * calls on bike.Mesh do not. That is why the spring, which lies on the middle plane, is drawn
 * through the mesh, and why the paired lamps are mirrored here.
 */
namespace Tonewheel.Content;

/// <summary>Tall and light: a beak over the front wheel, a long flat seat and a kicked-up tail.</summary>
static class DirtShape
{
    public static void Build(BikeBody bike)
    {
        BikeDesign design = bike.Design;
        // The beak takes the place of a front mudguard: the tyre reaches up to 2 * 0.37 = 0.74,
        // and the beak's lowest point is 0.8.
        bike.Hull((0.44f, 0.8f, 0.86f, 0.16f), (0.66f, 0.88f, 0.95f, 0.22f), (0.96f, 0.9f, 0.96f, 0.22f), (1.2f, 0.86f, 0.88f, 0.1f));
        bike.Hull((-0.02f, 0.78f, 0.98f, 0.26f), (0.2f, 0.76f, 1.08f, 0.34f), (0.4f, 0.88f, 1.08f, 0.2f));
        bike.Shell(design.Accent, (-0.74f, 0.97f, 1.04f, 0.2f), (-0.4f, 0.9f, 1.01f, 0.26f),
            (-0.05f, 0.9f, 1.01f, 0.24f), (0.18f, 1f, 1.09f, 0.14f));
        bike.Hull((-1.2f, 1.1f, 1.14f, 0.18f), (-0.86f, 0.96f, 1.06f, 0.3f), (-0.55f, 0.8f, 0.98f, 0.34f), (-0.1f, 0.68f, 0.92f, 0.26f));
        bike.TailLamp(new(0f, 1.09f, -1.17f), 0.18f);
        bike.Panels(design.Paint, 0.19f, 0.04f, (0.02f, 0.88f), (0.3f, 1.02f), (0.52f, 0.92f), (0.34f, 0.8f), (0.3f, 0.62f));
        bike.Panels(design.Accent, 0.18f, 0.04f, (-0.3f, 0.86f), (-0.8f, 0.97f), (-0.62f, 0.76f), (-0.36f, 0.68f));

        bike.Motor(new(0f, 0.47f, 0.08f), 0.26f, 10f);
        bike.Pipes(design.Metal, 0.022f,
            MeshBuilder.Rounded(1, new(0.04f, 1f, 0.46f), new(0.1f, 0.32f, 0.36f), new(0.14f, 0.3f, -0.2f), new(0.14f, 0.8f, -0.18f)));
        bike.Swingarm(new(0f, 0.47f, -0.16f));
        bike.Mesh.Paint(bike.Neon).Tube(0.011f, 3, Spring(new(0f, 0.5f, -0.36f), new(0f, 0.8f, -0.26f)));
        bike.Exhausts(new(0.18f, 0.72f, -0.45f), new(0.2f, 0.92f, -1.02f), 0.058f);

        bike.Steering(new(0f, 1.12f, 0.46f));
        if (design.Dressed)
        {
            bike.Shell(design.Paint, (0.42f, 0.98f, 1.26f, 0.28f), (0.62f, 0.96f, 1.22f, 0.3f), (0.68f, 0.96f, 1.1f, 0.26f));
            bike.Shell(BikeBody.Glass, (0.48f, 1.22f, 1.46f, 0.22f), (0.62f, 1.16f, 1.24f, 0.24f));
            // At x 0.075 with a radius of 0.066, the two lamps keep 0.018 between them.
            bike.Mesh.Mirrored(() => bike.Headlamp(new(0.075f, 1.08f, 0.72f), 0.066f));
            bike.Wings(new(0.08f, 1.06f, -0.92f), new(0.26f, 1.2f, -1.2f), 0.24f);
        }
        else
        {
            bike.Shell(design.Accent, (0.5f, 0.96f, 1.25f, 0.26f), (0.61f, 0.94f, 1.12f, 0.24f));
            bike.Headlamp(new(0f, 1.04f, 0.64f), 0.07f);
        }
    }

    /// <summary>
    /// Thirty steps of 60 degrees make five turns of six points each. Over the 0.3 of height
    /// between the ends, each turn climbs 0.06.
    /// </summary>
    static Vector3[] Spring(Vector3 from, Vector3 to) =>
        [.. Enumerable.Range(0, 31)
            .Select(i => Maths.Lerp(from, to, i / 30f) + Quaternion.Euler(0f, i * 60f, 0f) * new Vector3(0.045f, 0f, 0f))];
}
