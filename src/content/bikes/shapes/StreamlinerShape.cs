/*
 * Adds the closed shell, its canopy and the wheel mounts to the mesh, with no call for a fork,
 * bars or engine. One loop places the mounts of both wheels from their own sizes. Winged alone
 * tells the variants apart here, so parts that both need belong above the early return.
 */
namespace Tonewheel.Content;

/// <summary>One closed shell from wheel to wheel, with the rider out of sight under its canopy.</summary>
static class StreamlinerShape
{
    public static void Build(BikeBody bike)
    {
        BikeDesign design = bike.Design;
        bike.Hull((-1.46f, 0.98f, 1.08f, 0.36f), (-1.05f, 0.86f, 1.2f, 0.66f), (-0.62f, 0.72f, 1.26f, 0.76f), (-0.38f, 0.2f, 1.2f, 0.8f),
            (0.1f, 0.14f, 1.04f, 0.78f), (0.44f, 0.18f, 1f, 0.68f), (0.66f, 0.7f, 1f, 0.56f),
            (1.1f, 0.76f, 0.94f, 0.44f), (1.48f, 0.6f, 0.66f, 0.14f));
        bike.Shell(BikeBody.Glass, (-0.78f, 1.1f, 1.25f, 0.3f), (-0.4f, 0.98f, 1.44f, 0.56f),
            (0.05f, 0.92f, 1.4f, 0.58f), (0.5f, 0.88f, 1.2f, 0.44f), (0.88f, 0.9f, 0.98f, 0.2f));
        // Traces the canopy 0.005 above the tops of its stations, at the same z values, so a
        // change to the canopy needs a matching one here.
        bike.Line(new(0.05f, 1.25f, -0.78f), new(0.075f, 1.445f, -0.4f), new(0.075f, 1.405f, 0.05f),
            new(0.06f, 1.205f, 0.5f), new(0.03f, 0.985f, 0.88f));
        bike.Eyes(new(0.05f, 0.68f, 1.45f), new(0.19f, 0.88f, 1.16f));
        bike.TailLamp(new(0f, 1.03f, -1.465f), 0.36f);
        bike.Exhausts(new(0.3f, 0.66f, -0.5f), new(0.33f, 0.74f, -1.3f), 0.1f);

        foreach (WheelDesign wheel in (WheelDesign[])[design.Front, design.Rear])
        {
            // The sign points to the middle of the motorbike: -1 for the front wheel, whose panel
            // runs from z 1.0 to 0.32, and +1 for the rear, from -0.98 to -0.3.
            float x = wheel.Width / 2f + 0.04f, inwards = -Maths.Sign(wheel.Z);
            bike.Panels(design.Accent, x, 0.07f,
                (wheel.Z - inwards * 0.08f, wheel.Radius), (wheel.Z + inwards * 0.5f, 0.72f), (wheel.Z + inwards * 0.6f, 0.3f));
            bike.Mesh.Crease(50f).Paint(bike.Neon).Rod(wheel.Axle.WithX(-x - 0.045f), wheel.Axle.WithX(x + 0.045f), 0.06f, sides: 10);
        }
        bike.Panels(design.Accent, 0.35f, 0.06f, (-0.32f, 0.66f), (0.34f, 0.58f), (0.16f, 0.36f), (-0.2f, 0.36f));
        bike.Line(new(0.385f, 0.57f, -0.2f), new(0.385f, 0.52f, 0.2f), new(0.385f, 0.43f, 0.12f));

        if (!design.Winged)
            return;
        bike.Wings(new(0.2f, 1.16f, -0.85f), new(0.5f, 1.62f, -1.42f), 0.5f);
        bike.Wings(new(0.3f, 0.9f, -0.7f), new(0.72f, 0.84f, -1.2f), 0.5f);
    }
}
