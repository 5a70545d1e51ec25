/*
 * Models the light and heavy notes, each as a body part and a glow part added to the given
 * template. The round flag swaps outlines and profiles but keeps the placement, so both styles
 * occupy much the same space. ToneContent picks the method by the kind of tone.
 */
namespace Tonewheel.Content;

/// <summary>The two notes that are collected: the light in its lane, and the heavy across the road.</summary>
static class Notes
{
    /// <summary>
    /// Places both the gem and the halo around it, which keeps them together when it changes.
    /// </summary>
    const float HoverHeight = 1.15f;
    const float HalfRoad = 5.2f;

    public static void Light(ToneTemplate tone, bool round)
    {
        var gem = new MeshBuilder().Crease(0);
        if (round)
        {
            gem.Paint(Neon.White(1.3f)).Ball(Vector3.Zero, 0.56f, 10);
            // The profile returns to its first point, which closes it into a band. Its inner
            // radius of 0.78 clears the ball's 0.56, and the 28 degrees tilt it like a planet's
            // ring.
            gem.Paint(Neon.Main(1.8f)).At(Vector3.Zero, new Vector3(0, 0, 28), () => gem
                .Lathe(12, (0.78f, 0), (0.9f, 0.11f), (1.02f, 0), (0.9f, -0.11f), (0.78f, 0)));
        }
        else
        {
            // Colour is chosen by the centre of each face: those beside the waist lie within 0.17
            // of height 0 and turn white, while the long faces to the tips have centres beyond
            // 0.2.
            gem.Paint((centre, _) => Math.Abs(centre.Y) < 0.2f ? Neon.White(1.5f) : Neon.Main(1.7f))
                .Lathe(4, (0, -0.95f), (0.6f, -0.17f), (0.72f, 0), (0.6f, 0.17f), (0, 0.95f));
        }
        tone.Part("Gem", ToneLook.Gem, gem, Vector3.Up * HoverHeight);

        // The pad is as wide as a hit allows, and long, because the road is seen at a glancing angle.
        Vector2[] pad = round ? Outline.Oval(2.4f, 5f, 14) : Outline.Of((0, 2.8f), (-1.2f, 0), (0, -2.8f), (1.2f, 0));
        var glow = new MeshBuilder();
        glow.Paint(Neon.Main(1.1f)).VeilRing(pad.AtY(0.05f), pad.Scaled(0.45f).AtY(0.05f));
        // Shifted back by 1, this halo reaches from z = 1 to z = -14, a long tail on the side from
        // which the rider comes.
        glow.Paint(Neon.Main(0.55f))
            .At(new Vector3(0, 0.05f, -1), () => glow.Halo(Outline.Of((0, 2), (-1.3f, 0), (0, -13), (1.3f, 0)).AtY(0)));
        glow.Paint(Neon.Main(0.8f)).At(new Vector3(0, HoverHeight, 0.3f), () => glow.Halo(Outline.Oval(3.2f, 3.6f, 8).AtZ(0)));
        tone.Part("Glow", ToneLook.Glow, glow);
    }

    /// <summary>Open and low, so that it neither hides the notes behind it nor looks like something to avoid.</summary>
    public static void Heavy(ToneTemplate tone, bool round)
    {
        // Both lines share their ends and their peak. In the round one, i = 0 gives z = 2.2 and i
        // = 6 gives x = 5.2 and z = 2.2 - 36 / 12 = -0.8, the same as the angular corners, so one
        // post position serves both.
        Vector3[] line = round
            ? [.. Enumerable.Range(-6, 13).Select(i => new Vector3(i / 6f * HalfRoad, 0.3f, 2.2f - i * i / 12f))]
            : [new(-HalfRoad, 0.3f, -0.8f), new(0, 0.3f, 2.2f), new(HalfRoad, 0.3f, -0.8f)];

        var bar = new MeshBuilder().Crease(0).Paint(Neon.Accent(1.6f)).Tube(0.14f, 4, line);
        bar.Mirrored(() => bar.At(new Vector3(HalfRoad, 0, -0.8f), () =>
        {
            bar.Paint(Neon.Body).Lathe(6, (0.5f, 0), (0.3f, 0.7f), (0, 0.7f));
            // Faces centred within 0.25 of height 1.7 form the white belt; in the round profile
            // the band from 1.5 to 1.9 qualifies, and its neighbour, centred at 1.2, does not.
            bar.Paint((centre, _) => Math.Abs(centre.Y - 1.7f) < 0.25f ? Neon.White(1.4f) : Neon.Accent(1.9f));
            if (round)
                bar.Lathe(8, (0, 0.7f), (0.3f, 0.9f), (0.36f, 1.5f), (0.36f, 1.9f), (0.3f, 2.7f), (0, 2.95f));
            else
                bar.Lathe(4, (0, 0.7f), (0.45f, 1.5f), (0.52f, 1.7f), (0.45f, 1.9f), (0, 3.3f));
        }));
        tone.Part("Bar", ToneLook.Solid, bar);

        // Copies the bar's line with a new height and a shift in z, so the glow keeps to the bar's
        // curve in either style.
        Vector3[] Shifted(float y, float z) => [.. line.Select(point => new Vector3(point.X, y, point.Z + z))];
        var glow = new MeshBuilder();
        glow.Paint(Neon.Accent(0.45f)).Veil(Shifted(0.3f, 0), Shifted(1.3f, 0));
        glow.Paint(Neon.Accent(0.45f)).Veil(Shifted(0.06f, 0), Shifted(0.06f, -10));
        glow.Paint(Neon.Accent(0.8f))
            .Mirrored(() => glow.At(new Vector3(HalfRoad, 1.8f, -0.5f), () => glow.Halo(Outline.Oval(3, 5, 8).AtZ(0))));
        tone.Part("Glow", ToneLook.Glow, glow);
    }
}
