/*
 * Builds a wheel as one half and its mirror image. Half draws about y, in pairs of radius and
 * height; Build turns y onto +x and mirrors the result, and BikeModel places the wheel at its
 * axle. The tyre and the inside of the rim start at height 0, where the two halves join.
 */
namespace Tonewheel.Content;

/// <summary>A tyre on its rim, about an axle along x.</summary>
static class BikeWheel
{
    const int Sides = 22;

    public static void Build(MeshBuilder mesh, BikeDesign bike, WheelDesign wheel) =>
        mesh.Mirrored(() => mesh.At(Vector3.Zero, new Vector3(0f, 0f, -90f), () => Half(mesh, bike, wheel)));

    // Written about y, from the wheel's middle plane outwards.
    static void Half(MeshBuilder mesh, BikeDesign bike, WheelDesign wheel)
    {
        float tread = wheel.Radius, rim = tread * 0.72f, side = wheel.Width / 2f;
        mesh.Crease(45f).Paint(Palette.Rubber)
            .Lathe(Sides, (tread, 0f), (tread - 0.012f, side * 0.55f), (tread - 0.05f, side), (rim, side * 0.85f))
            .Paint(Finish.Neon(bike.Trim))
            .Lathe(Sides, (rim + 0.004f, side * 0.87f), (rim - 0.024f, side * 0.8f));
        // The outer ring has indices 0 to 21 and the inner ring 22 to 43. The modulo closes the
        // band: the last face is 21, 43, 22, 0.
        mesh.Paint(Palette.Carbon).Surface(
            [.. Outline.Polygon(Sides, rim - 0.024f).AtY(side * 0.8f), .. Outline.Polygon(Sides, rim - 0.045f).AtY(0f)],
            [.. Enumerable.Range(0, Sides).Select(i => (int[])[i, Sides + i, Sides + (i + 1) % Sides, (i + 1) % Sides])]);

        if (wheel.Knobbly)
            mesh.Paint(Palette.Carbon)
                .Around(Vector3.Up, 16, () => mesh.Box(new(tread - 0.008f, side * 0.58f, 0f), new(0.05f, side * 0.75f, 0.065f)));
        else
            mesh.Paint(bike.Trim, 0.9f).Lathe(Sides, (tread - 0.009f, side * 0.55f), (tread - 0.015f, side * 0.55f + 0.012f));

        if (wheel.Spokes == 0)
        {
            mesh.Paint(bike.Accent).Loop(0.014f, 4, Outline.Polygon(Sides, rim * 0.76f).AtY(side * 0.4f));
            return;
        }
        // Fewer spokes are thicker: 5 give a radius of 0.02 and 3 about 0.033, while more than 6
        // get a fixed 0.008. The return above keeps a count of 0 away from the division.
        float spoke = wheel.Spokes > 6 ? 0.008f : 0.1f / wheel.Spokes;
        mesh.Paint(bike.Metal)
            .Around(Vector3.Up, wheel.Spokes, () =>
                mesh.Rod(new(0.02f, 0.035f, 0.03f), new(rim - 0.03f, 0.008f, 0f), spoke, spoke * 0.6f, 4))
            .Paint(Palette.Steel)
            .Lathe(12, (0.05f, 0f), (0.05f, 0.05f), (rim * 0.48f, 0.05f), (rim * 0.48f, 0.06f), (0f, 0.065f));
    }
}
