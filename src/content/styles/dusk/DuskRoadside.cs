/*
 * Builds the palms, beacons, landmarks and obelisks of the dusk style. Pairs are modelled on one
 * side and mirrored, with their feet at Ground, which follows the depth of the plain in Ridges.
 * Each method fills a mesh, turns it into an object and then chains on the beat, climax, fade and
 * tint behaviours; tinting comes after the renderers it should catch.
 */
namespace Tonewheel.Content;

/// <summary>What stands on the plain beside and over the causeway.</summary>
static class DuskRoadside
{
    const float Ground = -Ridges.Depth;

    public static SceneObject Palms()
    {
        var mesh = new MeshBuilder().Crease(0);
        mesh.Mirrored(() => mesh.At(new Vector3(14, Ground, 0), () => Palm(mesh)));
        Material material = Neon.Solid().With("_Gloss", 0.1f);
        // Fronds are single faces that would vanish from behind, so culling is switched off, on a
        // copy of the shader.
        material.Shader = material.Shader with { Cull = Cull.None };
        return mesh.ToObject("Palms", material).Tinted();
    }

    /// <summary>The piers that carry the road. Their lamps beat with the notes, and fire beams in the climax.</summary>
    public static SceneObject Beacons()
    {
        var root = new SceneObject("Beacons");
        var pier = new MeshBuilder().Crease(0);
        pier.Mirrored(() => pier
            .Paint(Neon.Body)
            .Slab(Outline.Of((5.9f, -0.6f), (6.9f, 0.2f), (7.7f, 3.6f), (8.2f, -0.4f), (7.8f, Ground), (6.8f, Ground)), 0.9f)
            .Paint(Neon.Accent(1.3f)).Tube(0.13f, 3, new(6.1f, -0.3f, -0.5f), new(6.9f, 0.3f, -0.5f), new(7.65f, 3.6f, -0.5f)));
        pier.ToObject("Pier", Neon.Solid(), root.Transform).Beating();

        var beams = new MeshBuilder().Paint(Neon.Main(0.5f));
        // Starts at (7.7, 3.6), the tip of the pier's outline, and leans by 14 degrees; moving the
        // tip means moving this too.
        beams.Mirrored(() => beams.At(new Vector3(7.7f, 3.6f, 0), new Vector3(0, 0, -14), () => beams
            .Halo(Outline.Of((0, -1.5f), (-0.7f, 0), (-1.3f, 70), (1.3f, 70), (0.7f, 0)).AtZ(0))));
        // Tints the beams alone, leaving the accent-coloured lamps as they are. The beams keep
        // 0.15 of their opacity in the distance.
        beams.ToObject("Beams", Neon.Light(), root.Transform).Beating().OnlyInClimax().FadingWithDistance(1, 0.15f, 80, 500)
            .Tinted();
        return root;
    }

    /// <summary>Now and then, a run of great triangles across the valley.</summary>
    public static SceneObject Landmarks()
    {
        // The repeat distance. It must exceed the last triangle's z, 720, for the run to stay
        // within its tile.
        const float Every = 900f;
        var mesh = new MeshBuilder().Crease(0);
        for (int i = 0; i < 3; i++)
        {
            float z = 640 + i * 40;
            // Size scales about the ground, so the feet stay down while the apex moves: 45 at size
            // 1, 48.12 at 1.06. The neon is shifted by -1 to lie in front of the dark body.
            Vector3[] Arch(float size, float shift) =>
                [new(-30 * size, Ground, z + shift), new(0, Ground + 52 * size, z + shift), new(30 * size, Ground, z + shift)];
            mesh.Paint(Neon.Body).Tube(1.3f, 4, Arch(1.06f, 0));
            mesh.Paint(i == 1 ? Neon.Accent(1.4f) : Neon.Main(1.3f)).Tube(0.42f, 4, Arch(1, -1));
        }
        return mesh.ToObject("Landmarks", Neon.Solid().With("_FogAmount", 0.7f)).AlongRoad(Every, runIn: 0, runOut: 0).Beating()
            .Tinted();
    }

    public static SceneObject Obelisks()
    {
        var mesh = new MeshBuilder().Crease(0);
        // The shaft ends at 30 and the lit point begins at 30.5, so it floats. The accent rod
        // leans from z = -3.4 to -1.8, the shaft's own radii at foot and top.
        mesh.Mirrored(() => mesh.At(new Vector3(21, Ground, 20), () => mesh
            .Paint(Neon.Body).Lathe(4, (3.4f, 0), (1.8f, 30), (0, 30))
            .Paint(Neon.Main(1.3f)).Lathe(4, (0, 30.5f), (1.9f, 31), (0, 36))
            .Paint(Neon.Accent(1.3f)).Rod(new(0, 0, -3.4f), new(0, 30, -1.8f), 0.2f, sides: 3)));
        return mesh.ToObject("Obelisks", Neon.Solid()).Tinted();
    }

    static void Palm(MeshBuilder mesh)
    {
        Vector3 crown = new(1.6f, 19, 0);
        var dark = new Finish(new Color(0, 0.035f, 0.015f), 1);
        // The trunk tapers to half its thickness at the crown.
        mesh.Paint(dark).Sweep(Outline.Polygon(4, 0.5f), [Vector3.Zero, new(-0.3f, 7, 0), new(0.3f, 13.5f, 0), crown],
            scaleAlong: t => 1 - t * 0.5f);
        // The line's offsets from the trunk's axis, 0.5, 0.42, 0.35 and 0.25, shrink with the
        // taper and so keep it on the surface.
        mesh.Paint(Neon.Accent(1)).Tube(
            0.07f, 3, new(-0.5f, 0, -0.2f), new(-0.72f, 7, -0.2f), new(-0.05f, 13.5f, -0.2f), crown - Vector3.Right * 0.25f);

        // Fronds stand in the picture's plane, more or less, since that is the only way they are seen.
        (float, float)[] fronds = [(-8, 4.6f), (22, 5.6f), (55, 5), (100, 4), (130, 5.2f), (160, 5.6f), (192, 4.5f)];
        foreach (var (angle, length) in fronds)
        {
            // Runs from the crown at t = 0 to the frond's tip at t = 1. The droop grows with the
            // square of t: 0.575 halfway, 2.3 at the tip.
            Vector3 Spine(float t) => crown + new Vector3(
                Outline.OnCircle(angle) * length * t - new Vector2(0, 2.3f * t * t), MathF.Sin(angle) * 2 * t);
            // Each third of the spine gets a dark blade hanging from it, 1.25, 1.05 and then 0.85
            // deep, and a thin lit strip along its upper edge.
            for (int i = 0; i < 3; i++)
            {
                Vector3 from = Spine(i / 3f), to = Spine((i + 1) / 3f), edge = new(0, 0.13f, -0.05f);
                mesh.Paint(dark).Face(from, to, Spine((i + 0.8f) / 3f) + Vector3.Down * (1.25f - i * 0.2f));
                mesh.Paint(Neon.Main(1)).Face(from, from + edge, to + edge, to);
            }
        }
    }
}
