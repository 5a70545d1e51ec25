/*
 * Adds the body of the low motorbike to the mesh; BikeModel adds the wheels. The frame, mudguards,
 * fork and tail lamp take their places from the design's wheels, so Ember's longer front and wider
 * rear fit the same code. The variants share everything up to the Dressed test, which picks either
 * a front mudguard or the extras.
 */
namespace Tonewheel.Content;

/// <summary>Long and low: a raked fork, a teardrop tank, a V-twin and a fat rear tyre.</summary>
static class ChopperShape
{
    public static void Build(BikeBody bike)
    {
        BikeDesign design = bike.Design;
        // The frame tubes end beside the rear wheel: a width of 0.38 puts them at x 0.23, and
        // Ember's 0.44 at 0.26.
        Vector3 head = new(0f, 1.04f, 0.48f), rear = design.Rear.Axle.WithX(design.Rear.Width / 2f + 0.04f);
        bike.Hull((-0.22f, 0.68f, 0.73f, 0.1f), (-0.04f, 0.71f, 0.88f, 0.3f), (0.18f, 0.77f, 1.02f, 0.4f),
            (0.34f, 0.85f, 1.06f, 0.34f), (0.43f, 0.94f, 1.03f, 0.14f));
        bike.Shell(Palette.Rubber, (-0.7f, 0.72f, 0.86f, 0.26f), (-0.56f, 0.58f, 0.7f, 0.4f),
            (-0.36f, 0.56f, 0.66f, 0.38f), (-0.16f, 0.63f, 0.7f, 0.16f));
        bike.Mudguard(design.Rear, 40f, 178f);
        bike.TailLamp(new(0f, 0.53f, design.Rear.Z - 0.36f), 0.28f);

        bike.Pipes(design.Paint, 0.026f, MeshBuilder.Rounded(1, head, new(0.1f, 0.2f, 0.42f), new(0.14f, 0.18f, -0.4f), rear));
        bike.Pipes(design.Paint, 0.024f, head, new(0.04f, 0.66f, -0.2f), new(0.2f, 0.56f, -0.5f), rear);
        bike.Motor(new(0f, 0.32f, 0.04f), 0.26f, 26f, -26f);
        bike.Mesh.Crease(0f).Paint(design.Accent).Box(new(0f, 0.44f, -0.35f), new(0.26f, 0.24f, 0.2f), 0.04f);
        bike.Swingarm(new(0f, 0.28f, -0.36f));
        // The last point is also where the silencers below start, so the two must move together.
        bike.Pipes(design.Metal, 0.028f, MeshBuilder.Rounded(2, new(0.1f, 0.56f, 0.18f), new(0.24f, 0.46f, 0.26f),
            new(0.24f, 0.24f, 0.06f), new(0.29f, 0.25f, -0.45f)));
        bike.Exhausts(new(0.29f, 0.25f, -0.45f), new(0.35f, 0.34f, -1.2f), 0.06f);

        bike.Steering(head);
        bike.Headlamp(new(0f, 0.97f, 0.74f), 0.1f);
        if (!design.Dressed)
        {
            bike.Mudguard(design.Front, 60f, 140f);
            return;
        }
        bike.Exhausts(new(0.26f, 0.36f, -0.45f), new(0.36f, 0.78f, -1.14f), 0.055f);
        bike.Pipes(design.Metal, 0.018f, new(0.22f, 0.6f, -0.86f), new(0.13f, 1.05f, -0.98f), new(0f, 1.26f, -1.04f));
        // Starts and ends at x 0, so the line and its mirror image close into a loop.
        bike.Line(new(0f, 0.86f, -0.94f), new(0.08f, 1f, -0.975f), new(0f, 1.14f, -1.01f));
        bike.Wings(new(0.08f, 1.04f, 0.6f), new(0.3f, 1.2f, 0.72f), 0.14f);
    }
}
