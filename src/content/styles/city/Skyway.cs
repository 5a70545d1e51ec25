/*
 * Builds the city's arches, lamp posts, traffic lanes and end portals, each as a mesh turned into
 * a scene object and then given its behaviour by StyleKit's chained calls. The order in a chain
 * matters: Tinted takes in only what already hangs below the object. Arch and Portal share one
 * outline, resized by Grown.
 */
namespace Tonewheel.Content;

/// <summary>The road's own furniture in the city, and the traffic that runs beside and below it.</summary>
static class Skyway
{
    static readonly Vector2[] ArchLine = Outline.Of(
        (-7, -0.8f), (-13.5f, 10.5f), (-7, 21.8f), (7, 21.8f), (13.5f, 10.5f), (7, -0.8f));

    /// <summary>Light alone, which gathers as the rider nears it and so leaves the skyline in view.</summary>
    public static SceneObject Arch()
    {
        var root = new SceneObject("Arch");
        new MeshBuilder().Paint(Neon.Accent(1.3f)).Beam(Grown(1), 0.16f, 1.1f)
            .ToObject("Inner", Neon.Light(), root.Transform).Beating().FadingWithDistance(1, 0, 50, 330);
        // Tinted is called on this line alone; on the root it would also take in the inner,
        // accent-coloured one. At 14% larger and fading out only at 520, the outer line shows
        // sooner than the inner, which is gone by 330.
        new MeshBuilder().Paint(Neon.Main(1.2f)).Beam(Grown(1.14f), 0.14f, 1.2f)
            .ToObject("Outer", Neon.Light(), root.Transform).Beating().FadingWithDistance(1, 0, 80, 520).OnlyInClimax().Tinted();
        return root;
    }

    public static SceneObject Lamps()
    {
        var root = new SceneObject("Lamps");
        var posts = new MeshBuilder().Crease(0);
        posts.Mirrored(() => posts
            .Paint(Neon.Body).Tube(0.16f, 4, new(5.8f, -0.7f, 0), new(7.6f, 0.4f, 0), new(8.2f, 6.4f, 0), new(6.6f, 7.6f, 0))
            .Paint(Neon.Main(1.2f)).Rod(new(7.9f, 6.4f, -0.1f), new(6.5f, 7.4f, -0.1f), 0.15f, sides: 4)
            .Paint(Neon.Body).Rod(new(6.4f, -0.6f, 0), new(6.4f, -70, 0), 0.6f, sides: 4));
        posts.ToObject("Posts", Neon.Solid(), root.Transform).Beating();
        // Comes last because the posts must already be attached to be tinted.
        return root.Tinted();
    }

    public static SceneObject Traffic()
    {
        // Both the length of the lanes' quads and the repeat distance given to AlongRoad; if they
        // differed, the lanes would gap or overlap.
        const float Tile = 20f;
        var lanes = new MeshBuilder();
        // Lays a lane 6 wide, centred on x. The sign of the speed sets the direction, so red lamps
        // run against ice and gold ones.
        void Stream(float x, float y, Color lamps, float speed)
        {
            Vector3[] corners = [new(x - 3, y, 0), new(x - 3, y, Tile), new(x + 3, y, Tile), new(x + 3, y, 0)];
            // Whole numbers at both edges: x = -12.5 rounds to -12, and u then runs from -12 to -9
            // across the lane.
            float first = MathF.Round(x);
            lanes.Paint(lamps, speed)
                .Surface(corners, [[0, 1, 2, 3]], Outline.Of((first, 0), (first, 0), (first + 3, 0), (first + 3, 0)));
        }

        Stream(-12.5f, -4, Palette.Ice, -45);
        Stream(12.5f, -4, Palette.Red, 30);
        Stream(-12, -16, Palette.Red, 26);
        Stream(12, -16, Palette.Gold, -38);
        Stream(0, -26, Palette.Ice, -30);
        return lanes.ToObject("Traffic", new Material(new Shader("traffic", Blend.Additive))).AlongRoad(Tile);
    }

    /// <summary>A solid arch at each end of the ride.</summary>
    public static SceneObject Portal()
    {
        var mesh = new MeshBuilder().Crease(0);
        mesh.Paint(Neon.Body).Tube(1.1f, 4, Grown(1.2f).AtZ(30));
        mesh.Paint(Neon.Main(1.3f)).Tube(0.25f, 4, Grown(1.11f).AtZ(29.3f));
        return mesh.ToObject("Portal", Neon.Solid()).Tinted();
    }

    /// <summary>
    /// Scales about the height of the feet, -0.8, so that they stay there at any factor. At 1.2 the
    /// top goes from 21.8 to 22.6 * 1.2 - 0.8 = 26.32, and the feet move out from 7 to 8.4.
    /// </summary>
    static Vector2[] Grown(float factor) => [.. ArchLine.Select(p => new Vector2(p.X * factor, (p.Y + 0.8f) * factor - 0.8f))];
}
