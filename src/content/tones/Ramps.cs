/*
 * Builds the ramps and the rush strips, both followed by a row of arrows on the road. Ramp takes
 * its size and arrow count from ToneContent, whereas RushStrip has fixed measures. Both end in
 * LayArrows, which turns a list of places into separate parts and hands them to the component that
 * follows the road.
 */
using ToneModule;

namespace Tonewheel.Content;

/// <summary>What throws the motorbike forward: ramps, and the rush strips of styles without jumps.</summary>
static class Ramps
{
    const float HalfWidth = 5.2f;

    /// <summary>The jump starts at the pivot, so the slope does too.</summary>
    public static void Ramp(ToneTemplate tone, bool round, float length, float height, int arrows)
    {
        var ramp = new MeshBuilder().Crease(0).Paint(Neon.Body);
        // The outline is read as distance along the road and height: up to the lip at length, then
        // down to the ground within 0.6.
        ramp.Plate(Outline.Of((0, 0), (length, height), (length + 0.6f, 0)), HalfWidth * 2);
        ramp.Paint(Neon.Main(1.4f)).Rod(new(-HalfWidth, height, length), new(HalfWidth, height, length), 0.11f, sides: 4);
        ramp.Mirrored(() =>
        {
            Vector2[] fin = round
                ? Outline.Of((-1, 0), (length * 0.4f, height + 0.5f), (length * 0.8f, height + 1.1f),
                    (length + 0.6f, height + 1.2f), (length + 0.6f, 0))
                : Outline.Of((-1, 0), (length + 1.4f, height + 1.6f), (length + 0.6f, 0));
            ramp.Paint(Neon.Body).Plate(fin, 0.3f, x: HalfWidth);
            // The last point of either fin is its foot at the back; leaving it out keeps the lamp
            // on the upper edge.
            ramp.Paint(Neon.Accent(1.7f)).Tube(0.17f, 4, fin[..^1].AtX(HalfWidth));
        });

        // One column of arrows for each lane, up the slope.
        float slope = MathF.Atan2(height, length) * Maths.RadToDeg;
        foreach (float lane in (float[])[-2.9f, 0, 2.9f])
        {
            // Tilting by the slope lets the chevrons be drawn flat and still lie 0.03 above the
            // surface. A height of 1.5 over a length of 10 gives about 8.5 degrees, negative
            // because the far end must rise.
            ramp.Paint(Neon.Main(1.15f)).At(Vector3.Right * lane, new Vector3(-slope, 0, 0), () =>
            {
                // Counts from 1 to keep the foot free, and the 0.2 holds the last arrow short of
                // the lip: length 10 with 4 arrows gives 2.3, 4.8, 7.3 and 9.8.
                for (int i = 1; i <= arrows; i++)
                    ramp.Chevron(i * length / arrows - 0.2f, 1.15f, 1.2f, 0.9f, y: 0.03f);
            });
        }
        tone.Part("Ramp", ToneLook.Solid, ramp);
        // Places count from 1 but the paint index from 0, so the arrow at -7 gets 0.5 and one at
        // -28 gets 0.2, fading with distance from the ramp.
        LayArrows(tone, round, Enumerable.Range(1, arrows).Select(i => -7f * i), i => Neon.Main(0.5f - 0.1f * i));
    }

    public static void RushStrip(ToneTemplate tone, bool round)
    {
        var posts = new MeshBuilder().Crease(0);
        posts.Mirrored(() =>
        {
            // Each post is a bent tube whose middle leans in and 2 forward; the third, furthest
            // along the road, is white.
            for (int i = 0; i < 3; i++)
            {
                posts.Paint(i == 2 ? Neon.White(1.3f) : Neon.Accent(1.8f))
                    .Tube(0.16f, 4, new(HalfWidth + 0.9f, 0.2f, i * 4 - 4), new(HalfWidth - 0.1f, 1.6f, i * 4 - 2),
                        new(HalfWidth + 0.9f, 3, i * 4 - 4));
            }
        });
        tone.Part("Posts", ToneLook.Solid, posts);
        // Seven arrows from z = 12 down to -24. The even ones dim from 0.8 to 0.38 while the odd
        // ones stay at 0.5.
        LayArrows(tone, round, Enumerable.Range(0, 7).Select(i => 12 - 6f * i),
            i => i % 2 == 0 ? Neon.Accent(0.8f - 0.07f * i) : Neon.Main(0.5f));
    }

    /// <summary>Road-wide arrows, each a part of its own so that the row bends with the road.</summary>
    static void LayArrows(ToneTemplate tone, bool round, IEnumerable<float> places, Func<int, Finish> paint)
    {
        // Both edges fall back by 3.2 at the sides: the round one reaches i = 4, where 16 * 0.2 =
        // 3.2.
        Vector3[] Edge(float z) => round
            ? [.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 1.08f, 0.07f, z - i * i * 0.2f))]
            : [new(-4.3f, 0.07f, z - 3.2f), new(0, 0.07f, z), new(4.3f, 0.07f, z - 3.2f)];

        // The sequence is lazy, and filling this list is what creates the parts, one for each
        // place.
        tone.Root.Add<NodesFollowRoad>().Nodes =
        [
            .. places.Select((z, i) => tone
                .Part($"Arrow{i}", ToneLook.Glow, new MeshBuilder().Paint(paint(i)).Veil(Edge(3), Edge(-2)), Vector3.Forward * z)
                .Transform),
        ];
    }
}
