/*
 * Builds the climax gate from three parts: a fixed frame, a crown that turns and a glow. The
 * shapes are all set out from Radius about the pivot, and the glow lies in the gate's plane. The
 * round style only raises the number of sides from 6 to 28.
 */
using ToneModule;

namespace Tonewheel.Content;

/// <summary>A ring about its pivot, wide enough for rider and camera whether it hangs in a jump or stands in the road.</summary>
static class ClimaxGate
{
    const float Radius = 10f;

    public static void Build(ToneTemplate tone, bool round)
    {
        // Must come before the first Part call: Part reads it while choosing material names, so a
        // part made earlier would wear the current mood.
        tone.Foretells = true;
        int sides = round ? 28 : 6;
        Vector3[] Ring(float radius, float z = 0) => Outline.Polygon(sides, radius).AtZ(z);

        var frame = new MeshBuilder().Crease(0);
        frame.Paint(Neon.Body).Loop(0.8f, 4, Ring(Radius + 1));
        frame.Paint(Neon.Main(2.2f)).Loop(0.32f, 4, Ring(Radius, -0.3f));
        frame.Paint(Neon.Accent(1.8f)).Loop(0.2f, 4, Ring(Radius + 2.1f, -0.3f));
        // Thin rings 9 before and 9 behind the frame give the gate a depth of 18.
        frame.Paint(Neon.Accent(1.5f)).Loop(0.16f, 3, Ring(Radius, -9)).Loop(0.16f, 3, Ring(Radius, 9));
        tone.Part("Frame", ToneLook.Solid, frame);

        var crown = new MeshBuilder().Crease(0).Paint(Neon.Main(1.8f));
        crown.Around(Vector3.Forward, 12, () =>
            crown.Slab(Outline.Of((0, Radius + 6.5f), (-0.8f, Radius + 3.6f), (0, Radius + 3), (0.8f, Radius + 3.6f)), 0.4f));
        // A part of its own, so that the spikes turn while the frame stands still.
        tone.Part("Crown", ToneLook.Solid, crown).Add(new RotaLocalZ { IsOn = true, RotaSpeed = 40 });

        var glow = new MeshBuilder();
        // The inner veil runs from 10 in to 5.5, leaving the middle open; the outer one runs from
        // 12 out to 19.
        glow.Paint(Neon.Main(0.7f)).VeilRing(Ring(Radius), Ring(Radius * 0.55f));
        glow.Paint(Neon.Accent(0.7f)).VeilRing(Ring(Radius + 2), Ring(Radius + 9));
        tone.Part("Glow", ToneLook.Glow, glow);

        tone.Root.Add(new HideBuilding
        {
            RelativeRange = new Vector2(-25, 25),
            Recovery = [HideBuilding.RecoveryType.RecoveryOnDisappear],
        });
    }
}
